namespace com.quorvane.KOVA;

/// <summary>Leans a vulture towards its target.</summary>
public sealed class VultureLookAt : Behaviour
{
    [Authored]
    public SkeletonAnimation skeleton = null!;

    [Authored]
    public Transform vulture = null!;

    [Authored]
    public Transform? target;

    [Authored]
    public TargetingComponent targetingComponent = null!;

    [Authored]
    public float speed = 5f;

    [Authored]
    public float maxDistance = 0.15f;

    [Authored]
    public float sheerAmmount = 100f;

    [Authored]
    public Transform? aimer;
    public Bone? lookBone;
    public Bone? feetCtrlBone;
    public Bone? R_Wing;
    public Bone? L_Wing;
    public Bone? tail;
    public Vector2 defaultPos;

    // TODO: pose the bones.
}
