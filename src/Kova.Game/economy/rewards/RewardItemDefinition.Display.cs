/*
 * Finds the icon and the localized name of a reward line from its kind and, where the kind needs
 * them, its ids and rarity. Icon and Name first check that the game manager exists, then hand it
 * to IconOf and NameOf, which switch on rewardType. Kinds with a fixed text go on to PlainNameKey,
 * while blueprints, events and heroes are looked up in the manager's collections. Nothing is
 * cached, so a line whose kind or id changes shows its new content at the next read.
 */
namespace com.quorvane.KOVA;

public sealed partial class RewardItemDefinition
{
    /// <summary>
    /// Null has several causes: no game manager, no UI settings yet, a kind without a picture, or
    /// an id that the collections don't know. Callers must be ready for it.
    /// </summary>
    public Sprite? Icon
    {
        get
        {
            var hub = GameManager.Instance;
            return hub.Exists() && hub.UI?.UISettings is { } settings ? IconOf(hub, settings.rewardIcons) : null;
        }
    }

    /// <summary>
    /// An empty string means that the manager is missing or that an event or hero id was not found.
    /// Null comes from a kind that has no text key, such as CarPiece.
    /// </summary>
    public string? Name =>
        GameManager.Instance.Exists() ? NameOf(GameManager.Instance, GameManager.Instance.LocalizationManager) : "";

    /// <summary>
    /// Fixed pictures come from the settings, and the others from the item's own definition through
    /// the manager. The three random equipment and tech part kinds share one picture, as no item
    /// has been drawn yet. CarPiece and EquipmentSGradePlayersChoice fall through to null.
    /// </summary>
    private Sprite? IconOf(GameManager hub, UISettings.RewardIcons icons) =>
        rewardType switch
        {
            RewardType.Cash => icons.cash,
            RewardType.Gold => icons.gold,
            RewardType.AdSkips => icons.adSkipTickets,
            RewardType.Revive => icons.revive,
            RewardType.KeyNormal => icons.keyNormal,
            RewardType.KeyPremium => icons.keyPremium,
            RewardType.KeySGrade => icons.keySGrade,
            RewardType.KeyTechParts => icons.keyTechParts,
            RewardType.SkillTokens => icons.skillToken,
            RewardType.MerchantExchangeTokens => icons.merchantExchangeToken,
            RewardType.PiggyBankTokens => icons.piggyBankToken,
            RewardType.SurvivalTokens => icons.survivalExchangeToken,
            RewardType.HeroFood => icons.heroFood,
            RewardType.ScrapMetal => icons.scrap,
            RewardType.RandomHeroPosters => icons.randomHeroPoster,
            RewardType.RandomEquipmentNormal or RewardType.RandomEquipmentSGrade or RewardType.RandomTechPart =>
                icons.randomEquipment,
            RewardType.Blueprint => hub.EquipmentCollectionData.TryGetTokenInfo(blueprintType, out var info)
                ? info.icon
                : null,
            RewardType.Equipment => hub
                .EquipmentCollectionData.GetEquipmentConfig(equipmentId)
                ?.GetIcon(equipmentRarity),
            RewardType.TechPart => hub
                .EquipmentCollectionData.GetTechPartsConfig(equipmentId)
                ?.GetIcon(equipmentRarity),
            RewardType.EventCurrency => FindEvent(hub)?.CurrencyIcon,
            RewardType.HeroPosters => FindHero(hub)?.icon,
            _ => null,
        };

