/*
 * Holds what one merchant card displays and reports clicks through onSelect. It starts locked and
 * blank; Reveal in MerchantRewardSelection calls Unlock first, draws a powerup according to
 * ShowContext, and then hands it to ShowPowerup.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One of the merchant's cards, which is locked until it is taken.</summary>
public sealed partial class CandidateMerchantRewardItem(
    GameManager gameManager,
    CandidateMerchantRewardItem.Context showContext,
    Action<CandidateMerchantRewardItem> onSelect
) : IContext
{
    private readonly ContextSetterGetter<string> _Name = new();
    private readonly ContextSetterGetter<string> _Description = new();
    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextGetter<GameObject?> _KeyAnimationTarget = new();
    private readonly ContextSetter<bool> _VisibleLocked = new(true);
    private readonly ContextSetter<int> _LevelupAnimationTrigger = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();

    /// <summary>Which draw fills the card.</summary>
    public enum Context
    {
        Standard = 0,
        DukeExtra = 1,
    }

    /// <summary>
    /// Fixed at construction and read when the card is revealed, where DukeExtra asks for the extra
    /// merchant powerup instead of a draw by rarity chances.
    /// </summary>
    public Context ShowContext => showContext;
    public bool PanelSelected { get; set; }
    public TechPartItem TechPartItem { get; } = new(gameManager);

    public void OnPanelClick() => onSelect(this);

    public void ShowPowerup(BasePowerup powerup)
    {
        _Sprite.Value = powerup.definition.icon;
        Name = gameManager.LocalizationManager.GetInGameItemLocalizedText(powerup.definition.name);
        Description = gameManager.LocalizationManager.GetInGameItemLocalizedText(powerup.NextDescription);
        TechPartItem.ShowForPowerup(powerup);
    }

    /// <summary>
    /// The lock is lifted whether or not there is an animator, whose absence only skips the
    /// feedback animation.
    /// </summary>
    internal void Unlock()
    {
        _VisibleLocked.Value = false;
        _LevelupAnimationTrigger.Value = 0;
        PanelAnimator?.SetTrigger("Feedback");
    }
}
