namespace com.quorvane.KOVA;

/// <summary>The bar over an enemy.</summary>
public sealed class EnemyHealthBar : Behaviour
{
    [Authored]
    internal Transform _anchor = null!;

    [Authored]
    internal Transform _anchorDelay = null!;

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

    // TODO: show what has changed.
    public void Refresh(in HealthBarInfo previous, in HealthBarInfo current, bool force) { }
}
