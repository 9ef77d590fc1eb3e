namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
    /// <summary>The powerups that perks grant at the start of a run.</summary>
    public sealed class PowerupStats
    {
        public readonly List<PowerupRarity> randomRarities = [];
        public readonly List<BasePowerup> powerups = [];
    }
}
