/*
 * Assembles the daily missions dialog from top to bottom and ties it to the MissionsPanel model.
 * Bindings are found by name within a scope: the dialog opens the panel's scope, and the scrap
 * counter and the two rows under the list open narrower ones of their own. A path must therefore
 * belong to the model whose scope surrounds it. Visibility is bound too, so this code only
 * describes the layout and holds no state.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The daily missions: the star bar and scrap on top, the missions, the row under them, and the crates.</summary>
internal static class MissionsScreen
{
    private const float Width = 780;
    private const string Close = nameof(IMissionsPanel.OnCloseButtonPressed);

    /// <summary>
    /// The mission list gets a single row template, which BindList applies to the entries of
    /// MissionRows.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.missions_title,
                Close,
                Width,
                Header(),
                Column().Gap(6).FillWidth().BindList(nameof(MissionsPanel.MissionRows), MissionRows.Mission()),
                WatchAdRow(),
                ComeBackRow(),
                MissionCrates.Make(),
                Caption(UI_Text.missions_scrap_text).VisibleWhen(MissionsPanel.Paths.VisibleScrapText)
            )
            .ShownWhile(MissionsPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.MissionsPanel))
            .Named("MissionsPanel");

    /// <summary>
    /// The first name is relative to the panel's scope, but the path of the star-hit handler starts
    /// from MissionsPanel itself. The spacer pushes the clock and the scrap to the right.
    /// </summary>
    private static Widget Header() =>
        Row(
                StarBar.Make(
                    nameof(MissionsPanel.MissionsProgressBar),
                    $"{nameof(MainUIBinding.MissionsPanel)}.{nameof(MissionsPanel.OnStarHitProgressBar)}"
                ),
                Spacer(),
                Row(
                        Icon(Icons.Clock, 26),
                        Label(BoundIn(UI_Text.missions_reset, MissionsPanel.Paths.TimeLeft), 17).Tint(Paint.Soft)
                    )
                    .Gap(6)
                    .VisibleWhen(MissionsPanel.Paths.VisibleTimeLeft),
                Scrap()
            )
            .Gap(16)
            .Height(58)
            .FillWidth();

    /// <summary>
    /// Only the counter is scoped to MetalPieces. The tip is bound to a path of the panel, so it
    /// has to stay outside that scope.
    /// </summary>
    private static Widget Scrap()
    {
        var counter = Box(
                Label(Bound(MetalPieces.Paths.Value)).Margin(new Insets(40, 0, 36, 0)),
                Icon(Icons.Scrap, 44).Anchor(Alignment.Left, -8, 1).ExposeRect(MetalPieces.Paths.IconCentre),
                Buttons.Info(nameof(IMetalPieces.OnPressInfo)).Anchor(Alignment.Right, 2)
            )
            .Size(150, 36)
            .Backed(Chrome.Pill)
            .Scope(nameof(MissionsPanel.MetalPieces));
        // Above the counter, left of the close button, where it hides no mission.
        var tip = Bubble(UI_Text.missions_scrap_tooltip, 190)
            .Anchor(Alignment.Top, -36, 54)
            .PopsIn(0.3f)
            .VisibleWhen(MissionsPanel.Paths.VisibleMerchantTooltip);
        // The box keeps the counter's size, so the tip hangs below without widening the header.
        return Box(counter, tip).Size(150, 36);
    }

    /// <summary>
    /// The video and ticket icons hang on the same flag with opposite tests, so one of them shows
    /// at a time. The ticket animation lies beside the button, not in it, and its object is exposed
    /// for other code to run.
    /// </summary>
    private static Widget WatchAdRow() =>
        Box(
                Buttons
                    .Of(
                        Hue.Purple,
                        nameof(IMissionRowWatchAd.OnPress),
                        Icon(Icons.Video, 32).HiddenWhen(MissionRowWatchAd.Paths.AdSkipAvailable),
                        Icon(Icons.Ticket, 32).VisibleWhen(MissionRowWatchAd.Paths.AdSkipAvailable),
                        Buttons.Wording(UI_Text.missions_unlock_another)
                    )
                    .Silent()
                    .InteractableWhen(MissionRowWatchAd.Paths.VisibleOnline)
                    .WithBadge(
                        Badge(UI_Text.missions_free_with_card, Hue.Gold)
                            .VisibleWhen(MissionRowWatchAd.Paths.VisibleMCBonus)
                    )
                    .Named("WatchAd"),
                MerchantScreen.TicketAnimation().ExposeObject(MissionRowWatchAd.Paths.AdSkipAnimatorGO)
            )
            .Height(58)
            .FillWidth()
            .VisibleWhen(MissionRowWatchAd.Paths.Visible)
            .Scope(nameof(MissionsPanel.WatchAdRow));

    /// <summary>
    /// Visible and the text both come from the row's own model, so the scope encloses them both.
    /// </summary>
    private static Widget ComeBackRow() =>
        ListRow(
                Icon(Icons.Calendar, 40),
                Label(Bound(MissionRowComeBackTomorrow.Paths.LabelText), 18).Tint(Paint.Soft).FillWidth()
            )
            .Height(58)
            .VisibleWhen(MissionRowComeBackTomorrow.Paths.Visible)
            .Scope(nameof(MissionsPanel.ComeBackTomorrowRow));
}
