/*
 * Fills three ticket items from the AdSkipBundle table and sells them through the store.
 * Initialize binds the rows once and makes the group visible; a press comes back through
 * OnItemPressed, which starts the purchase, and its callback refreshes the ticket count here and
 * the shop around it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The shop's group of ad-skip ticket packs, with the tickets that the player holds.</summary>
public sealed partial class AdSkipTicketsShop : IContext
{
    private const string AnalyticsSource = "SkipAdsPass";

    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TextTicketsLeft = new();

    private readonly GameManager _gameManager;
    private readonly Shop _shop;
    private bool initialized;

    public AdSkipTicketsShop(GameManager gameManager, Shop shop)
    {
        _gameManager = gameManager;
        _shop = shop;
        Item1 = new(gameManager);
        Item2 = new(gameManager);
        Item3 = new(gameManager);
    }

    public AdSkipTicketItem Item1 { get; }
    public AdSkipTicketItem Item2 { get; }
    public AdSkipTicketItem Item3 { get; }

    /// <summary>
    /// Later calls return at once, so the rows are bound a single time; Refresh is the call that
    /// renews the count.
    /// </summary>
    public void Initialize()
    {
        if (initialized)
            return;
        var rows = Database.AdSkipBundle.Entities;
        AdSkipTicketItem[] items = [Item1, Item2, Item3];
        // Stops at the shorter of the two lists: with two rows Item3 stays unbound, and a fourth
        // row would not be shown.
        for (int i = 0; i < items.Length && i < rows.Count; i++)
            items[i].Initialize(rows[i], OnItemPressed);
        Refresh();
        initialized = true;
        _Visible.Value = true;
    }

    public void Refresh()
    {
        string text = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.skip_ad_tickets_remaining,
            _gameManager.MetaSaveData.adSkipTickets
        );
        _TextTicketsLeft.Value = string.Format(text);
    }

    private void OnItemPressed(AdSkipTicketItem item)
    {
        // An item that got no row has no Bundle, so its press is dropped.
        if (item.Bundle is not { } bundle)
            return;
        var store = _gameManager.StoreManager;
        store.IAPMonetisation.TryGetBillingProduct(bundle.name, out var product);
        // The callback shows an error on failure and leaves the count alone. A success without a
        // reward object skips the received popup but still refreshes.
        store.PurchaseProduct(
            product!,
            AnalyticsSource,
            (success, reward) =>
            {
                var ui = _gameManager.UI;
                if (!success)
                {
                    ui.Popup.ShowStandard("title_purchase_gold_pack_failed");
                    return;
                }
                if (reward is not null)
                    ui.YouReceivedPopup.Show(reward, groupBlueprints: false, onClosed: null, animate: true);
                // The count on show is a formatted text, not a live binding, so it must be rebuilt
                // after the tickets change.
                Refresh();
                _shop.Refresh();
            },
            StoreManager.IapTransaction.Context.AdSkipTickets,
            null,
            null
        );
    }
}
