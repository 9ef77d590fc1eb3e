namespace com.quorvane.KOVA;

/// <summary>A beam that ends at the first wall.</summary>
public sealed class RaycastBeamScaleComponent : Behaviour
{
    public static readonly HashSet<RaycastBeamScaleComponent> instances = new(32);

    [Authored]
    public Transform scaleTransform = null!;

    [Authored]
    public SpriteRenderer[] visibleRenderers = []; // with none, the beam is always visible

    [Authored]
    public Direction scaleDirection;
    public float initialLocalScale;
    public Vector2 initialParentWorldScale;
    public Vector2 lastPosition;
    public Quaternion lastRotation;
    public bool lastVisible;

    protected override void OnCreate()
    {
        initialLocalScale = scaleTransform.LocalScale.X;
        initialParentWorldScale = scaleTransform.Parent?.LossyScale.XY ?? Vector2.One;
        lastPosition = scaleTransform.Position2D;
        lastRotation = scaleTransform.Rotation;
    }

    protected override void OnEnable() => instances.Add(this);

    protected override void OnDisable() => instances.Remove(this);

    /// <summary>Which way along its x axis the beam points.</summary>
    public enum Direction
    {
        Left = 0,
        Right = 1,
    }
}
