/*
 * Each frame, turns the direction from origin to the target into a fraction of a turn and writes
 * it to the aim clips. A target is kept for as long as it exists; only then is the targeting
 * component asked for another.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns the pigeon's head toward the hero by scrubbing its aim clips, and chooses which of its heads leads.</summary>
public sealed class PigeonHeadAiming : Behaviour
{
    private static readonly int Head = Animator.Hash("Head");

    [Authored]
    public TestAimingScript testAimingScript = null!;

    [Authored]
    public Transform origin = null!;

    [Authored]
    public TargetingComponent targetingComponent = null!;

    [Authored]
    public Animator animator = null!;

    [Authored]
    public float angleOffset; // degrees

    public Transform? selectedAimTarget;
    public float angle;
    public float normalizedAngle;

    protected override void Update()
    {
        if (!selectedAimTarget.Exists() && targetingComponent.TryGetCurrentTarget(out var target))
            selectedAimTarget = target.TargetPositionTransform;
        if (!selectedAimTarget.Exists())
            return;

        var toward = selectedAimTarget.Position - origin.Position;
        // Straight down gives -90, which wraps to 270, then 0.75, and the clips get -0.75. The
        // single wrap keeps the fraction within 0 to 1 for offsets from -180 to 180.
        angle = MathF.Atan2(toward.Y, toward.X) * Maths.Rad2Deg + angleOffset;
        if (angle < 0f)
            angle += 360f;
        normalizedAngle = angle / 360f;
        foreach (var clip in testAimingScript._aimAnimations)
            clip.aimDirection = -normalizedAngle;
    }

    public void UseLeftHead() => animator.SetFloat(Head, -1f);

    public void UseRightHead() => animator.SetFloat(Head, 1f);
}
