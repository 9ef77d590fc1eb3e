using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

// The game's own mails: the table, and sending each once its condition holds.
public sealed partial class NewsManager
{
    private const int Week = 168;
    private const int LapsedCardDays = 32;
    private const int LastOfferHours = 24;
    private const int CarNoticeHours = 24;
    private const int PrestigePassDays = 7;
    private const int FullPiggyBankTokens = 39;

    private readonly InGameNewsItemDefinition[] _inGameNewsItemDefinitions;

    /// <summary>Sends the mails that are due, drops those that have run out, and lists the rest.</summary>
    public void RefreshInGameNewsItems(bool forceUnlockAll)
    {
        _ingameNewsItems.Clear();
        var now = Now;
        long nowSeconds = TimeUtils.UtcToEpoch(now);
        var mail = Mail;
        mail.inGameMailItems.RemoveAll(item => item.expiry <= nowSeconds);

        bool sent = false;
        foreach (var definition in _inGameNewsItemDefinitions)
        {
            if (mail.HasInGameMailItemBeenSent(definition.type))
                continue;
            if (!forceUnlockAll && definition.areRequirementsMet?.Invoke(_gameManager) != true)
                continue;
            mail.inGameMailItems.Add(
                new MailSaveData.InGameMailItemState
                {
                    id = definition.id,
                    timestamp = nowSeconds,
                    expiry = nowSeconds + definition.durationHours * 3600L,
                }
            );
            mail.MarkInGameMailItemAsSent(definition.type);
            sent = true;
        }
        if (sent)
            _gameManager.PlayerState.Save(SavingSlot.Mail);

        foreach (var item in mail.inGameMailItems)
        {
            if (TryGetInGameMailItemDefinition(item.id, out var definition))
                _ingameNewsItems.Add(new InGameNewsItem(item.guid, definition, TimeUtils.EpochToUtc(item.timestamp)));
        }
        InGameItemsUpdatedEvent?.Invoke(_ingameNewsItems);
        RefreshBadge();
    }

    public bool TryGetInGameMailItemDefinition(string definitionId, out InGameNewsItemDefinition definition)
    {
        int index = Array.FindIndex(_inGameNewsItemDefinitions, mail => mail.id == definitionId);
        definition = index < 0 ? default : _inGameNewsItemDefinitions[index];
        return index >= 0;
    }

    private InGameNewsItemDefinition[] Definitions() =>
        [
            new(
                "ig1",
                InGameNewsItemType.FreeGiftNowGivesRations,
                Week,
                "ingame_mail_1",
                "free gift",
                static hub => hub.UI.FreeGiftAndDailyLoginPopup.Show(ui.FreeGiftAndDailyLoginPopup.Panel.FreeGift),
                static hub => !AnyMonthlyCardActive(hub) && AnyHeroAbove(hub, 1)
            ),
            new(
                "ig2",
                InGameNewsItemType.MonthlyCardMultipliesRations,
                Week,
                "ingame_mail_2",
                "monthly card",
                static hub => hub.UI.MonthlyCardPanel.Show(),
                static hub => !AnyMonthlyCardActive(hub) && AnyHeroAbove(hub, 3)
            ),
            new(
                "ig3",
                InGameNewsItemType.ReactivateMonthlyCard,
                Week,
                "ingame_mail_3",
                "monthly card",
                static hub => hub.UI.MonthlyCardPanel.Show(),
                static hub => !AnyMonthlyCardActive(hub) && CardLapsed(hub)
            ),
            new(
                "ig4",
                InGameNewsItemType.AddedRationsToDiscountLab,
                Week,
                "ingame_mail_4",
                "discount lab",
                static hub => hub.UI.DiscountLab.Show(),
                static hub =>
                    hub.DiscountLabManager.IsFeatureUnlocked
                    && hub.HeroManager.IsHeroSelectUnlocked
                    && hub.MetaSaveData.discountLabMonthlySetId > 1
            ),
            new(
                "ig5",
                InGameNewsItemType.WeaponStarterPackEndingSoon,
                Week,
                "ingame_mail_5",
                "view offer",
                static hub => hub.UI.JumpToShopSection(ui.Shop.Group.SpecialOffers, null),
                StarterPackEndingSoon
            ),
            new(
                "ig6",
                InGameNewsItemType.StageBundles,
                48,
                "ingame_mail_6",
                "view offer",
                static hub => hub.UI.JumpToShopSection(ui.Shop.Group.StageBundles, null),
                static hub => hub.StagePackManager.stagePacks is { Count: > 4 }
            ),
            new(
                "ig7",
                InGameNewsItemType.NewCarUnlocked,
                Week,
                "ingame_mail_7",
                "view garage",
                static hub => hub.UI.MainMenuScrollPosition = MainMenuScrollPosition.Garage,
                NewCarWaiting
            ),
            new(
                "ig8",
                InGameNewsItemType.PrestigePass,
                Week,
                "ingame_mail_8",
                "prestige passes",
                static hub => hub.UI.GrowthFundPanel.Show(),
                PrestigePassNeverBought
            ),
            new(
                "ig9",
                InGameNewsItemType.PiggyBankFull,
                Week,
                "ingame_mail_9",
                "piggy bank",
                static hub => hub.UI.PiggyBankPopup.Show(),
                static hub => hub.MetaSaveData is { piggyBankActive: true, piggyBankTokens: > FullPiggyBankTokens }
            ),
            new(
                "ig10",
                InGameNewsItemType.DiscountLabRefreshed,
                96,
                "ingame_mail_10",
                "discount lab",
                static hub => hub.UI.DiscountLab.Show(),
                ConsumeDiscountLabRefresh
            ),
            new(
                "ig11",
                InGameNewsItemType.StageBundlesIncludeSurvivorPosters,
                96,
                "ingame_mail_11",
                "stage bundles",
                static hub => hub.UI.JumpToShopSection(ui.Shop.Group.StageBundles, null),
                PosterBundlesOnOffer
            ),
            new(
                "ig12",
                InGameNewsItemType.SavePlayerId,
                Week,
                "ingame_mail_12",
                "settings",
                static hub => hub.UI.Settings.Show(),
                WorthSavingPlayerId
            ),
            new(
                "ig13",
                InGameNewsItemType.ResetGoldPack2025,
                72,
                "ingame_mail_13",
                "gold reset 2025",
                static hub => hub.UI.JumpToShopSection(ui.Shop.Group.Gold, null),
                static hub => hub.NewsManager.NeedToShowGoldPackReset2025
            ),
        ];

