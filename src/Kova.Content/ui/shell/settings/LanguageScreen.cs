/*
 * Builds the language dialog, where each choice is a toggle bound to the same LanguageSelection
 * path with its own code, and the ToggleGroup on the column ties them together. Adding a language
 * here takes one more Choice.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>One choice for each language, named in that language.</summary>
internal static class LanguageScreen
{
    public static Widget Make() =>
        Dialog(
                UI_Text.settings_language,
                nameof(Language.OnClosePressed),
                420,
                Column(Choice("en", "English"), Choice("es", "Español")).Gap(12).With<ToggleGroup>()
            )
            .ShownWhile(Language.Paths.Visible)
            .Scope(nameof(MainUIBinding.Language));

    /// <summary>
    /// The code is what the binding compares and reports; the name is only shown, and also names
    /// the widget.
    /// </summary>
    private static Widget Choice(string code, string name) =>
        Toggle(Face(Hue.Green, name), Face(Hue.Slate, name))
            .Responsive()
            .Sounding(SoundLibrary.UIToggle)
            .BindToggle(Language.Paths.LanguageSelection, nameof(Language.OnLanguageSelectionChanged), code)
            .InteractableWhen(Language.Paths.TogglesInteractible)
            .Named(name);

    /// <summary>
    /// Plain keeps the name out of localisation, so it reads the same in whichever language is
    /// active.
    /// </summary>
    private static Widget Face(Hue hue, string name) =>
        Stack(Heading(Plain(name))).Size(320, Buttons.Height).Backed(Chrome.Button(hue));
}
