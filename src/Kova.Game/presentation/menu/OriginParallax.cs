namespace com.quorvane.KOVA;

/// <summary>A layer of a menu screen that shifts against the camera around an origin that its background sets.</summary>
public sealed class OriginParallax : Behaviour
{
    /// <summary>The share of the camera's travel by which the layer shifts the other way.</summary>
    [Authored]
    internal float size;

    [Authored]
    internal Transform? gameCam;

    /// <summary>Follow the camera sideways instead of shifting.</summary>
    [Authored]
    internal bool lockX;

    internal Vector2 origins;
    internal Vector2 originsLocal;
    internal Vector2 corrections;
    internal bool originsCalculated;

    /// <summary>The origin follows the parent, which the background has just moved.</summary>
    public void RecalcOrigins()
    {
        var parent = Transform.Parent?.Position2D ?? Vector2.Zero;
        origins = parent + originsLocal;
        originsCalculated = true;
    }

    protected override void OnCreate() => gameCam ??= Camera.Main?.Transform;

    protected override void Start()
    {
        origins = Transform.Position2D;
        originsLocal = Transform.LocalPosition2D;
        corrections = Transform.LocalPosition2D * size;
    }

    protected override void LateUpdate()
    {
        if (!originsCalculated)
            return;
        gameCam ??= Camera.Main?.Transform;
        if (gameCam is null)
            return;
        var camera = gameCam.Position2D;
        float x = lockX ? camera.X : origins.X - (camera.X - origins.X) * size;
        float y = origins.Y - (camera.Y - origins.Y) * size;
        Transform.Position = new Vector3(x - corrections.X, y - corrections.Y, Transform.Position.Z);
    }
}
