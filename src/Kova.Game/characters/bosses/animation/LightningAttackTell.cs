namespace com.quorvane.KOVA;

/// <summary>The warning that a lightning strike is on its way.</summary>
public sealed class LightningAttackTell : Behaviour
{
    private static readonly int TriggerId = Animator.Hash("Trigger");

    [Authored]
    internal Animator _animator = null!;

    /// <summary>The delay is the strike's own; the warning shows at once.</summary>
    public void Trigger(float delay) => _animator.SetTrigger(TriggerId);
}
