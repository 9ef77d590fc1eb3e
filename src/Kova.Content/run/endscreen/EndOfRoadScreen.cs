/*
 * Builds a dialog with a car, a message and a feedback button, visible while its message context
 * says so.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>Shown in place of a level that does not exist yet.</summary>
internal static class EndOfRoadScreen
{
    /// <summary>
    /// Scope comes last, so the visibility path and both click handlers are looked up in the
    /// EndOfGameMessage context and not in the one around it.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.end_of_road_title,
                nameof(IEndOfGameMessageContext.OnCloseClicked),
                width: 500,
                Showcase(Icons.Car, 104),
                Paragraph(UI_Text.end_of_road_message).FillWidth(),
                Buttons.Labelled(
                    Hue.Blue,
                    UI_Text.end_of_road_feedback,
                    nameof(IEndOfGameMessageContext.OnFeedbackButtonClicked),
                    Icons.Mail
                )
            )
            .ShownWhile(EndOfGameMessageContext.Paths.Visible)
            .Scope(nameof(MainUIBinding.EndOfGameMessage))
            .Named("EndOfRoad");
}
