/*
 * Holds the cars' designs, made once, and builds the template of the camera that follows a car. A
 * design joins a drawing, an engine type, a wheel radius and a list of points. The points start at
 * the back of the base, run to the front at y 0, then return over the top, with y more negative
 * the higher the point. Camera() uses none of the designs and starts a new template on every call.
 */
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

    /// <summary>
    /// At x 34 the points drop from -102 to -46, where the cab ends and a low, flat bed runs to the
    /// back, so the shape is concave.
    /// </summary>
    public static CarDesign Hauler { get; } = new("cars/hauler", CarEngineType.Truck, WheelRadius: 0.4f,
        [(-146, 0), (154, 0), (166, -12), (164, -34), (146, -46), (118, -50), (94, -104), (40, -108), (34, -102), (34, -46), (-150, -46), (-152, -12)]);

    public static CarDesign Redline { get; } = new("cars/redline", CarEngineType.Supercar, WheelRadius: 0.34f,
        [(-140, 0), (138, 0), (150, -12), (140, -30), (116, -46), (46, -56), (-16, -84), (-58, -78), (-90, -54), (-136, -46), (-144, -36)]);

    public static CarDesign Locomotive { get; } = new("cars/locomotive", CarEngineType.Train, WheelRadius: 0.38f,
        [(-142, 0), (138, 0), (112, -24), (112, -58), (90, -90), (-38, -90), (-38, -112), (-46, -122), (-146, -122), (-148, -12)]);

    public static CarDesign Bulwark { get; } = new("cars/bulwark", CarEngineType.Tank, WheelRadius: 0.3f,
        [(-150, 0), (150, 0), (158, -20), (134, -50), (66, -50), (46, -92), (-46, -92), (-66, -50), (-144, -50), (-156, -12)]);

    public static CarDesign Slice { get; } = new("cars/slice", CarEngineType.Pizza, WheelRadius: 0.33f,
        [(-124, 0), (112, 0), (120, -12), (116, -28), (106, -42), (70, -48), (46, -88), (32, -96), (-118, -96), (-128, -86), (-130, -12)]);

    public static CarDesign Demolisher { get; } = new("cars/demolisher", CarEngineType.WreckingBall, WheelRadius: 0.4f,
        [(-146, 0), (166, 0), (176, -12), (174, -36), (156, -46), (128, -50), (104, -104), (50, -110), (44, -104), (44, -46), (-142, -46), (-150, -38), (-152, -12)]);

    /// <summary>
    /// Between x 60 and 112 the points dip to -52 from about -150 on both sides, which makes this
    /// shape concave too.
    /// </summary>
    public static CarDesign Liftmaster { get; } = new("cars/liftmaster", CarEngineType.Forklift, WheelRadius: 0.33f,
        [(-126, 0), (150, 0), (150, -150), (112, -150), (112, -52), (60, -52), (60, -144), (-40, -144), (-40, -82), (-118, -82), (-140, -68), (-144, -32)]);

    public static CarDesign Comet { get; } = new("cars/comet", CarEngineType.Speedster, WheelRadius: 0.37f,
        [(-152, 0), (160, 0), (166, -10), (162, -20), (102, -42), (14, -52), (-4, -74), (-28, -84), (-56, -74), (-68, -58), (-142, -54), (-156, -40)]);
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
                // The camera is looked up on the same object, so MainCamera has to come earlier in
                // the chain.
                follow._camera = follow.GetComponent<Camera>()!;
                follow._postEffect = postEffect;
                follow._basePanShift = new(2f, 0.9f);
                follow._maxPanShiftSpeed = new(3f, 3f);
                follow._panShiftSpeedScale = new(1.2f, 2.5f);
                // Lead by the car's speed: 3 at speed 12 and 4.5 at 25, so it grows by 0.25 per
                // unit of speed at first and by about 0.12 later.
                follow._vehicleSpeedCameraPanShiftX = Curve.Linear((0, 0), (12, 3), (25, 4.5f));
                // Nothing is added at a distance of 1 from the ground; at 4 the shift is 2.6, and
                // at 9 it is 4.
                follow._distanceToGroundDownView = Curve.Linear((1, 0), (4, 2.6f), (9, 4));
            });
}
