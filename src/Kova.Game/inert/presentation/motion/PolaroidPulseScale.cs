/*
 * Copies the shared pulse's counter and settings into its own inherited fields each frame, then
 * lets the base class use them. Values authored here for those fields are therefore overwritten.
 */
namespace com.quorvane.KOVA;

/// <summary>Throbs in step with the shared pulse, at an offset of its own.</summary>
public sealed class PolaroidPulseScale : PulseScale
{
    private StaticPulseScale? staticPulseScale;

    protected override void Start()
    {
        // StaticPulseScale sets Instance in OnCreate, so it is read here in Start.
        staticPulseScale = StaticPulseScale.Instance;
        base.Start();
    }

    protected override void Update()
    {
        // Without a shared pulse the base update is skipped too.
        if (staticPulseScale.OrNull() is not { } shared)
            return;
        (counter, speed, range, baseScale) = (shared.Counter, shared.speed, shared.range, shared.baseScale);
        (scaleOnDisable, resetTimeOnEnabled) = (shared.scaleOnDisable, shared.resetTimeOnEnabled);
        (lockX, lockY, lockZ) = (shared.lockX, shared.lockY, shared.lockZ);
        base.Update();
    }
}
