namespace com.quorvane.KOVA;

/// <summary>One line of an authored reward: a kind, an amount and the ids that the kind needs.</summary>
public sealed partial class RewardItemDefinition
{
    [Authored]
    public RewardType rewardType;

    [Authored]
    public int amount;

    [Authored]
    public string? equipmentId = "";

    [Authored]
    public string eventId = "";

    [Authored]
    public string heroId = "";

    [Authored]
    public EquipmentRarity equipmentRarity;

    [Authored]
    public TokenType blueprintType; // None spreads them over all slots

    [Authored]
    public string sGradePlayersChoiceEquipment = ""; // empty for a random one

    /// <summary>Saves and tables store these by value: only append.</summary>
    public enum RewardType
    {
        Cash,
        Gold,
        AdSkips,
        Revive,
        KeyNormal,
        KeyPremium,
        Blueprint,
        Equipment,
        KeySGrade,
        EventCurrency,
        SkillTokens,
        MerchantExchangeTokens,
        PiggyBankTokens,
        TechPart,
        KeyTechParts,
        HeroFood,
        HeroPosters,
        RandomEquipmentNormal,
        RandomEquipmentSGrade,
        RandomTechPart,
        ScrapMetal,
        CarPiece,
        RandomHeroPosters,
        EquipmentSGradePlayersChoice,
        SurvivalTokens,
    }

    /// <summary>Stable across versions: the exchanges save their purchases under it.</summary>
    public string ID =>
        rewardType switch
        {
            RewardType.Equipment => $"equipment_{equipmentRarity}_{equipmentId}",
            RewardType.TechPart => $"techpart_{equipmentRarity}_{equipmentId}",
            RewardType.EventCurrency => $"eventcurrency_{eventId}",
            RewardType.HeroPosters => $"heroposter_{heroId}",
            _ => $"{rewardType}_{amount}",
        };

    public RewardItemDefinition Clone() => (RewardItemDefinition)MemberwiseClone();

    /// <summary>The bundle's member for each kind that is nothing but a count; null for the other kinds.</summary>
    internal static FieldOf<RewardDrop, int>? PlainAmountOf(RewardType type) =>
        type switch
        {
            RewardType.AdSkips => d => ref d.adSkipTickets,
            RewardType.Revive => d => ref d.revives,
            RewardType.KeyNormal => d => ref d.normalGachaKey,
            RewardType.KeyPremium => d => ref d.premiumGachaKey,
            RewardType.KeySGrade => d => ref d.sGradeGachaKey,
            RewardType.KeyTechParts => d => ref d.techPartsKeys,
            RewardType.SkillTokens => d => ref d.skillTokens,
            RewardType.MerchantExchangeTokens => d => ref d.merchantTokens,
            RewardType.PiggyBankTokens => d => ref d.piggyBankTokens,
            RewardType.HeroFood => d => ref d.heroFood,
            RewardType.SurvivalTokens => d => ref d.survivalTokens,
            _ => null,
        };
}
