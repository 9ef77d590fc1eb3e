namespace com.quorvane.KOVA.ui;

/// <summary>A miniboss's reward in the pause menu's list, with how often it was taken.</summary>
public sealed partial class ActiveMerchantMinibossItem(
    MerchantMinibossCandidate offer,
    Action<ActiveMerchantMinibossItem> onPressed
) : IContext
{
    public readonly MerchantMinibossCandidate candidate = offer;

    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextSetterGetter<int> _Quantity = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();

    public void OnPressed() => onPressed(this);
}
