namespace Kova.Content;

/// <summary>The garage as the boot scene holds it.</summary>
public static class GarageScene
{
    // Far below the garage, which stands high over the levels, so that the popup's camera sees only its car.
    private const float UnlockStageHeight = -1500f;

    private static Template StepStone => field ??= Template.Named("step stone").OnLayer("LandScape").Box(10f, 1f);

    /// <summary>The workshop behind the cars, which rises with them in the upgrade view.</summary>
    private static Template Workshop =>
        Template
            .Named("backdrop")
            .Inactive()
            .With<BakedWhileShown>()
            .Child(
                Template
                    .Named("workshop")
                    .At(0f, -0.8f)
                    .Sprite("menu/workshop", layer: "Background", material: MenuBackground.Colouring)
            );

    public static Template Make() =>
        Template
            .Named("Garage")
            .Child(
                Template.Named("cars").At(0f, -2f).Inactive().As(out var cars),
                Workshop.As(out var backdrop),
                Template
                    .Named("unlock stage")
                    .At(0f, UnlockStageHeight)
                    .As(out var stage)
                    .Child(
                        CarPieceScreen.Backdrop(),
                        Template
                            .Named("camera")
                            .At(0f, 0.5f, -10f)
                            .With<Camera>(out var camera, camera => (camera.Size, camera.Order) = (2.4f, 20))
                    )
                    // Only the popup's camera films it, and only while it is up: baked for the menu's camera, the
                    // light behind the car took a whole page's largest square at a size that no frame showed.
                    .With<BakedInView>(shown => shown.Camera = camera)
            )
            .With<Garage>(garage =>
            {
                garage._garageCarPositionTransform = cars.Transform;
                garage._garageBackground = backdrop;
                garage._carUnlockCarPositionTransform = stage.Transform;
                garage._carUnlockCamera = camera;
                garage._stepStonePrefab = StepStone.Get<BoxCollider>();
            });
}
