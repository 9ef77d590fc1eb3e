namespace com.quorvane.KOVA;

/// <summary>Turns a turret's pivot bone from a value: 0.5 is straight ahead, and the whole range is one turn.</summary>
public sealed class SpineTurretCtrl : Behaviour
{
    [Authored]
    public SkeletonAnimation skeletonMecanim = null!;

    [Authored]
    internal float _currentAimDirection = 0.5f; // 0 to 1

    [Authored]
    public bool flip;

    public Bone? bone_pivot;
    public Bone? bone_flip;

    public float CurrentAimDirection
    {
        get => _currentAimDirection;
        set => _currentAimDirection = value;
    }

    protected override void Start()
    {
        var skeleton = skeletonMecanim.Skeleton;
        skeleton.SetToSetupPose();
        bone_pivot = skeleton.FindBone("Pivot");
        bone_flip = skeleton.FindBone("Flip");
    }

    protected override void Update()
    {
        bone_pivot?.Rotation = (_currentAimDirection - 0.5f) * 360f;
        bone_flip?.ScaleX = flip ? 1f : -1f;
    }
}
