/*
 * Turns button presses into purchases with food, cash, posters or money. Level, star and unlock
 * purchases share one path: check the selected hero and his price, refuse with a popup if the
 * balance is short, change the balances and hero data, save them together, redraw through
 * SetSelected, then report through a relay and the cloud-saving flag. A money purchase instead
 * goes to the store and comes back in OnPurchaseResult. The order matters: nothing is deducted
 * before the last check that can refuse, and the redraw reads the data just changed.
 */
namespace com.quorvane.KOVA.ui;

// Where the hero currencies are spent: cash and food for levels, posters for the hero and his stars, money to buy him.
public sealed partial class HeroSelect
{
    /// <summary>Levels are the shown ones, from 1.</summary>
    public readonly record struct HeroUnlockStats(
        HeroDefinition heroDefinition,
        int heroLevel,
        int heroStarRating,
        int postersSpent
    );

    public readonly record struct HeroUpgradeStarStats(
        HeroDefinition heroDefinition,
        int heroLevel,
        int starRatingPrevious,
        int starRatingNew,
        int postersSpent
    );

    public readonly record struct HeroUpgradeLevelStats(
        HeroDefinition heroDefinition,
        int heroLevelPrevious,
        int heroLevelNew,
        int heroStarRating,
        int foodSpent,
        int cashSpent
    );

    /// <summary>
    /// The relays fire after the save, with levels in shown numbering, so listeners hear only of
    /// purchases that went through.
    /// </summary>
    public static readonly Relay<HeroUnlockStats> onHeroUnlocked = new();
    public static readonly Relay<HeroUpgradeStarStats> onHeroUpgradeStars = new();
    public static readonly Relay<HeroUpgradeLevelStats> onHeroUpgradeLevel = new();

    public void OnLevelUpPressed()
    {
        // The price row is for the next shown level: a saved 3 is shown as 4, so row 5 is wanted,
        // hence the + 2. Without such a row the press does nothing.
        if (
            _selectedDefinition is not { } hero
            || !State.PlayerHeroSaveData.TryGetHeroSaveData(hero.typeID, out var saved)
            || HeroLevels.FindEntity(row => row.Level == saved.HeroLevel + 2) is not { } price
        )
            return;
        var tokens = State.PlayerTokenSaveData;
        // Food is checked before cash, so a player short of both is told about the food only.
        if (tokens.heroFood < price.Food)
        {
            _gameManager.UI.Popup.ShowStandard("not_enough_food");
            return;
        }
        // The failed attempt is dispatched before the popup offers the shop; OnConfirmPurchase
        // closes this screen and OnReturnFromShop opens it again.
        if (State.Cash.Value < price.Cash)
        {
            Cash.onTrySpendCash.Dispatch(new CashSpendParams(price.Cash, CashSpendReason.HeroLevelUp, false));
            _gameManager.UI.ShowNotEnoughCash(OnReturnFromShop, OnConfirmPurchase);
            return;
        }

        // Read before the increment below: a saved 3 gives previous level 4 and new level 5.
        int previousLevel = saved.HeroLevel + 1;
        State.Cash.SpendCash(price.Cash, CashSpendReason.HeroLevelUp);
        tokens.heroFood -= price.Food;
        saved.HeroLevel++;
        // One save covers all three slots, after cash, food and level have changed in memory, so
        // that they are stored in step.
        State.Save(SavingSlot.Cash | SavingSlot.Token | SavingSlot.Hero);

        SetSelected(hero, levelUp: true);
        RefreshHeroAlerts();
        var ui = _gameManager.UI;
        ui.MenuBar.UpdateGoldAndCash();
        ui.MenuBar.UpdateFoodBalance();
        ui.Hero.RefreshHeroAttackHealthValues();
        _gameManager.NeedTriggerCloudSaving = true;

        Pulse(_LevelUpAnim);
        LevelUpVFX = 0;
        int newLevel = saved.HeroLevel + 1;
        // Runs after SetSelected has refilled the list, so the animator belongs to the row now on
        // screen; a level without a perk triggers nothing.
        foreach (var perk in LevelsList)
        {
            if (perk.level != newLevel)
                continue;
            perk.PanelAnimator?.SetTrigger(activateTrigger);
            break;
        }
        onHeroUpgradeLevel.Dispatch(
            new HeroUpgradeLevelStats(hero, previousLevel, newLevel, saved.StarRating, price.Food, price.Cash)
        );
    }

