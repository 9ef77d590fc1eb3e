namespace com.quorvane.KOVA;

/// <summary>
/// On a weak device, draws its camera's picture at a fraction of the screen's size and stretches it back over the
/// screen, through a material when one is given.
/// </summary>
public sealed class LowResBlitter : Behaviour
{
    private static readonly PropertyId IntensityId = "_Intensity";

    [Authored]
    internal Camera? _camera;

    [Authored]
    internal float _downScaleRatio = 1f;

    [Authored]
    internal Material? _blitMaterial;

    private Camera? _hooked;
    private RenderTexture? _kept;

    /// <summary>The picture that the camera is drawing this frame, while it draws.</summary>
    public static RenderTexture? ManualSource { get; private set; }

    public float DownScaleRatio
    {
        get => _downScaleRatio;
        set => _downScaleRatio = value;
    }

    public float Intensity
    {
        set => _blitMaterial?.Properties.SetFloat(IntensityId, value);
    }

    public Camera Camera => _camera ??= GetComponent<Camera>()!;

    /// <summary>The texture's size for a screen: the ratio of each side, rounded down, and at least one pixel.</summary>
    public static Vector2Int TextureSize(float ratio, int screenWidth, int screenHeight) =>
        new(Math.Max((int)MathF.Floor(ratio * screenWidth), 1), Math.Max((int)MathF.Floor(ratio * screenHeight), 1));

    protected override void Start()
    {
        if (PerformanceOption.QualitySetting == QualitySetting.High)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        _hooked = Camera;
        _hooked.PreRender += BeforeCameraRenders;
        _hooked.PostRender += AfterCameraRenders;
    }

    protected override void OnDisable()
    {
        if (_hooked is { } camera)
        {
            camera.PreRender -= BeforeCameraRenders;
            camera.PostRender -= AfterCameraRenders;
        }
        _hooked = null;
        _kept.DestroyImmediate();
        _kept = null;
    }

    // The engine sorts what it draws instead of testing depth, so the picture needs no depth buffer.
    private void BeforeCameraRenders(Camera camera)
    {
        var size = TextureSize(_downScaleRatio, Screen.Width, Screen.Height);
        // The texture is kept from frame to frame while the screen keeps its size: making one each frame costs more.
        if (_kept is null || _kept.Width != size.X || _kept.Height != size.Y)
        {
            _kept.DestroyImmediate();
            _kept = new RenderTexture(size.X, size.Y) { Name = "Low resolution picture" };
        }
        ManualSource = _kept;
        camera.TargetTexture = ManualSource;
    }

    private void AfterCameraRenders(Camera camera)
    {
        camera.TargetTexture = null;
        if (ManualSource is { } picture)
            camera.BlitToScreen(picture, _blitMaterial);
        ManualSource = null;
    }
}
