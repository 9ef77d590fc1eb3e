/*
 * Runs one shop pack that gives gold or cash for watching a video or spending an ad-skip ticket.
 * Initialise sets the fixed texts and starts the pack as unavailable; Update must then run to
 * count the uses left and record whether a video is ready, since OnPressed acts on those two
 * remembered flags. A press with a ticket grants at once, while a press without one grants from
 * the video's success callback. Both ways end in Grant, which counts the use, adds the reward,
 * saves and recounts. The use counters, the ticket count and the first watch time live in the
 * shared meta save data.
 */
namespace com.quorvane.KOVA.ui;

public interface IWatchAdPackItem
{
    void OnPressed();
}

/// <summary>
/// Free cash or gold in the shop for a video, three times a day each. A ticket takes the place of the video, even
/// when no video is ready.
/// </summary>
public sealed partial class WatchAdPackItem : IContext, IWatchAdPackItem
{
    /// <summary>Videos a day of each kind.</summary>
    public const int DailyWatches = 3;

    /// <summary>
    /// Applies to ticket rewards only; a reward for a watched video is shown at once.
    /// </summary>
    private const float DelayedRewardSeconds = 0.5f;

    private readonly ContextSetter<int> _VisibleRewardType = new();
    private readonly ContextSetter<string> _ValueText = new();
    private readonly ContextSetter<string> _RemainingAdsText = new();
    private readonly ContextSetter<string> _UnavailableText = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextGetter<RectTransform?> _PanelTransform = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly ContextSetterGetter<int> _AdAvailabilityState = new();

    private readonly GameManager _gameManager;
    private readonly Database.AdsShop dbEntry;
    /// <summary>
    /// One drop serves all grants of this pack, so Grant resets it before adding to it.
    /// </summary>
    private readonly RewardDrop rewardDrop = new(RewardSource.Unknown);
    private bool hasEnoughAdWatches;
    /// <summary>
    /// Remembered from the last Update, so a press judges the video by that moment and doesn't ask
    /// the ad network again.
    /// </summary>
    private bool isRewardedVideoAvailable;

    public WatchAdPackItem(GameManager gameManager, Database.AdsShop row)
    {
        _gameManager = gameManager;
        dbEntry = row;
    }

    /// <summary>What the pack shows about a video: one can be watched, a ticket will be used, or neither.</summary>
    public enum Availability
    {
        Video = 0,
        Ticket = 1,
        Unavailable = 2,
    }

    /// <summary>
    /// Holds an Availability value as an int, the form in which the context setter stores it.
    /// </summary>
    public int AdAvailabilityState
    {
        get => _AdAvailabilityState.Value;
        private set => _AdAvailabilityState.Value = value;
    }

    /// <summary>Uses left today.</summary>
    public bool HasAdWatches => hasEnoughAdWatches;

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    public void Initialise()
    {
        hasEnoughAdWatches = false;
        isRewardedVideoAvailable = false;
        // The numbers are those of the display and not of WatchAdPackItemType: gold is 1 in the
        // enum but 2 here, and cash is 0 there but 1 here, which leaves 0 for a kind that isn't
        // recognised.
        switch (dbEntry.RewardType)
        {
            case WatchAdPackItemType.Gold:
                _VisibleRewardType.Value = 2;
                break;
            case WatchAdPackItemType.Cash:
                _VisibleRewardType.Value = 1;
                break;
            default:
                _VisibleRewardType.Value = 0;
                Log.Warning(string.Format("Unrecognised {0} {1}", nameof(WatchAdPackItemType), dbEntry.RewardType));
                break;
        }
        _ValueText.Value = GameManager.FormatNumber(Value, "N0");
        // Nothing can be pressed until the first Update, because the uses flag is still false as
        // well.
        AdAvailabilityState = (int)Availability.Unavailable;
        _UnavailableText.Value = "";
    }

    /// <summary>Gold as it stands; cash grows with the player's highest stage.</summary>
    public int Value =>
        dbEntry.RewardType switch
        {
            WatchAdPackItemType.Gold => dbEntry.Value,
            WatchAdPackItemType.Cash => LevelConfigDatabaseUtils.GetCashScaled(_gameManager, dbEntry.Value),
            _ => 0,
        };

    /// <param name="cooldownSecondsLeft">Seconds until the daily reset that follows the first watch.</param>
    public void Update(bool rewardedVideoAvailable, int cooldownSecondsLeft)
    {
        isRewardedVideoAvailable = rewardedVideoAvailable;
        RecountUses();
        var texts = _gameManager.LocalizationManager;
        // Running out of uses is checked first, so a spent pack shows the countdown even when a
        // ticket or a video is at hand.
        if (!hasEnoughAdWatches)
        {
            _UnavailableText.Value = texts.GetUILocalizedText(
                UI_Text.free_in,
                texts.GetLocalisedTime(cooldownSecondsLeft)
            );
            AdAvailabilityState = (int)Availability.Unavailable;
            return;
        }
        bool hasTicket = Meta.adSkipTickets >= 1;
        if (!rewardedVideoAvailable && !hasTicket)
        {
            _UnavailableText.Value = texts.GetUILocalizedText(UI_Text.unavailable);
            AdAvailabilityState = (int)Availability.Unavailable;
            return;
        }
        // A ticket wins over a ready video, matching OnPressed, which spends the ticket first.
        // With 2 tickets and a video ready, the state is Ticket.
        AdAvailabilityState = (int)(hasTicket ? Availability.Ticket : Availability.Video);
        var ui = _gameManager.UI;
        // The offer is reported as displayed only when the main menu stands at the shop and the
        // whole panel is on screen. No earlier report is remembered, so subscribers hear of it on
        // each Update that meets these conditions.
        if (
            ui.MenuState == MenuState.MainMenu
            && ui.MainMenuScrollPosition == MainMenuScrollPosition.Shop
            && PanelTransform is { } panel
            && panel.IsFullyOnScreen()
        )
            AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
    }

