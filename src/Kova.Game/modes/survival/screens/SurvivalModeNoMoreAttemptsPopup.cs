/*
 * Sells further attempts by changing the event record that the panel also reads, then hides itself
 * and refreshes the panel. The gold button pays and grants in one go, while the video button goes
 * through either a ticket or a rewarded video, and both of those end in GrantWatchedAdAttempt.
 * Each grant is saved before the panel is refreshed and the purchase is tracked.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// Offered when play is pressed with no attempt left today: three more for gold, as often as wanted, or one more for
/// each of the day's three rewarded videos, where an ad-skip ticket stands in for a video.
/// </summary>
public sealed partial class SurvivalModeNoMoreAttemptsPopup : IContext, ISurvivalModeNoMoreAttemptsPopup
{
    public const int AttemptsForGold = 3;
    /// <summary>
    /// Passed with the gold spend and with the rewarded video alike.
    /// </summary>
    private const string Product = "3SurvivorAttempts";

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetterGetter<int> _BuyMoreAttemptsCost = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly ContextSetter<string> _AdWatchesRemainingText = new();
    private readonly ContextSetter<string> _NextResetText = new();
    private readonly ContextSetter<bool> _HasAdSkips = new();
    private readonly ContextSetterGetter<bool> _HasAdWatchesAvailable = new();
    private readonly GameManager _gameManager;
    private readonly SurvivalModePanel _panel;

    public SurvivalModeNoMoreAttemptsPopup(GameManager gameManager, SurvivalModePanel panel)
    {
        (_gameManager, _panel) = (gameManager, panel);
        BuyMoreAttemptsCost = gameManager.SurvivalModeManager.EventLibrary.resetAttemptsGoldCost;
    }

    private PlayerPersistentState State => _gameManager.PlayerState;
    private MetaSaveData Meta => _gameManager.MetaSaveData;
    /// <summary>
    /// Found through the panel's current event at each use, so the popup needs the panel to have an
    /// event.
    /// </summary>
    private SurvivalModeSaveData.EventSaveData Record =>
        State.SurvivalModeSaveData.GetOrCreateEventData(_panel.CurrentEvent?.id)!;
    private LocalizationManager Texts => _gameManager.LocalizationManager;

    /// <summary>The texts and buttons as the counters stand at opening.</summary>
    public void Show()
    {
        Visible = true;
        SurvivalModeSaveData.EventSaveData record = Record;
        _AdWatchesRemainingText.Value = Texts.GetUILocalizedText(
            UI_Text.remaining_today,
            record.numAttemptsAdWatchesRemaining
        );
        HasAdWatchesAvailable = record.numAttemptsAdWatchesRemaining != 0;
        // A ticket replaces a video but still uses up one of the day's views, so tickets are not
        // offered once the views are gone.
        _HasAdSkips.Value = HasAdWatchesAvailable && Meta.adSkipTickets > 0;
    }

    public void RefreshTimer(TimeSpan remaining) =>
        _NextResetText.Value = Texts.GetUILocalizedText(
            UI_Text.next_reset_in,
            Texts.GetLocalisedTime((int)remaining.TotalSeconds)
        );

    public void OnPressedGoldButton()
    {
        int cost = _gameManager.SurvivalModeManager.EventLibrary.resetAttemptsGoldCost;
        // A refused spend leaves before any counter is touched.
        if (!State.Gold.SpendGold(cost, GoldSpendReason.OutofSurvivalLives, Product))
        {
            _gameManager.UI.ShowNotEnoughGold();
            return;
        }
        SurvivalModeSaveData.EventSaveData record = Record;
        // Added to what is left rather than set, so 1 remaining becomes 4.
        record.dailyAttemptsRemaining += AttemptsForGold;
        record.numExtraAttemptsEarned += AttemptsForGold;
        // Both slots go in one save, so that the gold spent and the attempts bought are stored
        // together.
        State.Save(SavingSlot.SurvivalModeData | SavingSlot.Gold);
        Visible = false;
        _panel.Refresh();
        _gameManager.UI.onResourceChanged.Dispatch();
        // The gold is already spent here, so the cost is added back to report the balance before
        // the purchase: 400 left after a cost of 100 is reported as 500.
        _gameManager.Analytics.TrackSurvivalPurchaseExtraAttempts(
            byVideo: false,
            State.Gold.Value + cost,
            Meta.survivalTokens
        );
    }

    public void OnPressedWatchAdButton()
    {
        // Show worked this out from the record when the popup opened.
        if (!HasAdWatchesAvailable)
            return;
        // Tickets come first: a video is tried only by a player who holds none, and if no video is
        // available the press does nothing.
        if (Meta.adSkipTickets > 0)
        {
            // Held in a local so that the flag is cleared on the same state it was set on, even if
            // UIState.current has changed by the time the callback runs.
            UIInteractionState input = UIState.current;
            input.SkippingAd = true;
            // With no animation to play, the ticket is torn at once, so the attempt does not
            // depend on the view.
            if (AdSkipAnimatorGO?.GetComponent<PlayAdSkipAnimation>() is { } ticket)
                ticket.Play(Meta.adSkipTickets, OnTicketTorn);
            else
                OnTicketTorn();

            void OnTicketTorn()
            {
                // Taken here and not at the press; GrantWatchedAdAttempt below then saves the
                // lower count.
                Meta.adSkipTickets--;
                input.SkippingAd = false;
                GrantWatchedAdAttempt(Analytics.FreeAdUsage.AdSkipTicket);
            }
        }
        else if (_gameManager.AdNetworkFacade.RewardVideoAvailable)
            _gameManager.AdNetworkFacade.ShowRewardedVideo(
                () => GrantWatchedAdAttempt(Analytics.FreeAdUsage.None),
                null,
                null,
                Product
            );
    }

    private void GrantWatchedAdAttempt(Analytics.FreeAdUsage usage)
    {
        SurvivalModeSaveData.EventSaveData record = Record;
        record.dailyAttemptsRemaining++;
        // Lowered for a ticket as for a video, so both share the day's limit.
        record.numAttemptsAdWatchesRemaining--;
        record.numExtraAttemptsEarned++;
        // A spent ticket is saved with the attempt it bought, or a crash would keep both.
        State.Save(
            usage == Analytics.FreeAdUsage.AdSkipTicket
                ? SavingSlot.SurvivalModeData | SavingSlot.Meta
                : SavingSlot.SurvivalModeData
        );
        Visible = false;
        _panel.Refresh();
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(RewardedVideoPlacement.SurvivalAttempts, null, usage);
        _gameManager.Analytics.TrackSurvivalPurchaseExtraAttempts(byVideo: true, State.Gold.Value, Meta.survivalTokens);
    }

    public void Close() => Visible = false;
}
