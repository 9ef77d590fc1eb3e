namespace Kova.Content;

/// <summary>
/// What stands behind the menu's five pages: the title on top, the desert at nightfall below it, and the garage at the
/// bottom, one screen each. The camera goes down the stack as the pages scroll.
/// </summary>
public static class MenuBackground
{
    private const float HalfHeight = 3.6f;
    private const int CameraOrder = 10;

    /// <summary>The height of one screen, which the camera shows whole.</summary>
    public const float ScreenHeight = 2f * HalfHeight;

    /// <summary>The page whose screen holds the garage.</summary>
    public const int GarageScreen = 4;

    /// <summary>The colouring that every screen below the title is drawn with, and the two looks it blends between.</summary>
    public static Material Colouring => field ??= Grading.Neutral(new Material(Grading.Colouring));

    private static Material DefaultLook => field ??= Grading.Neutral(new Material());

    public static Template Make(MainUIBinding ui)
    {
        var camera = Template
            .Named("camera")
            .At(0f, 0f, -10f)
            .With<Camera>(view => (view.Size, view.Order, view.Background) = (HalfHeight, CameraOrder, Color.Black));
        Template[] screens =
        [
            Screen("home", TitleScene.InPlace()),
            Screen("loadout", Nightfall(mesas: true, camera)),
            Screen("skills", Nightfall(mesas: false, camera)),
            Screen("shop", Nightfall(mesas: true, camera)),
            Screen("garage", Template.Named("garage")),
        ];
        var background = Template
            .Named("MainMenuBackground")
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
                    .Sprite("menu/sky", order: -10, layer: "Sky", material: Colouring)
                    .With<FillSpriteToScreen>(),
                Template.Named("Scene").Child(scene)
            );

    /// <summary>The desert after dark, its layers drifting against the camera as it passes.</summary>
    private static Template Nightfall(bool mesas, Template camera)
    {
        var layers = Desert.Layers;
        var chosen = mesas ? layers[1..4] : [layers[0], layers[3]];
        return Template
            .Named("desert")
            .Child(
                chosen.Select(
                    (layer, order) =>
                        Template
                            .Named(layer.Sprite.Name)
                            .At(0f, -1.6f + layer.Height)
                            .Sprite(layer.Sprite, order, "Background", Paint.Dusk, Colouring)
                            .Tiled(3f * ScreenHeight * 16f / 9f)
                            .With<OriginParallax>(parallax =>
                                (parallax.size, parallax.gameCam) = (0.25f * layer.Parallax, camera.Transform)
                            )
                )
            );
    }
}
