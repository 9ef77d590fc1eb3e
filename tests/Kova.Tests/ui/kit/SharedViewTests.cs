/*
 * Tests the views shared between screens: questions, dialogues, fades, the wait for a download,
 * notices, the interface state and balance texts. Most views are made directly on a small hub that
 * the constructor assembles, and their routines advance with Seconds. Callbacks made by Note write
 * into _calls, so the tests can check which ran, how often and in what order.
 */
namespace Kova.Tests;

public sealed class SharedViewTests : EngineTest
{
    private readonly GameManager _hub;
    private readonly List<string> _calls = [];

    public SharedViewTests()
    {
        // The hub's fields are filled by hand with the parts the views here use.
        Template
            .Named("hub")
            .With(out _hub)
            .With(out _hub._localizationManager)
            .With(out _hub._ui, ui => ui._uiSettings = HouseSettings.UI)
            .With(out _hub._assetBundleManager);
    }

    [Fact]
    public void AQuestionIgnoresItsBackgroundAndItsAnswerMayAskTheNext()
    {
        var popup = new Popup(_hub);
        popup.ShowStandard("no_ads", Note("dropped"));
        // This replaces the standard popup, whose callback is never called. The yes answer opens
        // the next question from inside OnConfirm, so the popup must not close itself after
        // running it.
        popup.ShowYesNo(
            "DELETE_account",
            () => popup.ShowYesNo("delete_account_confirmation", Note("yes"), Note("no")),
            Note("first no")
        );
        // A background press neither closes the question nor answers it, so "first no" stays
        // unheard.
        popup.OnPressBackground();
        popup.OnConfirm();
        Assert.True(popup.Visible);

        popup.OnClose();
        // Closing has already answered with "no", so a late confirmation must not add "yes".
        popup.OnConfirm();
        Assert.False(popup.Visible);
        Assert.Equal(["no"], _calls);
    }

    [Fact]
    public void AnUnknownQuestionCountsAsRefusedAndOneOfTheWrongTypeStillShows()
    {
        var popup = new Popup(_hub);
        // An unknown question runs its refusal callback, so the caller still gets an answer, while
        // the unknown standard popup calls nothing.
        popup.ShowYesNo("nothing", Note("yes"), Note("no"));
        popup.ShowStandard("nothing", Note("ok"));
        ExpectError("Popup with ID \"nothing\" not found");
        Assert.False(popup.Visible);
        Assert.Equal(["no"], _calls);

        popup.ShowYesNo("no_ads");
        ExpectError("Popup \"no_ads\": Expected type YesNo but was Standard");
        Assert.True(popup.Visible);
    }

    [Fact]
    public void ADialogueHoldsTheRunUntilItsLastPageAndSoDoesOneThatItLeadsTo()
    {
        var dialog = new DialogPopup(_hub);
        dialog.onDialogue += (id, page) => _calls.Add($"{id} {page}");
        dialog.ShowDialog("ftue_2", () => dialog.ShowDialog("ftue_shop", Note("done")));
        // With the clock stopped, pages and closing must still advance, so they cannot depend on
        // scaled time.
        Time.Scale = 0;
        // Three clicks cover two pages of the first dialogue and one of the second. The run must
        // be held before each click, also across the change of dialogue.
        for (int click = 0; click < 3; click++)
        {
            Assert.True(dialog.Visible && LootingPauseState.dialogPopupVisible && !PlayerInput.ControlsEnabled);
            dialog.OnClickNext();
            Seconds(0.6f);
        }
        Assert.Equal(["ftue_2 0", "ftue_2 1", "ftue_shop 0", "done"], _calls);
        Assert.True(!dialog.Visible && !LootingPauseState.dialogPopupVisible && PlayerInput.ControlsEnabled);
    }

    [Fact]
    public void ADialogueWithoutAutoCloseStaysUntilAnotherReplacesIt()
    {
        var dialog = new DialogPopup(_hub);
        // Its callback runs after the last page as usual; without auto-close the dialogue just
        // stays on screen.
        dialog.ShowDialog("merchant_standard", Note("first"), autoClose: false);
        dialog.OnClickNext();
        Seconds(1);
        Assert.True(dialog.Visible);

        // An unknown dialogue still completes, so a caller waiting for it is not stuck, and
        // "first" is not called again on replacement.
        dialog.ShowDialog("nothing", Note("unknown"));
        dialog.HideDialog();
        Assert.Equal(["first", "unknown"], _calls);
    }

    [Fact]
    public void ADialogueStartedByTheOneBeingReplacedIsCompletedToo()
    {
        var dialog = new DialogPopup(_hub);
        dialog.ShowDialog("ftue_1", () => dialog.ShowDialog("ftue_2", Note("follower")));
        // Replacing the first runs its callback, which starts a second dialogue. That one is
        // replaced in turn, so "follower" is heard before "newest", which completes on hiding.
        dialog.ShowDialog("ftue_3", Note("newest"));
        dialog.HideDialog();

        Assert.Equal(["follower", "newest"], _calls);
    }