    public void OnPressed()
    {
        if (!hasEnoughAdWatches)
            return;
        if (Meta.adSkipTickets >= 1)
        {
            var input = UIState.current;
            // The flag stays up while the ticket animation plays and its callback lowers it.
            // Without an animation to play, it is lowered directly, or it would stay set.
            input.SkippingAd = true;
            if (AdSkipAnimatorGO?.GetComponent<PlayAdSkipAnimation>() is { } ticket)
                ticket.Play(Meta.adSkipTickets, () => input.SkippingAd = false);
            else
                input.SkippingAd = false;
            // The animation above was given the count before this step: with 3 tickets it plays
            // for 3, and 2 remain. Taking the ticket before Grant lets the save inside Grant
            // follow both changes.
            Meta.adSkipTickets--;
            Grant(skipped: true);
        }
        else if (!isRewardedVideoAvailable)
            _gameManager.UI.Popup.ShowStandard("no_ads");
        else
            _gameManager.AdNetworkFacade.ShowRewardedVideo(
                () => Grant(skipped: false),
                () => Log.Warning("Video reward failed"),
                null,
                Placement.ToString()
            );
    }

    /// <summary>
    /// A kind other than gold counts as cash. An unrecognised kind doesn't get this far, as
    /// RecountUses leaves it without uses and both Update and OnPressed return early.
    /// </summary>
    private RewardedVideoPlacement Placement =>
        dbEntry.RewardType == WatchAdPackItemType.Gold ? RewardedVideoPlacement.Gold : RewardedVideoPlacement.Cash;

    private void RecountUses()
    {
        // An unrecognised kind is treated as fully used, which keeps it from being pressed. For a
        // known kind, 1 use gives "2" as the remaining text; at 3 uses the flag turns false and
        // the text is left alone, since Update shows the countdown instead.
        int used = dbEntry.RewardType switch
        {
            WatchAdPackItemType.Cash => Meta.shopCashAdsUsed,
            WatchAdPackItemType.Gold => Meta.shopGoldAdsUsed,
            _ => DailyWatches,
        };
        hasEnoughAdWatches = used < DailyWatches;
        if (hasEnoughAdWatches)
            _RemainingAdsText.Value = (DailyWatches - used).ToString();
    }

    private void Grant(bool skipped)
    {
        // A time of -1 means that no watch has been stamped yet. Only then is the time written, so
        // the second and third watches, of either kind, keep the time of the first.
        if (Meta.shopAdWatchedTime == -1)
            Meta.shopAdWatchedTime = TimeUtils.UtcToUnsignedEpoch(UnbiasedTime.Instance.UtcNow);
        var ui = _gameManager.UI;
        var state = _gameManager.PlayerState;
        rewardDrop.Reset();
        // Read once, so the amount added to the drop is fixed before the counters and the player's
        // state change.
        int value = Value;
        if (dbEntry.RewardType == WatchAdPackItemType.Gold)
        {
            Meta.shopGoldAdsUsed++;
            rewardDrop.gold.adShop += value;
            state.AddReward(rewardDrop, rewardImmediately: false);
            state.Save(SavingSlot.Meta);
        }
        else
        {
            Meta.shopCashAdsUsed++;
            rewardDrop.cash.adShop += value;
            state.AddReward(rewardDrop, rewardImmediately: false);
            state.Save(SavingSlot.Meta);
            ui.onResourceChanged.Dispatch();
        }
        // After a ticket, the reward waits for the ticket to be torn off.
        if (skipped)
            Routines.Start(ShowAfterDelay(rewardDrop));
        else
            ui.ShowLastReward(rewardDrop);
        // Recounting here closes the pack straight after the third use, without waiting for the
        // next Update.
        RecountUses();
        Animator?.SetTrigger("Activate");
        // Tells listeners whether the reward was paid for with a ticket, as the placement and the
        // drop are the same in both cases.
        var usage = skipped ? Analytics.FreeAdUsage.AdSkipTicket : Analytics.FreeAdUsage.None;
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(Placement, rewardDrop, usage);
    }

    private IEnumerator ShowAfterDelay(RewardDrop drop)
    {
        yield return Wait.Seconds(DelayedRewardSeconds);
        _gameManager.UI.ShowLastReward(drop);
    }
}
