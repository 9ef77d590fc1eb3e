/*
 * Wraps an EquipmentItem card as a pressable cell and forwards presses to the panel that owns it.
 * The constructor used decides the owner and the context, and OnPressed follows that context.
 * SetEquipment can later change the config and rarity, so one cell can be redrawn or used as a
 * refillable slot.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One S-grade item in the grid of the choice panel or the wishlist, or one wish slot of the wishlist.</summary>
public sealed partial class SGradeChoiceSelectPanelEquipmentItem : IContext, ISGradeChoiceSelectPanelEquipmentItem
{
    public enum Context
    {
        SGradeChoiceSelectPanel = 0,
        SGradeWishlistPanel = 1,
    }

    private readonly ContextSetter<bool> _SelectionBorder = new(false);
    private readonly ContextSetter<bool> _VisibleTint = new();
    private readonly ContextSetter<bool> _Clickable = new();
    private readonly ContextSetterGetter<int> _AppearAnimation = new();

    /// <summary>
    /// Only the panel matching _context is set; the other stays null.
    /// </summary>
    private readonly SGradeChoiceSelectPanel? _choicePanel;
    private readonly SGradeWishlistPanel? _wishlistPanel;
    private readonly Context _context;

    public SGradeChoiceSelectPanelEquipmentItem(
        GameManager gameManager,
        SGradeChoiceSelectPanel panel,
        EquipmentConfig config,
        EquipmentRarity rarity
    )
    {
        (_choicePanel, _context) = (panel, Context.SGradeChoiceSelectPanel);
        EquipmentItem = new EquipmentItem(gameManager);
        SetEquipment(config, rarity);
    }

    /// <summary>
    /// Chains to the slot constructor so that the card exists before SetEquipment draws on it.
    /// </summary>
    public SGradeChoiceSelectPanelEquipmentItem(
        GameManager gameManager,
        SGradeWishlistPanel panel,
        EquipmentConfig config,
        EquipmentRarity rarity
    )
        : this(gameManager, panel) => SetEquipment(config, rarity);

    /// <summary>A wish slot, empty until a wish fills it.</summary>
    public SGradeChoiceSelectPanelEquipmentItem(GameManager gameManager, SGradeWishlistPanel panel)
    {
        (_wishlistPanel, _context) = (panel, Context.SGradeWishlistPanel);
        EquipmentItem = new EquipmentItem(gameManager);
    }

    public EquipmentItem EquipmentItem { get; }

    /// <summary>
    /// Null marks an empty wish slot; code that reads a cell's config must allow for that.
    /// </summary>
    public EquipmentConfig? EquipmentConfig { get; private set; }

    /// <summary>Without a config the card shows only the rarity.</summary>
    public void SetEquipment(EquipmentConfig? config, EquipmentRarity rarity)
    {
        // Config and card change together, so the item reported on a press matches the one drawn.
        EquipmentConfig = config;
        EquipmentItem.Show(config, rarity);
    }

    public void OnPressed()
    {
        if (_context == Context.SGradeWishlistPanel)
            _wishlistPanel?.OnSGradeChoiceSelectPanelEquipmentItemClicked(this);
        else
            _choicePanel?.OnEquipmentItemSelected(this);
    }
}
