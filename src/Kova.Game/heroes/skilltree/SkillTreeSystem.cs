/*
 * Tells what the next node costs and whether it can be bought, carries out the purchase and sums
 * the bonuses of the nodes bought. Each of the two saved levels counts the nodes bought from its
 * table, and is therefore also the index of the next one. Costs and star thresholds come from that
 * next row, and the checks are built on them. A purchase raises the level, reports the state from
 * before it and then saves.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The stats that all heroes share: basic nodes bought with cash, and premium nodes bought with tokens that each
/// multiply three of them. Both are bought in order, and gated by the player's mission stars.
/// </summary>
public sealed partial class SkillTreeSystem : Behaviour
{
    /// <summary>
    /// Must equal the page's nodes per row, or a premium node would multiply other nodes than the
    /// ones drawn with it.
    /// </summary>
    private const int BasicNodesPerPremiumNode = 3;

    /// <summary>
    /// Used as the next row once a table is used up. A star count below int.MaxValue fails this
    /// threshold, so the checks turn false without testing for the end.
    /// </summary>
    private static readonly (int Cost, int StarThreshold) NothingLeft = (int.MaxValue, int.MaxValue);

    [Authored]
    internal GameManager _gameManager = null!;

    public int BasicTierLevel => State.MetaSaveData.skillTreeBasicTierLevel;

    public int PremiumTierLevel => State.MetaSaveData.skillTreePremiumTierLevel;

    public bool CanLevelUpBasicTier => Stars >= GetNextLevelStats().StarThreshold;

    public bool CanLevelUpPremiumTier => Stars >= GetNextPremiumLevelStats().StarThreshold;

    /// <summary>
    /// Enough cash alone does not make this true; the star gate must be open as well.
    /// </summary>
    public bool HasEnoughCashForNextLevel => State.Cash.HasEnough(GetNextLevelStats().Cost) && CanLevelUpBasicTier;

    public bool HasEnoughTokenForNextPremiumLevel => Tokens >= GetNextPremiumLevelStats().Cost && CanLevelUpPremiumTier;

    public bool CanUpgrade => HasEnoughCashForNextLevel || HasEnoughTokenForNextPremiumLevel;

    private PlayerPersistentState State => _gameManager.PlayerState;

    private int Stars => State.MissionSaveData.lastStarReward;

    private int Tokens => State.PlayerTokenSaveData.GetTotalSkillTokens(PremiumTierLevel);

    private SkillTreeBasicTier? NextBasicRow => SkillTreeBasicTier.Entities.ElementAtOrDefault(BasicTierLevel);

    private SkillTreePermiumTier? NextPremiumRow => SkillTreePermiumTier.Entities.ElementAtOrDefault(PremiumTierLevel);

    /// <summary>
    /// With 5 basic nodes and 1 premium node, nodes 0 to 2 use the first premium scale, while nodes
    /// 3 and 4 keep a scale of 1.
    /// </summary>
    public static SkillTreeStats GetSkillTreeBonusStats(int basicTierLevel, int premiumTierLevel)
    {
        var stats = new SkillTreeStats();
        int premiumRows = Math.Min(SkillTreePermiumTier.CountEntities, premiumTierLevel);
        foreach (var (index, row) in SkillTreeBasicTier.Entities.Take(basicTierLevel).Index())
        {
            int premium = index / BasicNodesPerPremiumNode;
            float amount = row.Value * (premium < premiumRows ? SkillTreePermiumTier.GetEntity(premium).Scale : 1f);
            switch (row.Type)
            {
                case SkillTreeSkillType.Attack:
                    // Attack and health lose their fraction node by node, not on the sum: two
                    // nodes of 7.5 add 14. The other two stats keep it.
                    stats.attack += (int)amount;
                    break;
                case SkillTreeSkillType.Health:
                    stats.health += (int)amount;
                    break;
                case SkillTreeSkillType.Regen:
                    stats.healthRegen += amount;
                    break;
                case SkillTreeSkillType.DamageDeduction:
                    stats.damageDeduction += amount;
                    break;
            }
            stats.cashForUpgradeSkillTree += row.Cost;
        }
        return stats;
    }

    /// <summary>
    /// The threshold is one below the table's figure: a requirement of 5 is met at 4 stars.
    /// </summary>
    public (int Cost, int StarThreshold) GetNextLevelStats() =>
        NextBasicRow is { } row ? (row.Cost, row.Requirement - 1) : NothingLeft;

    public (int Cost, int StarThreshold) GetNextPremiumLevelStats() =>
        NextPremiumRow is { } row ? (row.Cost, row.Requirement - 1) : NothingLeft;

    public bool TryGetBasicTierCashCost(out int cost)
    {
        cost = NextBasicRow?.Cost ?? 0;
        return NextBasicRow is not null;
    }

    public void LevelUpBasicTier()
    {
        if (NextBasicRow is not { } row || !_gameManager.HeroManager.TryGetCurrentHeroSaveData(out var hero))
            return;
        // Read before the payment, so that the report holds the balances the player bought with.
        var (cash, gold, tokens) = (State.Cash.Value, State.Gold.Value, Tokens);
        // Spending is the last check: nothing after it turns the purchase down, so cash is taken
        // only when the level rises.
        if (!CanLevelUpBasicTier || !State.Cash.SpendCash(row.Cost, CashSpendReason.SkillTreeFreeTierUpgrade))
            return;

        var before = _gameManager.GetPlayerMetaStats(hero);
        State.MetaSaveData.skillTreeBasicTierLevel++;
        _gameManager.Analytics.TrackSkillTreeUpgraded(
            isPremiumTier: false,
            row.Type,
            row.Value,
            row.Cost,
            cash,
            gold,
            tokens,
            before.metaAttackAnalytic,
            before.metaHealth
        );
        SaveWith(SavingSlot.Cash);
    }

    /// <summary>No token count is written: the balance follows from the tiers bought.</summary>
    public void LevelUpPremiumTier()
    {
        if (
            NextPremiumRow is not { } row
            || !_gameManager.HeroManager.TryGetCurrentHeroSaveData(out var hero)
            || !HasEnoughTokenForNextPremiumLevel
        )
            return;

        // Tokens is worked out from the premium level, so it has to be read before the level goes
        // up.
        var (tokens, before) = (Tokens, _gameManager.GetPlayerMetaStats(hero));
        State.MetaSaveData.skillTreePremiumTierLevel++;
        _gameManager.Analytics.TrackSkillTreeUpgraded(
            isPremiumTier: true,
            SkillTreeSkillType.Attack,
            row.Scale,
            row.Cost,
            State.Cash.Value,
            State.Gold.Value,
            tokens,
            before.metaAttack,
            before.metaHealth
        );
        SaveWith(SavingSlot.Token);
    }

    private void SaveWith(SavingSlot payment)
    {
        // Both levels are in the meta save, so that slot is written with either payment.
        State.Save(SavingSlot.Meta | payment);
        _gameManager.NeedTriggerCloudSaving = true;
    }
}
