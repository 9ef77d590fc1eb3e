/*
 * Moves a bone from inside the skeleton's UpdateLocal event, so that the pull is added to the
 * current pose. Start finds the bone, and Register attaches or detaches the handler. Enabling and
 * disabling change both the handler and the flag; ForcePositionOverride changes the flag alone, so
 * it has no effect while the handler is detached.
 */
namespace com.quorvane.KOVA;

/// <summary>Pulls one bone toward a target after the clips have posed the skeleton: an eye that follows the hero.</summary>
public sealed class BonePositionOverride : Behaviour
{
    [Authored]
    public SkeletonAnimation skeletonMecanim = null!;

    [Authored]
    public string boneName = "";

    [Authored]
    public Transform? target;

    [Authored]
    public float lerpAmmount = 1f; // 0 leaves the bone as posed, 1 puts it on the target

    [Authored]
    public bool positionOverride;

    public Bone? bone;
    private bool _registered;

    protected override void Start()
    {
        bone = skeletonMecanim.Skeleton.FindBone(boneName);
        if (positionOverride)
            Register(true);
    }

    protected override void OnDestroy() => Register(false);

    public void EnableBoneOverride()
    {
        Register(true);
        positionOverride = true;
    }

    public void DisableBoneOverride()
    {
        Register(false);
        positionOverride = false;
        // Without this, a bone that no clip moves would stay where the last pull left it.
        bone?.SetToSetupPose();
    }

    public void ForcePositionOverride(bool on) => positionOverride = on;

    internal void MoveBoneUpdate(SkeletonAnimation skeleton)
    {
        if (!target.Exists() || bone is null || !positionOverride)
            return;
        bone.UpdateWorldTransform();
        var world = bone.GetWorldPosition(skeletonMecanim.Transform);
        var posed = Transform.InverseTransformPoint(world);
        var goal = Transform.InverseTransformPoint(target.Position with { Z = 0f });
        // With the posed x at 2, the goal at 6 and an amount of 0.25, the bone goes to 3.
        var pulled = posed + (goal - posed) * Maths.Clamp01(lerpAmmount);
        var local = skeletonMecanim.Transform.InverseTransformPoint(Transform.TransformPoint(pulled));
        bone.SetPositionInSkeletonSpace(new(local.X, local.Y));
    }

    private void Register(bool on)
    {
        // Attaching twice would run the handler twice per update and leave one copy behind after a
        // single removal.
        if (on == _registered)
            return;
        if (on)
            skeletonMecanim.UpdateLocal += MoveBoneUpdate;
        else
            skeletonMecanim.UpdateLocal -= MoveBoneUpdate;
        _registered = on;
    }
}
