/*
 * Describes the particle effects of a car as chains of settings, plus the ribbon that trails
 * behind a booster. Apart from Impact, which is built once and shared, each call makes a fresh
 * effect, so every car and every gear look can own and play its own. CarBuilder places them and
 * marks those that its events or components start as manual. Effects that take a size scale with
 * the booster's look.
 */
namespace Kova.Content;

/// <summary>The cars' flames, smoke and dust.</summary>
public static class CarEffects
{
    /// <summary>
    /// Built on first use and then reused, since cars take it as a prefab for impacts rather than
    /// hanging it on themselves.
    /// </summary>
    public static Template Impact => field ??= Effects.Sparks().Sorted("Player", 15);

    // csharpier-ignore-start
    /// <summary>For a level to hand to the car, which sets its rate.</summary>
    public static Effect WheelDust(string light = "#f0cfa0", string dark = "#d9a877") =>
        Effect.Stream("Wheel Dust", 20, Specks.Puff)
            .Within(0.08f).Toward(150, spread: 50).Speed(0.6f, 1.8f).Drag(2).Gravity(-0.5f)
            .Life(0.35f, 0.7f).Size(0.2f, 0.4f).Grow(0.5f, 1.2f, 1.7f).Tumble(80)
            .Tint(light, dark).Fade(0.55f, 0.35f, 0);

    /// <summary>
    /// Three layers joined into one effect: a glow, a smoke trail and the fire itself. Speeds and
    /// lifetimes stay fixed while the sizes scale, so at size 1.5 the glow is 1.95 across.
    /// </summary>
    internal static Effect BoostFlame(float size) =>
        Effect.Stream("Boost Glow", 30, Specks.Glow).Attached()
            .Toward(180).Speed(4).Life(0.15f).Size(1.3f * size).Tint("#ff9a3d").Fade(0.25f, 0).Glowing().And(
            Effect.Trail("Boost Smoke", 2.5f, Specks.Puff)
                .Within(0.08f).Speed(0.2f, 0.8f).Gravity(-0.8f).Life(0.5f, 0.8f).Size(0.3f * size, 0.5f * size)
                .Grow(0.4f, 1.2f, 1.7f).Tumble(90).Colors("#ffb347", "#bab4c6", "#bab4c6").Fade(0, 0.6f, 0.3f, 0),
            Effect.Stream("Boost Fire", 45, CarGear.Sprite("flame")).Attached()
                .Life(0.07f).Size(0.95f * size, 1.35f * size).Fade(1, 1, 0.5f).Set(fire => fire.StartRotation = (-4f, 4f)));

    /// <summary>
    /// The small flame of an idle booster, which is handed over as the idle particles while
    /// BoostFlame serves the boost.
    /// </summary>
    internal static Effect PilotLight(float size) =>
        Effect.Stream("Pilot Light", 20, Specks.Puff).Attached()
            .Toward(180, spread: 20).Speed(0.6f, 1).Life(0.2f).Size(0.2f * size).Grow(1, 0.3f).Colors("#fff6d0", "#ff7a33");

    /// <summary>
    /// A single particle that lives as long as the burst runs, 0.06 seconds, so quick shots show
    /// separate flashes.
    /// </summary>
    internal static Effect BarrelFlash() =>
        Effect.Burst("Barrel Flash", 1, CarGear.Sprite("flash")).Attached().Life(0.06f).Size(0.7f, 0.9f).For(0.06f);

    internal static Effect Casings() =>
        Effect.Burst("Casings", 1, Specks.Chip)
            .Toward(110, spread: 30).Speed(2.5f, 3.5f).Gravity(12).Life(0.5f).Size(0.1f).Tumble(700).Tint("#ffd24a").For(0.05f);

    internal static Effect EngineSmoke() =>
        Effect.Stream("Engine Smoke", 16, Specks.Puff)
            .Within(0.08f).Toward(90, spread: 30).Speed(0.8f, 1.4f).Life(0.6f, 0.9f).Size(0.25f, 0.4f)
            .Grow(0.5f, 1.2f, 1.6f).Tumble(60).Tint("#d8d3e0").Fade(0.7f, 0.4f, 0);

    /// <summary>
    /// Starts from a new EngineSmoke and overrides only size, tint and fade, so changes to that
    /// effect's motion, lifetime or growth show up here too.
    /// </summary>
    internal static Effect BlackSmoke() =>
        EngineSmoke().Size(0.35f, 0.6f).Tint("#2b2440", "#57506e").Fade(0.9f, 0.6f, 0);

    internal static Effect EngineFire() =>
        Effect.Stream("Engine Fire", 30, Specks.Puff).Attached()
            .Within(0.18f, 0.03f).Toward(100, spread: 25).Speed(1, 2).Life(0.25f, 0.4f).Size(0.3f, 0.45f)
            .Grow(0.8f, 1, 0.2f).Tumble(150).Colors("#fff6d0", "#ffd24a", "#ff7a33", "#d63c3c");

    /// <summary>
    /// The rate is 0, so the stream emits nothing by itself. The car's visual holds it for perfect
    /// landings.
    /// </summary>
    internal static Effect LandingSparkles() =>
        Effect.Stream("Landing Sparkles", 0, Specks.Star)
            .Within(1.3f, 0.4f).Life(0.35f, 0.55f).Size(0.2f, 0.4f).Grow(0.3f, 1, 0).Tumble(120).Tint("#fff6d0", "#7fe3ff");
    // csharpier-ignore-end

    internal static Template BoostTrail(float size) =>
        Template
            .Named("Boost Trail")
            .With<Spline>()
            .Drawn<SplineRibbon>(-1, "Default", ribbon => ribbon.Color = Color.Hex("#ffd24a").WithAlpha(0.6f))
            .As(out var self)
            .With<SplineWayPointTrail>(trail =>
            {
                // The spline and ribbon sit on the same object as the trail and are added before
                // it, so that these lookups find them.
                trail.spline = self.Get<Spline>();
                trail.splineMesh = self.Get<SplineRibbon>();
                trail.meshRenderer = trail.splineMesh;
                // The trail follows its own transform, and that is also its one fixed waypoint, so
                // it starts wherever the nozzle carries it.
                trail.target = trail.Transform;
                trail.fixedWaypoints = [trail.Transform];
                // The width tapers from a quarter of the size to a fixed 0.05, so size 1.5 starts
                // at 0.375 and ends as thin as any other.
                trail.widthCurve = Curve.Linear((0, 0.25f * size), (1, 0.05f));
                trail.maxTrailPoints = 16;
                (trail.fadeInDelay, trail.fadeInTime, trail.fadeOutTime) = (0.1f, 0.3f, 0.3f);
            });
}
