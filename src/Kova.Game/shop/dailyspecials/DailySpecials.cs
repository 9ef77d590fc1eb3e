/*
 * Keeps the shop's set of daily offers: draws it, saves it, and shows it through four lasting
 * DailySpecialItem objects. Refresh checks the saved set and has GenerateNewOffers replace it as a
 * whole when it has expired or holds an invalid offer, then gives each item its offer. Update does
 * the same on expiry and otherwise only moves the countdown. The offers live in the player's save
 * data, so items, save and purchases share the same objects. Weights, amounts and prices come from
 * DailySpecialsConfig.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;
using OfferData = com.quorvane.KOVA.DailySpecialsSaveData.OfferData;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The shop's four daily specials for gold: two pieces of equipment, blueprints, and blueprints, hero food or posters.
/// They are drawn once a UTC day and each can be bought once until the next draw.
/// </summary>
public sealed partial class DailySpecials : IContext
{
    /// <summary>Of the fourth offer with hero select unlocked: below the first share hero food, below the second posters.</summary>
    public const float HeroFoodShare = 0.25f;
    /// <summary>
    /// A running bound and not a share of its own: posters take the stretch from 0.25 to 0.5, which
    /// is a quarter.
    /// </summary>
    public const float HeroPostersShare = 0.5f;

    /// <summary>Draws of the second piece of equipment before it settles for one equal to the first.</summary>
    public const int MostSecondEquipmentDraws = 100;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<DailySpecialItem> _Items = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetterGetter<bool> _VisibleNewBubble = new(false);

    private readonly GameManager _gameManager;

    public DailySpecials(GameManager gameManager)
    {
        _gameManager = gameManager;
        // The items are made once and reused; Refresh relies on there being four and only changes
        // the offers they show.
        for (int i = 0; i < 4; i++)
            Items.Add(new DailySpecialItem(gameManager));
    }

    private DailySpecialsSaveData Saved => _gameManager.PlayerState.DailySpecialsSaveData;

    public void Refresh()
    {
        var now = UnbiasedTime.Instance.UtcNow;
        var saved = Saved;
        // One bad offer is enough to redraw all four, including any already bought. The comparison
        // is strict, so a set still counts at the very moment of its expiry.
        if (
            saved.Expiry < now
            || !IsValid(saved.offer1)
            || !IsValid(saved.offer2)
            || !IsValid(saved.offer3)
            || !IsValid(saved.offer4)
        )
            GenerateNewOffers(saved);
        // The offers can't be null here: either all four passed IsValid or they have just been
        // drawn.
        Items[0].SetOffer(saved.offer1!);
        Items[1].SetOffer(saved.offer2!);
        Items[2].SetOffer(saved.offer3!);
        Items[3].SetOffer(saved.offer4!);
        ShowTimeRemaining(now);
    }

    /// <summary>
    /// Tests only the expiry, which is cheap to repeat; the validity of the offers is checked in
    /// Refresh alone.
    /// </summary>
    public void Update(DateTime now)
    {
        if (Saved.Expiry < now)
            Refresh();
        else
            ShowTimeRemaining(now);
    }

    public void RefreshPurchased()
    {
        foreach (var item in Items)
            item.RefreshPurchased();
    }

    public void GenerateNewOffers(DailySpecialsSaveData saveData)
    {
        var offer1 = EquipmentOffer();
        // The first draw counts towards the limit, so at most 99 redraws follow. Each redraw
        // replaces the whole offer, with its price and discount.
        var offer2 = EquipmentOffer();
        // The tables must allow two different pieces; the bound keeps a table that doesn't from hanging the shop.
        for (int draws = 1; draws < MostSecondEquipmentDraws && SameEquipment(offer1, offer2); draws++)
            offer2 = EquipmentOffer();
        var offer3 = BlueprintOffer();
        OfferData offer4;
        if (_gameManager.HeroManager.IsHeroSelectUnlocked)
        {
            // For example, 0.1 gives hero food, 0.3 posters and 0.7 blueprints.
            float v = Rng.Value;
            offer4 =
                v < HeroFoodShare ? HeroFoodOffer()
                : v < HeroPostersShare ? HeroPostersOffer()
                : BlueprintOffer();
        }
        else
            offer4 = BlueprintOffer();
        // Only the blueprint type is compared, so the same type in another amount is drawn again
        // too. Food and posters end the loop at once, and a redraw is always a blueprint offer, so
        // it doesn't change the kind chosen above.
        while (
            offer4.rewardItem.rewardType == LineType.Blueprint
            && offer4.rewardItem.blueprintType == offer3.rewardItem.blueprintType
        )
            offer4 = BlueprintOffer();

        // A set drawn at 15:30 UTC lasts eight and a half hours, not a full day.
        var expiry = UnbiasedTime.Instance.UtcNow.Date.AddDays(1); // 00:00 UTC, not the daily reset
        saveData.Set(offer1, offer2, offer3, offer4, expiry);
        // Saved as soon as it is drawn, so that a restart shows the same offers instead of a new
        // draw.
        _gameManager.PlayerState.Save(SavingSlot.DailySpecials);
    }

    private DailySpecialsConfig Config => _gameManager.DailySpecialsConfig;

    private OfferData EquipmentOffer()
    {
        // Type, rarity and price come from one table entry, while the discount is drawn
        // separately; the piece itself is then picked from the normal-rank configs of that type.
        var (type, rarity, baseGoldCost, discount) = Config.GetRandomEquipmentOffer();
        var configs = _gameManager.EquipmentCollectionData.GetConfigs(type, EquipmentRank.Normal);
        var line = new RewardItemDefinition { rewardType = LineType.Equipment, equipmentRarity = rarity };
        if (configs.TryGetRandomElement(out var config))
            line.equipmentId = config.typeID;
        return new OfferData
        {
            rewardItem = line,
            discount = discount,
            basePrice = baseGoldCost,
        };
    }

    private OfferData BlueprintOffer()
    {
        var (type, amount, discount) = Config.GetRandomBlueprintOffer(_gameManager);
        var line = new RewardItemDefinition
        {
            rewardType = LineType.Blueprint,
            blueprintType = type,
            amount = amount,
        };
        // The price follows the amount: 5 blueprints at 8 gold have a base price of 40, or 30
        // after a discount of 0.25.
        return new OfferData
        {
            rewardItem = line,
            discount = discount,
            basePrice = DailySpecialsConfig.GoldPerBlueprint * amount,
        };
    }

    /// <summary>
    /// Amount and base price are fixed by the config; only the discount is random.
    /// </summary>
    private OfferData HeroFoodOffer()
    {
        var (amount, baseGoldCost, discount) = Config.GetRandomHeroFoodOffer();
        var line = new RewardItemDefinition { rewardType = LineType.HeroFood, amount = amount };
        return new OfferData
        {
            rewardItem = line,
            discount = discount,
            basePrice = baseGoldCost,
        };
    }

    private OfferData HeroPostersOffer()
    {
        var (amount, baseGoldCost, discount) = Config.GetRandomHeroPostersOffer();
        // The hero is picked from all definitions, whether or not the player owns it.
        var heroes = _gameManager.HeroManager.CollectionData.HeroDefinitions;
        var line = new RewardItemDefinition { rewardType = LineType.HeroPosters, amount = amount };
        if (heroes.TryGetRandomElement(out var hero))
            line.heroId = hero.typeID;
        return new OfferData
        {
            rewardItem = line,
            discount = discount,
            basePrice = baseGoldCost,
        };
    }

    /// <summary>
    /// The same piece at another rarity counts as different, so both may be offered on one day.
    /// </summary>
    private static bool SameEquipment(OfferData a, OfferData b) =>
        a.rewardItem.equipmentId == b.rewardItem.equipmentId
        && a.rewardItem.equipmentRarity == b.rewardItem.equipmentRarity;

    /// <summary>A saved offer that no longer makes sense is never shown: the whole set is drawn again.</summary>
    private bool IsValid(OfferData? offer)
    {
        if (offer?.rewardItem is not { } line)
            return false;
        // Hero offers are valid only while hero select is unlocked, the same condition under which
        // they are drawn.
        bool heroSelect = _gameManager.HeroManager.IsHeroSelectUnlocked;
        return line.rewardType switch
        {
            LineType.Blueprint => line.blueprintType != TokenType.None && line.amount > 0,
            LineType.Equipment => _gameManager.EquipmentCollectionData.TryGetEquipmentConfig(line.equipmentId, out _),
            LineType.HeroPosters => heroSelect
                && _gameManager.HeroManager.CollectionData.TryGetHeroDefinition(line.heroId, out _),
            LineType.HeroFood => heroSelect,
            _ => false,
        };
    }

    private void ShowTimeRemaining(DateTime now)
    {
        // Part seconds are cut off, so 59.9 shows as 59, and a time already past shows as 0
        // instead of a negative number.
        int seconds = Math.Max(0, (int)(Saved.Expiry - now).TotalSeconds);
        var texts = _gameManager.LocalizationManager;
        _TextTimeRemaining.Value = texts.GetUILocalizedText(UI_Text.new_deals_in, texts.GetLocalisedTime(seconds));
    }
}
