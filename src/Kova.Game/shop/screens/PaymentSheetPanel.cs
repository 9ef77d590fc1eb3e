namespace com.quorvane.KOVA.ui;

/// <summary>
/// The purchase service's own question, "buy this?", which stands in for a store's payment sheet. It names the
/// product and its price and says plainly that no money is charged; the player confirms or cancels.
/// </summary>
public sealed partial class PaymentSheetPanel(GameManager gameManager) : IContext, IPaymentSheetPanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TextProduct = new();
    private readonly ContextSetter<string> _TextPrice = new();

    private PurchaseSheet? _shown;

    public bool Visible
    {
        get => _Visible.Value;
        private set => _Visible.Value = value;
    }

    /// <summary>Follows the sheet that waits for an answer, once a frame.</summary>
    public void Refresh()
    {
        var sheet = Services.Purchases.Sheet;
        Visible = sheet is not null;
        if (sheet is null || sheet == _shown)
        {
            _shown = sheet;
            return;
        }
        _shown = sheet;
        string key = gameManager.StoreManager.GetIAPLocalistionKey(sheet.Product.Id);
        _TextProduct.Value =
            key.Length > 0 ? gameManager.LocalizationManager.GetUILocalizedText(key) : sheet.Product.Id;
        _TextPrice.Value = StringUtils.ConvertNonEnglishNumbers(sheet.Product.PriceText);
    }

    public void OnConfirm() => Services.Purchases.Sheet?.Confirm();

    public void OnCancel() => Services.Purchases.Sheet?.Cancel();
}
