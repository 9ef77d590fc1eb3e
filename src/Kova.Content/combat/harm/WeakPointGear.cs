namespace Kova.Content;

/// <summary>
/// The weak sides that every enemy carries for the weak-point perk and the marker that shows the live one; and the
/// burst in which a repaired machine comes back as the hero's.
/// </summary>
internal static class WeakPointGear
{
    private const float Side = 0.34f; // of the height, from the middle

    private static Rig MarkerRig =>
        field ??= Rig.From("perks/weak-point")
            .Plays(
                Clip.Loop("idle", 1.1f).Scale("marker", 1f, 1.12f, 1f),
                Clip.Once("hit", 0.3f).Scale("marker", 1.6f, 0.85f, 1f)
            );

    public static WeakPointConfig Config =>
        field ??= new()
        {
            Name = "Weak points",
            extraDamagePercentValue = 0.25f,
            freezeConfig = new() { duration = 1.5f, movementScale = 0.6f },
            tarConfig = new() { duration = 2f, attackCooldownMultiplier = 1.6f },
        };

    /// <summary>A marker that pulses while it waits and jumps when its side is hit.</summary>
    public static Template Marker()
    {
        var marker = Template
            .Named("Weak Point")
            .Scaled(0.55f)
            .Rigged(MarkerRig, "idle")
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Foreground", 8))
            .As(out var self);
        return marker.With<SimpleSpinePlayer>(player =>
        {
            (player._skeletonAnimation, player._playAnimationOnStart, player._loop) = (
                self.Get<SkeletonAnimation>(),
                "idle",
                true
            );
            player._animations = [new() { animation = "hit", nextAnimation = "idle" }];
        });
    }

    /// <summary>A side on the left and one on the right of the chest; the perk decides whether they count.</summary>
    public static void WeakSides(this Template enemy, HealthComponent life, float height)
    {
        var left = Template.Named("weak left").At(-Side * height, 0.55f * height);
        var right = Template.Named("weak right").At(Side * height, 0.55f * height);
        enemy.Child(left, right);
        var weak = enemy.GameObject.GetOrAddComponent<WeakPoint>();
        weak._weakPointConfig = Config;
        (weak._leftWeakPointTransform, weak._rightWeakPointTransform) = (left.Transform, right.Transform);
        weak._healthComponent = life;
        weak._powerupBehaviourComponent = enemy.GameObject.GetComponent<PowerupBehaviourComponent>();
    }

    /// <summary>Mint sparks and a ring that open where a repaired machine steps out.</summary>
    public static Template HackBurst() =>
        Effect
            .Burst("Hack", 18, Specks.Spark, Specks.Dot)
            .Speed(1.5f, 3.5f)
            .Drag(3f)
            .Life(0.4f, 0.8f)
            .Size(0.12f, 0.28f)
            .Fade(1f, 1f, 0f)
            .Tint("#7dffd0", "#fff6e3")
            .Glowing()
            .Sorted("Foreground", 7)
            .And(
                Effect
                    .Burst("Ring", 1, Specks.Ring)
                    .Speed(0f)
                    .Life(0.5f)
                    .Size(2.4f)
                    .Grow(0.2f, 1f)
                    .Fade(0.9f, 0f)
                    .Tint("#7dffd0")
                    .Glowing()
            );
}
