/*
 * Drives the hero selection screen through its button handlers and checks the save, the reported
 * events and the values shown. The constructor runs before each test: it swaps in short level and
 * poster tables, prepares the hero definitions and their menu models, and adds the first hero to
 * the save. Tests then set food, cash or posters, open the screen, press, and compare. Saved hero
 * levels count from 0, while the screen and the reports show them from 1.
 */
using System.Reflection;

namespace Kova.Tests;

public class HeroSelectTests : MenuTest
{
    private const string First = "hero_001";
    private const string Second = "hero_002";

    public HeroSelectTests()
    {
        // Rows are keyed by the shown level. Row 2 prices the first level-up, the missing row 3
        // ends levelling there, and the last row supplies the 60 in texts such as "2/60".
        Table<HeroLevels>.Use(
            new HeroLevels
            {
                Level = 0,
                Attack = 10,
                Hp = 150,
            },
            new HeroLevels
            {
                Level = 1,
                Attack = 12,
                Hp = 212,
            },
            new HeroLevels
            {
                Level = 2,
                Food = 25,
                Cash = 300,
                Attack = 14,
                Hp = 224,
            },
            new HeroLevels
            {
                Level = 60,
                Food = 90,
                Cash = 9000,
                Attack = 130,
                Hp = 920,
            }
        );
        Table<HeroUpgrade>.Use(
            new HeroUpgrade
            {
                HeroId = First,
                Posters1Star = 10,
                Posters2Star = 20,
                Posters3Star = 40,
                Posters4Star = 70,
                Posters5Star = 110,
            },
            new HeroUpgrade
            {
                HeroId = Second,
                Posters1Star = 20,
                Posters2Star = 20,
                Posters3Star = 40,
                Posters4Star = 70,
                Posters5Star = 110,
            }
        );
        var heroes = Hub.HeroManager;
        foreach (var hero in heroes.CollectionData.HeroDefinitions)
        {
            hero.inMenuHeroPrefab = Heroes.GreysonInMenu.Get<InMenuHero>();
            hero.perkData = new() { starRatingPerks = [.. Enumerable.Range(1, 5).Select(Star)] };
        }
        heroes.CollectionData.SetupHeroUpgrade();
        heroes._inMenuHeroRoot = new GameObject("in menu").Transform;
        // The method is not public, so it is reached by reflection. Its name is a plain string
        // here: a rename would still compile and then fail every test of this class at run time.
        typeof(HeroManager)
            .GetMethod("CreateInMenuHeroes", BindingFlags.NonPublic | BindingFlags.Instance)!
            .Invoke(heroes, null);
        State.PlayerHeroSaveData.AddHero(First, out _);
    }

    private HeroSelect Select => UI.HeroSelect;

    private static HeroPerkData.StarRatingPerk Star(int stars) =>
        new()
        {
            stars = stars,
            name = "hero_star_greyson_1",
            perk = new() { perkType = PerkType.AddAttackPercentage, floatVals = [0.1f] },
        };

    /// <summary>
    /// Throws with the hero's id when there is no record, so a test fails at the lookup instead of
    /// on a null later.
    /// </summary>
    private HeroSaveData Saved(string hero) =>
        State.PlayerHeroSaveData.TryGetHeroSaveData(hero, out var saved)
            ? saved
            : throw new Xunit.Sdk.XunitException(hero);

    private void Posters(string hero, int count) => State.PlayerTokenSaveData.AddHeroToken(hero, count);

    /// <summary>
    /// Makes its own list item, so a hero can be pressed without searching HeroList, which leaves
    /// out the current one.
    /// </summary>
    private void Pick(string hero)
    {
        Select.Show();
        Hub.HeroManager.TryGetHeroDefinition(hero, out var definition);
        Select.OnHeroButtonPressed(new HeroSelectItem(Hub, null) { definition = definition });
    }

    [Fact]
    public void TheListHoldsEveryOtherHeroAndFollowsTheCurrentOne()
    {
        State.PlayerHeroSaveData.AddHero(Second, out _);
        Select.Show();
        Assert.Equal([Second], Select.HeroList.Select(item => item.definition!.typeID));

        // Choosing takes two steps: the press on a hero marks him, and the select button commits
        // him. He then leaves the list and the former hero takes his place.
        Pick(Second);
        Select.OnSelectButtonPressed();

        Assert.Equal(Second, State.PlayerProfile.currentHeroTypeID);
        Assert.Equal([First], Select.HeroList.Select(item => item.definition!.typeID));
        Assert.Equal(Second, Select.ActiveHeroItem.definition!.typeID);
    }

    [Fact]
    public void FoodIsLookedAtBeforeCashAndNothingIsSpentWhenShort()
    {
        Select.Show();
        var spends = new List<CashSpendParams>();
        // Records attempts to spend, so an empty list proves that the food check ended the press
        // before cash was tried. An unchanged balance would not show that order.
        Cash.onTrySpendCash.AddListener(spends.Add);

        Select.OnLevelUpPressed();

        Assert.True(UI.Popup.Visible);
        Assert.Empty(spends);
        Assert.Equal(0, Saved(First).HeroLevel);
    }

