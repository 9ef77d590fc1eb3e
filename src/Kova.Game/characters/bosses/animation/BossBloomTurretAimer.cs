/*
 * Each Update picks a point, works out the bone angle that faces it and eases the bone there. The
 * current target comes first unless free movement is on, then aimTarget, then the targeting
 * component's Target. With aiming off or no point found, the wanted angle is 0 and the bone turns
 * back to it. The mirror state is read at the end of Update, so it corrects the angle from the
 * next frame on.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns one bone of a skeleton toward the hero, or toward a point it is given, along the shorter way round.</summary>
public sealed class BossBloomTurretAimer : Behaviour
{
    /// <summary>
    /// A frame of 0.02 seconds covers about a fifth of the remaining way; one of 0.1 seconds or
    /// more covers all of it.
    /// </summary>
    private const float TurnRate = 10f; // share of the way per second

    public float rotation; // the last aim, degrees

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    public SkeletonAnimation? skeletonMecanim;

    [Authored]
    public Transform? offsetRotateTransfrom;

    [Authored]
    internal float _additionalAngleOffet;

    [Authored]
    public string boneName = "";

    [Authored]
    public string flipBoneName = "";

    public Bone? bone;
    public Bone? flipBone;

    [Authored]
    public Transform? aimTarget;

    [Authored]
    public bool aimAtTarget;

    [Authored]
    public bool usingFreeMovementTarget;

    internal bool _flipped;

    [Authored]
    public float flipAngleOffset;

    [Authored]
    public Transform? characterFlip;

    /// <summary>
    /// Set once both skeleton and bone are found; until then Update returns early, which keeps the
    /// later uses of bone and pivot from meeting null.
    /// </summary>
    private bool _working;

    public Transform? AimTarget
    {
        set => aimTarget = value;
    }

    public bool AimAtTarget
    {
        set => aimAtTarget = value;
    }

    public bool UsingFreeMovementTarget
    {
        set => usingFreeMovementTarget = value;
    }

    protected override void Start()
    {
        if (!skeletonMecanim.Exists())
        {
            Log.Error($"{GameObject.Name}: the skeleton component was not found");
            return;
        }
        bone = skeletonMecanim.Skeleton.FindBone(boneName);
        flipBone = skeletonMecanim.Skeleton.FindBone(flipBoneName);
        offsetRotateTransfrom ??= skeletonMecanim.Transform;
        if (bone is null)
        {
            Log.Error("Bone not found!");
            return;
        }
        rotation = bone.Rotation;
        _working = true;
    }

    protected override void Update()
    {
        if (!_working)
            return;
        var aim = aimTarget;
        if (_targetingComponent.Exists())
        {
            if (!usingFreeMovementTarget && _targetingComponent.TryGetCurrentTarget(out var current))
                aim = current.TargetPositionTransform;
            // Even a free-moving aimer without a point of its own keeps to the last target it knew.
            if (!aim.Exists() && _targetingComponent.Target.Exists())
                aim = _targetingComponent.Target.Transform;
        }

        float wanted = 0f;
        if (aim.Exists() && aimAtTarget)
        {
            var pivot = offsetRotateTransfrom!;
            rotation = AngleBetweenTwoPoints(pivot.Position, aim.Position);
            // Turns a world angle into one relative to the pivot, where 0 points up. A hero
            // straight above gives 90, and with an unturned pivot and no extra offset the result
            // is 90 - 90 = 0.
            wanted = rotation - (_additionalAngleOffet + pivot.Rotation.EulerAngles.Z + 90f);
            if (_flipped)
                wanted -= flipAngleOffset;
        }
        UpdateTurretRotation(wanted, Time.DeltaTime);

        if (characterFlip.Exists())
        {
            _flipped = characterFlip.Rotation.EulerAngles.Y == 180f;
            flipBone?.ScaleY = _flipped ? -1f : 1f;
        }
    }

    /// <summary>Eases the bone toward the wanted angle the shorter way round.</summary>
    internal void UpdateTurretRotation(float wanted, float seconds)
    {
        // Blending rotations instead of plain numbers avoids the long way round: halfway from 350
        // to 10 is 0, not 180.
        var from = Quaternion.Euler(0f, bone!.Rotation, 0f);
        var to = Quaternion.Euler(0f, wanted, 0f);
        var blend = Quaternion.Lerp(from, to, Maths.Clamp01(seconds * TurnRate)); // a turn about y alone
        float angle = 2f * MathF.Atan2(blend.Y, blend.W) * Maths.Rad2Deg;
        // Brings the angle into the range from 0 up to 360, so -90 becomes 270.
        bone.Rotation = (angle % 360f + 360f) % 360f;
    }

    public static float AngleBetweenTwoPoints(Vector3 from, Vector3 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.Rad2Deg;

    /// <summary>
    /// The result is signed, from -180 up to but not including 180: from 350 to 10 gives 20, and
    /// from 10 to 350 gives -20.
    /// </summary>
    public static float ShortestAngleDistance(float start, float end) => ((end - start) % 360f + 540f) % 360f - 180f;
}
