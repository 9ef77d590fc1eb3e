namespace Kova.Content;

/// <summary>What the rooms' enemies leave behind them.</summary>
public static class RoomEnemyEffects
{
    public const string DroneBlast = "Enemy_DroneBlast";
    public const string Fumes = "Enemy_PoisonCloud";

    /// <summary>Where the grenadier's swelling bomb lands: a small blast that leaves whoever it catches dazed for a moment.</summary>
    public const string Concussion = "Enemy_Concussion";

    /// <summary>What is left of a crate that the zombies have shoved through.</summary>
    public const string Splinters = "Enemy_CrateSplinters";

    /// <summary>What the smallest nesting bomb leaves: a pop, next to a drone's blast.</summary>
    public const string BombletBlast = "Enemy_BombletBlast";

    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Enemy effects",
            entries =
            [
                Explosions.Pool(DroneBlast, radius: 1.5f, damage: 45f),
                Explosions.Pool(Concussion, radius: 1.2f, damage: 8f, also: Dazing),
                PoisonCloud.Pool(Fumes, 10f, every: 0.5f),
                SentryWreck.Pool(),
                CombatEffects.Brief(Splinters, Effects.Splinters().Sorted("Foreground").At(0f, 0.4f), 1f, 6),
            ],
        };

    private static void Dazing(Template blast) =>
        blast.With<ApplyEffectArea>(daze =>
            (daze._teamComponent, daze._effectType, daze._stunEffectConfig) = (
                blast.Get<TeamComponent>(),
                EffectType.StunEffect,
                new() { effectTime = 0.5f, cooldownTime = 2f }
            )
        );

    public static int Key(string effect) => effect.GetHashCodeEquivalent();
}
