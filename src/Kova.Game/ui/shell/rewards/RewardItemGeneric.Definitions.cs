/*
 * Shows a reward given as a RewardItemDefinition by choosing the Show method that fits its type.
 * ShowReward first settles the amount, scaled or as written, and then passes on the fields that
 * the type uses: a count, an event or hero id, or an equipment id with its rarity. The player's
 * choice of S grade equipment goes through ShowChoice, which shows the tile again after each new
 * choice.
 */
using Kind = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

public sealed partial class RewardItemGeneric
{
    /// <summary>A car piece leaves the tile as it is: its line does not say which piece.</summary>
    public void ShowReward(RewardItemDefinition reward, bool scaleCashAndBlueprints)
    {
        // The flag affects cash and blueprints only; ScaledAmount returns the written amount for
        // the other types.
        int amount = scaleCashAndBlueprints ? ScaledAmount(reward) : reward.amount;
        var rarity = reward.equipmentRarity;
        // There is no default case, so a type not listed here keeps the tile's previous content
        // and its previous tap action.
        switch (reward.rewardType)
        {
            case Kind.Cash:
                ShowCash(amount);
                break;
            case Kind.Gold:
                ShowGold(amount);
                break;
            case Kind.AdSkips:
                ShowAdSkipTickets(amount);
                break;
            case Kind.Revive:
                // Only the number is shown as the amount, without the word for revives after it.
                ShowRevives(amount, includeReviveText: false);
                break;
            case Kind.KeyNormal:
                ShowKey(amount, CrateGachaType.Normal);
                break;
            case Kind.KeyPremium:
                ShowKey(amount, CrateGachaType.Premium);
                break;
            case Kind.KeySGrade:
                ShowKey(amount, CrateGachaType.SGrade);
                break;
            case Kind.KeyTechParts:
                ShowKey(amount, CrateGachaType.TechParts);
                break;
            case Kind.Blueprint:
                ShowBlueprint(reward.blueprintType, amount);
                break;
            case Kind.EventCurrency:
                ShowEventTokens(amount, reward.eventId);
                break;
            case Kind.SkillTokens:
                ShowSkillTokens(amount);
                break;
            case Kind.MerchantExchangeTokens:
                ShowMerchantTokens(amount);
                break;
            case Kind.PiggyBankTokens:
                ShowPiggyBankTokens(amount);
                break;
            case Kind.SurvivalTokens:
                ShowSurvivalTokens(amount);
                break;
            case Kind.ScrapMetal:
                ShowScrap(amount);
                break;
            case Kind.HeroFood:
                ShowHeroFood(amount);
                break;
            case Kind.HeroPosters:
                ShowHeroPosters(reward.heroId, amount);
                break;
            case Kind.RandomHeroPosters:
                ShowRandomHeroPosters(amount);
                break;
            // From here on the amount is not used: equipment and tech parts show their rarity
            // where the other rewards show a count.
            case Kind.Equipment:
                ShowEquipment(reward.equipmentId, rarity);
                break;
            case Kind.TechPart:
                ShowTechParts(reward.equipmentId, rarity);
                break;
            // The two random equipment types differ only in the rank passed on, which decides
            // whether the S grade text joins the name.
            case Kind.RandomEquipmentNormal:
                ShowRandomEquipment(rarity, EquipmentRank.Normal);
                break;
            case Kind.RandomEquipmentSGrade:
                ShowRandomEquipment(rarity, EquipmentRank.SGrade);
                break;
            case Kind.RandomTechPart:
                ShowRandomTechParts(rarity);
                break;
            case Kind.EquipmentSGradePlayersChoice:
                ShowChoice(reward);
                break;
        }
    }

    /// <summary>
    /// Cash and blueprints are scaled by separate helpers, which take the game manager as well as
    /// the written amount.
    /// </summary>
    private int ScaledAmount(RewardItemDefinition reward) =>
        reward.rewardType switch
        {
            Kind.Cash => LevelConfigDatabaseUtils.GetCashScaled(gameManager, reward.amount),
            Kind.Blueprint => LevelConfigDatabaseUtils.GetBlueprintScaled(gameManager, reward.amount),
            _ => reward.amount,
        };

    /// <summary>
    /// The callback writes the chosen id into the reward and calls this method again. That redraws
    /// the picture and also replaces the tap action, so the next tap opens the selection with the
    /// new choice, not with the one captured before.
    /// </summary>
    private void ShowChoice(RewardItemDefinition reward) =>
        ShowEquipmentSGradeChoice(
            reward.sGradePlayersChoiceEquipment,
            reward.equipmentRarity,
            chosen =>
            {
                reward.sGradePlayersChoiceEquipment = chosen;
                ShowChoice(reward);
            }
        );
}
