/*
 * Builds the pause dialog of a drive, with its paths scoped to the settings context. Make lists
 * the driving keys through KeyRow and ends with the buttons. Keycaps are made from CarController's
 * arrays at that moment, so a built dialog does not follow later changes.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The settings screen as a drive shows it: the keys, and the ways on.</summary>
// TODO: the switches and the account section.
public static class DrivePauseScreen
{
    /// <summary>
    /// Restart and leave call the same handler, OnGarageButtonPressed. InFirstDrive shows one and
    /// hides the other, so only the wording and colour differ.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                "drive_paused",
                nameof(Settings.OnClose),
                480,
                KeyRow("drive_keys_gas", CarController.AccelerateKeys),
                KeyRow("drive_keys_brake", CarController.BrakeKeys),
                KeyRow("drive_keys_left", CarController.LeftKeys),
                KeyRow("drive_keys_right", CarController.RightKeys),
                KeyRow("hud_boost", CarController.BoostKeys),
                Row(
                        Buttons.Neutral("restart", nameof(Settings.OnGarageButtonPressed)).VisibleWhen("InFirstDrive"),
                        Buttons
                            .Danger("drive_leave", nameof(Settings.OnGarageButtonPressed))
                            .HiddenWhen("InFirstDrive"),
                        Buttons.Primary("drive_resume", nameof(Settings.OnClose)).WithKey(Key.Enter)
                    )
                    .Gap(16)
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.Settings));

    /// <summary>
    /// Adds one keycap per key, in array order; an empty array leaves just the caption.
    /// </summary>
    private static Widget KeyRow(Words action, Key[] keys) =>
        Row([Label(action), Spacer(), .. keys.Select(Keycap)]).Gap(6).FillWidth();
}
