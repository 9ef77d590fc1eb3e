/*
 * Plays out the claim of the first prize in three steps. StartPickUp takes it out of the layout
 * and blocks input, FinishPickUp waits a second, pays the reward and advances the saved progress,
 * and OnRewardPopupClosed drops the item and slides the rest forward. TryClaimItem must have
 * approved the claim before the first step. StartPickUp measures _startingInset and _cellPadding,
 * and the slide relies on them later.
 */
namespace com.quorvane.KOVA.ui;

// The pick-up of a claimed prize, and the row sliding along the belt afterwards.
public sealed partial class PrizeTrainPopup
{
    private const float PickUpSeconds = 1f;
    private const float SlideSeconds = 1f;
    private const float BeltCycleForAStep = -0.0117f;

    private static readonly Wait PickUpWait = Wait.RealSeconds(PickUpSeconds);

    private int _startingInset;

    private GridLayout? Grid => _PrizeContainerTransform.Value?.GetComponent<GridLayout>();
    private PrizeTrainBelt? Belt => _BeltGameObject.Value?.GetComponent<PrizeTrainBelt>();

    private void StartPickUp(PrizeTrainItem item)
    {
        if (Grid is { } grid)
        {
            _startingInset = (int)grid.Padding.Left;
            _cellPadding = MathF.Floor(grid.CellSize.X + grid.Spacing.X);
            // The claimed prize stops taking up a cell below, so one cell and its spacing are
            // added on the left to hold the others in place: inset 40, cell 300 and spacing 20
            // give 360.
            grid.Padding = grid.Padding with { Left = _startingInset + _cellPadding };
        }
        if (item.RectTransform is { } rect)
        {
            if (rect.GameObject.GetComponentInChildren<Orbit>() is { } orbit)
                orbit.Enabled = false;
            var element =
                rect.GameObject.GetComponent<LayoutElement>() ?? rect.GameObject.AddComponent<LayoutElement>();
            element.IgnoreLayout = true;
        }
        item.ArmGameObject?.GetComponent<FactoryArmSpine>()?.PlayCollectItem();
        item.PanelAnimator?.SetTrigger("Trigger");
        _SparksVisible.Value = true;
        Belt?.connectScrollToTransform = false;
        _gameManager.UI.FullScreenBlockerEnabled = true;
        // Runs on the game manager; Close stops only the countdown, so a pick-up under way still
        // pays.
        _gameManager.StartRoutine(FinishPickUp());
    }

    private IEnumerator FinishPickUp()
    {
        yield return PickUpWait;
        _SparksVisible.Value = false;
        var ui = _gameManager.UI;
        ui.FullScreenBlockerEnabled = false;
        // The record is read again after the wait; without an active event or a tier left, nothing
        // is paid and the row is not moved.
        if (!Manager.TryGetActiveEventSaveData(out var saved) || saved.progress >= saved.prizeTiers.Length)
            yield break;
        var tier = saved.prizeTiers[saved.progress];
        var drop = _rewardDrop ??= new RewardDrop(RewardSource.PrizeTrain);
        drop.Reset();
        tier.reward.PopulateRewardDrop(_gameManager, drop, scaleRewards: true);
        _gameManager.PlayerState.AddReward(drop, rewardImmediately: true);
        ui.YouReceivedPopup.Show(drop, groupBlueprints: false, OnRewardPopupClosed, animate: true);
        ui.onResourceChanged.Dispatch();
        // Advanced before the save, so that the stored record points at the next tier. Analytics
        // then counts from 1: claiming tier 0 reports 1.
        saved.progress++;
        _gameManager.PlayerState.Save(SavingSlot.PrizeTrain);
        bool found = Manager.TryGetEvent(saved.eventId, out var running);
        _gameManager.Analytics.TrackPrizeTrainClaimed(
            saved.eventId,
            saved.progress,
            !string.IsNullOrEmpty(tier.iapIdentifier),
            found ? running.StartDate : default,
            found ? running.EndDate : default,
            drop
        );
    }

    private void OnRewardPopupClosed()
    {
        if (PrizeItems.Count > 0)
            PrizeItems.RemoveAt(0);
        if (PrizeItems.Count == 0)
        {
            _VisibleAllPrizesClaimed.Value = true;
            return;
        }
        var ui = _gameManager.UI;
        ui.FullScreenBlockerEnabled = true;
        var grid = Grid;
        // With the same sizes this is 20 + 40 + 300 = 360, the padding left by the pick-up, so the
        // slide to 40 starts where the prizes stood.
        float step = grid is null ? 0f : grid.Spacing.X + _startingInset + grid.CellSize.X;
        if (grid is not null && _PrizeContainerTransform.Value is { } row)
        {
            grid.Padding = grid.Padding with { Left = MathF.Floor(step) };
            Tween
                .Value(
                    grid.Padding.Left,
                    _startingInset,
                    SlideSeconds,
                    inset =>
                    {
                        grid.Padding = grid.Padding with { Left = inset };
                        Layout.Rebuild(row);
                    }
                )
                .SetEase(Ease.OutQuint)
                .SetTarget(grid)
                .OnComplete(() =>
                {
                    ui.FullScreenBlockerEnabled = false;
                    grid.Padding = grid.Padding with { Left = _startingInset };
                    // The next prize can be claimed only once the row has come to rest.
                    if (PrizeItems.Count > 0)
                    {
                        PrizeItems[0].CanClaim = true;
                        PrizeItems[0].ArmVisible = true;
                    }
                });
            row.AnchoredPosition = new(2f * _cellPadding, row.AnchoredPosition.Y);
        }
        else
        {
            ui.FullScreenBlockerEnabled = false;
            PrizeItems[0].CanClaim = true;
            PrizeItems[0].ArmVisible = true;
        }
        if (Belt is { } belt)
        {
            // A step of 360 gives -4.212, eased to 0 with the row's duration and curve so that
            // belt and prizes move together. The scroll link cut in StartPickUp is restored at the
            // end.
            belt.cycle = step * BeltCycleForAStep;
            Tween
                .Value(belt.cycle, 0f, SlideSeconds, value => belt.cycle = value)
                .SetEase(Ease.OutQuint)
                .SetTarget(belt)
                .OnComplete(() => belt.connectScrollToTransform = true);
        }
    }
}
