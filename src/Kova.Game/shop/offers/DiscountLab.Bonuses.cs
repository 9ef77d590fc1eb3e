/*
 * Keeps the monthly bonus track in step with the purchase total and the claims held in the meta
 * save data. RefreshBonuses is the hub: it sets the bar, the prize states and the counter, and
 * runs again after a claim and after the flask animation. A pressed prize comes back through
 * OnBonusRewardItemPressed, which grants it, records the claim and refreshes. FlyFlask leads to
 * FlaskLanded, which fills the bar and then refreshes. BarFill needs the curve that RefreshBonuses
 * builds, so a refresh has to come first.
 */
namespace com.quorvane.KOVA.ui;

// The monthly bonus track: its bar, its prizes, and the flask that a bought bundle sends into it.
public sealed partial class DiscountLab
{
    private const float FlaskGrowSeconds = 0.333f;
    private const float FlaskShrinkSeconds = 0.666f;
    private const float FlaskFlightSeconds = 1f;
    private const float FlaskStartAngle = 13.654f;
    private const float FlaskEndAngle = 720f;
    private const float BarFillDelay = 0.2f;
    private const float BarFillSeconds = 1.25f;

    public void RefreshBonuses()
    {
        int total = Meta.discountLabTotalPurchases;
        var milestones = Manager.BonusRewardsMilestones;
        _progressBarAnimationCurve ??= BarCurve(milestones);
        _ProgressBarValue.Value = BarFill(total);

        // The items are created while the list is empty and reused afterwards, so each keeps its
        // State, which the Ready check below compares against.
        if (BonusRewardsList.Count == 0)
        {
            foreach (var milestone in milestones)
            {
                BonusRewardsList.Add(
                    new DiscountLabBonusItem(_gameManager, milestone.reward, OnBonusRewardItemPressed)
                    {
                        TextNumPurchasesRequired = milestone.numPurchasesRequired.ToString(),
                    }
                );
            }
        }
        else
        {
            for (int i = 0; i < BonusRewardsList.Count && i < milestones.Length; i++)
            {
                BonusRewardsList[i].SetReward(milestones[i].reward);
                BonusRewardsList[i].TextNumPurchasesRequired = milestones[i].numPurchasesRequired.ToString();
            }
        }

        for (int i = 0; i < BonusRewardsList.Count && i < milestones.Length; i++)
        {
            var item = BonusRewardsList[i];
            // The requirement is also the key under which a claim is stored, so it has to be
            // unique: two milestones with the same number would count as claimed together.
            int required = milestones[i].numPurchasesRequired;
            if (total < required)
                item.State = (int)DiscountLabBonusItem.Claim.NotReached;
            else if (Meta.discountLabBonusesClaimed.Contains(required))
                item.State = (int)DiscountLabBonusItem.Claim.Claimed;
            else
            {
                // The animation is triggered only on the step into Ready. Without this check, each
                // refresh would replay it for a prize still waiting to be claimed.
                bool already = item.State == (int)DiscountLabBonusItem.Claim.Ready;
                item.State = (int)DiscountLabBonusItem.Claim.Ready;
                if (!already && item.PanelAnimator is { } animator)
                {
                    animator.SetBool("Ready", true);
                    animator.SetTrigger("Activate");
                }
            }
        }

        _TextNumPurchases.Value = _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.total_purchases, total);
    }

    /// <summary>A key at (0, 0), then milestone i of n at its requirement and (i + 0.5) / (n - 0.5): the last fills the bar.</summary>
    public static Curve BarCurve(DiscountLabBonusRewardMilestone[] milestones)
    {
        // With three milestones the divisor is 2.5, so their keys sit at 0.2, 0.6 and 1. A single
        // milestone sits at 1.
        int n = milestones.Length;
        var points = new List<(float, float)> { (0f, 0f) };
        for (int i = 0; i < n; i++)
            points.Add((milestones[i].numPurchasesRequired, (i + 0.5f) / (n - 1 + 0.5f)));
        return Curve.Smooth([.. points]);
    }

    /// <summary>
    /// The clamp keeps the bar within 0 and 1 whatever the curve returns, for instance for a total
    /// past the last milestone.
    /// </summary>
    private float BarFill(int total) => Maths.Clamp01(_progressBarAnimationCurve!.Evaluate(total));

    private void OnBonusRewardItemPressed(DiscountLabBonusItem item)
    {
        switch ((DiscountLabBonusItem.Claim)item.State)
        {
            case DiscountLabBonusItem.Claim.NotReached:
                item.RewardItem.OnClicked();
                return;
            case DiscountLabBonusItem.Claim.Claimed:
                return;
        }
        int i = BonusRewardsList.IndexOf(item);
        var milestones = Manager.BonusRewardsMilestones;
        if (i < 0 || i >= milestones.Length)
            return;
        var milestone = milestones[i];
        var state = _gameManager.PlayerState;
        var drop = new RewardDrop(RewardSource.DiscountLab);
        milestone.reward.PopulateRewardDrop(_gameManager, drop, scaleRewards: true);
        // The claim is recorded before the refresh below, which then moves the item to Claimed, so
        // that a second press ends in the switch above.
        Meta.discountLabBonusesClaimed.Add(milestone.numPurchasesRequired);
        state.AddReward(drop, rewardImmediately: false);
        state.Save(SavingSlot.Meta);
        Announce(drop);
        RefreshBonuses();
        _gameManager.Analytics.TrackDiscountLabBonusPrizeClaimed(
            i + 1,
            Meta.discountLabTotalPurchases,
            drop,
            MonthLeft(UnbiasedTime.Instance.UtcNow)
        );
    }

    /// <summary>The flask grows, spins and flies from the bought bundle into the bar, which then fills up.</summary>
    private void FlyFlask(DiscountLabBundle bundle)
    {
        _VisibleFlaskAnimation.Value = true;
        var flask = _FlaskRectTransform.Value;
        if (flask is not null)
        {
            // Stops a scale sequence left over from an earlier flight, found through the target
            // set below, so that two of them don't write the scale at once.
            flask.KillTweens();
            flask.LocalScale = Vector3.One;
            Tween
                .Sequence()
                .Append(
                    Tween
                        .To(() => flask.LocalScale, s => flask.LocalScale = s, new Vector3(2f), FlaskGrowSeconds)
                        .SetEase(Ease.OutQuad)
                )
                .Append(
                    Tween
                        .To(() => flask.LocalScale, s => flask.LocalScale = s, Vector3.One, FlaskShrinkSeconds)
                        .SetEase(Ease.InQuint)
                )
                .SetTarget(flask);
        }
        var from = bundle.FlaskPosition;
        var to = _BonusBarFlaskPosition.Value;
        Tween
            .Value(
                0f,
                1f,
                FlaskFlightSeconds,
                t =>
                {
                    // This cubic runs from 0 to 1 but dips below zero first: t = 0.5 gives 0.25 *
                    // (1.1 - 1.2) = -0.025. The angle therefore swings back a little before it
                    // spins on to 720, a whole number of turns, which leaves the flask upright.
                    // The tween itself is linear, so the easing comes from here alone.
                    float e = t * t * (2.2f * t - 1.2f);
                    _FlaskPosition.Value = Vector3.Lerp(from, to, e);
                    if (flask is not null)
                        flask.LocalEulerAngles = new Vector3(
                            0f,
                            0f,
                            FlaskStartAngle + (FlaskEndAngle - FlaskStartAngle) * e
                        );
                }
            )
            .SetEase(Ease.Linear)
            .OnComplete(FlaskLanded);
    }

    private void FlaskLanded()
    {
        _PanelAnimator.Value?.SetTrigger("FlaskImpact");
        _VisibleFlaskAnimation.Value = false;
        // Starts from the value now shown, so the bar doesn't jump. The refresh that updates the
        // counter and the prize states waits for the end, 1.45 seconds after landing.
        Tween
            .Value(
                _ProgressBarValue.Value,
                BarFill(Meta.discountLabTotalPurchases),
                BarFillSeconds,
                value => _ProgressBarValue.Value = value
            )
            .SetDelay(BarFillDelay)
            .SetEase(Ease.InOutQuart)
            .OnComplete(RefreshBonuses);
    }
}
