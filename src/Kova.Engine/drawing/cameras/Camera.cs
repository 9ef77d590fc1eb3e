namespace Kova.Engine.Drawing;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    /// <summary>To <see cref="Camera.Background"/>; without one, what earlier cameras drew stays.</summary>
    Color,

    /// <summary>
    /// Only the depth. The draw keeps no depth buffer, painting in order, so the picture of earlier cameras stays and this
    /// one paints over it.
    /// </summary>
    Depth,

    /// <summary>Keeps what earlier cameras drew.</summary>
    Nothing,
}

/// <summary>How renderers that tie on layer and order are put in order.</summary>
public enum TransparencySort
{
    /// <summary>Orthographic for an orthographic camera, perspective for a perspective one.</summary>
    Default,

    /// <summary>By z alone: high z, far, is drawn first.</summary>
    Orthographic,

    /// <summary>By the distance from the camera: the farthest is drawn first.</summary>
    Perspective,
}

/// <summary>
/// An upright view of the world, centred on its object and looking along z: orthographic, or in perspective, where each
/// renderer shrinks towards the centre by its distance and only those between the near and far planes show.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = Rendering.NewRegistry<Camera>();

    // One a thread that draws, as the rendering's list is.
    [ThreadStatic]
    private static RenderQueue? _queue;

    // The queue of a camera filmed as what another draws shows its picture, in the middle of that one's queue.
    [ThreadStatic]
    private static RenderQueue? _asideQueue;

    // The device and frame in which a camera that films when shown last filmed, so that it films once in each.
    private (IGraphicsDevice? Device, int Frame) _filmed;

    // Whether its picture has an image on the device since it was last let go of.
    private bool _holdsImage;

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

    /// <summary>Half the height of the view, in units, for an orthographic camera.</summary>
    [Authored]
    public float Size { get; set; } = 5f;

    /// <summary>False draws in perspective, through <see cref="FieldOfView"/>.</summary>
    [Authored]
    public bool Orthographic { get; set; } = true;

    /// <summary>The vertical angle of a perspective camera's view, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60f;

    /// <summary>A perspective camera draws what lies from this distance ahead of it along z ...</summary>
    [Authored]
    public float NearClip { get; set; } = 0.3f;

    /// <summary>... up to, and short of, this one. An orthographic camera draws whatever its view covers, at any depth.</summary>
    [Authored]
    public float FarClip { get; set; } = 1000f;

    [Authored]
    public CameraClear Clear { get; set; } = CameraClear.Color;

    [Authored]
    public TransparencySort TransparencySort { get; set; }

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

    /// <summary>
    /// For a camera whose <see cref="TargetTexture"/> only what draws it shows, as a hero's portrait on a page: it films
    /// only in the frames that show the picture, just before the first draw of it in each, so no frame shows an empty
    /// or an old picture, and once a frame has gone without it its image leaves the device until it is shown again.
    /// </summary>
    [Authored]
    public bool FilmsWhenShown { get; set; }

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

    /// <summary>The part of the world in view; for a perspective camera, at a distance of one unit.</summary>
    public Rect View => Rect.FromMinMax(Centre - HalfView, Centre + HalfView);

    /// <summary>Shifts what is drawn without moving the camera or its conversions: for shakes.</summary>
    public Vector2 ViewOffset { get; set; }

    private Vector2 Centre => Transform.Position2D + ViewOffset;

    private float HalfHeight => Orthographic ? Size : MathF.Tan(FieldOfView * MathF.PI / 360f);

    private Vector2 HalfView => new(HalfHeight * Aspect, HalfHeight);

    /// <summary>What the camera clears to before it draws: its background, when it clears its colour.</summary>
    internal Color? ClearColor => Clear == CameraClear.Color ? Background : null;
    private Vector3 Pixels => new(PixelWidth, PixelHeight, 1f);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1); z is the distance from the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var offset = world - Transform.Position;
        float spread = Orthographic ? 1f : offset.Z;
        return offset / new Vector3(2f * HalfView * spread, 1f) + new Vector3(0.5f, 0.5f, 0f);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        float spread = Orthographic ? 1f : viewport.Z;
        return (viewport - new Vector3(0.5f, 0.5f, 0f)) * new Vector3(2f * HalfView * spread, 1f) + Transform.Position;
    }

    /// <summary>The screen is in pixels from the bottom left.</summary>
    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));

    public Vector3 ScreenToViewport(Vector3 screen) => screen / Pixels;

    public Vector3 ViewportToScreen(Vector3 viewport) => viewport * Pixels;

    /// <summary>Draws into <see cref="TargetTexture"/> at once, even while disabled. Headless it does nothing.</summary>
    public void Render()
    {
        if (Rendering.Device is { } device && TargetTexture is not null)
            DrawList.DrawOnSpare(list => Render(device, list, TargetTexture, ClearColor));
    }

    /// <summary>
    /// From a <see cref="PostRender"/> handler: draws the texture over the whole of where this camera would have drawn
    /// without a texture of its own, through the material when given.
    /// </summary>
    public void BlitToScreen(Texture source, Material? material = null) => _blit = (source, material);

    internal void RaisePreRender() => PreRender?.Invoke(this);

    /// <summary>
    /// As the frame's cameras draw, for one that films when shown: takes its picture as its own for what draws it, and
    /// lets go of the picture's image if the last frame did not show it.
    /// </summary>
    internal void AwaitShowing()
    {
        if (TargetTexture is not { } picture)
            return;
        picture.FilmedBy = this;
        if (_holdsImage && picture.LastDrawn < Atlas.Frame - 1)
        {
            picture.LetGo();
            _holdsImage = false;
        }
    }

    /// <summary>
    /// Films into the picture now, once a frame on each device, as something begins to draw it. It may be in the middle
    /// of another camera's drawing, which goes on with its own queue.
    /// </summary>
    internal void FilmAsShown(RenderTexture picture)
    {
        if (Rendering.Device is not { } device || _filmed == (device, Atlas.Frame) || !IsActiveAndEnabled)
            return;
        _filmed = (device, Atlas.Frame);
        _holdsImage = true;
        var outer = _queue;
        _queue = _asideQueue;
        try
        {
            RaisePreRender();
            DrawList.DrawOnSpare(list => Render(device, list, picture, ClearColor));
        }
        finally
        {
            _asideQueue = _queue;
            _queue = outer;
        }
    }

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
            if (camera.TargetTexture is null && camera.Sees(renderer, out _))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The cameras in the order they draw. Sorted only when out of order, which they seldom are: a picture drawn beside
    /// the game, on a thread of its own, then leaves the list as the game's thread goes through it in its own drawing.
    /// </summary>
    internal static List<Camera> InOrder()
    {
        for (int i = 1; i < Active.Count; i++)
        {
            if (Compare(Active[i - 1], Active[i]) > 0)
            {
                Active.Sort(Compare);
                break;
            }
        }
        return Active;
    }

    private static int Compare(Camera a, Camera b) => (a.Order, a.InstanceId).CompareTo((b.Order, b.InstanceId));

    internal void Render(IGraphicsDevice device, DrawList list, RenderTexture? target, Color? clear)
    {
        Begin(list, target?.Height ?? Screen.Height);
        BeforeRenderers?.Invoke(list);
        (_queue ??= new RenderQueue()).Draw(list, this);
        AfterRenderers?.Invoke(list);
        if (Brightness < 1f)
        {
            list.Matrix = Matrix3x2.Identity;
            list.SetMaterial(Material.Multiply);
            list.Rectangle(list.View, new Color(Brightness, Brightness, Brightness, 1f));
        }
        device.Draw(list, target, clear);
    }

    /// <summary>Begins a list that draws this camera's view over a picture so many pixels high.</summary>
    internal void Begin(DrawList list, int pixelHeight) => list.Begin(View, pixelHeight / (2f * HalfHeight));

    /// <summary>
    /// Whether the renderer is in view, with the projection that places it: none for an orthographic camera, a shrink
    /// towards the centre by its distance for a perspective one.
    /// </summary>
    internal bool Sees(Renderer renderer, out Matrix3x2 projection) => Sees(renderer, View, out projection);

    /// <summary>As above, with the view worked out once for many renderers.</summary>
    internal bool Sees(Renderer renderer, Rect view, out Matrix3x2 projection)
    {
        projection = Matrix3x2.Identity;
        if (!Shows(renderer.GameObject.Layer))
            return false;
        if (!Orthographic && !TryProject(renderer.Transform.Position.Z, out projection))
            return false;
        var box = renderer.WorldRect;
        return Boxes.Touch(Orthographic ? box : Boxes.Transform(box, projection), view);
    }

    /// <summary>Whether the culling mask lets an object's layer through.</summary>
    internal bool Shows(int layer) => CullingMask.Contains(layer);

    /// <summary>For a perspective camera: how what lies at that z is drawn, if it lies between the planes.</summary>
    internal bool TryProject(float z, out Matrix3x2 projection)
    {
        float distance = z - Transform.Position.Z;
        projection = Matrix3x2.Identity;
        if (Orthographic)
            return true;
        if (distance <= 0f || distance < NearClip || distance >= FarClip)
            return false;
        projection = Matrix3x2.CreateScale(1f / distance, Centre);
        return true;
    }

    /// <summary>The sort key among renderers that tie on layer and order: the higher, the earlier drawn.</summary>
    internal float Depth(Vector3 position) =>
        TransparencySort == TransparencySort.Perspective
        || TransparencySort == TransparencySort.Default && !Orthographic
            ? Vector3.Distance(position, Transform.Position)
            : position.Z;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        if (TargetTexture?.FilmedBy == this)
            TargetTexture.FilmedBy = null;
    }
}
