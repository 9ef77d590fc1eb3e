namespace com.quorvane.KOVA.ui;

/// <summary>A pack of gold for sale.</summary>
// TODO: its price, bonus and purchase.
public sealed class GoldPackItem : IContext
{
    private readonly ContextSetter<string> _GoldRewardText = new();
    private readonly ContextSetterGetter<string> _PriceText = new();

    public GoldPackItem(GameManager gameManager, IAPGoldPack goldPack, Action<IAPGoldPack, bool>? onSuccessPurchase) { }

    public string GoldRewardText
    {
        set => _GoldRewardText.Value = value;
    }

    public string PriceText
    {
        get => _PriceText.Value;
        set => _PriceText.Value = value;
    }

    public void Refresh() { }

    public void OnGoldPackItemClick() { }
}
