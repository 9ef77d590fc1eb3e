/*
 * Ties an ability and its amount to the view slots of one list entry; a press hands the item
 * itself to the owner's callback.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A special ability in the pause menu's list, with how often it was won.</summary>
public sealed class ActiveSpecialAbilityItem(
    SpecialAbility ability,
    float amount,
    Action<ActiveSpecialAbilityItem> onPressed,
    int quantity
) : IContext
{
    public readonly SpecialAbility specialAbility = ability;
    /// <summary>
    /// Fixed for the item's life, unlike Quantity, which can be raised when the ability is won
    /// again.
    /// </summary>
    public readonly float value = amount;

    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    /// <summary>
    /// Seeded from the constructor, so Quantity can be read before anything writes it.
    /// </summary>
    private readonly ContextSetterGetter<int> _Quantity = new(quantity);

    public Sprite? Sprite
    {
        set => _Sprite.Value = value;
    }

    public RectTransform? RectTransform => _RectTransform.Value;
    public int Quantity
    {
        get => _Quantity.Value;
        set => _Quantity.Value = value;
    }

    public void OnPressed() => onPressed(this);
}
