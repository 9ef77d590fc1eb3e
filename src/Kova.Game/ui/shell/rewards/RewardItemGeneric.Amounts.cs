/*
 * Turns countable rewards into an icon, an amount and a localised name on the tile. Most methods
 * only pick the icon and the text key and pass them to ShowCounted, which looks the name up and
 * calls ShowGenericReward. Revives, blueprints of a known type and hero posters need composed
 * text, so they build it themselves and call ShowGenericReward directly.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class RewardItemGeneric
{
    private UISettings.RewardIcons Icons => gameManager.UI.UISettings.rewardIcons;

    public void ShowCash(int amount) => ShowCounted(Icons.cash, amount, UI_Text.cash);

    public void ShowGold(int amount) => ShowCounted(Icons.gold, amount, UI_Text.gold);

    public void ShowAdSkipTickets(int amount) => ShowCounted(Icons.adSkipTickets, amount, UI_Text.skip_ad_tickets);

    public void ShowSkillTokens(int amount) => ShowCounted(Icons.skillToken, amount, UI_Text.skill_tree_tokens);

    public void ShowMerchantTokens(int amount) =>
        ShowCounted(Icons.merchantExchangeToken, amount, UI_Text.merchant_tokens);

    public void ShowSurvivalTokens(int amount) =>
        ShowCounted(Icons.survivalExchangeToken, amount, UI_Text.survival_tokens);

    public void ShowPiggyBankTokens(int amount) => ShowCounted(Icons.piggyBankToken, amount, UI_Text.piggy_bank_tokens);

    public void ShowHeroFood(int amount) => ShowCounted(Icons.heroFood, amount, UI_Text.food);

    public void ShowRandomHeroPosters(int amount) =>
        ShowCounted(Icons.randomHeroPoster, amount, UI_Text.random_hero_posters);

    public void ShowScrap(int amount) => ShowCounted(Icons.scrap, amount, UI_Text.title_metal_pieces_info);

    public void ShowKey(int amount, CrateGachaType keyType)
    {
        // A key type outside these four gets an empty name key, so the tile still shows the icon
        // and amount but no name.
        string nameKey = keyType switch
        {
            CrateGachaType.Normal => UI_Text.key_normal,
            CrateGachaType.Premium => UI_Text.key_premium,
            CrateGachaType.SGrade => UI_Text.key_sgrade,
            CrateGachaType.TechParts => UI_Text.key_techparts,
            _ => "",
        };
        ShowCounted(Icons.GetCrateKeyIcon(keyType), amount, nameKey);
    }

    public void ShowRevives(int amount, bool includeReviveText)
    {
        // With includeReviveText, an amount of 1 is followed by the revive_nonplural text and an
        // amount of 3 by revives_blank; otherwise the number stands alone. The item name is the
        // revives text in both cases.
        string count = GameManager.FormatNumber(amount, "N0");
        if (includeReviveText)
            count =
                $"{count} {Texts.GetUILocalizedText(amount == 1 ? UI_Text.revive_nonplural : UI_Text.revives_blank)}";
        ShowGenericReward(Icons.revive, count, Texts.GetUILocalizedText(UI_Text.revives));
    }

    public void ShowBlueprint(EquipmentType equipmentType, int amount) =>
        ShowBlueprint(EquipmentCollectionData.GetTokenType(equipmentType), amount);

    public void ShowBlueprint(TokenType tokenType, int amount)
    {
        // A token without info has no icon to show and falls back to the general blueprint name.
        // None does have info, but no type to name, so it keeps its icon and takes the general
        // name too.
        if (!Items.TryGetTokenInfo(tokenType, out var info))
            ShowCounted(null, amount, UI_Text.blueprints);
        else if (tokenType == TokenType.None)
            ShowCounted(info.icon, amount, UI_Text.blueprints);
        else
            ShowGenericReward(
                info.icon,
                amount,
                Texts.GetUILocalizedText(UI_Text.type_blueprints, Texts.GetUILocalizedText(info.localisation))
            );
    }

    public void ShowEventTokens(int amount, string eventId)
    {
        // The lookup's result is not checked here: when found is null, the icon is null and the
        // name empty, while the amount is still shown.
        gameManager.SeasonalEventManager.TryGetEventDefinition(eventId, out var found);
        ShowCounted(found?.CurrencyIcon, amount, found?.CurrencyNameLocalizationKey ?? "");
    }

    public void ShowHeroPosters(string heroID, int count)
    {
        // An unknown hero falls back to the random poster icon, and the hero_posters text is
        // filled with an empty name.
        var (icon, heroName) = gameManager.HeroManager.TryGetHeroDefinition(heroID, out var hero)
            ? (hero.postersIcon, Texts.GetHeroName(hero))
            : (Icons.randomHeroPoster, "");
        ShowGenericReward(icon, count, Texts.GetUILocalizedText(UI_Text.hero_posters, heroName));
    }

    /// <summary>
    /// An empty key means there is no name, and it skips the localisation lookup.
    /// </summary>
    private void ShowCounted(Sprite? icon, int amount, [LocaliseKey] string nameKey) =>
        ShowGenericReward(icon, amount, nameKey.Length == 0 ? "" : Texts.GetUILocalizedText(nameKey));
}