    [Fact]
    public void AFadeThatInterruptsAnotherCompletesEachOnceAndEndsOnItsOwnValue()
    {
        var fade = new Fade(_hub);
        Routines.Start(fade.FadeFromBlackRoutine(1, Note("from")));
        Seconds(0.5f);
        // Started halfway through the first fade: an error is logged, but both callbacks run once
        // and the alpha ends at 1, the newer fade's goal.
        Routines.Start(fade.FadeToBlackRoutine(0.2f, Note("to")));
        ExpectError("Already in fade");
        Seconds(1);
        Assert.Equal(1, fade.FadeAlpha);

        // A fade of zero length finishes within Start, with no time passing.
        Routines.Start(fade.FadeFromBlackRoutine(0, Note("at once")));
        Assert.Equal(0, fade.FadeAlpha);
        Assert.Equal(["from", "to", "at once"], _calls);
    }

    [Theory]
    [InlineData(AssetBundleStats.BundleState.DownloadSucceeded, false)]
    [InlineData(AssetBundleStats.BundleState.DownloadFailed, true)]
    public void TheWaitForALevelEndsWhenItArrivesOrThePlayerGivesUp(
        AssetBundleStats.BundleState outcome,
        bool needsConfirming
    )
    {
        var stats = new AssetBundleStats(7) { state = AssetBundleStats.BundleState.Downloading };
        _hub.AssetBundleManager._stats.Add(stats);
        var screen = new LoadingScreen(_hub);
        Routines.Start(screen.WaitOnBundleLoad(7));
        // Confirming during the download has no effect: the bar is still there a second later.
        screen.OnConfirmPressed();
        Seconds(1);
        Assert.True(screen.DownloadBarVisible);

        stats.state = outcome;
        Seconds(1);
        // Success removes the bar by itself, while failure keeps it until the player confirms.
        Assert.Equal(needsConfirming, screen.DownloadBarVisible);
        screen.OnConfirmPressed();
        Seconds(0.2f);
        Assert.False(screen.DownloadBarVisible);
    }

    [Fact]
    public void ANoticeHoldsTheNextBackForTwiceItsTime()
    {
        var notices = new UINotification();
        notices.AddMessage("one", true, fadeTime: 1, delay: 2);
        notices.AddMessage("two", false, fadeTime: 1, delay: 2);
        // Fade and delay add up to 3 s, and the next notice waits twice that. At 5.9 s the first
        // has faded but still holds the place; at 6.1 s the second is up.
        Seconds(1.9f);
        Assert.Equal(("one", 1f), (notices.Text, notices.MessageAlpha));
        Seconds(4);
        Assert.Equal(("one", 0f), (notices.Text, notices.MessageAlpha));
        Seconds(0.2f);
        Assert.Equal(("two", 1f), (notices.Text, notices.MessageAlpha));
    }

    [Fact]
    public void OnlyRealChangesMarkTheStateAndAGuardedPressBlocksForAMoment()
    {
        var state = UIState.current;
        // Writing the value it already has leaves the state unmarked.
        state.WatchingAd = false;
        Assert.False(state.isDirty);
        state.ShowingEndGame = state.ShowingRewardParticles = true;
        Assert.True(state.isDirty && !state.IsAnyStateBlockingUI);

        // The block still holds after 0.2 s and has ended by 0.3 s.
        state.OnNonSpammableButtonPressed();
        Seconds(0.2f);
        Assert.True(state.IsAnyStateBlockingUI);
        Seconds(0.1f);
        Assert.False(state.IsAnyStateBlockingUI);
    }

    /// <summary>
    /// Brackets stand for colour. A balance equal to the requirement is not short, and the colour
    /// goes on the balance when it is shown, otherwise on the required amount. Four digits are
    /// written plainly, five with a separator.
    /// </summary>
    [Theory]
    [InlineData(1500, 2000, UISettings.BalanceFormat.BalanceOverRequired, "[1500]/2000")]
    [InlineData(25000, 20000, UISettings.BalanceFormat.RequiredOnly, "20,000")]
    [InlineData(5, 6, UISettings.BalanceFormat.RequiredOnly, "[6]")]
    [InlineData(6, 6, UISettings.BalanceFormat.BalanceOnly, "6")]
    public void ABalanceThatFallsShortIsColoured(
        int balance,
        int required,
        UISettings.BalanceFormat format,
        string expected
    )
    {
        string text = HouseSettings.UI.FormatBalance(balance, required, format, _hub);
        // Colour tags are turned into brackets so that the cases do not depend on the exact
        // colour.
        Assert.Equal(
            expected,
            System.Text.RegularExpressions.Regex.Replace(text, "<color=[^>]*>(.*?)</color>", "[$1]")
        );
    }

    /// <summary>
    /// Nothing is recorded until the returned action runs, so an entry proves that the callback was
    /// called.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
