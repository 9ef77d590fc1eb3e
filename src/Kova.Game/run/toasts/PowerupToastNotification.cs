/*
 * Holds what a powerup's toast displays; Show sets the icon and text before it turns Visible on,
 * so the toast does not appear with the previous content.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The toast of a powerup or special ability.</summary>
public sealed partial class PowerupToastNotification : IContext
{
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _IsMysteryDrink = new();

    public void Show(Sprite? icon, string description)
    {
        _Icon.Value = icon;
        _Description.Value = description;
        Visible = true;
    }
}
