/*
 * Shows one ticket pack's price and quantity and hands a press back to its owner. The owner calls
 * Initialize first and does the buying itself.
 */
namespace com.quorvane.KOVA.ui;

public interface IAdSkipTicketItem
{
    void OnPressed();
}

/// <summary>One pack of ad-skip tickets for real money.</summary>
public sealed partial class AdSkipTicketItem(GameManager gameManager) : IContext, IAdSkipTicketItem
{
    private readonly ContextSetter<string> _TextPrice = new();
    private readonly ContextSetter<string> _TextQty = new();
    private readonly ContextSetter<int> _IconGroup = new();

    private Action<AdSkipTicketItem>? _onClicked;

    /// <summary>The pack's row; its name is the product id.</summary>
    public Database.AdSkipBundle? Bundle { get; private set; }

    /// <summary>
    /// Until this has run, Bundle is null and a press does nothing.
    /// </summary>
    public void Initialize(Database.AdSkipBundle bundle, Action<AdSkipTicketItem> onClicked)
    {
        Bundle = bundle;
        _onClicked = onClicked;
        // A product unknown to the store shows the localized buy text in place of a price.
        _TextPrice.Value = gameManager.StoreManager.IAPMonetisation.TryGetBillingProduct(bundle.name, out var product)
            ? product.LocalizedPrice
            : gameManager.LocalizationManager.GetUILocalizedText(UI_Text.buy);
        _TextQty.Value = "x " + bundle.NumTickets;
    }

    public void OnPressed() => _onClicked?.Invoke(this);
}
