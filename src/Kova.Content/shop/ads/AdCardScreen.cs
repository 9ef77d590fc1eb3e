using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The house card that plays in place of a video: the game's own poster, a count of five, and a close button.</summary>
public static class AdCardScreen
{
    public static Widget Make() =>
        Modal(
                Window(
                        UI_Text.ad_card_title,
                        nameof(AdCardPanel.OnClose),
                        Hue.Purple,
                        Poster(),
                        Paragraph(UI_Text.ad_card_wait).HiddenWhen(AdCardPanel.Paths.VisibleRewardReady),
                        Paragraph(UI_Text.ad_card_done).VisibleWhen(AdCardPanel.Paths.VisibleRewardReady)
                    )
                    .Width(520)
            )
            .ShownWhile(AdCardPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.AdCardPanel))
            .Named("AdCard");

    /// <summary>The poster, with a ring round its corner that fills as the five seconds run.</summary>
    private static Widget Poster() =>
        Box(
                Sunburst(300, Hue.Purple.Light.WithAlpha(0.35f)),
                Icon(Icons.Video, 150).Pulsing(0.04f),
                Box(
                        Image(LootingHud.Drawing("dial")),
                        Image(LootingHud.Drawing("dial-fill"))
                            .Filled(FillMethod.Clockwise)
                            .BindFill(AdCardPanel.Paths.CountdownFill),
                        Label(Bound(AdCardPanel.Paths.CountdownText), 30).At(0, 1),
                        Icon(Icons.Tick, 40).VisibleWhen(AdCardPanel.Paths.VisibleRewardReady)
                    )
                    .Size(78)
                    .Anchor(Alignment.BottomRight, -8, 8)
            )
            .Size(300, 200);
}