    private static bool AnyMonthlyCardActive(GameManager hub)
    {
        var cards = hub.PlayerState.MonthlyCardSaveData;
        return cards.Basic.IsActive(UnbiasedTime.Instance, hub.PlayerState)
            || cards.Plus.IsActive(UnbiasedTime.Instance, hub.PlayerState);
    }

    private static bool AnyHeroAbove(GameManager hub, int level) =>
        hub.PlayerHeroSaveData.HeroSaveData.Exists(hero => hero.HeroLevel > level);

    private static bool CardLapsed(GameManager hub)
    {
        var cards = hub.PlayerState.MonthlyCardSaveData;
        static bool Bought(MonthlyCardSaveData.Card card) => TimeUtils.FromUnsignedEpoch(card.LastPurchaseTime) > 0;
        var card = Bought(cards.Basic) ? cards.Basic : cards.Plus;
        return Bought(card) && TimeUtils.EpochToUtc(card.LastPurchaseTime).AddDays(LapsedCardDays) < Now;
    }

    private static bool StarterPackEndingSoon(GameManager hub)
    {
        if (hub.DatabaseLoader is not { Loaded: true } || Database.EquipmentBundle.CountEntities == 0)
            return false;
        var pack = Database.EquipmentBundle.GetEntity(0);
        if (hub.MetaSaveData.purchasedEquipmentPacks.Contains(pack.name))
            return false;
        if (!hub.PlayerState.EquipmentOffersSaveData.TryGetOfferState(pack.name, out var offer))
            return false;
        var ends = TimeUtils.EpochToUtc(offer.timeOfferUnlocked).AddHours(pack.OfferDurationHours);
        var now = Now;
        return ends.AddHours(-LastOfferHours) < now && ends > now;
    }

    private static bool NewCarWaiting(GameManager hub)
    {
        var cars = hub.PlayerCarSaveData;
        long unlocked = cars.LastCarUnlockedTime;
        return cars.CarSaveData.Count >= 2
            && cars.CarSaveData[^1].Level == 0
            && unlocked > 0
            && TimeUtils.EpochToUtc(unlocked).AddHours(CarNoticeHours) < Now;
    }

    private static bool PrestigePassNeverBought(GameManager hub)
    {
        var fund = hub.PlayerState.PlayerGrowthFundSaveData;
        return fund.purchasedIAPs is not { Count: > 0 }
            && fund.LastTrackingTimer > 0
            && TimeUtils.EpochToUtc(fund.LastTrackingTimer).AddDays(PrestigePassDays) < Now;
    }

    /// <summary>The discount lab's monthly refresh is told once: asking consumes it.</summary>
    private static bool ConsumeDiscountLabRefresh(GameManager hub)
    {
        var mail = hub.PlayerState.MailSaveData;
        bool refreshed = mail.discountLabMonthlyRefreshed;
        mail.discountLabMonthlyRefreshed = false;
        return refreshed;
    }

    private static bool PosterBundlesOnOffer(GameManager hub) =>
        hub.PlayerLevelSaveData.HighestLootingLevelNumber > 11
        && hub.StagePackManager.stagePacks is { } packs
        && HasStage(packs, 8)
        && HasStage(packs, 9)
        && HasStage(packs, 11);

    private static bool HasStage(List<StagePackManager.Pack> packs, int stage) =>
        packs.Exists(pack => pack.bundle?.Stage == stage);

    /// <summary>Past the third stage, or with its fifteenth room beaten.</summary>
    private static bool WorthSavingPlayerId(GameManager hub) =>
        hub.PlayerLevelSaveData.HasBeatenLootingLevel(hub.SceneLoader.SceneCollection, 3, 15);
}
