/*
 * Passes the player's choice of locale to the LocalizationManager and shows the current one
 * whenever the screen opens. Setting Visible also runs OnVisibilityChanged, which reloads the
 * selection.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which the player picks the language. It opens from the settings and goes back to them.</summary>
public sealed partial class Language(GameManager gameManager) : IContext, ILanguage
{
    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _LanguageSelection = new();
    private readonly ContextSetter<bool> _TogglesInteractible = new();

    public bool Visible
    {
        set
        {
            _Visible.Value = value;
            OnVisibilityChanged(value);
        }
    }

    public void OnClosePressed()
    {
        gameManager.UI.Settings.Show();
        Visible = false;
    }

    public void OnLanguageSelectionChanged(string localeCode, bool on)
    {
        // A toggle that is being turned off picks nothing, so only the one turned on goes further.
        if (!on)
            return;
        // Locked until SelectLocale calls back, so that a second choice cannot start during the
        // first.
        _TogglesInteractible.Value = false;
        gameManager.LocalizationManager.SelectLocale(localeCode, _ => _TogglesInteractible.Value = true);
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible)
            return;
        _LanguageSelection.Value = "";
        _LanguageSelection.Value = gameManager.LocalizationManager.SelectedLocale;
    }
}