    public void OnUpgradeStarRatingPressed()
    {
        if (
            _selectedDefinition is not { } hero
            || !State.PlayerHeroSaveData.TryGetHeroSaveData(hero.typeID, out var saved)
            || !HeroManager.TryGetUpgradeCost(hero.typeID, saved.StarRating, out int cost)
        )
            return;
        // Spend is tried last and may still refuse; the star is added only once it has succeeded.
        if (
            !State.PlayerTokenSaveData.TryGetHeroTokenSaveData(hero.typeID, out var posters)
            || posters.Balance < cost
            || !posters.Spend(cost)
        )
        {
            ShowNotEnoughPosters(hero);
            return;
        }

        int previousStars = saved.StarRating;
        saved.StarRating++;
        State.Save(SavingSlot.Token | SavingSlot.Hero);
        SetSelected(hero, levelUp: true);
        RefreshHeroAlerts();
        int newStars = saved.StarRating;
        // The list counts from 0, so the third star is row 2; a star beyond the list triggers
        // nothing.
        if (newStars - 1 < RatingsList.Count)
            RatingsList[newStars - 1].PanelAnimator?.SetTrigger(activateTrigger);
        onHeroUpgradeStars.Dispatch(new HeroUpgradeStarStats(hero, saved.HeroLevel + 1, previousStars, newStars, cost));
        _gameManager.Tutorial.HandleEvent(ExternalEventType.HeroSelectLevelUpButtonPressed, succeeded: true);
        _gameManager.UI.HeroUnlocked.ShowHeroUpgraded(hero, newStars);
        _gameManager.UI.Hero.RefreshHeroAttackHealthValues();
        _gameManager.NeedTriggerCloudSaving = true;
    }

    public void OnUnlockButtonPressed()
    {
        // A hero already owned, without prices or without an id is not charged.
        if (
            _selectedDefinition is { heroUpgrade: { } prices } hero
            && !string.IsNullOrEmpty(hero.typeID)
            && !State.PlayerHeroSaveData.IsHeroUnlocked(hero.typeID)
        )
            Unlock(hero, prices.Posters1Star);
        _gameManager.Tutorial.HandleEvent(ExternalEventType.UnlockHeroButtonPressed, succeeded: true);
    }

    private void Unlock(HeroDefinition hero, int price)
    {
        // The poster balance is looked at before the hero is added, so that a refusal adds nothing.
        if (
            !State.PlayerTokenSaveData.TryGetHeroTokenSaveData(hero.typeID, out var posters)
            || posters.Balance < price
            || !State.PlayerHeroSaveData.AddHero(hero.typeID, out _)
        )
        {
            ShowNotEnoughPosters(hero);
            return;
        }
        // Paid only once AddHero has accepted the hero, so a refused unlock costs nothing.
        posters.Spend(price);
        State.Save(SavingSlot.Token | SavingSlot.Hero);
        // The list comes before the selection because SetSelected marks the picked item in it.
        RefreshHeroList(animateSelected: false);
        SetSelected(hero, levelUp: false);
        _gameManager.UI.HeroUnlocked.ShowHeroUnlocked(hero);
        _gameManager.NeedTriggerCloudSaving = true;
        onHeroUnlocked.Dispatch(new HeroUnlockStats(hero, heroLevel: 1, heroStarRating: 1, postersSpent: price));
    }

    public void ShowNotEnoughPosters(HeroDefinition hero) =>
        ShowNotEnoughPosters(_gameManager, _gameManager.LocalizationManager.GetHeroName(hero));

    /// <summary>Shared with the poster exchange, which refuses in the same words.</summary>
    internal static void ShowNotEnoughPosters(GameManager gameManager, string heroName)
    {
        var texts = gameManager.LocalizationManager;
        gameManager.UI.Popup.ShowStandard(
            new PopupDefinition
            {
                alreadyLocalised = true,
                type = PopupDefinition.PopupType.Standard,
                title = texts.GetUILocalizedText(UI_Text.not_enough_posters, heroName),
                message = texts.GetUILocalizedText(UI_Text.collect_more_posters),
                confirmButton = texts.GetUILocalizedText(UI_Text.ok),
                visibleCloseButton = false,
            }
        );
    }

    public void OnPurchaseButtonPressed()
    {
        var store = _gameManager.StoreManager;
        // Without a selected hero, his prices or a store product, the press does nothing.
        if (
            _selectedDefinition is { heroUpgrade: { } prices } hero
            && store.IAPMonetisation.TryGetBillingProduct(prices.BuyOutrightId, out var product)
        )
            store.PurchaseProduct(
                product,
                null,
                OnPurchaseResult,
                StoreManager.IapTransaction.Context.HeroSelect,
                hero.typeID,
                null
            );
    }

    /// <summary>
    /// Grants nothing itself; on success it redraws the list and the hero from the save data and
    /// announces the unlock.
    /// </summary>
    public void OnPurchaseResult(bool success, RewardDrop? rewardDrop)
    {
        if (!success || _selectedDefinition is not { } hero)
            return;
        RefreshHeroList(animateSelected: false);
        SetSelected(hero, levelUp: false);
        _gameManager.UI.HeroUnlocked.ShowHeroUnlocked(hero);
    }

    /// <summary>The player went to the shop for cash.</summary>
    public void OnConfirmPurchase() => Close();

    /// <summary>
    /// Opens the screen again and returns the main menu to the hero section.
    /// </summary>
    public void OnReturnFromShop()
    {
        Show();
        _gameManager.UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
    }
}
