/*
 * Draws the hero's bar from two snapshots, writing only the parts whose values differ unless a
 * full redraw is forced. Refresh, called by HealthBarSystem, does the fills and counters first,
 * then the combat parts that a merchant's room hides. Last it sizes the relic row from the
 * indicators that are on by then. The room flag of the last call is kept to notice when the hero
 * enters or leaves such a room.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerHealthBar
{
    private const float RelicRowHeight = 2f;

    [Authored]
    internal Transform _anchor = null!;

    [Authored]
    internal Transform? _anchorDelay;

    [Authored]
    internal Transform? _jetPackAnchor;

    [Authored]
    internal Transform? _armourRoot;

    [Authored]
    internal WorldText? _armourText;

    [Authored]
    internal BarrierDisplay _healthBarrier = new();

    [Authored]
    internal ReloadDisplay _reload = new();

    [Authored]
    internal RectTransform _ultraPowerupRow = null!;

    [Authored]
    internal GameObject? _grimReaperIndicatorRoot;

    [Authored]
    internal WorldText? _grimReaperCountText;

    [Authored]
    internal GameObject? _krakenEyeIndicatorRoot;

    [Authored]
    internal WorldText? _krakenCountText;

    [Authored]
    internal GameObject? _radiationIndicatorRoot;

    [Authored]
    internal WorldText? _radiationStackCountText;

    [Authored]
    internal GameObject? _bonetoothIndicator;

    [Authored]
    internal WorldText? _bonetoothText;

    private bool _wasInMerchantRoom;

    /// <summary>Touches only what has changed, unless forced.</summary>
    public void Refresh(in HealthBarInfo previous, in HealthBarInfo current, bool force, bool inMerchantRoom)
    {
        RefreshFills(previous, current, force);
        RefreshCounters(previous, current, force);

        // What the merchant's room hid has to come back after it, even if it has not changed.
        RefreshCombatParts(previous, current, force || inMerchantRoom != _wasInMerchantRoom, !inMerchantRoom);
        // Stored after the comparison above, so one change of room forces one redraw of the combat
        // parts.
        _wasInMerchantRoom = inMerchantRoom;

        // Has to follow RefreshCounters, which switches these three indicators. The row is 2 high
        // if at least one is on and 0 otherwise.
        bool hasRelics =
            _bonetoothIndicator is { ActiveSelf: true }
            || _grimReaperIndicatorRoot is { ActiveSelf: true }
            || _krakenEyeIndicatorRoot is { ActiveSelf: true };
        _ultraPowerupRow.SizeDelta = _ultraPowerupRow.SizeDelta with { Y = hasRelics ? RelicRowHeight : 0f };
    }

    private void RefreshFills(in HealthBarInfo was, in HealthBarInfo now, bool force)
    {
        if (force || was.health != now.health)
        {
            // Rounded up, so 0.2 health still reads 1 and not 0.
            _text.Show(Maths.CeilToInt(now.health));
            // Exactly 0 switches the whole object off, and with it the damage listener that
            // OnDisable removes.
            GameObject.SetActive(now.health != 0f);
        }
        if (force || was.lifePercent != now.lifePercent)
            _anchor.Fill(now.lifePercent);
        if (force || was.delayedLifePercent != now.delayedLifePercent)
            _anchorDelay.Fill(now.delayedLifePercent);
        if (force || was.jetpackPercent != now.jetpackPercent)
            _jetPackAnchor.Fill(now.jetpackPercent);
    }

    private void RefreshCounters(in HealthBarInfo was, in HealthBarInfo now, bool force)
    {
        // Flag and count are compared apart because either can change alone: death clears the flag
        // while the count stays.
        if (force || was.inRadiationEffect != now.inRadiationEffect)
            _radiationIndicatorRoot?.SetActive(now.inRadiationEffect);
        if (force || was.radiationStackCount != now.radiationStackCount)
            _radiationStackCountText.Show(now.radiationStackCount);
        if (force || was.inGrimReaperEffect != now.inGrimReaperEffect)
            _grimReaperIndicatorRoot?.SetActive(now.inGrimReaperEffect);
        if (force || was.grimReaperStackCount != now.grimReaperStackCount)
            _grimReaperCountText.Show(now.grimReaperStackCount);
        // The stack amount drives both the icon and its number here; inKrakenEyeEffect is not
        // consulted.
        if (force || was.krakenEyeStackAmount != now.krakenEyeStackAmount)
        {
            _krakenEyeIndicatorRoot?.SetActive(now.krakenEyeStackAmount > 0);
            _krakenCountText.Show(now.krakenEyeStackAmount);
        }
        if (force || was.bonetoothStackCount != now.bonetoothStackCount)
        {
            _bonetoothIndicator?.SetActive(now.bonetoothStackCount > 0);
            _bonetoothText.Show(now.bonetoothStackCount);
        }
    }

    /// <summary>
    /// In a merchant's room shown is false, so the roots stay off however the values change. Texts
    /// and fills are still written meanwhile, so they are current when the roots come back.
    /// </summary>
    private void RefreshCombatParts(in HealthBarInfo was, in HealthBarInfo now, bool force, bool shown)
    {
        if (force || was.currentArmour != now.currentArmour)
        {
            // Armour other than 0 shows, a negative figure included.
            _armourRoot?.GameObject.SetActive(shown && now.currentArmour != 0);
            _armourText.Show(now.currentArmour);
        }
        // The value is worked out from the health component as well as the percent, so it is
        // compared too and can trigger a redraw by itself.
        if (
            force
            || was.healthBarrierPercent != now.healthBarrierPercent
            || was.healthBarrierValue != now.healthBarrierValue
        )
        {
            foreach (var root in _healthBarrier.roots)
                root.SetActive(shown && now.healthBarrierPercent > 0f);
            _healthBarrier.barrierBar.Fill(now.healthBarrierPercent);
            _healthBarrier.barrierText.Show(now.healthBarrierValue);
        }
        if (force || was.reloadActive != now.reloadActive)
            _reload.root?.SetActive(shown && now.reloadActive);
        if (force || was.reloadProgress != now.reloadProgress)
            _reload.renderer?.Properties.SetFloat(CommonShaderIDs.SpritesFill_FillAmount, now.reloadProgress);
        // HealthBarSystem sets this to false when shotsToReload is 0, so that a count of 0 is not
        // displayed.
        if (force || was.reloadShotCountVisible != now.reloadShotCountVisible)
            _reload.remainingShotsRoot?.SetActive(shown && now.reloadShotCountVisible);
        if (force || was.shotsToReload != now.shotsToReload)
            _reload.remainingShotsCount.Show(now.shotsToReload);
    }
}
