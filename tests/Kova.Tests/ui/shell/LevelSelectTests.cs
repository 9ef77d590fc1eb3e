/*
 * Checks the stage select screen: scrolling, locked stages, the end of the list and the download
 * of a stage's bundles. The constructor builds a carousel of pages and ties its page changes to
 * the screen, so that JumpToPage acts like a swipe by the player. Each test calls Enter to unlock
 * stages and open the screen, then reads the bound values. Pages and indices count from 0, stages
 * from 1.
 */
using static com.quorvane.KOVA.AssetBundleStats;

namespace Kova.Tests;

public sealed class LevelSelectTests : MenuTest
{
    private const int StageBundle = 100;
    private const int SharedBundle = 101;

    private readonly PageSnap _carousel;

    public LevelSelectTests()
    {
        // One page for each of the 47 playable stages, and a last one for the stage still to come.
        var pager = Widgets.Pager(Axis.Horizontal, Enumerable.Range(0, 48).Select(_ => Widgets.Box()));
        _carousel = Widgets.ScreenCanvas("Stages", pager).Spawn().GetComponentInChildren<PageSnap>()!;
        _carousel.PageChanged.AddListener(Select.OnLevelSelectionChanged);
        Supply(Select, "ScrollViewGO", _carousel.GameObject);
    }

    private LevelSelect Select => UI.LevelSelect;

    [Fact]
    public void BackScrollsToTheStageThatWasSelectedBeforeLeaving()
    {
        Enter(stage: 5);
        // Page 8 is stage 9, which is locked when only five are reached, so the select button
        // leaves the screen open and shows how to unlock it.
        _carousel.JumpToPage(8);
        Select.OnSelectButtonPressed();
        Assert.Equal((MenuState.LevelSelect, true), (UI.MenuState, Shown<bool>(Select, "VisibleUnlockInstructions")));

        // Back first scrolls to the old stage with the input blocked, and the menu changes only
        // when that is done, with index 4 for stage 5.
        Select.OnBackButtonPressed();
        Assert.Equal((MenuState.LevelSelect, true), (UI.MenuState, Shown<bool>(UI, "FullScreenBlockerEnabled")));
        Seconds(2f);
        Assert.Equal(
            (MenuState.MainMenu, false, 4),
            (UI.MenuState, Shown<bool>(UI, "FullScreenBlockerEnabled"), Select.SelectedIndex)
        );
    }

    [Fact]
    public void TheListEndsWithOneStageThatIsStillToCome()
    {
        Enter(stage: 1);
        Assert.StartsWith("1. ", Shown<string>(Select, "WorldText"));
        _carousel.JumpToPage(46);
        Assert.True(Shown<bool>(Select, "RightButtonVisible"));
        _carousel.JumpToPage(47);
        Assert.Equal(
            ("Coming soon", false, false),
            (
                Shown<string>(Select, "WorldText"),
                Shown<bool>(Select, "RightButtonVisible"),
                Shown<bool>(Select, "VisibleUnlockInstructions")
            )
        );
    }

    [Fact]
    public void AFailedStageDownloadIsNotHiddenByTheSharedBundles()
    {
        Levels.GetLevelConfigAt(3)!.bundleID = StageBundle;
        Hub.GarageData.remoteVehicleBundleID = SharedBundle;
        Hub.AssetBundleManager._stats.Add(
            new(AssetBundleSettings.INVALID_ID) { state = BundleState.AlreadyDownloaded }
        );
        Hub.AssetBundleManager.StopAllRoutines(); // the test moves the bundles on by hand
        var (stage, shared) = (Bundle(StageBundle), Bundle(SharedBundle));
        stage.state = shared.state = BundleState.ReadyToDownload;
        Enter(stage: 4);
        Assert.Equal((false, "Download"), Buttons());

        Select.OnPressDownload();
        // Back is pressed while the download runs, and the check below expects the player to be on
        // this screen still.
        Select.OnBackButtonPressed();
        stage.state = BundleState.DownloadFailed;
        Seconds(0.3f);
        // The shared bundle succeeds after the stage's own has failed; the button must go on
        // offering a retry and not take the later success for the whole result.
        shared.state = BundleState.DownloadSucceeded;
        Seconds(0.3f);
        Assert.Equal((MenuState.LevelSelect, (false, "Retry")), (UI.MenuState, Buttons()));

        stage.state = BundleState.DownloadSucceeded;
        Select.OnPressDownload();
        Assert.Equal((true, null), Buttons());
    }

    /// <summary>
    /// The text is null when the download button is hidden, so a label left over from before cannot
    /// pass for a visible one.
    /// </summary>
    private (bool Select, string? Download) Buttons() =>
        (
            Shown<bool>(Select, "VisibleSelectButton"),
            Shown<bool>(Select, "VisibleDownloadButton") ? Shown<string>(Select, "DownloadButtonText") : null
        );

    private AssetBundleStats Bundle(int id) => Hub.AssetBundleManager._stats.Single(stats => stats.bundleID == id);

    private void Enter(int stage)
    {
        Reach(stage);
        // The index is set before the screen opens, so that it opens on that stage.
        Select.SelectedIndex = stage - 1;
        UI.MenuState = MenuState.LevelSelect;
        Seconds(1f);
    }
}
