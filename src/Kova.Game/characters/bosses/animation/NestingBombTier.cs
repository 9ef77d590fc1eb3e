namespace com.quorvane.KOVA;

/// <summary>Shows how many times a nesting bomb will still split.</summary>
public sealed class NestingBombTier : Behaviour
{
    private static readonly int Tier = Animator.Hash("Tier");

    [Authored]
    public Animator animator = null!;

    [Authored]
    public int tier;

    protected override void Start() => animator.SetFloat(Tier, tier);
}
