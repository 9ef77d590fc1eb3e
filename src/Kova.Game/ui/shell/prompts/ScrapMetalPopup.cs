/*
 * Shows a popup whose title depends on where it was opened from, and hides it when close is
 * pressed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Explains where scrap metal comes from and what it buys.</summary>
public sealed partial class ScrapMetalPopup(GameManager gameManager) : IContext, IScrapMetalPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TitleText = new();

    public enum Context
    {
        MenuBar,
        CarUpgradeNotEnough,
        Reminder,
    }

    public void Show(Context context)
    {
        // Only MenuBar gets the metal pieces title; CarUpgradeNotEnough and Reminder share the
        // scrap metal one.
        _TitleText.Value = gameManager.LocalizationManager.GetUILocalizedText(
            context == Context.MenuBar ? UI_Text.title_metal_pieces_info : UI_Text.scrap_metal_title
        );
        _Visible.Value = true;
    }

    public void OnClosePressed() => _Visible.Value = false;
}
