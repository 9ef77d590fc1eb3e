namespace Kova.Content;

/// <summary>What the rooms' enemies leave behind them.</summary>
public static class RoomEnemyEffects
{
    public const string DroneBlast = "Enemy_DroneBlast";
    public const string Fumes = "Enemy_PoisonCloud";

    /// <summary>What the smallest nesting bomb leaves: a pop, next to a drone's blast.</summary>
    public const string BombletBlast = "Enemy_BombletBlast";

    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Enemy effects",
            entries =
            [
                Explosions.Pool(DroneBlast, radius: 1.5f, damage: 45f),
                PoisonCloud.Pool(Fumes, 10f, every: 0.5f),
                SentryWreck.Pool(),
            ],
        };

    public static int Key(string effect) => effect.GetHashCodeEquivalent();
}
