using static com.quorvane.KOVA.CarModel;

namespace Kova.Content;

/// <summary>The cars' designs, and the camera that follows them.</summary>
public static class Cars
{
    // csharpier-ignore-start
    public static CarDesign Pickup { get; } = new("cars/pickup", CarEngineType.Diesel, WheelRadius: 0.36f,
        [(-122, 0), (122, 0), (132, -14), (126, -44), (58, -54), (28, -101), (-38, -101), (-130, -50), (-132, -12)]);

    public static CarDesign Buggy { get; } = new("cars/buggy", CarEngineType.Predator, WheelRadius: 0.36f,
        [(-112, 0), (114, 0), (125, -14), (104, -44), (54, -56), (22, -98), (-44, -98), (-120, -46), (-122, -12)]);

    public static CarDesign Bus { get; } = new("cars/bus", CarEngineType.Van, WheelRadius: 0.39f,
        [(-138, 0), (140, 0), (151, -14), (146, -48), (92, -56), (78, -112), (-140, -112), (-149, -96), (-149, -12)]);
    // csharpier-ignore-end

    // On a weak device the road is drawn at this fraction of the screen's size and stretched to fill it.
    private const float WeakDeviceResolution = 0.75f;

    /// <summary>Leads far enough to show what is coming at speed, and keeps the ground in view during a jump.</summary>
    public static Template Camera() =>
        Template
            .Named("Car Camera")
            .At(0f, 0f, -10f)
            .MainCamera(5f)
            .With<PostEffect>(out var postEffect)
            .With<LowResBlitter>(blitter => blitter._downScaleRatio = WeakDeviceResolution)
            .With<CarCamera>(follow =>
            {
                follow._camera = follow.GetComponent<Camera>()!;
                follow._postEffect = postEffect;
                follow._basePanShift = new(2f, 0.9f);
                follow._maxPanShiftSpeed = new(3f, 3f);
                follow._panShiftSpeedScale = new(1.2f, 2.5f);
                follow._vehicleSpeedCameraPanShiftX = Curve.Linear((0, 0), (12, 3), (25, 4.5f));
                follow._distanceToGroundDownView = Curve.Linear((1, 0), (4, 2.6f), (9, 4));
            });
}
