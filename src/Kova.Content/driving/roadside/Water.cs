namespace Kova.Content;

/// <summary>Water for the dips of a level.</summary>
public static class Water
{
    /// <summary>A pond whose origin is the middle of its surface. It drags at the car and floats what is lighter.</summary>
    public static Template Pond(float width, float depth) => Template.Named("pond").Child(Body(width, depth));

    /// <summary>A pond that drains to a puddle and fills again.</summary>
    public static Template TidalPond(float width, float depth) =>
        Template
            .Named("tidal pond")
            .Child(
                Body(width, depth)
                    .With<WaterZoneHeightAnimator>(tide => tide._targetHeight = depth * 0.4f)
                    .Edit<WaterZoneHeightAnimator>(tide => tide.Validate())
            );

    private static Template Body(float width, float depth)
    {
        var water = Template
            .Named("Water")
            .At(0f, -depth)
            .Drawn<MeshRenderer>(order: 20, "Player", _ => { })
            .Box(width, depth, y: depth / 2f)
            .Effector<BuoyancyEffector>(lift =>
                (lift.SurfaceLevel, lift.Density, lift.LinearDrag, lift.AngularDrag) = (depth, 1.1f, 0.7f, 0.7f)
            )
            .WithEffect(out var splash, DrivingEffects.Splash, sound: RoadSounds.Splash);
        return water.With<WaterSurface>(surface =>
        {
            (surface._size, surface._splash) = (new(width, depth), splash);
            (surface._renderer, surface._volume, surface._buoyancy) = (
                water.Get<MeshRenderer>(),
                water.Get<BoxCollider>(),
                water.Get<BuoyancyEffector>()
            );
            (surface._foam, surface._shallows, surface._depths) = (
                Color.Hex("#eafcff"),
                Color.Hex("#4fd0e0a0"),
                Color.Hex("#27609ddd")
            );
        });
    }
}
