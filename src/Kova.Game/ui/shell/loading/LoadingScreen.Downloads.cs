/*
 * Shows downloads on the loading screen and holds the game back until they are done or given up.
 * InitialLoad polls the bundle manager's overall state, and WaitOnBundleLoad the stats of one
 * bundle; both draw through ShowProgress, TryShowSuccess and ShowFailure. The flags they share
 * carry the state from pass to pass, and OnConfirmPressed changes them to end a wait after a
 * failure.
 */
using System.Collections;
using static com.quorvane.KOVA.AssetBundleManager;
using static com.quorvane.KOVA.AssetBundleStats;

namespace com.quorvane.KOVA.ui;

public sealed partial class LoadingScreen
{
    public const FileSizeUnit DOWNLOAD_UNIT = FileSizeUnit.Megabyte;

    private static readonly Wait Pass = Wait.RealSeconds(0.1f);
    private static readonly Wait SuccessPause = Wait.RealSeconds(0.5f);

    /// <summary>
    /// Ends InitialLoad, either because nothing is left to download or because the player confirmed
    /// a failure.
    /// </summary>
    private bool _initialLoadComplete;
    private bool _waitingForDownload;
    /// <summary>
    /// True from the first progress shown until the success is announced or a failure is confirmed.
    /// Content that was there all along therefore brings no success message.
    /// </summary>
    private bool _downloadProgressShown;
    /// <summary>
    /// Follows the confirm button, so that a press counts only while a failure is on show.
    /// </summary>
    private bool _showingFailure;
    private InitialLoadStep _initialLoadState;

    private enum InitialLoadStep
    {
        Started = 0,
        ManagerNotReady = 1,
        Downloading = 2,
        Failed = 3,
        JustDownloaded = 4,
        NothingToDownload = 5,
        Complete = 6,
    }

    /// <summary>How far the first load has come, for the developer's e-mail.</summary>
    public int InitialLoadState => (int)_initialLoadState;

    /// <summary>Waits for the content that the player needs at start.</summary>
    public IEnumerator InitialLoad()
    {
        _initialLoadState = InitialLoadStep.Started;
        while (!_initialLoadComplete)
        {
            _initialLoadState = ShowInitialLoad(gameManager.AssetBundleManager);
            // A success stays up for half a second. It does not end the loop: the next pass finds
            // nothing more to announce and completes the load.
            yield return _initialLoadState == InitialLoadStep.JustDownloaded ? SuccessPause : Pass;
        }
        HideDownloadBar();
        _initialLoadState = InitialLoadStep.Complete;
    }

    /// <summary>Waits for one level's content, or for the player to give up on it.</summary>
    public IEnumerator WaitOnBundleLoad(int bundleID)
    {
        _waitingForDownload = true;
        HideDownloadBar();
        VisibleClickDebug = true;
        updateLoadingProgress = false;
        ResetProgress();

        // A bundle without stats ends the wait at once, just as a finished one does.
        while (_waitingForDownload && gameManager.AssetBundleManager.TryGetBundleStats(bundleID, out var stats))
        {
            // A failure does not end the loop. It is polled on, so a download that resumes returns
            // to progress, and one that stays failed waits for the player to confirm.
            if (stats.SimpleState == SimpleBundleState.Failed)
                ShowFailure(UIColours.downloadBarError);
            else if (stats.SimpleState != SimpleBundleState.Succeeded)
                ShowProgress(stats.downloadedBytes, stats.sizeBytes);
            else if (TryShowSuccess())
                yield return SuccessPause;
            else
                break;
            // Also follows the success pause, so the message stands for about 0.6 seconds before
            // the next pass breaks out.
            yield return Pass;
        }
        _waitingForDownload = false;
        HideDownloadBar();
    }

    /// <summary>Goes on without the content whose download failed.</summary>
    public void OnConfirmPressed()
    {
        // Sets the flags of both waits, so it ends whichever is running. Forgetting the progress
        // as well keeps a later pass from announcing a success for the abandoned download.
        if (_showingFailure)
            (_initialLoadComplete, _waitingForDownload, _downloadProgressShown) = (true, false, false);
    }

    private InitialLoadStep ShowInitialLoad(AssetBundleManager bundles)
    {
        switch (bundles.GetState())
        {
            case ManagerState.DownloadingBundles:
                updateLoadingProgress = false;
                ResetProgress();
                bundles.GetTotalDownloadProgress(out long downloaded, out long total);
                ShowProgress(downloaded, total);
                return InitialLoadStep.Downloading;
            case ManagerState.DownloadsNotRequired or ManagerState.AllDataStoredLocally:
                // The first pass after a watched download announces it and returns; the next gets
                // past this and marks the load complete.
                if (TryShowSuccess())
                    return InitialLoadStep.JustDownloaded;
                HideDownloadBar();
                _initialLoadComplete = true;
                return InitialLoadStep.NothingToDownload;
            case ManagerState.DownloadsRequiredButHaveFailed:
                // The colour tells how much is missing: error when an unlocked level lacks its
                // content, warning otherwise.
                ShowFailure(
                    bundles.HasUnlockedLevelsThatArentDownloaded()
                        ? UIColours.downloadBarError
                        : UIColours.downloadBarWarning
                );
                return InitialLoadStep.Failed;
            // The manager is in none of the states above, so the bar stays hidden and the loop
            // asks again.
            default:
                HideDownloadBar();
                return InitialLoadStep.ManagerNotReady;
        }
    }

    private void ShowProgress(long downloaded, long total)
    {
        _downloadProgressShown = true;
        // The cast comes before the division, which would otherwise drop the fraction: 3 MB of 12
        // MB gives 0.25. A total below one byte fills the bar.
        ShowDownloadBar(UIColours.downloadBarNormal, total < 1 ? 1 : (float)downloaded / total);
        DownloadBarDownloadedValue = StringUtils.GetHumanReadableSize(downloaded, DOWNLOAD_UNIT);
        DownloadBarTotalValue = $"/ {StringUtils.GetHumanReadableSize(total, DOWNLOAD_UNIT)}";
    }

    /// <summary>Announces the end of a download that the player has watched, once.</summary>
    private bool TryShowSuccess()
    {
        if (!_downloadProgressShown)
            return false;
        _downloadProgressShown = false;
        ShowDownloadBar(UIColours.downloadBarSuccess, 1, UI_Text.level_download_succeeded);
        return true;
    }

    private void ShowFailure(Color colour) => ShowDownloadBar(colour, 1, UI_Text.level_download_failed, failed: true);

    /// <summary>
    /// With a message key the bar shows the message, and without one the downloaded and total
    /// figures, never both.
    /// </summary>
    private void ShowDownloadBar(Color colour, float fill, [LocaliseKey] string? messageKey = null, bool failed = false)
    {
        DownloadBarVisible = true;
        DownloadBarColour = colour;
        DownloadBarFillAmount = fill;
        VisibleDownloadBarValue = messageKey is null;
        VisibleDownloadBarMessage = messageKey is not null;
        // Written on every draw, so progress or success after a failure takes the confirm button
        // away again.
        VisibleConfirmButton = _showingFailure = failed;
        if (messageKey is not null)
            DownloadBarMessage = gameManager.LocalizationManager.GetUILocalizedText(messageKey);
    }

    /// <summary>
    /// Leaves _downloadProgressShown as it is, so hiding the bar does not cancel a success still to
    /// be announced.
    /// </summary>
    private void HideDownloadBar() => DownloadBarVisible = VisibleConfirmButton = _showingFailure = false;
}
