/*
 * Offers one random AdsBundle row in return for a rewarded video or an ad-skip ticket. Show is a
 * coroutine: it draws the row, fills currentReward, sets up the view and then waits frame by frame
 * until closePressed turns true. The buttons act on that state through callbacks, and both ways of
 * paying meet in OnVideoReward, which grants and saves the reward before any reveal plays.
 * currentReward, currentMode and closePressed are shared between the coroutine and the callbacks,
 * so a press only has meaning after Show has set them.
 */
namespace com.quorvane.KOVA.ui;

public interface IAdBundlePopup
{
    void OnClosePressed();
    void OnWatchAdPressed();
    void OnContinuePressed();
    void OnSkipAdPressed();
}

/// <summary>
/// A bundle of resources, or a mystery crate, for one video. A player who holds an ad-skip ticket takes it with the
/// ticket in place of the video.
/// </summary>
public sealed partial class AdBundlePopup : IContext, IAdBundlePopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _MessageText = new();
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextSetter<bool> _VisibleRewards = new();
    private readonly ContextSetter<bool> _VisibleMysteryCrate = new();
    private readonly ContextSetter<bool> _VisibleWatchAdButton = new();
    private readonly ContextSetter<bool> _VisibleContinueButton = new();
    private readonly ContextGetter<Animator?> _FXAnimator = new();
    private readonly ContextSetterGetter<bool> _VisibleSkipAdButton = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Reused by each Show, which resets it before filling it; the video and ticket callbacks read
    /// it later.
    /// </summary>
    private readonly RewardDrop currentReward = new(RewardSource.AdBundle);
    private Mode currentMode;
    /// <summary>
    /// The one signal that ends Show. Closing, a failed video and the end of a reveal all set it.
    /// </summary>
    private bool closePressed;

    public AdBundlePopup(GameManager gameManager) => _gameManager = gameManager;

    public enum Mode
    {
        Booster = 0,
        Mystery = 1,
    }

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    /// <summary>
    /// Ends without showing anything when the table is empty or the drawn row grants nothing, so a
    /// caller that waits on it simply goes on.
    /// </summary>
    public IEnumerator Show(Mode mode)
    {
        if (Database.AdsBundle.CountEntities == 0)
        {
            Log.Warning(string.Format("No {0} found", "AdsBundle"));
            yield break;
        }
        var row = Database.AdsBundle.Entities[Rng.Range(0, Database.AdsBundle.CountEntities)];
        // One amount of 1 or more is enough: a row with only StandardKey = 1 passes, a row of four
        // zeros ends here while the popup is still hidden.
        if (row.Cash < 1 && row.Gold < 1 && row.Blueprint < 1 && row.StandardKey < 1)
        {
            Log.Warning(string.Format("{0} \"{1}\" has no rewards", "AdsBundle", row.name));
            yield break;
        }

        currentReward.Reset();
        // Only cash goes through the level scaling; gold, keys and blueprints keep the row's own
        // amounts.
        currentReward.cash.adBundle = RewardUtils.GetHighestLevelScaledCash(_gameManager, row.Cash);
        currentReward.gold.adBundle = row.Gold;
        currentReward.normalGachaKey = row.StandardKey;
        // All blueprints of the row go to a single random token type. With no type available they
        // are left out of the reward.
        if (row.Blueprint > 0 && TokenUtils.allAvailableTypes.TryGetRandomElement(out var token))
            currentReward.GetOrAddEquipmentDropToken(token).tokenValue += row.Blueprint;

        // The last Show left this true, so without the reset the wait loop would end at once.
        closePressed = false;
        currentMode = mode;
        Visible = true;
        // One ticket is enough to swap the buttons: with 0 tickets the player sees the watch
        // button, with 1 or more the skip button, never both.
        VisibleSkipAdButton = Meta.adSkipTickets >= 1;
        _VisibleWatchAdButton.Value = !VisibleSkipAdButton;
        _VisibleContinueButton.Value = false;
        // Tiles of the last Show would otherwise stay in front of the new ones.
        RewardItems.Clear();
        var tiles = new List<RewardItemGeneric>();
        RewardUtils.PopulateStandardList(
            _gameManager,
            currentReward,
            tiles,
            groupEquipmentBlueprints: false,
            showRevivesText: false
        );
        foreach (var tile in tiles)
            RewardItems.Add(tile);

        var texts = _gameManager.LocalizationManager;
        // Booster shows the reward tiles, Mystery hides them behind the crate picture. The tiles
        // are filled in both cases.
        switch (mode)
        {
            case Mode.Mystery:
                _VisibleRewards.Value = false;
                _VisibleMysteryCrate.Value = true;
                _TitleText.Value = texts.GetUILocalizedText(UI_Text.mystery_crate_title);
                _MessageText.Value = texts.GetUILocalizedText(UI_Text.watch_video_unlock);
                AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(RewardedVideoPlacement.BundleMystery);
                break;
            case Mode.Booster:
                _VisibleRewards.Value = true;
                _VisibleMysteryCrate.Value = false;
                _TitleText.Value = texts.GetUILocalizedText(UI_Text.resource_boost_title);
                _MessageText.Value = texts.GetUILocalizedText(UI_Text.resource_boost_body);
                AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(RewardedVideoPlacement.BundleBooster);
                break;
            default:
                Log.Warning(string.Format("Unsupported {0}: {1}", "Mode", mode));
                // Lets the loop below fall through, so a popup with an unknown mode is hidden
                // again before the coroutine yields.
                closePressed = true;
                break;
        }

        while (!closePressed)
            yield return null;
        Visible = false;
    }

    public void OnClosePressed() => closePressed = true;

    public void OnContinuePressed() => closePressed = true;

    /// <summary>
    /// A failed video closes the popup with no reward. A video closed early calls nothing back, so
    /// the popup stays open and the player can try again.
    /// </summary>
    public void OnWatchAdPressed()
    {
        string placement = currentMode switch
        {
            Mode.Mystery => nameof(RewardedVideoPlacement.BundleMystery),
            Mode.Booster => nameof(RewardedVideoPlacement.BundleBooster),
            _ => "",
        };
        _gameManager.AdNetworkFacade.ShowRewardedVideo(
            () => OnVideoReward(skipped: false),
            () => closePressed = true,
            null,
            placement
        );
    }

    public void OnSkipAdPressed()
    {
        // The ticket is taken off before OnVideoReward runs, so the save made there comes after
        // both the spending and the grant.
        PlayAdSkipAnimation.TrySpendTicket(AdSkipAnimatorGO, Meta, () => OnVideoReward(skipped: true));
    }

    /// <summary>
    /// Shared end of the video and the ticket; skipped only changes the usage reported to the
    /// watched event.
    /// </summary>
    private void OnVideoReward(bool skipped)
    {
        var ui = _gameManager.UI;
        // The crate's reveal ends with the reward flying to its balances, which then count it up.
        _gameManager.PlayerState.AddReward(currentReward, rewardImmediately: currentMode != Mode.Mystery);
        // Saved before the reveal starts, so leaving the game during the animation does not undo
        // the grant.
        _gameManager.PlayerState.Save(SavingSlot.Meta);
        var usage = skipped ? Analytics.FreeAdUsage.AdSkipTicket : Analytics.FreeAdUsage.None;
        if (currentMode == Mode.Mystery)
        {
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(RewardedVideoPlacement.BundleMystery, currentReward, usage);
            // Hides the view but leaves closePressed false: Show keeps waiting until the crate's
            // reveal calls back, and whoever waits on Show goes on only then.
            Visible = false;
            ui.CrateReward.ShowMysteryAdBundleRewardDrop(
                currentReward,
                () =>
                {
                    ui.ShowLastReward(currentReward);
                    closePressed = true;
                }
            );
        }
        else
        {
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(RewardedVideoPlacement.BundleBooster, currentReward, usage);
            Visible = false;
            ui.YouReceivedPopup.Show(currentReward, false, () => closePressed = true, animate: true);
        }
        // Runs as soon as the reveal has been started, without waiting for its callback.
        ui.onResourceChanged.Dispatch();
    }
}
