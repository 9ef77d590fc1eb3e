namespace com.quorvane.KOVA.ui;

/// <summary>A special ability in the pause menu's list, with how often it was won.</summary>
public sealed partial class ActiveSpecialAbilityItem(
    SpecialAbility ability,
    float amount,
    Action<ActiveSpecialAbilityItem> onPressed,
    int quantity
) : IContext
{
    public readonly SpecialAbility specialAbility = ability;
    public readonly float value = amount;

    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextSetterGetter<int> _Quantity = new(quantity);

    public void OnPressed() => onPressed(this);
}