    /// <summary>
    /// Kinds whose text needs an id, a rarity or a slot are built here, and the last arm leaves the
    /// rest to PlainNameKey. equipmentId can be null after ResolveRandomItem drew from an empty
    /// pool, hence its fallback to an empty string. For RandomEquipmentSGrade the rarity name and
    /// the S-grade word are joined by a space first and then passed as one argument.
    /// </summary>
    private string? NameOf(GameManager hub, LocalizationManager texts) =>
        rewardType switch
        {
            RewardType.Blueprint => BlueprintName(hub, texts),
            RewardType.Equipment or RewardType.TechPart => texts.GetEquipmentName(equipmentId ?? ""),
            RewardType.EventCurrency => FindEvent(hub) is { } found
                ? texts.GetUILocalizedText(found.CurrencyNameLocalizationKey)
                : "",
            RewardType.HeroPosters => FindHero(hub) is { } hero
                ? texts.GetUILocalizedText(UI_Text.hero_posters, texts.GetHeroName(hero))
                : "",
            // The rarity by its name in the player's language, never the enumeration's own name.
            RewardType.RandomEquipmentNormal => texts.GetUILocalizedText(
                UI_Text.random_equipment,
                texts.GetEquipmentRarityName(equipmentRarity)
            ),
            RewardType.RandomEquipmentSGrade => texts.GetUILocalizedText(
                UI_Text.random_equipment,
                $"{texts.GetEquipmentRarityName(equipmentRarity)} {texts.GetUILocalizedText(UI_Text.sgrade)}"
            ),
            RewardType.RandomTechPart => texts.GetUILocalizedText(
                UI_Text.random_techpart,
                texts.GetEquipmentRarityName(equipmentRarity)
            ),
            _ => PlainNameKey() is { } key ? texts.GetUILocalizedText(key) : null,
        };

    /// <summary>
    /// Returns the key and not the text, so that NameOf translates in one place. A new kind with a
    /// fixed name needs an arm here, or its Name is null.
    /// </summary>
    [return: LocaliseKey]
    private string? PlainNameKey() =>
        rewardType switch
        {
            RewardType.Cash => UI_Text.cash,
            RewardType.Gold => UI_Text.gold,
            RewardType.AdSkips => UI_Text.skip_ad_tickets,
            RewardType.Revive => UI_Text.revives,
            RewardType.KeyNormal => UI_Text.key_normal,
            RewardType.KeyPremium => UI_Text.key_premium,
            RewardType.KeySGrade => UI_Text.key_sgrade,
            RewardType.KeyTechParts => UI_Text.key_techparts,
            RewardType.SkillTokens => UI_Text.skill_tree_tokens,
            RewardType.MerchantExchangeTokens => UI_Text.merchant_tokens,
            RewardType.PiggyBankTokens => UI_Text.piggy_bank_tokens,
            RewardType.HeroFood => UI_Text.food,
            RewardType.ScrapMetal => UI_Text.title_metal_pieces_info,
            RewardType.RandomHeroPosters => UI_Text.random_hero_posters,
            RewardType.SurvivalTokens => UI_Text.survival_tokens,
            _ => null,
        };

    /// <summary>
    /// The slot's own name is itself a key, so it is translated before it goes into the blueprint
    /// text. With None, or a slot that has no token info, the general word for blueprints is used.
    /// </summary>
    private string BlueprintName(GameManager hub, LocalizationManager texts) =>
        blueprintType != TokenType.None && hub.EquipmentCollectionData.TryGetTokenInfo(blueprintType, out var info)
            ? texts.GetUILocalizedText(UI_Text.type_blueprints, texts.GetUILocalizedText(info.localisation))
            : texts.GetUILocalizedText(UI_Text.blueprints);

    /// <summary>
    /// Turns a failed lookup into null, so that the icon and the name can both fall back with a
    /// simple null test.
    /// </summary>
    private SeasonalEventDefinition? FindEvent(GameManager hub) =>
        hub.SeasonalEventManager.TryGetEventDefinition(eventId, out var definition) ? definition : null;

    /// <summary>
    /// Granting uses this lookup too, through PickHero: a heroId that isn't found has no icon, an
    /// empty name, and adds no posters.
    /// </summary>
    private HeroDefinition? FindHero(GameManager hub) =>
        hub.HeroManager.CollectionData.TryGetHeroDefinition(heroId, out var hero) ? hero : null;
}
