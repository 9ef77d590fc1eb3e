/*
 * Declares the main menu's two large buttons and, as a separate widget with a scope of its own,
 * the settings button in the corner. Each root sets its scope, so handler names are looked up in
 * the main menu for one and in the settings for the other.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>Two buttons over the title's landscape.</summary>
// TODO: the home and garage pages take its place.
internal static class PlainMenu
{
    /// <summary>
    /// The row slides up from 120 below its place. It sits in a Box because a layout would put it
    /// back.
    /// </summary>
    public static Widget Make() =>
        Box(
                Row(
                        Big(Hue.Orange, "menu_drive", Icons.Car, nameof(MainMenu.OnDrivePressed)).WithKey(Key.D),
                        Big(Hue.Green, "menu_play", Icons.Sword, nameof(MainMenu.OnPlayPressed)).WithKey(Key.Enter)
                    )
                    .Gap(28)
                    .Anchor(Alignment.Bottom, 0, 22)
                    .SlidesIn(0, -120, delay: 0.15f)
            )
            .VisibleWhen("Visible")
            .Scope(nameof(MainUIBinding.MainMenu))
            .Named("PlainMenu");

    public static Widget SettingsButton() =>
        Box(Buttons.Icon(Icons.Gear, nameof(Settings.Show)).Named("Settings").Anchor(Alignment.TopRight, -16, -16))
            .Scope(nameof(MainUIBinding.Settings));

    private static Widget Big(Hue hue, string text, Sprite icon, string onClick) =>
        Buttons.Labelled(hue, text, onClick, icon).Size(230, 68);
}
