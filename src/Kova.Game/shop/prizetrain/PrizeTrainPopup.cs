/*
 * Shows the prizes still to claim, counts down to the event's end and decides whether a prize may
 * be taken. Show builds the row from the saved record, starting at its progress, so the first item
 * stands for the tier to claim next. A click on an item comes back through TryClaimItem, which
 * either starts the pick-up or buys the tier first and then tries again. The conveyor half of the
 * class pays the prize and moves the row, sharing the item list, _rewardDrop and _cellPadding.
 */
using System.Globalization;

namespace com.quorvane.KOVA.ui;

public interface IPrizeTrainPopup
{
    void Close();
}

/// <summary>
/// The prize train: the prizes still to claim stand in a row on a conveyor, the next one first. A factory arm picks
/// the claimed prize up and the row slides along as the belt turns. A paid tier is bought before its prize is taken.
/// </summary>
public sealed partial class PrizeTrainPopup : IContext, IPrizeTrainPopup
{
    private const string AnalyticsSource = "PrizeTrain";
    private const float OrbitStepDegrees = 20f;

    private static readonly Wait Tick = Wait.Seconds(1f);

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<PrizeTrainItem> _PrizeItems = new();
    private readonly ContextSetter<string> _TimeRemainingText = new();
    private readonly ContextGetter<GameObject?> _SplineGO = new();
    private readonly ContextGetter<GameObject?> _ScrollRectGO = new();
    private readonly ContextSetter<bool> _VisibleAllPrizesClaimed = new();
    private readonly ContextGetter<RectTransform?> _PrizeContainerTransform = new();
    private readonly ContextSetter<bool> _SparksVisible = new(false);
    private readonly ContextGetter<GameObject?> _BeltGameObject = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Made at the first claim, then reset and filled again for each later one.
    /// </summary>
    private RewardDrop? _rewardDrop;
    private Routine? _timerRoutine;
    private ScrollView? _scrollRect;
    /// <summary>
    /// One cell and its spacing, rounded down; written by the pick-up and read by the slide.
    /// </summary>
    private float _cellPadding;

    public PrizeTrainPopup(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>
    /// While this is true PrizeTrainManager does not look for another event, and its
    /// ShowPopupRoutine waits for it to turn false.
    /// </summary>
    public bool Visible
    {
        get => _Visible.Value;
        private set => _Visible.Value = value;
    }

    private PrizeTrainManager Manager => _gameManager.PrizeTrainManager;

    public void Show()
    {
        PrizeItems.Clear();
        _scrollRect ??= _ScrollRectGO.Value?.GetComponent<ScrollView>();
        if (Manager.TryGetActiveEventSaveData(out var saved))
        {
            // Claimed tiers are skipped: with progress 2 of 5 the row holds three items, and only
            // the first, tier 2, can be claimed.
            for (int tier = saved.progress; tier < saved.prizeTiers.Length; tier++)
            {
                var prize = saved.prizeTiers[tier];
                var icon = Manager.Library.GetIAPIcon(prize.iapIdentifier);
                var item = new PrizeTrainItem(_gameManager, this, prize.reward, prize.iapIdentifier, icon);
                item.CanClaim = tier == saved.progress;
                item.ArmVisible = item.CanClaim;
                PrizeItems.Add(item);
            }
            // ShowPopupRoutine reads this flag and does not open the popup again for the same
            // event.
            saved.popupSeen = true;
        }
        if (_PrizeContainerTransform.Value is { } container)
        {
            int k = 0;
            foreach (var child in container.Children)
            {
                if (child.GameObject.GetComponentInChildren<Orbit>() is { } orbit)
                    orbit.angle = k * OrbitStepDegrees;
                // Counted for children without an Orbit too, so the angle follows the place in the
                // row: 0, 20, 40 degrees.
                k++;
            }
        }
        // A countdown already running is kept, so showing twice does not start a second one. It
        // waits a tick before its first refresh, hence the direct call after it.
        _timerRoutine ??= _gameManager.StartRoutine(Countdown());
        RefreshTimeRemaining();
        Visible = true;
        if (_PrizeContainerTransform.Value is { } row)
            Layout.Rebuild(row);
        _scrollRect?.HorizontalNormalizedPosition = 0f;
        _VisibleAllPrizesClaimed.Value = PrizeItems.Count == 0;
    }

    public void RefreshTimeRemaining()
    {
        var texts = _gameManager.LocalizationManager;
        // The fraction is cut off, so 59.9 seconds left shows as 59; the manager never returns a
        // negative time.
        int seconds = (int)Manager.TimeRemaining.TotalSeconds;
        _TimeRemainingText.Value = texts.GetUILocalizedText(UI_Text.ends_in, texts.GetLocalisedTime(seconds));
    }

    /// <summary>Stops the countdown, so that the next show starts a new one.</summary>
    public void Close()
    {
        _gameManager.StopRoutine(_timerRoutine);
        _timerRoutine = null;
        Visible = false;
    }

    /// <summary>Bound to nothing that claims: the prizes are claimed from their own buttons.</summary>
    public void OnPressedClaimButton() { }

    /// <summary>
    /// Starts the pick-up at once for a free or already bought tier, and otherwise opens the
    /// purchase. A product the store does not know ends the claim without a message.
    /// </summary>
    public void TryClaimItem(PrizeTrainItem item)
    {
        // The item must still be at the front, because the tier below is taken from the saved
        // progress and not from the item.
        if (!Manager.TryGetActiveEventSaveData(out var saved) || PrizeItems.Count == 0 || PrizeItems[0] != item)
            return;
        if (saved.progress >= saved.prizeTiers.Length)
            return;
        string id = saved.prizeTiers[saved.progress].iapIdentifier;
        if (string.IsNullOrEmpty(id) || saved.purchasedIaps.Contains(id))
        {
            StartPickUp(item);
            return;
        }
        var store = _gameManager.StoreManager;
        if (!store.IAPMonetisation.TryGetBillingProduct(id, out var product))
            return;
        store.PurchaseProduct(
            product,
            AnalyticsSource,
            (success, _) =>
            {
                // Runs all the checks again. The pick-up starts only if the product is in
                // purchasedIaps by now; otherwise this call would open another purchase.
                if (success)
                    TryClaimItem(item);
                else
                    _gameManager.UI.Popup.ShowStandard("purchase_gold_pack_failed");
            },
            StoreManager.IapTransaction.Context.PrizeTrain,
            saved.eventId.ToString(CultureInfo.InvariantCulture),
            null
        );
    }

    /// <summary>
    /// Has no end of its own; Close stops it.
    /// </summary>
    private IEnumerator Countdown()
    {
        while (true)
        {
            yield return Tick;
            RefreshTimeRemaining();
        }
    }
}
