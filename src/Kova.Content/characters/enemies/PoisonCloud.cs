namespace Kova.Content;

/// <summary>
/// A cloud of fumes that swells from where it is let out, hangs for a while and thins away, hurting whoever stands in
/// it; each second that he stays leaves him a dose of radiation, which goes on hurting after he steps out. Its
/// animator thickens the cloud and sets it bubbling as it grows, from how large it is (<see cref="PoisonCloudSize"/>).
/// </summary>
internal static class PoisonCloud
{
    private const float Largest = 2.2f; // units across, at its fullest
    private const float Seconds = 4.5f;

    public static ObjectPoolingEntry<PoolingComponent> Pool(string name, float damage, float every)
    {
        var puff = Template
            .Named("puff")
            .At(0f, 0.8f) // it rises from the floor
            .Scaled(0.2f)
            .OnLayer("PowerupEffect")
            .Circle(0.45f)
            .Trigger()
            .With<TeamComponent>(side => side.team = Team.Enemy)
            .With<OwnerComponent>()
            .Damaging(damage, every: every)
            .As(out var fumes)
            .With<ApplyEffectAreaContinuous>(dose =>
                (dose._teamComponent, dose._effectType, dose._tickRate, dose._radiationEffectConfig) = (
                    fumes.Get<TeamComponent>(),
                    EffectType.RadiationEffect,
                    1f,
                    new() { damageCap = 2, damageInterval = 0.5f }
                )
            )
            .Child(
                Template.Named("cloud").Sprite("enemies/cloud#cloud", order: 24),
                Template.Named("bubbles").Sprite("enemies/cloud#bubbles", order: 25)
            );
        var cloud = Template.Named(name).Child(puff).Animated(Graph);
        cloud.With<PoisonCloudSize>(size => (size.targetTransform, size.targetMaxSize) = (puff.Transform, Largest));
        var entry = CombatEffects.Brief(name, cloud, Seconds, size: 6);
        cloud.Get<EntityComponent>().lifeStartEvent = RoomEnemySounds.Hiss;
        return entry;
    }

    // csharpier-ignore
    private static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("poison cloud", fade: 0f)
        .State(Spread)
        .Layer("thickness")
        .Blend("thickness", "Range", (0, Wisp), (1, Billow));

    /// <summary>It swells fast, lingers, and thins to nothing by the end of its life.</summary>
    private static AnimationClip Spread =>
        field ??= Clip.Once("spread", Seconds)
            .Beats(0, 0.6f, 3.4f, Seconds)
            .Scale("puff", 0.2f, Largest, Largest * 1.05f, 0.4f)
            .Turn("puff", 0, 8, -6, 0);

    private static AnimationClip Wisp =>
        field ??= Clip.Loop("wisp", 1.2f).Fade("puff/cloud", 0.45f).Show("puff/bubbles", false);

    private static AnimationClip Billow =>
        field ??= Clip.Loop("billow", 1.2f)
            .Fade("puff/cloud", 0.8f)
            .Squash("puff/cloud", 1f, 1.08f, 1f)
            .Show("puff/bubbles", true)
            .MoveY("puff/bubbles", 0f, 0.12f, 0f)
            .Scale("puff/bubbles", 0.9f, 1.1f, 0.9f);
}
