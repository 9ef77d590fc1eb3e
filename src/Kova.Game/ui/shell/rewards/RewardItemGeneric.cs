/*
 * Holds the state of a reward tile and the layouts it can take: a generic reward with an amount,
 * equipment with a rarity, or a car piece. The public Show methods end in Lay, which rewrites the
 * texts, their visibility and the tap action together, so nothing of these survives from the
 * previous reward. The picture is set separately, as RewardIcon or through EquipmentPolaroid.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The tile that shows one reward wherever rewards are listed. It can be shown again with another.</summary>
public sealed partial class RewardItemGeneric(GameManager gameManager) : IContext, IRewardItemGeneric
{
    /// <summary>Run by a tap in place of the tooltip. Every show replaces it.</summary>
    public Action? onClickOverride;

    private readonly ContextSetterGetter<int> _RewardType = new();
    private readonly ContextSetter<bool> _VisibleAmount = new();
    private readonly ContextSetter<Sprite?> _RewardIcon = new();
    private readonly ContextSetter<string> _AmountText = new();
    private readonly ContextSetter<bool> _Visible = new(true);
    private readonly ContextSetter<string> _TextItemName = new();
    private readonly ContextSetter<string> _TextItemRarity = new();
    private readonly ContextSetter<bool> _VisibleItemRarity = new();

    public enum RewardDisplayType
    {
        Generic,
        Equipment,
        CarPiece,
    }

    public Tooltip Tooltip { get; } = new();
    public EquipmentPolaroid EquipmentPolaroid { get; } = new(gameManager);
    /// <summary>
    /// The layout is kept as an int in the context and cast back here for callers.
    /// </summary>
    public RewardDisplayType RewardType => (RewardDisplayType)_RewardType.Value;

    private LocalizationManager Texts => gameManager.LocalizationManager;

    /// <summary>
    /// An override wins even when there is a tooltip text; with neither, a tap does nothing.
    /// </summary>
    public void OnClicked()
    {
        if (onClickOverride is not null)
            onClickOverride();
        else if (!string.IsNullOrEmpty(Tooltip.Text))
            Tooltip.Visible = true;
    }

    public void ShowGenericReward(Sprite? icon, int amount, string itemName) =>
        ShowGenericReward(icon, GameManager.FormatNumber(amount, "N0"), itemName);

    public void ShowGenericReward(Sprite? icon, string amountText, string itemName)
    {
        Lay(RewardDisplayType.Generic, itemName, amountText);
        // Lay does not touch the icon, so it has to be set here, and a null replaces the previous
        // one.
        RewardIcon = icon;
    }

    public void ShowCarPiece(string typeID, CarPieceOrder pieceOrder)
    {
        Lay(RewardDisplayType.CarPiece, itemName: "");
        RewardIcon = gameManager.GarageData.GetCarPieceSprite(typeID, pieceOrder);
    }

    /// <summary>
    /// The defaults matter: a caller that leaves out a text or the action clears it. An
    /// onClickOverride set from outside must therefore be assigned after the Show call.
    /// </summary>
    private void Lay(
        RewardDisplayType layout,
        string itemName,
        string amountText = "",
        string rarityText = "",
        Action? onClick = null
    )
    {
        _RewardType.Value = (int)layout;
        _AmountText.Value = amountText;
        // The amount belongs to the generic layout and the rarity to equipment, so a car piece
        // shows neither.
        _VisibleAmount.Value = layout == RewardDisplayType.Generic;
        _TextItemRarity.Value = rarityText;
        _VisibleItemRarity.Value = layout == RewardDisplayType.Equipment;
        _TextItemName.Value = Tooltip.Text = itemName;
        onClickOverride = onClick;
    }
}
