namespace com.quorvane.KOVA.ui;

/// <summary>One selectable card of a row of items, shown at Epic.</summary>
public sealed partial class EquipmentInfoItem(GameManager gameManager) : IContext, IEquipmentInfoItem
{
    public const EquipmentRarity SHOW_RARITY = EquipmentRarity.Epic;

    private readonly ContextSetter<bool> _SelectionBorder = new(false);

    public readonly Relay<EquipmentInfoItem> onPressed = new();

    /// <summary>The item last shown.</summary>
    public EquipmentConfig? currentConfig;
    public EquipmentItem EquipmentItem { get; } = new(gameManager);

    public void UpdateEquipment(EquipmentConfig config)
    {
        currentConfig = config;
        EquipmentItem.Show(config, SHOW_RARITY);
    }

    public void OnPressed() => onPressed.Dispatch(this);
}
