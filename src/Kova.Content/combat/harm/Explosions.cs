namespace Kova.Content;

/// <summary>Blasts that hurt.</summary>
public static class Explosions
{
    private const float DrawnRadius = 1.5f;

    // It hurts only in its first moment; the smoke is harmless.
    private static AnimationClip Burst =>
        field ??= Clip.Once("burst", 0.1f).Key<CircleCollider, bool>("", nameof(CircleCollider.Enabled), true, false);

    /// <summary>A pool for an entity to leave behind, or a bullet to spawn, by the hash of its name.</summary>
    public static ObjectPoolingEntry<PoolingComponent> Pool(
        string name,
        float radius,
        float damage,
        Team team = Team.Enemy,
        int size = 8,
        Action<Template>? also = null
    )
    {
        var blast = Template
            .Named(name)
            .OnLayer("PowerupEffect")
            .Circle(radius)
            .Trigger()
            .With<TeamComponent>(side => side.team = team)
            .With<OwnerComponent>()
            .Damaging(damage, impact: 8f)
            .Playing(Burst)
            .Child(Effects.Explosion().Sorted("Foreground", 20).Scaled(radius / DrawnRadius));
        also?.Invoke(blast);
        var entry = CombatEffects.Brief(name, blast, 1.3f, size);
        blast.Get<EntityComponent>().lifeStartEvent = SoundLibrary.Explosion;
        return entry;
    }
}
