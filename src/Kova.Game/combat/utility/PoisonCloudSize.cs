namespace com.quorvane.KOVA;

/// <summary>Tells a poison cloud's animator how far the cloud has grown, as a share of its largest size.</summary>
public sealed class PoisonCloudSize : Behaviour
{
    [Authored]
    internal Transform targetTransform = null!;

    [Authored]
    internal float targetMaxSize = 5f;

    private Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void Update() =>
        animator?.SetFloat(CharacterAnimatorConsts.AnimFloat.range, targetTransform.LocalScale.X / targetMaxSize);
}
