namespace com.quorvane.KOVA.ui;

/// <summary>Circles in step with the shared orbit, on a radius of its own.</summary>
public sealed class TechPartIconOrbit : Orbit
{
    [Authored]
    internal float _instanceRadiusMultiplyer = 1;

    private StaticOrbit? staticOrbit;

    protected override void Start()
    {
        staticOrbit = StaticOrbit.Instance;
        base.Start();
    }

    protected override void Update()
    {
        if (!staticOrbit.Exists())
            return;
        (angle, speed, scaleX, scaleY) = (staticOrbit.angle, staticOrbit.speed, staticOrbit.scaleX, staticOrbit.scaleY);
        radius = staticOrbit.radius * _instanceRadiusMultiplyer;
        base.Update();
    }
}
