/*
 * Ties an offer to the view slots of one list entry and reports presses to its owner.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A miniboss's reward in the pause menu's list, with how often it was taken.</summary>
public sealed class ActiveMerchantMinibossItem(
    MerchantMinibossCandidate offer,
    Action<ActiveMerchantMinibossItem> onPressed
) : IContext
{
    public readonly MerchantMinibossCandidate candidate = offer;

    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextSetterGetter<int> _Quantity = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();

    public Sprite? Sprite
    {
        set => _Sprite.Value = value;
    }

    /// <summary>
    /// No starting count is taken by the constructor, so the owner has to set it.
    /// </summary>
    public int Quantity
    {
        get => _Quantity.Value;
        set => _Quantity.Value = value;
    }

    public RectTransform? RectTransform => _RectTransform.Value;

    /// <summary>
    /// Hands over the item itself, so one handler can serve a whole list and read candidate from
    /// it.
    /// </summary>
    public void OnPressed() => onPressed(this);
}
