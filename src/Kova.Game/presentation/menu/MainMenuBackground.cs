namespace com.quorvane.KOVA;

/// <summary>
/// The world behind the menu: one screen for each page, stacked downwards. The camera slides from the first to the
/// last as the pages scroll, and each screen's scenery follows the sideways scroller of its page.
/// </summary>
public sealed class MainMenuBackground : Behaviour
{
    private const string MaskName = "Mask";
    private const string SceneName = "Scene";
    private const string SeasonalTagPrefix = "Seasonal";
    private const string DefaultSeasonalTag = "SeasonalDefault";
    private const int LoadOutScreen = 1;
    private const int ShopScreen = 3;

    [Authored]
    internal MaterialBlender? materialBlender;

    [Authored]
    internal float backgroundBlendAnimationTime = 1f;

    /// <summary>One for each page, top to bottom, each with a child "Mask" and a child "Scene".</summary>
    [Authored]
    internal GameObject[] screens = [];

    [Authored]
    internal float spacing;

    [Authored]
    internal Transform? cameraTransform;

    [Authored]
    internal MainUIBinding? mainUIBinding;

    [Authored]
    internal RectTransform? loadOutScroller;

    [Authored]
    internal RectTransform? shopScroller;

    [Authored]
    internal float loadOutScrollerMult = 0.01f;

    [Authored]
    internal float shopScrollerMult = 0.01f;

    [Authored]
    internal bool enableXScrolling = true;

    /// <summary>The sideways offset of each screen's scenery; those of the loadout and the shop follow their scrollers.</summary>
    [Authored]
    internal float[] screenX = [];

    [Authored]
    internal bool forceScreenUpdate;

    internal float scrollPercent;
    internal OriginParallax[] allParallaxs = [];
    private (int Width, int Height) lastScreenSize;
    private float cameraHeight;
    private float cameraWidth;

    private GameManager? _gameManager;

    /// <summary>The camera that the screens are seen through.</summary>
    public Camera? ViewCamera => (cameraTransform ?? Camera.Main?.Transform)?.GetComponent<Camera>();

    public void ApplyEventBackgroundMaterial(bool animate)
    {
        if (materialBlender is null || _gameManager?.SeasonalEventManager.IsEventActive != true || !Enabled)
            return;
        Blend(1f, animate);
    }

    public void ApplyDefaultBackgroundMaterial(bool animate)
    {
        if (materialBlender is null)
            return;
        Blend(0f, animate);
    }

    /// <summary>
    /// A season's event dresses the menu: its colouring to blend towards, and its decorations. An event without
    /// decorations of its own leaves them as they are, and its look is the default one.
    /// </summary>
    public void OnSeasonalEventActive(SeasonalEventDefinition definition)
    {
        // Not made yet: it dresses for the running event when it is.
        if (_gameManager is null)
            return;
        SeasonalEventTheme theme = definition.Theme;
        if (theme.mainMenuBackgroundTag.Length == 0)
        {
            if (materialBlender is not null)
                materialBlender.targetMaterialMax = materialBlender.targetMaterialMin;
            return;
        }
        if (materialBlender is not null)
            materialBlender.targetMaterialMax = theme.mainMenuBackgroundMaterial;
        ApplyEventBackgroundMaterial(animate: false);
        SwitchSeasonalDecorations(Transform, theme.mainMenuBackgroundTag);
    }

    public void SetSeasonalThemeDefault()
    {
        ApplyDefaultBackgroundMaterial(animate: false);
        SwitchSeasonalDecorations(Transform, DefaultSeasonalTag);
    }

    public void CheckForScreenSizeChange(bool force)
    {
        var size = (Screen.Width, Screen.Height);
        if (size == lastScreenSize && !force)
            return;
        UpdateScreens();
        UpdateParallaxChildren();
        if (ViewCamera is { } camera)
        {
            cameraHeight = 2f * camera.Size;
            cameraWidth = cameraHeight * camera.Aspect;
        }
        lastScreenSize = size;
    }

    public void UpdateScreens()
    {
        for (int index = 0; index < screens.Length; index++)
            AdjustToAspectRatio(screens[index], index);
    }

    public void UpdateParallaxChildren()
    {
        foreach (var layer in allParallaxs)
            layer.RecalcOrigins();
    }

    public void AdjustToAspectRatio(GameObject screen, int index)
    {
        screen.Transform.Find(MaskName)?.GetComponent<FillSpriteToScreen>()?.ResizeSpriteToFillScreen(spacing);
        var at = screen.Transform.LocalPosition;
        screen.Transform.LocalPosition = at with { Y = -(cameraHeight + spacing) * index };
    }

    /// <summary>The camera goes as far down the stack as the pages have scrolled.</summary>
    public void UpdateCamera()
    {
        if ((cameraTransform ?? Camera.Main?.Transform) is not { } camera || screens.Length == 0)
            return;
        var at = camera.LocalPosition;
        camera.LocalPosition = at with { Y = screens[^1].Transform.LocalPosition.Y * scrollPercent };
    }

    public void UpdateX()
    {
        for (int index = 0; index < screens.Length && index < screenX.Length; index++)
        {
            if (screens[index].Transform.Find(SceneName) is not { } scene)
                continue;
            scene.LocalPosition = scene.LocalPosition with { X = -screenX[index] };
        }
    }

    /// <summary>An event may have begun before the menu was first shown.</summary>
    protected override void OnCreate()
    {
        _gameManager = GameManager.Instance;
        SetSeasonalThemeDefault();
        if (_gameManager?.SeasonalEventManager?.ActiveEvent is { } running)
            OnSeasonalEventActive(running);
    }

    protected override void OnEnable()
    {
        if ((cameraTransform ?? Camera.Main?.Transform) is { } camera)
            Transform.Position = Transform.Position with { X = camera.Position.X };
        materialBlender ??= GetComponent<MaterialBlender>();
    }

    protected override void Start()
    {
        lastScreenSize = (Screen.Width, Screen.Height);
        allParallaxs = GameObject.GetComponentsInChildren<OriginParallax>();
        CheckForScreenSizeChange(force: true);
        UpdateParallaxChildren();
        UpdateScreens();
    }

    protected override void Update()
    {
        if (mainUIBinding is not null)
            scrollPercent = mainUIBinding.MainMenuScrollPositionPercentage;
        if (enableXScrolling)
        {
            if (loadOutScroller is not null && screenX.Length > LoadOutScreen)
                screenX[LoadOutScreen] = (loadOutScroller.AnchoredPosition.X + 500f) * -loadOutScrollerMult;
            if (shopScroller is not null && screenX.Length > ShopScreen)
                screenX[ShopScreen] = shopScroller.AnchoredPosition.X * -shopScrollerMult;
        }
        CheckForScreenSizeChange(forceScreenUpdate);
    }

    protected override void LateUpdate()
    {
        UpdateCamera();
        UpdateX();
    }

    private void Blend(float value, bool animate)
    {
        if (materialBlender!.Enabled && animate)
            materialBlender.SetBlendValue(value, backgroundBlendAnimationTime);
        else
            materialBlender.slider = value;
    }

    /// <summary>Shows the decorations tagged for a theme and hides the other seasonal ones, at every depth.</summary>
    internal static void SwitchSeasonalDecorations(Transform parent, string tag)
    {
        foreach (var child in parent.Children)
        {
            if (child.GameObject.Tag.StartsWith(SeasonalTagPrefix, StringComparison.OrdinalIgnoreCase))
                child.GameObject.SetActive(child.GameObject.Tag == tag);
            SwitchSeasonalDecorations(child, tag);
        }
    }
}
