/*
 * Fills the screen for one hero. SetSelected checks the hero, remembers him in
 * _selectedDefinition, which the spending methods read, writes what owned and locked heroes share,
 * and then branches: ShowOwnedStats, ShowLevelUpPrice and ShowStarUpgrade for an owned hero,
 * ShowLockedOffer for a locked one. The spending methods call it again after a change to the save
 * data, so it doubles as the refresh. It reads balances and prices but spends nothing.
 */
namespace com.quorvane.KOVA.ui;

// What the screen shows of the hero that the player has picked.
public sealed partial class HeroSelect
{
    /// <summary>
    /// A null definition, or one without an in-menu instance, leaves the current selection and its
    /// values untouched. The upgrade methods pass levelUp as true, which merely allows the stat
    /// pulses.
    /// </summary>
    public void SetSelected(HeroDefinition? definition, bool levelUp)
    {
        if (definition is null || !Heroes.TryGetInMenuHeroInstance(definition.typeID, out var inMenuHero))
            return;
        var previous = _selectedDefinition;
        _selectedDefinition = definition;

        bool unlocked = State.PlayerHeroSaveData.TryGetHeroSaveData(definition.typeID, out var saved);
        // Saved levels count from 0 and shown ones from 1: a saved 4 is shown as 5, and 0 is left
        // for a locked hero.
        int shownLevel = unlocked ? saved!.HeroLevel + 1 : 0;
        int posters = PosterBalance(definition);
        int stars = unlocked ? saved!.StarRating : 0;

        CurrentHeroPosterIcon = definition.posterIcon;
        CurrentHeroLevel = $"{shownLevel}/{MaxShownLevel}";
        StarRating.SetStarCount(stars, showEmpty: true);
        foreach (var item in HeroList)
            item.Selected = item.definition == definition;

        HeroPortraitCapture.DisplayHero(definition.gameplayHeroID);
        // Refreshing the same hero after a purchase does not fire the change trigger.
        if (previous != definition)
            HeroSelectAnimator?.SetTrigger(HeroChangeTrigger);

        var texts = _gameManager.LocalizationManager;
        CurrentHeroName = texts.GetHeroName(definition);
        CurrentHeroDescription = texts.GetHeroDescription(definition);
        CurrentHeroPortrait = inMenuHero.InMenuTexture;
        CurrentHeroLocked = !unlocked;
        VisibleFeatureGraphic = definition.featureGraphicVisibleBinding;

        if (unlocked)
            ShowOwnedStats(definition, saved!, shownLevel, levelUp);
        else
            ShowLockedOffer(definition, posters);

        PerkItem.RefillHeroPerks(LevelsList, _gameManager, definition.perkData, shownLevel);
        if (unlocked)
        {
            ShowLevelUpPrice(shownLevel);
            ShowStarUpgrade(definition, stars, posters);
        }
        else
        {
            // Nothing can be upgraded or exchanged for a hero not yet owned, so the buttons that a
            // previous hero may have shown are cleared.
            VisibleLevelUpButton = VisibleLevelUpButtonAlert = false;
            HeroStarRatingItem.RefillHeroPerks(RatingsList, _gameManager, definition.perkData, 0);
            VisibleUpgradeStarRating = VisibleUpgradeStarRatingAlert = VisibleExchangePostersButton = false;
        }
        if (RatingsListContainer is { } container)
            container.SizeDelta = container.SizeDelta with { Y = 0f };
    }

    /// <summary>The stats of an owned hero: those of his level, plus what his perks in force add.</summary>
    private void ShowOwnedStats(HeroDefinition hero, HeroSaveData saved, int shownLevel, bool levelUp)
    {
        VisibleSelectButton = hero != CurrentDefinition;
        if (hero != CurrentDefinition)
            SelectButtonHeroPortrait = hero.icon;

        // Taken before SetTo overwrites them, because the pulses compare the new stats with those
        // on screen: 60 attack after 55 pulses, 60 after 60 does not.
        var (shownAttack, shownHealth) = (_attackHealth.Attack, _attackHealth.Health);
        BaseStats(shownLevel, out int attack, out int health);
        var bonus = PerkUtils.AccumulatedStats.one;
        var owned = State.PlayerHeroSaveData;
        foreach (var perk in PerkEnumerators.ActiveHeroPerks(Heroes.CollectionData, owned, saved))
            bonus.Add(perk);
        attack += bonus.bonusAttack;
        health += bonus.bonusHealth;
        _attackHealth.SetTo(attack, health, animate: false);

        // When switching heroes the old numbers belong to someone else, so a rise means nothing.
        if (!levelUp)
            return;
        if (attack > shownAttack)
            Pulse(_AttkUpAnim);
        if (health > shownHealth)
            Pulse(_HPUpAnim);
    }

