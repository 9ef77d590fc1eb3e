namespace com.quorvane.KOVA;

/// <summary>The patterns that a boss chooses from.</summary>
public sealed class AttackPatternList
{
    internal static readonly List<int> _availablePatterns = new(8);
    public AttackPattern[] attackPatterns = [];
    internal int _currentPatternIndex;

    public int CurrentPatternIndex => _currentPatternIndex;
    public AttackPattern CurrentAttackPattern => attackPatterns[_currentPatternIndex];

    // TODO: choose and switch patterns.
    public void ChooseNextPattern() { }

    public void EnableAttackPattern(int index) { }

    public void DisableAttackPattern(int index) { }
}
