namespace com.quorvane.KOVA.ui;

/// <summary>One of the six tech-part slots: the card of the part worn there, faded or glowing while a part waits for a slot.</summary>
public sealed partial class TechPartSlot : IContext, ITechPartSlot
{
    private readonly ContextSetter<bool> _VisibleFade = new();
    private readonly ContextSetter<bool> _VisibleGlow = new(false);
    private readonly ContextGetter<Animator?> _SlotAnimator = new();
    private readonly GameManager _gameManager;
    private readonly Action<TechPartSlot> _onClick;

    public readonly TechPartsType techPartsType;
    public readonly TechPartsSlotIndex slotIndex;

    public TechPartSlot(
        GameManager gameManager,
        TechPartsType techPartsType,
        TechPartsSlotIndex slotIndex,
        Action<TechPartSlot> onClick
    )
    {
        _gameManager = gameManager;
        (this.techPartsType, this.slotIndex, _onClick) = (techPartsType, slotIndex, onClick);
        TechPartItem = new TechPartItem(gameManager);
    }

    /// <summary>Triggers "In" and "Out" as a part goes in or comes out.</summary>
    public Animator? SlotAnimator => _SlotAnimator.Value;

    public TechPartItem TechPartItem { get; }

    public void OnClicked() => _onClick(this);

    /// <summary>Shows the part that the loadout holds here.</summary>
    public void Refresh() => SetItem(_gameManager.PlayerHeroSaveData.Loadout.GetEquipped(techPartsType, slotIndex));

    public void SetItem(string? guid)
    {
        TechPartsConfig? config = null;
        bool shown =
            _gameManager.PlayerEquipmentSaveData.TryGetTechPartsSaveData(guid, out var part)
            && _gameManager.EquipmentCollectionData.TryGetTechPartsConfig(part.equipmentTypeID, out config);
        if (shown)
            TechPartItem.Show(config, part!.EquipmentRarity);
        TechPartItem.Visible = shown;
    }

    public void Trigger(string trigger) => SlotAnimator?.SetTrigger(trigger);
}
