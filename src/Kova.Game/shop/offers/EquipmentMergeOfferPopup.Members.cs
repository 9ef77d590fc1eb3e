/*
 * Holds the values the merge offer popup displays and the switch that opens and closes it. Setting
 * Visible also starts or ends the countdown, a routine run by the game manager.
 * EquipmentMergeOfferManager.ShowPopupsRoutine reads Visible once a frame after Show, so the
 * menu's entry goes on only when it turns false.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EquipmentMergeOfferPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<string> _CountDownText = new();
    private readonly ContextSetterGetter<string> _NextRarityText = new();
    private readonly ContextSetterGetter<string> _PriceText = new();
    private readonly ContextSetterGetter<string> _EquipmentName = new();
    private readonly ContextSetterGetter<string> _NextItemRarity = new();
    private readonly ContextSetter<int> _ItemCurrentMaxLevel = new();
    private readonly ContextSetter<int> _ItemNextMaxLevel = new();
    private readonly ContextSetter<int> _ItemCurrentStats = new();
    private readonly ContextSetter<int> _ItemNextStats = new();
    private readonly ContextSetter<bool> _IsCurrentItemAttackItem = new();
    private readonly ContextSetter<bool> _VisibleSecondStandardItem = new();
    private readonly ContextSetter<bool> _IsTwoItemMerge = new();
    private readonly ContextSetter<bool> _VisibleWildCardItem = new();
    private readonly ContextSetter<bool> _VisibleWildItemExtra = new();
    private readonly ContextSetter<bool> _IsSecondItemOwned = new();
    private readonly ContextSetterGetter<string> _WildCardItemExtraTierText = new();
    private readonly ContextSetterGetter<string> _WildCardItemRarityText = new();
    private readonly ContextSetterGetter<Color> _WildCardItemRarityColor = new();
    private readonly ContextSetter<Sprite?> _WildCardItemCategorySprite = new();

    /// <summary>The countdown runs while the popup shows.</summary>
    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = value;
            // The old routine must end before its handle is overwritten: setting true twice would
            // otherwise leave two countdowns running, the first with no handle to stop it by.
            _gameManager.StopRoutine(_timerRoutine);
            // Setting true while already visible starts a fresh Countdown; setting false leaves no
            // handle behind.
            _timerRoutine = value ? _gameManager.StartRoutine(Countdown()) : null;
        }
    }
}
