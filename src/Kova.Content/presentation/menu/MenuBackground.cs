namespace Kova.Content;

/// <summary>
/// What stands behind the menu's five pages: the title on top, the desert at nightfall below it, and the garage at the
/// bottom, one screen each. The camera goes down the stack as the pages scroll. Three cameras give it depth: the clouds lie
/// behind the screens' plane and a cactus and a rock in front of it, drawn in perspective with the sky, so that they slide
/// slower and faster than the screens as the pages scroll.
/// </summary>
public static partial class MenuBackground
{
    private const float HalfHeight = 3.6f;
    private const float CameraDistance = 10f;

    // What lies off the screens' plane, which only the perspective cameras draw.
    private const string DepthLayer = "Background";

    // How far behind the plane the clouds lie, and how far in front of it the foreground stands.
    private const float FarDepth = 10f;
    private const float NearDepth = -3f;

    /// <summary>The height of one screen, which the camera shows whole.</summary>
    public const float ScreenHeight = 2f * HalfHeight;

    /// <summary>The page whose screen holds the garage.</summary>
    public const int GarageScreen = 4;

    /// <summary>The colouring that every screen below the title is drawn with, and the two looks it blends between.</summary>
    public static Material Colouring => field ??= Grading.Neutral(new Material(Grading.Colouring));

    private static Material DefaultLook => field ??= Grading.Neutral(new Material());

    public static Template Make(MainUIBinding ui)
    {
        var depth = LayerMask.Named(DepthLayer);
        var far = Template
            .Named("far camera")
            .With<Camera>(view => (view.Background, view.CullingMask) = (Color.Black, depth));
        var near = Template.Named("near camera").With<Camera>(view => view.CullingMask = depth);
        var camera = Template
            .Named("camera")
            .At(0f, 0f, -CameraDistance)
            .With<Camera>(view => (view.Size, view.CullingMask) = (HalfHeight, ~depth))
            .Child(far, near)
            .With<CameraParallax>(cameras =>
                (cameras._mainCamera, cameras._farCamera, cameras._nearCamera) = (
                    cameras.GetComponent<Camera>(),
                    far.Get<Camera>(),
                    near.Get<Camera>()
                )
            );
        Template[] screens =
        [
            Screen("home", TitleScene.InPlace(Colouring)),
            Screen("loadout", Nightfall(mesas: true, camera)),
            Screen("skills", Nightfall(mesas: false, camera)),
            Screen("shop", Nightfall(mesas: true, camera)),
            Screen("garage", Template.Named("garage")),
        ];
        var background = Template
            .Named("MainMenuBackground")
            // Out of the menu nothing shows it: its art gives way to the level's behind the loading screen.
            .With<BakedWhileShown>()
            .Child(camera)
            .Child(screens)
            .With<MaterialBlender>(out var blender)
            .With<MainMenuBackground>(background =>
            {
                background.screens = [.. screens.Select(screen => screen.GameObject)];
                background.screenX = new float[screens.Length];
                background.cameraTransform = camera.Transform;
                background.mainUIBinding = ui;
                background.materialBlender = blender;
            })
            .Edit<MaterialBlender>(colouring =>
                (colouring.material, colouring.targetMaterialMin, colouring.targetMaterialMax) = (
                    Colouring,
                    DefaultLook,
                    DefaultLook
                )
            );
        // The sunset catches the top edges of the pickup on the title.
        var pickup = screens[0].Find("Scene").GameObject.GetComponentsInChildren<TitleDrive>(includeInactive: true)[0];
        camera.With<OutlineRenderer>(outlines =>
        {
            outlines._camera = camera.Get<Camera>();
            outlines._outlineItems =
            [
                .. pickup
                    .GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
                    .Select(sprite => new OutlineRenderer.OutlineItem
                    {
                        spriteRenderer = sprite,
                        material = RimLight.Sunset,
                    }),
            ];
        });
        // Dressed after the rim light is set: the season's cargo stays out of the sunset's edge.
        DressTitle(screens[0].Find("Scene/Title"));
        foreach (var fill in background.GameObject.GetComponentsInChildren<FillSpriteToScreen>(includeInactive: true))
            fill.viewCamera = camera.Get<Camera>();
        return background;
    }

    private static Template Screen(string name, Template scene) =>
        Template
            .Named(name)
            .Child(
                Template
                    .Named("Mask")
                    .OnLayer(DepthLayer)
                    .Sprite("menu/sky", order: -10, layer: "Sky", material: Colouring)
                    .With<FillSpriteToScreen>(),
                Template.Named("Scene").Child(scene)
            );

    /// <summary>
    /// The desert after dark, its layers drifting against the camera as it passes: the clouds lie far behind the screen,
    /// a cactus and a rock stand in front of it. Only the clouds go back so far: the screens are stacked, and anything
    /// lower that far back would show in the screen below, which it comes nearer to.
    /// </summary>
    private static Template Nightfall(bool mesas, Template camera)
    {
        var layers = Desert.Layers;
        var chosen = mesas ? layers[1..4] : [layers[0], layers[3]];
        var desert = Template
            .Named("desert")
            .Child(
                chosen.Select(
                    (layer, order) =>
                        AtDepth(
                                Template.Named(layer.Sprite.Name),
                                new(0f, -1.6f + layer.Height),
                                layer.Sprite == layers[0].Sprite ? FarDepth : 0f
                            )
                            .Sprite(layer.Sprite, order, "Background", Paint.Dusk, Colouring)
                            .Tiled(3f * ScreenHeight * 16f / 9f)
                            .With<OriginParallax>(parallax =>
                                (parallax.size, parallax.gameCam) = (0.25f * layer.Parallax, camera.Transform)
                            )
                )
            )
            .Child(
                Foreground("cactus", Desert.Part("props#cactus"), new(-6.1f, -3.1f), 1.05f, mesas ? 1f : -1f),
                Foreground("rock", Desert.Part("props#rock"), new(5.8f, -3.05f), 1.8f, mesas ? 1f : -1f)
            );
        DressNightfall(desert);
        return desert;
    }

    /// <summary>A prop in front of the screen, seen from the camera where it would stand on the screen at that scale.</summary>
    private static Template Foreground(
        string name,
        Sprite art,
        Vector2 place,
        float scale,
        float facing,
        int order = 0,
        Color? tint = null
    ) =>
        AtDepth(Template.Named(name), place, NearDepth, new(facing * scale, scale))
            .Sprite(art, order, layer: "Foreground", tint ?? Paint.Dusk, Colouring);

    /// <summary>
    /// An object off the screens' plane, on the layer the perspective cameras draw, moved out and grown by the
    /// distance so that with the camera at rest it shows where and as large as it would on the plane.
    /// </summary>
    private static Template AtDepth(Template template, Vector2 place, float depth, Vector2? scale = null)
    {
        float grown = (CameraDistance + depth) / CameraDistance;
        var size = (scale ?? Vector2.One) * grown;
        template.At(new Vector3(place * grown, depth)).Scaled(size.X, size.Y);
        return depth == 0f ? template : template.OnLayer(DepthLayer);
    }
}
