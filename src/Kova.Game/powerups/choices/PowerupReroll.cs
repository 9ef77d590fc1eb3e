/*
 * Holds what the reroll button displays and passes its press to the callback given at
 * construction; PowerupSelection supplies that callback and sets the visibility and count.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The button that deals new cards.</summary>
public sealed partial class PowerupReroll(Action onPress) : IContext
{
    public static readonly int TRIGGER_HASH = Animator.Hash("Trigger");

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _Count = new();
    private readonly ContextSetter<int> _NumDice = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();

    public void SetRemainingRolls(int rolls)
    {
        _Count.Value = $"x{rolls}";
        // The text shows the true count but the dice stay between 1 and 3: 5 rolls give "x5" with
        // 3 dice.
        _NumDice.Value = Math.Clamp(rolls, 1, 3);
    }

    public void OnPress() => onPress();
}