    /// <summary>
    /// A locked hero is previewed with the stats of shown level 0 and no perk bonuses.
    /// </summary>
    private void ShowLockedOffer(HeroDefinition hero, int posters)
    {
        BaseStats(0, out int attack, out int health);
        _attackHealth.SetTo(attack, health, animate: false);

        var prices = hero.heroUpgrade;
        VisibleUnlockButton = prices is not null;
        if (prices is not null)
        {
            UnlockPosterBalance = FormatBalance(
                posters,
                prices.Posters1Star,
                UISettings.BalanceFormat.BalanceOverRequired
            );
            VisibleUnlockButtonAlert = posters >= prices.Posters1Star;
        }

        if (
            prices is not null
            && _gameManager.StoreManager.IAPMonetisation.TryGetBillingProduct(prices.BuyOutrightId, out var product)
        )
        {
            VisiblePurchaseButton = true;
            PurchasePrice = product.LocalizedPrice;
        }
        else
            VisiblePurchaseButton = false;
    }

    /// <summary>
    /// Price rows are keyed by the level to be reached, in shown numbering: at 7 the row for 8 is
    /// read. Past the maximum, or with no such row, the button and its alert go off.
    /// </summary>
    private void ShowLevelUpPrice(int shownLevel)
    {
        int next = shownLevel + 1;
        var row = next <= MaxShownLevel ? HeroLevels.FindEntity(level => level.Level == next) : null;
        if (row is null)
        {
            VisibleLevelUpButton = VisibleLevelUpButtonAlert = false;
            return;
        }
        int cash = State.Cash.Value;
        int food = State.PlayerTokenSaveData.heroFood;
        LevelUpCashValue = FormatBalance(cash, row.Cash, UISettings.BalanceFormat.RequiredOnly);
        LevelUpFoodValue = FormatBalance(food, row.Food, UISettings.BalanceFormat.RequiredOnly);
        VisibleLevelUpButton = true;
        VisibleLevelUpButtonAlert = cash >= row.Cash && food >= row.Food;
    }

    private void ShowStarUpgrade(HeroDefinition hero, int stars, int posters)
    {
        HeroStarRatingItem.RefillHeroPerks(RatingsList, _gameManager, hero.perkData, stars);
        VisibleExchangePostersButton = false;
        // Cleared first, so that a hero with no upgrade prices or no cost for his next star ends
        // with neither button.
        VisibleUpgradeStarRating = VisibleUpgradeStarRatingAlert = false;
        if (stars >= HeroPostersExchangePopup.FullStars)
        {
            ExchangePostersButtonText = FormatBalance(
                posters,
                HeroPostersExchangePopup.PostersGiven,
                UISettings.BalanceFormat.BalanceOnly
            );
            VisibleExchangePostersButton = true;
        }
        else if (hero.heroUpgrade is not null && HeroManager.TryGetUpgradeCost(hero.typeID, stars, out int cost))
        {
            UpgradeStarRatingPosters = FormatBalance(posters, cost, UISettings.BalanceFormat.BalanceOverRequired);
            VisibleUpgradeStarRating = true;
            VisibleUpgradeStarRatingAlert = posters >= cost;
        }
    }

    /// <summary>The base stats of a level. The screens leave out the hundred health that every hero starts with.</summary>
    private static void BaseStats(int shownLevel, out int attack, out int health)
    {
        HeroManager.GetStats(shownLevel, out attack, out health);
        // A level with 350 health is shown as 250, and one with less than the base as 0.
        health = Math.Max(0, health - HeroManager.BASE_HERO_HEALTH);
    }

    private HeroDefinition? CurrentDefinition => Heroes.TryGetCurrentHeroDefinition(out var current) ? current : null;

    /// <summary>
    /// Leaves the member at 0, so the next pulse is a change again.
    /// </summary>
    private static void Pulse(ContextSetter<int> member)
    {
        member.Value = 1;
        member.Value = 0;
    }
}
