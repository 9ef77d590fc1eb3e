/*
 * Builds the template tree of the garage: a root for cars, a backdrop, and a stage far below with
 * its own camera. The children are made first and passed out through variables, and the Garage
 * component at the end takes its references from them. Cars and backdrop start inactive, while the
 * stage does not.
 */
namespace Kova.Content;

/// <summary>The garage as the boot scene holds it.</summary>
public static class GarageScene
{
    // Far from any level, so that the popup's camera sees only its car.
    private const float UnlockStageHeight = -900f;

    /// <summary>
    /// Built on first use and then kept, so each garage made afterwards refers to the same step
    /// stone.
    /// </summary>
    private static Template StepStone => field ??= Template.Named("step stone").OnLayer("LandScape").Box(10f, 1f);

    // TODO: the backdrop.
    public static Template Make() =>
        Template
            .Named("Garage")
            .Child(
                Template.Named("cars").At(0f, -2f).Inactive().As(out var cars),
                Template.Named("backdrop").Inactive().As(out var backdrop),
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
            )
            .With<Garage>(garage =>
            {
                // The garage gets transforms for the two car positions but the whole object for
                // the backdrop.
                garage._garageCarPositionTransform = cars.Transform;
                garage._garageBackground = backdrop;
                garage._carUnlockCarPositionTransform = stage.Transform;
                garage._carUnlockCamera = camera;
                garage._stepStonePrefab = StepStone.Get<BoxCollider>();
            });
}
