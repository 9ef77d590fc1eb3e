namespace Kova.Content;

/// <summary>The pooled marks that bullets leave, and the fire at a gun's muzzle. Only the rocket's blast hurts.</summary>
public static class Impacts
{
    public const string Ricochet = "Impact_Ricochet";
    public const string Acid = "Impact_Acid";
    public const string Ember = "Impact_Ember";
    public const string Blast = "Impact_Blast";
    public const string RocketBlast = "Impact_RocketBlast";

    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Impacts",
            entries =
            [
                CombatEffects.Brief(Ricochet, Effects.Sparks().Sorted("Foreground").Scaled(0.55f), 0.55f, 24),
                CombatEffects.Brief(Acid, AcidSplash().Sorted("Foreground"), 0.7f, 12),
                CombatEffects.Brief(Ember, EmberPop().Sorted("Foreground"), 0.5f, 24),
                Sounding(
                    CombatEffects.Brief(Blast, Effects.Explosion().Sorted("Foreground").Scaled(0.5f), 1.2f, 12),
                    AttackSounds.ShellLands
                ),
                Sounding(RocketBlastPool(), AttackSounds.ShellLands),
            ],
        };

    // csharpier-ignore-start
    /// <summary>Points along x, and plays when told to.</summary>
    public static Effect MuzzleFire(string color = "#ffb347") =>
        Effect.Burst("Muzzle Fire", 1, Specks.Glow).Life(0.12f).Size(1.25f).Tint(color).Fade(0.9f, 0).Glowing().Attached().Manual().And(
            Effect.Burst("Flame", 1, Specks.Blast).Life(0.08f).Size(0.5f).Grow(1, 0.6f).Tumble(0).Tint(color).Attached().Manual().At(0.1f, 0f),
            Effect.Burst("Flash", 1, Specks.Star).Life(0.09f).Size(0.62f).Grow(1, 0.9f, 0.2f).Tint("#fff6e3").Attached().Manual().At(0.1f, 0f),
            Effect.Burst("Embers", 4, Specks.Spark)
                .Toward(0, spread: 40).Speed(4, 8).Drag(8).Life(0.1f, 0.2f).Size(0.07f).Streak(0.03f).Colors("#fff6d0", color).Manual())
            .Sorted("Foreground");

    private static Effect AcidSplash() =>
        Effect.Burst("Acid", 1, Specks.Splat).Life(0.3f).Size(0.9f).Grow(0.4f, 1, 1.1f).Tumble(0).Tint("#9be33f").Fade(1, 1, 0).And(
            Effect.Burst("Drops", 10, Specks.Drop)
                .Toward(90, spread: 130).Speed(2, 4.5f).Gravity(13).Life(0.4f, 0.65f).Size(0.12f, 0.22f).Grow(1, 1, 0).Tint("#d6ff7a", "#7fbf45"));

    private static Effect EmberPop() =>
        Effect.Burst("Ember", 1, Specks.Ring).Life(0.2f).Size(0.9f).Grow(0.3f, 0.8f, 1).Tint("#ffb347").Fade(1, 0.8f, 0).And(
            Effect.Burst("Cinders", 7, Specks.Dot)
                .Speed(1.5f, 4).Drag(4).Gravity(4).Life(0.25f, 0.45f).Size(0.1f, 0.18f).Grow(1, 0).Colors("#fff6d0", "#ff7a33", "#e2434b"));
    // csharpier-ignore-end

    /// <summary>
    /// The rocket launcher's blast: it hurts every enemy around it, and a critical one reaches twice as far. The reach is
    /// what the fire covers, so that nobody is hurt by a blast that visibly missed him. It deals a quarter of what the
    /// rocket dealt. The item stats make every gun deal the same per second, and the page shows the attack of a shot,
    /// so a player wears the slowest gun he has: the launcher if a crate gave him one, else the sniper rifle. With a
    /// blast twice the rocket's, on top of the hit, the launcher struck three times as hard where it landed and twice
    /// around it, and a hero who found one early beat almost every stage at the first run, where one with the rifle, at
    /// the same attack and health, needed a few. At half the rocket's it still beat seven stages in ten at the first
    /// run. At a quarter, its target takes about what the rifle's critical hits add up to, and the blast is what the
    /// launcher brings besides.
    /// </summary>
    private static ObjectPoolingEntry<PoolingComponent> RocketBlastPool()
    {
        var standard = Template.Named("Standard").Child(Effects.Explosion().Sorted("Foreground").Scaled(1.5f));
        var critical = Template.Named("Critical").Child(Effects.Explosion().Sorted("Foreground").Scaled(3f));
        var blast = Template
            .Named(RocketBlast)
            .Child(standard)
            .Child(critical)
            .Damaging(0f)
            .With<TeamComponent>(side => side.team = Team.Player)
            .With<OwnerComponent>(out var owner);
        blast.With<RocketCollisionSpawnedInitialiser>(rocket =>
        {
            (rocket._damageComponent, rocket._teamComponent, rocket._ownerComponent) = (
                blast.Get<DamageComponent>(),
                blast.Get<TeamComponent>(),
                owner
            );
            (rocket._standardRoot, rocket._criticalRoot) = (standard.GameObject, critical.GameObject);
            (rocket._standardDamageRadius, rocket._criticalDamageRadius) = (2.5f, 5f);
            rocket._spawnerDamageMultiple = 0.25f;
        });
        return CombatEffects.Brief(RocketBlast, blast, 1.2f, 12);
    }

    private static ObjectPoolingEntry<PoolingComponent> Sounding(
        ObjectPoolingEntry<PoolingComponent> pool,
        SoundId sound
    )
    {
        pool.objectPrefab.GetComponent<EntityComponent>()!.lifeStartEvent = sound;
        return pool;
    }
}
