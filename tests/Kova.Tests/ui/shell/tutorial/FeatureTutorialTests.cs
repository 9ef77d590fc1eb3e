/*
 * Plays the menu's feature lessons against a running menu and checks where each one points, when
 * it locks scrolling, and which saved flags it leaves set. A lesson begins either through Arrive,
 * which enters the menu and lets its opening sequence pick one, or by starting its routine
 * directly. The test then acts as the player by closing dialogues, reporting button presses and
 * letting frames run. Focus supplies the on-screen targets, so PointedAt can be compared with a
 * known object.
 */
namespace Kova.Tests;

public sealed class FeatureTutorialTests : MenuTest
{
    public FeatureTutorialTests()
    {
        // Marked done before anything arrives at the menu, so that the earlier lessons do not take
        // the place of the one under test.
        Meta.initialDrivingSequenceFinished = true;
        Data.skillTreeComplete = Data.seenTechPartsIntroductionPopup = true;
        UI.EnterMenuSequence.Initialise();
    }

    private UITutorial Overlay => UI.Tutorial;
    private TutorialData Data => State.TutorialData;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void TheKeyLessonOnTheShopHandsAKeyOnlyToAPlayerWithoutOne(int keys, int handed)
    {
        var shopButton = Focus(UI.NavigationBar, nameof(NavigationBar.ShopButtonTutorialFocus));
        Arrive();
        Data.receivedFirstTechPartsKey = true;
        Meta.techPartsKey = keys;
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Shop;
        Assert.True(UI.FeatureUnlockedPopup.Visible);
        UI.FeatureUnlockedPopup.OnClosePressed();
        Frames(2);
        // The key is a top-up, not a gift to everyone: 0 keys become 1, while 2 keys stay 2.
        Assert.Equal((true, handed, true), (Data.techPartsKeyFTUEComplete, Meta.techPartsKey, UI.DialogPopup.Visible));

        UI.DialogPopup.HideDialog();
        Frames(2);
        Assert.NotEqual(shopButton, Overlay.PointedAt);
        Assert.Equal((false, true), (Hub.Tutorial.InTechPartsTutorial, UI.ScrollEnabled));
    }

    [Fact]
    public void TheUnlockLessonWaitsForAHeroPressMadeAfterItBegins()
    {
        UI.HeroSelect.Show();
        var item = UI.HeroSelect.HeroList.First(item => item.definition is not null);
        var itemFocus = Focus(item, nameof(item.TutorialFocus));
        // This press comes before the lesson starts and must not count, or the pointer would be
        // gone by the assertion a second later.
        Hub.Tutorial.HandleEvent(ExternalEventType.HeroSelectHeroItemButtonPressed, true);
        Hub.StartRoutine(Hub.Tutorial.UnlockNewHeroTutorial(item.definition!.typeID));
        Assert.True(UI.DialogPopup.Visible);
        UI.DialogPopup.HideDialog();
        Seconds(1f);
        Assert.Equal((itemFocus, false), (Overlay.PointedAt, Data.heroFTUEPart3Complete));

        // The same event, now sent while the lesson runs, is what releases the pointer.
        Hub.Tutorial.HandleEvent(ExternalEventType.HeroSelectHeroItemButtonPressed, true);
        Frames(2);
        Assert.Null(Overlay.PointedAt);
    }

    [Fact]
    public void ALoadoutLessonWithNoItemToPointAtFreesTheScrollAndStaysDone()
    {
        // A second item opens the loadout; no hero page is drawn here, so it has no item to show.
        var items = State.PlayerEquipmentSaveData;
        while (items.EquipmentSaveData.Count < 2)
            items.RewardItem(null, PlayerStateDefaults.weapon, EquipmentType.Weapon, 0, EquipmentRarity.Common);
        Arrive();
        // The flag is already true while scrolling is still locked, so this lesson is marked done
        // when it begins and not when it ends.
        Assert.Equal((true, false), (Data.heroLoadoutComplete, UI.ScrollEnabled));
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
        Seconds(1f);
        // Finding no item, the lesson logs this error and gives up; it must still release the
        // scroll lock on that path.
        ExpectError("No available equipment or too many found in hero screen, cannot continue tutorial");
        Assert.Equal((true, false), (UI.ScrollEnabled, Hub.Tutorial.IsTutorialActive));
        Restart();
        Assert.True(State.TutorialData.heroLoadoutComplete);
    }

    [Theory]
    [InlineData(true)] // the merge screen opens, but lists no three items that merge together
    [InlineData(false)] // the merge screen did not open
    public void AMergeLessonWithNothingToMergeOnItsScreenEndsDoneWithoutItsClosingLine(bool opened)
    {
        var mergeButton = Focus(UI.Hero, nameof(Hero.MergeButtonTutorialFocus));
        Hub.StartRoutine(Hub.Tutorial.MergeRoutine());
        Assert.True(UI.DialogPopup.Visible);
        UI.DialogPopup.HideDialog();
        Frames(2);
        // Unlike the loadout lesson, this one is still unmarked while it points at its button.
        Assert.Equal((mergeButton, false, false), (Overlay.PointedAt, UI.ScrollEnabled, Data.equipMergeComplete));

        // The event carries whether the screen opened; both outcomes must lead to the same quiet
        // ending.
        Hub.Tutorial.HandleEvent(ExternalEventType.OpenEquipmentMergePressed, opened);
        Frames(2);
        Assert.Null(Overlay.PointedAt);
        Assert.Equal((true, false, false), (UI.ScrollEnabled, Hub.Tutorial.IsTutorialActive, UI.DialogPopup.Visible));
        Restart();
        Assert.True(State.TutorialData.equipMergeComplete);
    }

    /// <summary>
    /// Makes the view's named member yield a new RectTransform, and returns it for comparison with
    /// what the overlay points at.
    /// </summary>
    private static RectTransform Focus(IContext view, string member)
    {
        var target = new GameObject(member).AddComponent<RectTransform>();
        Member<RectTransform?>(view, member).AddDelegate(new Func<RectTransform?>(() => target));
        return target;
    }

    /// <summary>
    /// Passes through Loading so that setting MainMenu counts as a new arrival even when the menu
    /// is already showing, then gives the opening sequence a second to act.
    /// </summary>
    private void Arrive()
    {
        UI.MenuState = MenuState.Loading;
        Hub.LastLoadedGameType = GameType.None;
        UI.MenuState = MenuState.MainMenu;
        Seconds(1f);
    }
}
