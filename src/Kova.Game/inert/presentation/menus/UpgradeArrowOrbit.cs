namespace com.quorvane.KOVA.ui;

/// <summary>Circles exactly as the shared orbit does, so that all upgrade arrows bob together.</summary>
public sealed class UpgradeArrowOrbit : Orbit
{
    protected override void Update()
    {
        if (StaticOrbit.Instance is not { } shared)
            return;
        (angle, speed, radius) = (shared.angle, shared.speed, shared.radius);
        (scaleX, scaleY, positionOffset) = (shared.scaleX, shared.scaleY, shared.positionOffset);
        base.Update();
    }
}
