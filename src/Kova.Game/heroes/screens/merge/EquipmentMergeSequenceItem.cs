namespace com.quorvane.KOVA.ui;

/// <summary>One card of the merge sequence: an item's polaroid, moved by the card's own motion component.</summary>
public sealed partial class EquipmentMergeSequenceItem(GameManager gameManager) : IContext
{
    private readonly ContextGetter<GameObject?> _GameObject = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private MergeEquipmentAnimItem? _animationScript;
    public EquipmentPolaroid EquipmentPolaroid { get; } = new(gameManager);
    public EquipmentSaveData? EquipmentSaveData { get; private set; }

    public MergeEquipmentAnimItem? AnimationScript =>
        _animationScript ??= GameObject?.GetComponent<MergeEquipmentAnimItem>();

    /// <summary>Shown or hidden by the sequence, through the card's object.</summary>
    public bool Visible
    {
        set => GameObject?.SetActive(value);
    }

    public void SetEquipment(EquipmentSaveData item)
    {
        EquipmentSaveData = item;
        EquipmentPolaroid.Show(item.equipmentTypeID, item.EquipmentRarity);
    }
}
