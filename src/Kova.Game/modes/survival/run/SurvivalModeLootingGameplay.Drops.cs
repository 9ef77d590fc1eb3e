/*
 * Turns drop counts into pickups at a given Transform, and draws powerups from weighted tables.
 * The spawn methods go through the RewardSystem of _skillLooting and do nothing while that is
 * null; all but the crates then pass their pickups to Shorten for survival's collect timings.
 * GetRandomPowerupDrop is static and reads SkillLooting.Instance instead: it draws a rarity and a
 * category first, then one fitting table entry by weight.
 */
namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeLootingGameplay
{
    private const float RisingSpeed = 0.2f; // a pickup still flying up from its kill is not taken yet
    private const float DepositFlightSeconds = 1f;
    private const float DepositArcHeight = 8f; // gives an arc two units high halfway
    private const float CorpseSeconds = 5f;
    /// <summary>
    /// Paired by index with the chances that GetProbabilities writes, so its order and length must
    /// match them and the stackalloc of 4 in GetRandomPowerupDrop.
    /// </summary>
    private static readonly PowerupRarity[] _rarities =
    [
        PowerupRarity.Common,
        PowerupRarity.Rare,
        PowerupRarity.Legendary,
        PowerupRarity.Ultra,
    ];
    /// <summary>
    /// Paired by index with the category chances in the same way, with a span of 3.
    /// </summary>
    private static readonly PowerupCategory[] _categories =
    [
        PowerupCategory.LootingOffensive,
        PowerupCategory.LootingDefensive,
        PowerupCategory.LootingUtility,
    ];
    private static readonly SpecialAbilityType[] _abilityTypes = Enum.GetValues<SpecialAbilityType>();

    private void SpawnScrapDrops(Transform at, int count)
    {
        if (_skillLooting is null)
            return;
        for (int i = 0; i < count; i++)
            Shorten(_skillLooting.RewardSystem.SpawnSurvivalToken(at));
    }

    private void SpawnSpecialAbilityDrops(SurvivalModeConfig.SpecialAbilityDrop[] table, Transform at, int count)
    {
        if (_skillLooting is null || table.Length == 0)
            return;
        Span<float> weights = stackalloc float[table.Length];
        for (int i = 0; i < table.Length; i++)
            weights[i] = table[i].probability;
        for (int i = 0; i < count; i++)
        {
            // Entries stay in the table after a roll, so one ability can drop more than once. A
            // rolled type that the SpecialAbilitySystem does not know is not rolled again, which
            // makes count an upper limit.
            var drop = table[utils.Utils.GetRandomWithProbIndex(weights)];
            string id = drop.type.ToString();
            if (_skillLooting.SpecialAbilitySystem.TryGet(id, out _))
                Shorten(_skillLooting.RewardSystem.SpawnSpecialAbility(id, drop.value, at));
        }
    }

    private void SpawnMinibossCrateDrops(Transform at, int count)
    {
        if (_skillLooting is null)
            return;
        for (int i = 0; i < count; i++)
            _skillLooting.RewardSystem.SpawnSurvivalModeMinibossCrate(at);
    }

    /// <summary>
    /// Each count is one draw, and a drawn entry leaves one pickup for each of its levels: a count
    /// of 2 that draws entries of 1 and 3 levels leaves up to 4 pickups. A draw that finds nothing
    /// is not repeated.
    /// </summary>
    private void SpawnPowerupDrops(SurvivalModeConfig.PowerupDropTable table, Transform at, int count)
    {
        if (_skillLooting is null)
            return;
        for (int i = 0; i < count; i++)
        {
            if (
                GetRandomPowerupDrop(table) is { } drop
                && _skillLooting.PlayerPowerup.TryGetPowerup(drop.powerup, out var powerup)
            )
            {
                for (int copy = 0; copy < drop.levels; copy++)
                    Shorten(_skillLooting.RewardSystem.SpawnPowerup(powerup, at));
            }
        }
    }

    // Survival's pickups come to the hero quicker than a room's.
    private void Shorten(LootingCollectableItem? item)
    {
        // Callers hand over the spawn result unchecked, so a spawn that gave no item ends here.
        if (item is null)
            return;
        (item._collectDelayRange, item._collectDurationRange) = (
            _config.collectibleDelayRange,
            _config.collectibleDurationRange
        );
    }

    /// <summary>
    /// A powerup of the drawn rarity and category that the hero can have in this run, by the table's weights. The
    /// draw is bounded: a table that can never match gives none.
    /// </summary>
    public static SurvivalModeConfig.PowerupDrop? GetRandomPowerupDrop(SurvivalModeConfig.PowerupDropTable table)
    {
        // The availability test spares a table with nothing to offer all its draws. It ignores
        // rarity and category, so the loop below can still come up empty.
        if (SkillLooting.Instance.OrNull()?.PlayerPowerup is not { } powerups || !AnyAvailable(table, powerups))
            return null;
        Span<float> rarityChances = stackalloc float[4];
        Span<float> categoryChances = stackalloc float[3];
        table.rarityChances.GetProbabilities(rarityChances);
        table.categoryChances.GetProbabilities(categoryChances);
        Span<float> weights = stackalloc float[table.powerups.Length];
        // Maps a place in the packed candidate list back to the table. If entries 1 and 4 fit,
        // fitting starts 1, 4 and weights holds their two probabilities; drawing index 1 then
        // returns table.powerups[4].
        Span<int> fitting = stackalloc int[table.powerups.Length];
        for (int draw = 0; draw < MaxPowerupDraws; draw++)
        {
            // Both are drawn afresh on each pass, so a pair that no entry matches costs one draw
            // and not the whole drop.
            var rarity = utils.Utils.GetRandomWithProb<PowerupRarity>(_rarities, rarityChances);
            var category = utils.Utils.GetRandomWithProb<PowerupCategory>(_categories, categoryChances);
            int candidates = 0;
            for (int index = 0; index < table.powerups.Length; index++)
            {
                var drop = table.powerups[index];
                if (
                    !powerups.TryGetPowerup(drop.powerup, out var powerup)
                    || powerup.definition.rarity != rarity
                    || powerup.definition.category != category
                )
                    continue;
                fitting[candidates] = index;
                weights[candidates] = drop.probability;
                candidates++;
            }
            // Only the filled part is weighed: what lies past candidates may be left from an
            // earlier draw with more matches.
            if (candidates > 0)
                return table.powerups[fitting[utils.Utils.GetRandomWithProbIndex(weights[..candidates])]];
        }
        return null;
    }

    /// <summary>Draws of rarity and category before a table is taken to offer nothing.</summary>
    public const int MaxPowerupDraws = 64;

    private static bool AnyAvailable(SurvivalModeConfig.PowerupDropTable table, PlayerPowerup powerups)
    {
        foreach (var drop in table.powerups)
        {
            if (powerups.TryGetPowerup(drop.powerup, out _))
                return true;
        }
        return false;
    }
}