    [Fact]
    public void ALevelUpPaysFoodAndCashAndReportsShownLevels()
    {
        // 30 - 25 leaves 5 food and 500 - 300 leaves 200 cash. The saved level goes from 0 to 1,
        // reported as 1 to 2.
        State.PlayerTokenSaveData.heroFood = 30;
        State.Cash.AddCash(new CashReward { salvageRefund = 500 }, rewardImmediately: true);
        Select.Show();
        var reports = new List<HeroSelect.HeroUpgradeLevelStats>();
        HeroSelect.onHeroUpgradeLevel.AddListener(reports.Add);

        Select.OnLevelUpPressed();

        Assert.Equal((1, 5, 200), (Saved(First).HeroLevel, State.PlayerTokenSaveData.heroFood, State.Cash.Value));
        Assert.Equal(
            (1, 2, 25, 300),
            (reports[0].heroLevelPrevious, reports[0].heroLevelNew, reports[0].foodSpent, reports[0].cashSpent)
        );
        Assert.Equal("2/60", Shown<string>(Select, "CurrentHeroLevel"));
        // No row for shown level 3: the button goes.
        Assert.False(Shown<bool>(Select, "VisibleLevelUpButton"));
    }

    [Fact]
    public void TheFifthStarSwapsTheStarButtonForTheExchange()
    {
        Saved(First).StarRating = 4;
        Posters(First, 115);
        Select.Show();

        Select.OnUpgradeStarRatingPressed();

        Assert.Equal(5, Saved(First).StarRating);
        Assert.True(Shown<bool>(Select, "VisibleExchangePostersButton"));
        Assert.False(Shown<bool>(Select, "VisibleUpgradeStarRating"));
        Assert.Contains("5", Shown<string>(Select, "ExchangePostersButtonText"));
        Assert.True(UI.HeroUnlocked.Visible);
    }

    [Fact]
    public void ALockedHeroShowsLevel0AndUnlocksForHisPostersAtLevel1AndOneStar()
    {
        Pick(Second);
        Assert.Equal("0/60", Shown<string>(Select, "CurrentHeroLevel"));
        Assert.Equal(50, Shown<int>(Select, "CurrentHeroHealthValue"));
        Assert.All(Select.RatingsList, perk => Assert.True(Shown<bool>(perk, "IsLocked")));

        // The first press comes without posters and must leave the hero locked. The second has 25
        // against a price of 20, which leaves 5.
        Select.OnUnlockButtonPressed();
        Assert.False(State.PlayerHeroSaveData.IsHeroUnlocked(Second));

        var reports = new List<HeroSelect.HeroUnlockStats>();
        HeroSelect.onHeroUnlocked.AddListener(reports.Add);
        Posters(Second, 25);
        Select.OnUnlockButtonPressed();

        Assert.Equal((0, 1), (Saved(Second).HeroLevel, Saved(Second).StarRating));
        Assert.Equal((1, 1, 20), (reports[0].heroLevel, reports[0].heroStarRating, reports[0].postersSpent));
        State.PlayerTokenSaveData.TryGetHeroTokenSaveData(Second, out var left);
        Assert.Equal(5, left!.Balance);
    }

    [Fact]
    public void TenPostersBuyOneExchangeAndCreateTheTargetRecord()
    {
        Saved(First).StarRating = 5;
        Posters(First, 10);
        var popup = Select.PostersExchangePopup;
        popup.Show(First);
        Assert.Equal([Second], popup.ButtonsGrid.Select(item => item.heroDefinition.typeID));

        popup.OnHeroItemPressed(popup.ButtonsGrid[0]);
        UI.Popup.OnConfirm();

        Assert.True(State.PlayerTokenSaveData.TryGetHeroTokenSaveData(Second, out var target));
        Assert.Equal(5, target.Balance);
        Assert.Equal("0", Shown<string>(popup, "PostersBalanceText"));

        // The first round turned ten posters into five for the target and left a balance of 0.
        // Repeating it must add nothing, so the record fetched above still reads 5.
        popup.OnHeroItemPressed(popup.ButtonsGrid[0]);
        UI.Popup.OnConfirm();
        Assert.Equal(5, target.Balance);
    }

    [Fact]
    public void TheTutorialFramesTheStarButtonWhosePressItWaitsForAndHasACardForEachSection()
    {
        var screen = HeroSelectScreen.Make().Spawn(Hub.GameObject.Transform);
        // Groups object names by the path they are bound to, so comparing with a one-name list
        // also rules out a second object on that path. Inactive objects are searched too, since
        // parts of the screen may be hidden.
        var framed = screen
            .GetComponentsInChildren<UIRectTransformBinding>(includeInactive: true)
            .ToLookup(binding => binding.bindingPath, binding => binding.GameObject.Name);
        // The level-up lesson waits for a star bought with posters, on the stars tab; rations level a hero with food.
        Assert.Equal(["StarUp"], framed[nameof(HeroSelect.LevelUpButtonTutorialFocus)]);
        Assert.Equal(["LevelUp"], framed[nameof(HeroSelect.RationsSectionTutorialFocus)]);
        // Pairs the value that reveals a card with the card's name. After sorting, 1 to 6 must
        // match Hint1 to Hint6 with no gap or duplicate.
        var cards = screen
            .GetComponentsInChildren<UIVisibleBindingSimple>(includeInactive: true)
            .Where(binding => binding.bindingPath == nameof(HeroSelect.VisibleTutorialText))
            .Select(binding => (binding.flagValue, binding.GameObject.Name));
        Assert.Equal(Enumerable.Range(1, 6).Select(card => (card, $"Hint{card}")), cards.Order());
    }
}
