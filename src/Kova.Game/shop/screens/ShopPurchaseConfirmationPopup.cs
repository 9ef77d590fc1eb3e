using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>Asks whether to buy an amount of something for a price in gold. One confirmation waits at a time.</summary>
public sealed partial class ShopPurchaseConfirmationPopup(GameManager gameManager)
    : IContext,
        IShopPurchaseConfirmationPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TextDescription = new();
    private readonly ContextSetter<string> _TextButtonConfirm = new();
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<Sprite?> _CostIcon = new();
    private readonly ContextSetter<bool> _VisibleIcon = new();
    private readonly ContextSetter<bool> _VisibleCostIcon = new();

    private readonly GameManager _gameManager = gameManager;
    private Action? _onConfirm;

    public void Show(
        int amount,
        string itemDescription,
        Sprite? itemIcon,
        int cost,
        Sprite? costIcon,
        Action? onConfirm
    )
    {
        _onConfirm = onConfirm;
        _TextDescription.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.purchase_confirmation_body,
            amount < 1 ? "" : GameManager.FormatNumber(amount, "N0"),
            itemDescription
        );
        _Icon.Value = itemIcon;
        _VisibleIcon.Value = itemIcon is not null;
        _TextButtonConfirm.Value = cost.ToString(CultureInfo.InvariantCulture); // ungrouped, unlike the price labels
        _CostIcon.Value = costIcon;
        _VisibleCostIcon.Value = costIcon is not null;
        Visible = true;
    }

    public void Show(RewardItemDefinition reward, int cost, Sprite? costIcon, Action? onConfirm) =>
        Show(reward.amount, reward.Name ?? "", reward.Icon, cost, costIcon, onConfirm);

    /// <summary>The purchase runs before the popup hides, so that a popup it opens shows on top.</summary>
    public void OnConfirm()
    {
        var confirm = _onConfirm;
        _onConfirm = null;
        confirm?.Invoke();
        Visible = false;
    }

    public void OnCancel()
    {
        _onConfirm = null;
        Visible = false;
    }
}
