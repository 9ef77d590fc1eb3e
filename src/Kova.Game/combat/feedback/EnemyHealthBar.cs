/*
 * Draws an enemy's state from two snapshots, the one last shown and the new one. Refresh passes
 * both to three steps, for fills, counters and markers, which write only what differs, or
 * everything when forced. The previous snapshot must therefore match what is on screen; when it
 * may not, as with a reused enemy, the caller has to force.
 */
namespace com.quorvane.KOVA;

/// <summary>The bar over an enemy.</summary>
public sealed class EnemyHealthBar : Behaviour
{
    [Authored]
    internal Transform _anchor = null!;

    [Authored]
    internal Transform _anchorDelay = null!;

    /// <summary>
    /// Takes the place of both health anchors while a countdown runs.
    /// </summary>
    [Authored]
    internal Transform? _anchorCountdown;

    [Authored]
    internal GameObject? _nuclearWasteIndicatorRoot;

    [Authored]
    internal WorldText? _nuclearWasteCountText;

    [Authored]
    internal Transform? _guillotineHealthIndicator;

    [Authored]
    internal GameObject? _bleedIndicatorRoot;

    [Authored]
    internal WorldText? _bleedCountText;

    [Authored]
    internal SpriteRenderer? _bleedRenderer;

    [Authored]
    internal GameObject? _wantedPosterTargetIndicator;

    [Authored]
    internal GameObject? _rageIndicator;

    [Authored]
    internal GameObject? _wantedPosterTargetAndRageIndicator;

    [Authored]
    internal GameObject? _executeCandidateIndicator;

    [Authored]
    internal GameObject? _targetIndicator;

    [Authored]
    internal GameObject? _armourIndicator;

    [Authored]
    internal WorldText? _armourText;

    /// <summary>Touches only what has changed, unless forced.</summary>
    public void Refresh(in HealthBarInfo previous, in HealthBarInfo current, bool force)
    {
        RefreshFills(previous, current, force);
        RefreshCounters(previous, current, force);
        RefreshMarkers(previous, current, force);
    }

    /// <summary>
    /// Stays hidden until a refresh is forced or brings a changed share.
    /// </summary>
    protected override void OnEnable() => _guillotineHealthIndicator?.GameObject.SetActive(false);

    private void RefreshFills(in HealthBarInfo was, in HealthBarInfo now, bool force)
    {
        // Zero health switches off this component's own object, and the steps below still write to
        // its parts.
        if (force || was.health != now.health)
            GameObject.SetActive(now.health != 0f);
        // Fill sets the X scale, so the value is a share, not a percentage: 0.25 leaves a quarter
        // of the full scale.
        if (force || was.lifePercent != now.lifePercent)
            _anchor.Fill(now.lifePercent);
        if (force || was.delayedLifePercent != now.delayedLifePercent)
            _anchorDelay.Fill(now.delayedLifePercent);
        if (force || was.guillotinePercent != now.guillotinePercent)
        {
            _guillotineHealthIndicator?.GameObject.SetActive(now.guillotinePercent != 0f);
            _guillotineHealthIndicator.Fill(now.guillotinePercent);
        }
        // Unforced, a countdown that falls back to 0 empties its bar but does not bring the health
        // anchors back.
        if (force || was.selfDestroyPercent != now.selfDestroyPercent)
        {
            // A forced refresh may be a pooled enemy's new life, which shows health again.
            if (force || now.selfDestroyPercent > 0f)
                ShowCountdown(now.selfDestroyPercent > 0f);
            _anchorCountdown.Fill(now.selfDestroyPercent);
        }
    }

    private void ShowCountdown(bool shown)
    {
        // Without a countdown part the health anchors must stay as they are, or the enemy would
        // have no bar at all.
        if (_anchorCountdown == null)
            return;

        _anchorCountdown.GameObject.SetActive(shown);
        _anchor.GameObject.SetActive(!shown);
        _anchorDelay.GameObject.SetActive(!shown);
    }

    private void RefreshCounters(in HealthBarInfo was, in HealthBarInfo now, bool force)
    {
        // Follows the effect flag, not the stack count, so the two are compared and written apart.
        if (force || was.inRadiationEffect != now.inRadiationEffect)
            _nuclearWasteIndicatorRoot?.SetActive(now.inRadiationEffect);
        if (force || was.radiationStackCount != now.radiationStackCount)
            _nuclearWasteCountText.Show(now.radiationStackCount);
        if (force || was.bleedStackCount != now.bleedStackCount)
        {
            _bleedIndicatorRoot?.SetActive(now.bleedStackCount > 0);
            _bleedCountText.Show(now.bleedStackCount);
        }
        if (force || was.bleedFillAmount != now.bleedFillAmount)
            _bleedRenderer?.Properties.SetFloat(CommonShaderIDs.SpritesFill_FillAmount, now.bleedFillAmount);
        // Shows how much armour has been removed, not how much is left; the icon is hidden while
        // that is 0.
        if (force || was.armourRemoved != now.armourRemoved)
        {
            _armourIndicator?.SetActive(now.armourRemoved != 0);
            _armourText.Show(now.armourRemoved);
        }
    }

    private void RefreshMarkers(in HealthBarInfo was, in HealthBarInfo now, bool force)
    {
        if (force || was.executeNearbyContender != now.executeNearbyContender)
            _executeCandidateIndicator?.SetActive(now.executeNearbyContender);
        if (force || was.targetIndicatorVisible != now.targetIndicatorVisible)
            _targetIndicator?.SetActive(now.targetIndicatorVisible);
        // The three icons depend on both flags, so a change in either redraws them all. At most
        // one is lit: an enraged target gets the combined icon alone, and with neither flag all
        // three are off.
        if (force || was.isWantedPosterTarget != now.isWantedPosterTarget || was.enraged != now.enraged)
        {
            _wantedPosterTargetAndRageIndicator?.SetActive(now.isWantedPosterTarget && now.enraged);
            _wantedPosterTargetIndicator?.SetActive(now.isWantedPosterTarget && !now.enraged);
            _rageIndicator?.SetActive(!now.isWantedPosterTarget && now.enraged);
        }
    }
}
