/*
 * Builds a finished card in its constructor: the price and description texts, then the icons and
 * tech parts chosen by ShowIcons. MerchantMinibossRewardSelection creates one for each offer it
 * lays and passes the callback that OnPressed calls with the card itself, so the choice is handled
 * by the panel and not here.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One offer after a miniboss: its price in maximum health, what it gives, and the icons of its powerups.</summary>
public sealed partial class CandidateMerchantMinibossRewardItem : IContext
{
    private readonly ContextSetterGetter<string> _Cost = new();
    private readonly ContextSetterGetter<string> _Description = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextGetter<Animator?> _LevelUpAnimator = new();
    private readonly ContextSetterGetter<bool> _VisibleSingleIcon = new();
    private readonly ContextSetterGetter<bool> _VisibleTripleIcon = new();
    private readonly ContextSetter<Sprite?> _SingleIcon = new();
    private readonly ContextSetter<Sprite?> _Icon1 = new();
    private readonly ContextSetter<Sprite?> _Icon2 = new();
    private readonly ContextSetter<Sprite?> _Icon3 = new();
    private readonly Action<CandidateMerchantMinibossRewardItem> _onPick;

    public readonly MerchantMinibossCandidate candidate;
    /// <summary>
    /// The panel sets this on the cards in its list once one is picked, and ignores a press on a
    /// card that has it.
    /// </summary>
    public bool selected;

    public CandidateMerchantMinibossRewardItem(
        GameManager gameManager,
        MerchantMinibossCandidate candidate,
        Action<CandidateMerchantMinibossRewardItem> onPick
    )
    {
        this.candidate = candidate;
        _onPick = onPick;
        // The tech parts must exist before ShowIcons runs, as it calls into them.
        SingleTechPart = new(gameManager);
        TechPart1 = new(gameManager);
        TechPart2 = new(gameManager);
        TechPart3 = new(gameManager);

        _Cost.Value = gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.lose_max_hp,
            $"{candidate.hpPercentCost}%"
        );
        _Description.Value = candidate.description;
        ShowIcons(candidate);
    }

    public TechPartItem SingleTechPart { get; }
    public TechPartItem TechPart1 { get; }
    public TechPartItem TechPart2 { get; }
    public TechPartItem TechPart3 { get; }

    public void OnPressed() => _onPick(this);

    private void ShowIcons(MerchantMinibossCandidate offer)
    {
        var powerups = offer.powerups;
        bool triple = powerups is { Count: 3 };
        // A lone powerup wins over a custom icon. With a count other than one or three the custom
        // icon is the fallback, so two powerups with a custom icon show that single icon, and two
        // without one show none.
        bool single = powerups is { Count: 1 } || (!triple && offer.customIcon != null);
        _VisibleTripleIcon.Value = triple;
        _VisibleSingleIcon.Value = single;
        if (triple)
        {
            _Icon1.Value = powerups![0].definition.icon;
            _Icon2.Value = powerups[1].definition.icon;
            _Icon3.Value = powerups[2].definition.icon;
            TechPart1.ShowForPowerup(powerups[0]);
            TechPart2.ShowForPowerup(powerups[1]);
            TechPart3.ShowForPowerup(powerups[2]);
        }
        else if (powerups is { Count: 1 })
        {
            _SingleIcon.Value = powerups[0].definition.icon;
            SingleTechPart.ShowForPowerup(powerups[0]);
        }
        else if (offer.customIcon != null)
        {
            _SingleIcon.Value = offer.customIcon;
            // The custom icon is shown without a powerup behind it, so there is no tech part to go
            // with it.
            SingleTechPart.Visible = false;
        }
    }
}
