using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerup
{
    /// <summary>Bonuses over the number of powerups held.</summary>
    public struct PerkModifiers
    {
        public Curve? acquireDamageIncrementCurve;
        public Curve? increaseCriticalChanceCurve;
    }

    /// <summary>The chance of a second offer at a level-up.</summary>
    public struct LevelUpBonusPowerup
    {
        public bool hasBonus;
        public float bonusChance;
        public int bonusTriggeredCount;
        public int maxBonusCount;
    }

    /// <summary>A pick that waits to be enabled.</summary>
    public readonly record struct UISelectedPowerup(BasePowerup powerup, EnablePowerupContext enableContext);

    /// <summary>The weight of each rarity in a draw.</summary>
    public sealed class RarityChance
    {
        public float common = 0.7f;
        public float rare = 0.25f;
        public float legendary = 0.05f;
        public float ultra = 0.01f;

        public void FillChances(float[] chances) =>
            (chances[0], chances[1], chances[2], chances[3]) = (common, rare, legendary, ultra);
    }

    /// <summary>The weights of each kind of offer.</summary>
    public sealed class PowerupRarityChances
    {
        public RarityChance merchantDefault = new();
        public RarityChance merchantSubsequent = new();
        public RarityChance levelUpDefault = new();
        public RarityChance levelUpReroll = new();
        public RarityChance mysteryDrink = new();
        public RarityChance looterPerk = new();
        public RarityChance alreadyEnabled = new();
        public RarityChance alreadyEnabledReroll = new();
    }

    /// <summary>Powerups, sorted by rarity for a draw.</summary>
    public sealed class RarityPowerupBuffer(int capacity)
    {
        private readonly List<BasePowerup>[] _rarityPowerupLists = Array.ConvertAll(
            RARITIES,
            _ => new List<BasePowerup>(capacity)
        );

        public void Add(BasePowerup powerup) => _rarityPowerupLists[(int)powerup.definition.rarity].Add(powerup);

        public void Remove(BasePowerup powerup) => _rarityPowerupLists[(int)powerup.definition.rarity].Remove(powerup);

        public int GetCount(PowerupRarity rarity) => TryGetList(rarity, out var list) ? list.Count : 0;

        public bool TryGetList(PowerupRarity rarity, [NotNullWhen(true)] out List<BasePowerup>? list)
        {
            list = _rarityPowerupLists.ElementAtOrDefault((int)rarity);
            return list != null;
        }

        public void Clear() => Array.ForEach(_rarityPowerupLists, static list => list.Clear());
    }

    /// <summary>The weights of the merchant's extra card.</summary>
    public sealed class DukeMerchantChances
    {
        [Authored]
        public RarityChance standardPowerupProbabilities = new();

        [Authored]
        public float standardPowerupProbability = 0.1f;

        [Authored]
        public CustomPowerup[] customPowerups = [];
        public float[]? allProbabilities; // the custom ones, then the standard one
    }

    /// <summary>A powerup that only the extra card offers.</summary>
    public readonly record struct CustomPowerup(BasePowerup powerup, float probability);
}
