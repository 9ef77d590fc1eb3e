namespace com.quorvane.KOVA;

/// <summary>One gun of a boss, which can react to each of its patterns.</summary>
public sealed class Turret : Behaviour
{
    [Authored]
    internal AuthoredEvent[] _onAttackPatternSwitch = []; // by pattern index

    public void SwitchToAttackPattern(int index)
    {
        if (index >= 0 && index < _onAttackPatternSwitch.Length)
            _onAttackPatternSwitch[index].Invoke();
    }
}
