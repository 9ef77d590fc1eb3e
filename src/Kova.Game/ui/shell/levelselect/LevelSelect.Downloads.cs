/*
 * Offers, starts and follows the downloads that a stage needs. OnLevelSelectionChanged calls
 * OfferDownload, which shows the button or joins a download under way; a press requests the
 * bundles and starts the same wait. The wait is a coroutine that polls the bundle stats, blocks
 * the screen while showing progress, and ends in a success or failure message. LevelSelect's other
 * methods stop it when the player moves on, so one wait at most follows the selected stage.
 */
using static com.quorvane.KOVA.AssetBundleStats;

namespace com.quorvane.KOVA.ui;

public sealed partial class LevelSelect
{
    public const FileSizeUnit DOWNLOAD_UNIT = FileSizeUnit.Megabyte;

    private readonly ContextSetter<bool> _VisibleBlocker = new();
    private readonly ContextSetter<bool> _VisibleDownloadButton = new();
    private readonly ContextSetter<string> _DownloadButtonText = new();
    private readonly ContextSetter<bool> _DownloadBarVisible = new();
    private readonly ContextSetter<float> _DownloadBarFillAmount = new();
    private readonly ContextSetter<Color> _DownloadBarColour = new();
    private readonly ContextSetter<bool> _VisibleDownloadBarValue = new();
    private readonly ContextSetter<string> _DownloadBarDownloadedValue = new();
    private readonly ContextSetter<bool> _VisibleDownloadBarMessage = new();
    private readonly ContextSetter<string> _DownloadBarMessage = new();
    private Routine? _downloadRoutine;

    private AssetBundleManager Bundles => gameManager.AssetBundleManager;

    public void OnPressDownload()
    {
        if (Selected is not { } level)
            return;
        // Requests everything at once, though the wait below follows the bundles one after
        // another.
        Bundles.RequestDownload(level.bundleID);
        foreach (int bundleID in SharedBundlesOf(level))
            Bundles.RequestDownload(bundleID);
        _VisibleDownloadButton.Value = false;
        StartDownloadWait(level);
    }

    private void OfferDownload(LootingLevelConfig level)
    {
        // A stage without bundle stats gets no button, and neither does one whose bundle has
        // succeeded.
        if (!Bundles.TryGetBundleStats(level.bundleID, out var stats))
            return;
        // An earlier failure is offered as a plain download here; the retry text belongs to a
        // failure met during the wait.
        if (stats.SimpleState is SimpleBundleState.ReadyToDownload or SimpleBundleState.Failed)
            ShowDownloadButton(UI_Text.download);
        else if (stats.SimpleState == SimpleBundleState.Downloading)
        {
            Log.Error($"Level {level.id} is already downloading, switching to download UI");
            StartDownloadWait(level);
        }
    }

    /// <summary>
    /// Stages before the first with remote content need no shared bundles, so their wait covers
    /// their own bundle alone.
    /// </summary>
    private int[] SharedBundlesOf(LootingLevelConfig level) =>
        level.stageData.levelIndex >= GameManager.FirstLevelWithRemoteContent ? gameManager.RemoteBundleIDs : [];

    private void StartDownloadWait(LootingLevelConfig level)
    {
        // Stops the earlier wait first, as two of them would write to the same bar by turns.
        StopDownloadWait();
        _downloadRoutine = CoroutineRunner.Start(WaitForDownloads(level));
    }

    private void StopDownloadWait() => _downloadRoutine = CoroutineRunner.Stop(_downloadRoutine);

    /// <summary>Follows the stage's bundle and then the shared ones, up to the first that fails.</summary>
    private IEnumerator WaitForDownloads(LootingLevelConfig level)
    {
        // Hidden for the length of the wait. After a success RefreshSelectButton decides on it
        // again; after a failure it stays hidden and the retry button appears.
        _VisibleSelectButton.Value = false;
        // The filter is lazy: each shared bundle is checked when the loop reaches it, so one that
        // arrived while an earlier bundle was being followed is skipped.
        var missingShared = SharedBundlesOf(level).Where(bundleID => !Bundles.IsStoredLocally(bundleID));
        foreach (int bundleID in missingShared.Prepend(level.bundleID))
        {
            AssetBundleStats? stats;
            // A failed state that still awaits its check counts as running, so that failure is not
            // announced too early. The loop also ends when the stats are gone.
            while (
                Bundles.TryGetBundleStats(bundleID, out stats)
                && stats.SimpleState != SimpleBundleState.Succeeded
                && (stats.SimpleState != SimpleBundleState.Failed || Bundles.AwaitsCheck(bundleID))
            )
            {
                ShowProgress(stats);
                yield return YieldConsts.waitQuarterSecond;
            }
            // Anything but success counts as failure from here on, missing stats included, and the
            // bundles after this one are not followed.
            if (stats?.SimpleState == SimpleBundleState.Succeeded)
                continue;
            ShowOutcome(UIColours.downloadBarError, UI_Text.level_download_failed);
            ShowDownloadButton(UI_Text.retry);
            yield break;
        }
        // Reached when every bundle in the list has succeeded. The stage's access may have changed
        // with that, hence the refresh of the button and the items.
        ShowOutcome(UIColours.downloadBarSuccess, UI_Text.level_download_succeeded);
        RefreshSelectButton();
        RefreshItems();
    }

    private void ShowProgress(AssetBundleStats stats)
    {
        SetBlocked(true);
        // A size below one byte would make the division meaningless, so the bar is shown full.
        // Otherwise 5 MB of 20 MB fills 0.25.
        ShowBar(UIColours.downloadBarNormal, stats.sizeBytes < 1 ? 1f : stats.downloadedBytes / (float)stats.sizeBytes);
        (_VisibleDownloadBarValue.Value, _VisibleDownloadBarMessage.Value) = (true, false);
        _DownloadBarDownloadedValue.Value = $"{Size(stats.downloadedBytes)} / {Size(stats.sizeBytes)}";

        static string Size(long bytes) => StringUtils.GetHumanReadableSize(bytes, DOWNLOAD_UNIT);
    }

    /// <summary>
    /// Lifts the block that ShowProgress set, so that the player can leave or retry, and puts the
    /// message in place of the figures.
    /// </summary>
    private void ShowOutcome(Color colour, [LocaliseKey] string messageKey)
    {
        SetBlocked(false);
        ShowBar(colour, 1f);
        (_VisibleDownloadBarValue.Value, _VisibleDownloadBarMessage.Value) = (false, true);
        _DownloadBarMessage.Value = gameManager.LocalizationManager.GetUILocalizedText(messageKey);
    }

    private void ShowBar(Color colour, float fill) =>
        (_DownloadBarVisible.Value, _DownloadBarColour.Value, _DownloadBarFillAmount.Value) = (true, colour, fill);

    private void ShowDownloadButton([LocaliseKey] string textKey)
    {
        _VisibleDownloadButton.Value = true;
        _DownloadButtonText.Value = gameManager.LocalizationManager.GetUILocalizedText(textKey);
    }

    private void HideDownload()
    {
        _VisibleDownloadButton.Value = _DownloadBarVisible.Value = false;
        _VisibleDownloadBarValue.Value = _VisibleDownloadBarMessage.Value = false;
    }

    /// <summary>
    /// The blocker and the back button move as opposites; OnBackButtonPressed returns at once while
    /// the button is not interactive.
    /// </summary>
    private void SetBlocked(bool blocked) =>
        (_VisibleBlocker.Value, _BackButtonInteractive.Value) = (blocked, !blocked);
}
