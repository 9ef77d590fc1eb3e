/*
 * Builds the template of a worm that leaps out of the road at the player's car: a rigged head, a
 * chain of body rings and two dirt bursts. Make creates the parts, hands their transforms and
 * animators to the DrivingIntroWorm component, and sets the curves that steer the leap. It also
 * registers BurstAtCar for the vehicle hit, which moves the inactive entry burst to the car and
 * switches it on. DrivingLevelState.currentCar must be set by then.
 */
namespace Kova.Content;

/// <summary>The worm of the first drive. It waits under the road with its head pointing up.</summary>
public static class Worm
{
    private const int Segments = 22;
    private const float TailScale = 0.35f;

    public static Rig HeadRig => field ??= Rig.From("driving/worm-head").Plays(Chomp);

    private static AnimationClip Chomp =>
        field ??= Clip.Loop("chomp", 0.45f).Turn("upper-jaw", -22f, 2f).Turn("lower-jaw", 22f, -2f);

    private static AnimatorGraph HeadGraph => AnimatorGraph.Named("worm head").State("calm").State(Chomp).On("Rage");

    public static Template Make(Vector2 at, out DrivingIntroWorm attack)
    {
        var face = Template.Named("face").Rigged(HeadRig).Animated(HeadGraph).Edit<SkeletonRenderer>(InFront);
        var head = Template.Named("head").At(at).Rotated(-90f).Child(face).Circle(0.6f).Trigger();
        var body = Enumerable.Range(1, Segments).Select(index => Segment(index).At(at).Rotated(-90f)).ToArray();
        var splash = Eruption("entry").Child(Effects.Explosion().Sorted("Foreground", 8).At(0f, 0.6f));
        head.With(
            out attack,
            worm =>
            {
                // The head comes first and the rings follow towards the tail, 23 transforms in
                // total, whereas WormBodies leaves the head out and holds 22 animators. Ring n is
                // therefore at index n here but at n - 1 there.
                worm._wormBodiesTransform = worm._bodyRotateTransforms = [
                    head.Transform,
                    .. body.Select(part => part.Transform),
                ];
                (worm.WormHead, worm.WormBodies) = (
                    face.Get<Animator>(),
                    [.. body.Select(part => part.Get<Animator>())]
                );

                // Straight up out of the road, over in an arc, and then hard enough at the car that it cannot miss.
                worm._movementSpeedCurve = Curve.Linear((0f, 14f), (0.9f, 9f), (1.8f, 13f));
                // The zero rate up to 0.45 is what keeps the climb straight. It then rises to 150
                // within 0.05, and to 720 by 2.2.
                worm._rotateSpeedCurve = Curve.Linear((0f, 0f), (0.45f, 0f), (0.5f, 150f), (1.5f, 170f), (2.2f, 720f));
            }
        );
        attack._onHitVehicle.Add(splash.Transform, static dirt => BurstAtCar(dirt));
        return Template.Named("worm").Child([head, .. body, Eruption("exit").At(at.WithY(0f)), splash]);
    }

    /// <summary>One ring of the body, thinner towards the tail.</summary>
    public static Template Segment(int index)
    {
        // The cube holds the front thick and leaves the thinning to the tail: ring 11 gets 1 -
        // 0.65 * 0.125 = 0.92, ring 22 gets 0.35.
        float size = Maths.Lerp(1f, TailScale, MathF.Pow(index / (float)Segments, 3f));
        // The growing lag sends a wave down the body and wraps at the clip's length: ring 6 lags
        // 0.48, ring 7 wraps from 0.56 to 0.06. The range is multiplied by size so that the
        // wriggle keeps the taper.
        var wriggle = Clip.Loop("wriggle", 0.5f).Lag(index * 0.08f % 0.5f).ScaleY("ring", size * 0.94f, size * 1.04f);
        return Template
            .Named($"segment {index}")
            .Child(
                Template
                    .Named("ring")
                    .Scaled(1f, size)
                    .Sprite("driving/worm-segment", order: -index, layer: "Foreground")
            )
            .Animated(AnimatorGraph.Named("worm body").State("calm").State(wriggle).On("MovementWriggle"));
    }

    public static void InFront(Renderer renderer) => renderer.SortingLayerName = "Foreground";

    private static void BurstAtCar(Transform dirt)
    {
        // Changes x and leaves the height alone. This comes before activation so that the burst
        // starts at the car.
        dirt.Position2D = dirt.Position2D.WithX(DrivingLevelState.currentCar!.Transform.Position.X);
        dirt.GameObject.SetActive(true);
    }

    private static Template Eruption(string name) =>
        Template
            .Named(name)
            .Inactive()
            .Child(
                Template
                    .Named("crater")
                    .Sprite("driving/crater", order: 5, layer: "Foreground")
                    .Playing(Clip.Once("heave", 0.3f).ScaleY("", 0f, 1.3f, 1f)),
                Effect
                    .Stream("Clods", 45f, Specks.Chip)
                    .Within(1.4f, 0.1f)
                    .Toward(90f, 60f)
                    .Speed(5f, 11f)
                    .Gravity(16f)
                    .Life(0.9f, 1.3f)
                    .Size(0.15f, 0.45f)
                    .Tumble(400f)
                    .Tint("#7a3f35", "#e8a662")
                    .Sorted("Foreground", 6)
                    .For(2.2f),
                Effect
                    .Stream("Dust", 22f, Specks.Puff)
                    .Within(1.8f, 0.1f)
                    .Toward(90f, 150f)
                    .Speed(1f, 3f)
                    .Life(0.8f, 1.4f)
                    .Size(0.8f, 1.5f)
                    .Grow(0.5f, 1.6f)
                    .Tint("#e8b987")
                    .Fade(0.7f, 0f)
                    .Sorted("Foreground", 7)
                    .For(2.6f)
            );
}
