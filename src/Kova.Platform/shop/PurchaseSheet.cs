namespace Kova.Platform;

/// <summary>The question "buy this?", which a screen puts to the player. No money is ever charged.</summary>
public sealed class PurchaseSheet(StoreProduct product, Action<PurchaseSheet, bool> answer)
{
    public StoreProduct Product => product;

    public void Confirm() => answer(this, true);

    public void Cancel() => answer(this, false);
}
