/*
 * Builds the pieces of the slow-motion feature: the gate that starts it, the gun on the car and
 * the sights on targets. Gate is built once, on first use, and then shared, while the two
 * extension methods add to the template they are given and return it. Both sights start inactive
 * and are handed to a SlowMoShootingTarget, and the aim line starts disabled and is handed to
 * SlowMoShooting, so those components decide when they show.
 */
namespace Kova.Content;

/// <summary>The stopwatch that slows time, the gun that works meanwhile, and the sights on what it can hit.</summary>
public static class SlowMotion
{
    /// <summary>
    /// The sheet that the dial, the hand and the sights are cut from; the name after # picks the
    /// drawing.
    /// </summary>
    private const string Art = "roadside/slow-time";

    /// <summary>Floats above its origin. Put it on the lip of a jump, with something to shoot beyond.</summary>
    public static Template Gate => field ??= MakeGate();

    /// <summary>Gives a car the slow-motion gun, aimed along its nose from a point of the chassis.</summary>
    public static Template WithSlowMotionGun(this Template car, Vector2 muzzle, CarBulletEffect? tracer = null) =>
        car.Child(
                Template
                    .Named("Slow-motion aim")
                    .At(muzzle)
                    .Rotated(-3f)
                    .Line(0.05f, Color.Hex("#ff4f5ec0"), [Vector2.Zero, Vector2.Right], layer: "Foreground")
                    .Edit<LineRenderer>(line => line.Enabled = false)
                    .As(out var aim)
            )
            .With<SlowMoShooting>(gun =>
            {
                (gun._shootingTransform, gun._lineRenderer) = (aim.Transform, aim.Get<LineRenderer>());
                (gun._car, gun._bulletEffectPrefab) = (car.Get<Car>(), tracer);
            });

    /// <summary>
    /// The template needs its Body before this is called, because the target takes it from there.
    /// The victim travels beside the callback as its argument, so a caller can pass a static lambda
    /// that captures nothing.
    /// </summary>
    internal static Template ShotInSlowMotion<T>(this Template template, float height, T victim, Action<T> kill)
        where T : Component =>
        template
            .Child(
                Sight("In reach", height, "#fff6e3b0", 0.7f, 40f).As(out var inReach),
                Sight("Marked", height, "#ff4f5e", 1f, -400f).As(out var marked)
            )
            .With<SlowMoShootingTarget>(target =>
            {
                (target._highlightTargetIndicator, target._targetIndicator, target._rigidbody) = (
                    inReach,
                    marked,
                    template.Get<Body>()
                );
                // A level takes the gun's damage away, so any hit has to count.
                target._onDamage.Add(victim, kill);
            });

    /// <summary>
    /// The sign of spin sets the direction: the reach sight turns one way at 40, and the mark turns
    /// the other way ten times as fast, at -400, and is larger.
    /// </summary>
    private static Template Sight(string name, float height, string color, float size, float spin) =>
        Template
            .Named(name)
            .At(0f, height)
            .Scaled(size)
            .Sprite($"{Art}#sight", layer: "Foreground", color: Color.Hex(color))
            .With<Rotator>(rotator => rotator.spinSpeed = spin)
            .Inactive();

    private static Template MakeGate()
    {
        // Dividing 2.4 by the glow's own width makes it 2.4 wide whatever the sprite's size: a
        // width of 1.2 gives a scale of 2.
        var watch = Template
            .Named("Watch")
            .At(0f, 1.3f)
            .Sprite($"{Art}#dial", order: 3)
            .With<Orbit>(bob => (bob.inherit, bob.speed, bob.radius, bob.scaleX) = (true, 20f, 0.1f, 0f))
            .Child(
                Template
                    .Named("Hand")
                    .Sprite($"{Art}#hand", order: 4)
                    .With<AutoRotationZ>(hand => hand._rotationSpeed = -180f),
                Template
                    .Named("Halo")
                    .Child(
                        Template
                            .Named("Glow")
                            .Scaled(2.4f / Specks.Glow.Size.X)
                            .Sprite(Specks.Glow, order: 2, color: Color.Hex("#6cc4ffa0"), material: Material.Additive)
                    )
                    .With<PulsatingChildren>(pulse => pulse.pulseFrequency = 5f)
            );
        // Passing hides the watch and plays the burst, which hangs on the gate and not on the
        // watch, so hiding the one leaves the other running. A gate is reused through the pool, so
        // its return must switch the watch on again, or it would come back without one. Edit
        // stands after Piece because nothing earlier in this chain adds a LevelPoolable.
        return Template
            .Named("slow-time gate")
            .Child(watch)
            .Box(1f, 3f, y: 1.3f)
            .Trigger()
            .WithEffect(out var burst, DrivingEffects.Shards, 1.3f, RoadSounds.SlowTime)
            .With<SlowTimeGate>(gate =>
                gate._onPassed.Add(watch.GameObject, static watch => watch.SetActive(false))
                    .Add(burst, static burst => burst.Play())
            )
            .Piece(340001)
            .Edit<LevelPoolable>(piece =>
                piece._onReturnToPool.Add(watch.GameObject, static watch => watch.SetActive(true))
            );
    }
}
