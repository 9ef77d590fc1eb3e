/*
 * Loads the tables and then tests their rows in four groups: levels and waves, growth, equipment,
 * and rewards with the shop. Loading comes first because each group reads the loaded rows. Several
 * rules tie tables together, such as skill requirements to the length of the mission track and
 * upgrade costs to the highest level in EquipmentMetaConfig, so a change to one table can bring up
 * a problem in another.
 */
namespace Kova.Playtest;

/// <summary>Every table loads, and has the rows and order that its readers take for granted.</summary>
internal static class TableLint
{
    /// <summary>
    /// GetValues sorts by value, so the range drops the highest member, and the equipment checks
    /// ask for no rows of that rarity.
    /// </summary>
    private static readonly EquipmentRarity[] Rarities = Enum.GetValues<EquipmentRarity>()[..^1];

    [Lint("tables")]
    private static void Check(Findings findings)
    {
        Table.Load(DatabaseLoader.Tables);
        CheckLevels(findings);
        CheckGrowth(findings);
        CheckEquipment(findings);
        CheckRewardsAndShop(findings);
    }

    private static void CheckLevels(Findings findings)
    {
        findings.RequireRowsNamed<RoomDropConfig>(
            "cash",
            "token_0",
            "token_1",
            "token_2",
            "piggy_token_none",
            "piggy_token_drop"
        );
        findings.RequireOfRows<LevelConfig>(row => row.HeroFoodScale >= 1, "HeroFoodScale is below 1");
        findings.RequireOfRows<EnemySpawnConfig_Driving>(
            row => row.MinEnemy <= row.MaxEnemy,
            "MinEnemy is above MaxEnemy"
        );
        findings.RequireOfRows<EnemySpawnConfig_DailyChallenge>(row => row.Stage == 1, "only stage 1 is ever read");
        findings.RequireUnique(EnemyStats.Entities.Select(row => row.name), nameof(EnemyStats));
        CheckWaves(findings, EnemySpawnConfig.Entities);
        CheckWaves(findings, EnemySpawnConfig_DailyChallenge.Entities);
    }

    private static void CheckWaves<T>(Findings findings, IReadOnlyList<T> rows)
        where T : EnemySpawnRow, new()
    {
        var enemies = EnemyStats.Entities.Select(row => row.LibraryIndex).ToHashSet();
        // A row without a SpawnConfig names no enemy and passes.
        findings.RequireOfRows<T>(
            row => row.SpawnConfig?.Keys.All(enemies.Contains) ?? true,
            "it names an enemy without stats"
        );
        // Several rows may share a wave, hence Distinct. Waves 1, 1, 2 and 4 become 1, 2 and 4
        // against a range of 1 to 4, which shows that 3 is missing.
        foreach (var room in rows.GroupBy(row => (row.Stage, row.Room), row => row.Wave))
            findings.RequireEach(
                room.Distinct(),
                1,
                room.Max(),
                $"{typeof(T).Name}: the waves of stage and room {room.Key}"
            );
    }

    private static void CheckGrowth(Findings findings)
    {
        findings.RequireEach(HeroLevels.Entities.Select(row => row.Level), 0, 60, "HeroLevels: the levels");
        findings.Require(
            SkillTreeBasicTier.CountEntities % 3 == 0,
            "SkillTreeBasicTier must hold whole groups of three"
        );
        // The division relies on the check above: 30 basic rows ask for 10 premium ones, but 31
        // would also give 10.
        findings.RequireRows<SkillTreePermiumTier>(SkillTreeBasicTier.CountEntities / 3);

        // The number of rows stands for the highest star level, so with 50 rows a requirement of
        // 50 passes and 51 does not.
        int topLevel = MissionRewardConfig.CountEntities;
        const string Unreachable = "it needs a star level that the mission track lacks";
        findings.RequireOfRows<SkillTreeBasicTier>(row => row.Requirement <= topLevel, Unreachable);
        findings.RequireOfRows<SkillTreePermiumTier>(row => row.Requirement <= topLevel, Unreachable);
        findings.RequireOfRows<GrowthFundConfigElite>(row => row.Level <= topLevel, Unreachable);
    }

    private static void CheckEquipment(Findings findings)
    {
        foreach (var rarity in Rarities)
        {
            foreach (var slot in EquipmentCollectionData.EQUIPMENT_TYPE_ORDER)
                findings.Require(
                    EquipmentMetaConfig.Find(slot, rarity) is not null,
                    $"EquipmentMetaConfig has no {rarity} {slot}"
                );
            // The types are compared as numbers, so a rarity needs a row for type 0 and one for
            // type 1.
            var techParts = TechPartsMetaConfig
                .FindEntities(row => row.Rarity == rarity)
                .Select(row => (int)row.TechPartsType);
            findings.RequireEach(techParts, 0, 1, $"TechPartsMetaConfig: the types at {rarity}");
        }

        var costs = EquipmentUpgradeCost.Entities;
        // A highest MaxLevel of 50 gives 48, so the cost rows must run from level 0 to 48, which
        // is 49 levels.
        int lastPaidLevel = EquipmentMetaConfig.Entities.Max(row => row.MaxLevel) - 2;
        findings.RequireEach(costs.Select(row => row.Level), 0, lastPaidLevel, "EquipmentUpgradeCost: the levels");
        // The totals include the row's own cost: Cash of 10, 20 and 30 needs CashAccumulate of 10,
        // 30 and 60.
        findings.RequireOfRows<EquipmentUpgradeCost>(
            row =>
                row.CashAccumulate == UpTo(row).Sum(step => step.Cash)
                && row.TokenAccumulate == UpTo(row).Sum(step => step.Token),
            "its totals are not the sums so far"
        );

        // Picks by Level rather than by place in the table, so the sums do not depend on the order
        // of the rows.
        IEnumerable<EquipmentUpgradeCost> UpTo(EquipmentUpgradeCost last) =>
            costs.Where(step => step.Level <= last.Level);
    }

    private static void CheckRewardsAndShop(Findings findings)
    {
        findings.RequireRows<MissionRewardConfig>(1);
        findings.RequireRising(
            MissionRewardConfig.Entities.Select(row => row.StarsRequired),
            "MissionRewardConfig: StarsRequired"
        );
        // The row with Index 0 may go without gold; the later ones each need some.
        findings.RequireOfRows<MissionRewardConfig>(
            row => row.Index == 0 || row.Gold > 0,
            "a level without gold is never recorded"
        );
        findings.RequireRows<MissionCrateConfig>(3);
        findings.RequireRowsNamed<FreeGiftRanges>("Cash");
        findings.RequireOfRows<FreeGiftRanges>(row => row.Min <= row.Max, "Min is above Max");
        findings.RequireUnique(
            MerchantExchangePrizes.Entities.Select(row => row.name),
            "MerchantExchangePrizes, whose purchases are saved by name"
        );

        findings.RequireRows<GrowthFundConfigElite>(11);
        findings.RequireRising(GrowthFundConfigElite.Entities.Select(row => row.Level), "GrowthFundConfigElite: Level");
        findings.RequireRows<PiggyBankConfig>(2);
        findings.RequireRows<AdSkipBundle>(3);
        findings.RequireRowsNamed<EquipmentBundle>("minigun_starter_pack");
        // One filled column of the four is enough.
        findings.RequireOfRows<AdsBundle>(
            row => row.Cash > 0 || row.Gold > 0 || row.Blueprint > 0 || row.StandardKey > 0,
            "it holds nothing"
        );
    }
}
