/*
 * Classes the device once in Start and sets the fixed time step from the result, 1/30 second for
 * Low and 1/60 for High.
 */
namespace com.quorvane.KOVA;

/// <summary>Sorts the device into a quality class and picks the physics step to match.</summary>
public sealed class PerformanceOption : Behaviour
{
    private const int MostCoresOfLowDevice = 4;
    private const int MostMegabytesOfLowDevice = 2559;

    static PerformanceOption() => GameLoop.OnReset += () => QualitySetting = QualitySetting.High;

    public static QualitySetting QualitySetting { get; private set; }

    protected override void Start()
    {
        IDevice device = Services.Device;
        // Both limits must hold: four cores with 3000 MB still count as High.
        bool isLow =
            device.ProcessorCount <= MostCoresOfLowDevice && device.SystemMemoryMegabytes <= MostMegabytesOfLowDevice;
        QualitySetting = isLow ? QualitySetting.Low : QualitySetting.High;
        Time.FixedDeltaTime = isLow ? 1f / 30f : 1f / 60f;
    }
}
