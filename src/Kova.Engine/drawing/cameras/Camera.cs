namespace Kova.Engine.Drawing;

/// <summary>An upright orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = Rendering.NewRegistry<Camera>();
    private static readonly RenderQueue Queue = new();

    [Authored]
    private float? _aspect;

    private (Texture Source, Material? Material)? _blit;

    /// <summary>Draws behind everything that this camera sees.</summary>
    public event Action<DrawList>? BeforeRenderers;

    /// <summary>Draws over everything that this camera sees.</summary>
    public event Action<DrawList>? AfterRenderers;

    /// <summary>Raised in each frame just before the camera draws, in time to change its <see cref="TargetTexture"/>.</summary>
    public event Action<Camera>? PreRender;

    /// <summary>
    /// Raised in each frame once the camera has drawn. A handler may hand a picture to the screen with
    /// <see cref="BlitToScreen"/>, as a camera that drew into a texture of its own for the moment does.
    /// </summary>
    public event Action<Camera>? PostRender;

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => Active.Find(static camera => camera.GameObject.Tag == MainTag);

    /// <summary>The cameras that are active and enabled.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>Half the height of the view, in units.</summary>
    [Authored]
    public float Size { get; set; } = 5f;

    /// <summary>Cameras with a higher order draw later, over the others.</summary>
    [Authored]
    public int Order { get; set; }

    [Authored]
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What the picture is cleared to first; null keeps what earlier cameras drew.</summary>
    [Authored]
    public Color? Background { get; set; }

    /// <summary>Null draws into the window.</summary>
    [Authored]
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Below 1 it darkens all that has been drawn up to and including this camera.</summary>
    [Authored]
    public float Brightness { get; set; } = 1f;

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>Width over height: the target's, until set.</summary>
    public float Aspect
    {
        get => _aspect ?? (float)PixelWidth / PixelHeight;
        set => _aspect = value;
    }

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.FromMinMax(Centre - HalfView, Centre + HalfView);

    /// <summary>Shifts what is drawn without moving the camera or its conversions: for shakes.</summary>
    public Vector2 ViewOffset { get; set; }

    private Vector2 Centre => Transform.Position2D + ViewOffset;

    private Vector2 HalfView => new(Size * Aspect, Size);
    private Vector3 Pixels => new(PixelWidth, PixelHeight, 1f);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1); z is the distance from the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world) =>
        (world - Transform.Position) / new Vector3(2f * HalfView, 1f) + new Vector3(0.5f, 0.5f, 0f);

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        (viewport - new Vector3(0.5f, 0.5f, 0f)) * new Vector3(2f * HalfView, 1f) + Transform.Position;

    /// <summary>The screen is in pixels from the bottom left.</summary>
    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));

    public Vector3 ScreenToViewport(Vector3 screen) => screen / Pixels;

    public Vector3 ViewportToScreen(Vector3 viewport) => viewport * Pixels;

    /// <summary>Draws into <see cref="TargetTexture"/> at once, even while disabled. Headless it does nothing.</summary>
    public void Render()
    {
        if (Rendering.Device is { } device && TargetTexture is not null)
            DrawList.DrawOnSpare(list => Render(device, list, TargetTexture, Background));
    }

    /// <summary>
    /// From a <see cref="PostRender"/> handler: draws the texture over the whole of where this camera would have drawn
    /// without a texture of its own, through the material when given.
    /// </summary>
    public void BlitToScreen(Texture source, Material? material = null) => _blit = (source, material);

    internal void RaisePreRender() => PreRender?.Invoke(this);

    /// <summary>What a handler handed to the screen, if anything.</summary>
    internal (Texture Source, Material? Material)? RaisePostRender()
    {
        _blit = null;
        PostRender?.Invoke(this);
        var blit = _blit;
        _blit = null;
        return blit;
    }

    internal static bool AnySees(Renderer renderer)
    {
        foreach (var camera in Active)
        {
            if (camera.TargetTexture is null && RenderQueue.IsSeen(renderer, camera.CullingMask, camera.View))
                return true;
        }
        return false;
    }

    internal static List<Camera> InOrder()
    {
        Active.Sort(static (a, b) => (a.Order, a.InstanceId).CompareTo((b.Order, b.InstanceId)));
        return Active;
    }

    internal void Render(IGraphicsDevice device, DrawList list, RenderTexture? target, Color? clear)
    {
        list.Begin(View, (target?.Height ?? Screen.Height) / (2f * Size));
        BeforeRenderers?.Invoke(list);
        Queue.Draw(list, CullingMask);
        AfterRenderers?.Invoke(list);
        if (Brightness < 1f)
        {
            list.Matrix = Matrix3x2.Identity;
            list.SetMaterial(Material.Multiply);
            list.Rectangle(list.View, new Color(Brightness, Brightness, Brightness, 1f));
        }
        device.Draw(list, target, clear);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
