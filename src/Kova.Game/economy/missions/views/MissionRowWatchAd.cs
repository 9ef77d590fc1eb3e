/*
 * Decides how the next mission can be unlocked and carries it out. Refresh takes a snapshot of the
 * monthly cards and sets what the row offers; OnPress then acts on that state, trying the plus
 * card first, then a ticket, then a video. Each successful path ends in
 * MissionSystem.OnVideoReward and reports through onRewardedVideoWatched how it was paid for.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The row under the missions that unlocks the next of the day's backlog: free with the plus card, for an ad-skip
/// ticket, or for a rewarded video.
/// </summary>
public sealed partial class MissionRowWatchAd(GameManager gameManager) : IContext, IMissionRowWatchAd
{
    private const RewardedVideoPlacement Placement = RewardedVideoPlacement.Mission;

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetterGetter<bool> _VisibleOnline = new();
    private readonly ContextSetter<int> _VisibleMCBonus = new();
    private readonly ContextSetterGetter<bool> _AdSkipAvailable = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    /// <summary>
    /// Null until the first Refresh. OnPress judges the plus card by this copy, so a press does
    /// what the row showed even if a card has changed since.
    /// </summary>
    public MonthlyCardSaveData? monthlyCardSaveDataSnapshot;

    private MissionSystem Missions => gameManager.MissionSystem;

    /// <summary>What the row offers now, by the cards held when it was refreshed.</summary>
    public void Refresh()
    {
        monthlyCardSaveDataSnapshot = gameManager.PlayerState.MonthlyCardSaveData.Clone();
        bool plus = IsActive(monthlyCardSaveDataSnapshot.Plus);
        // Both cards give 3 and plus alone gives 2; the basic card alone gives 0.
        VisibleMCBonus =
            plus && IsActive(monthlyCardSaveDataSnapshot.Basic) ? 3
            : plus ? 2
            : 0;
        // Not updated while plus is active, which has no effect on a press because OnPress tests
        // plus first.
        if (!plus)
            AdSkipAvailable = gameManager.MetaSaveData.adSkipTickets > 0;
        // A loaded video isn't enough: the server time must be valid too.
        bool adAvailable = UnbiasedTime.Instance.ServerTimeValid && gameManager.AdNetworkFacade.RewardVideoAvailable;
        VisibleOnline = plus || adAvailable || gameManager.MetaSaveData.adSkipTickets > 0;
        if (VisibleOnline)
            AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
    }

    public void OnPress()
    {
        if (monthlyCardSaveDataSnapshot is { } cards && IsActive(cards.Plus))
        {
            Missions.OnVideoReward();
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(Placement, null, Analytics.FreeAdUsage.MonthlyCard);
        }
        else if (AdSkipAvailable)
            SpendTicket();
        else if (VisibleOnline)
            gameManager.AdNetworkFacade.ShowRewardedVideo(OnWatched, OnFailed, null, Placement.ToString());
    }

    private void SpendTicket()
    {
        // Held in a local so that OnTorn clears the flag on the same state that it was set on,
        // even if UIState.current changes during the animation.
        UIInteractionState input = UIState.current;
        input.SkippingAd = true;
        // Read before the ticket is taken, so the animation gets the number still held.
        int tickets = gameManager.MetaSaveData.adSkipTickets;
        if (AdSkipAnimatorGO?.GetComponent<PlayAdSkipAnimation>() is { } animation)
            animation.Play(tickets, OnTorn);
        else
            OnTorn();

        // Runs when the animation calls back, or at once if the view has no animation, so the
        // ticket is spent either way.
        void OnTorn()
        {
            input.SkippingAd = false;
            gameManager.MetaSaveData.adSkipTickets--;
            // Saved with the mission that it pays for, so that a kill keeps neither or both.
            gameManager.PlayerState.Save(SavingSlot.Meta);
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(Placement, null, Analytics.FreeAdUsage.AdSkipTicket);
            Missions.OnVideoReward();
        }
    }

    private void OnWatched()
    {
        Missions.OnVideoReward();
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(Placement, null, Analytics.FreeAdUsage.None);
    }

    /// <summary>
    /// The offer stays withdrawn until the next Refresh works it out again.
    /// </summary>
    private void OnFailed() => VisibleOnline = false;

    private bool IsActive(MonthlyCardSaveData.Card card) =>
        card.IsActive(UnbiasedTime.Instance, gameManager.PlayerState);
}
