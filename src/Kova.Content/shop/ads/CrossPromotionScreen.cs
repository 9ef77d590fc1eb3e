using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// Another of the studio's games in place of a video: its logo, a strip of its pictures that slides by while the count
/// runs, a store button, and a close button that shows only once the count is over.
/// </summary>
public static class CrossPromotionScreen
{
    private const float PictureWidth = 320;
    private const float PictureHeight = 180;
    private const float StripWidth = 660;

    public static Widget Make() =>
        Modal(
                Window(
                        UI_Text.promo_title,
                        null,
                        Hue.Teal,
                        Row(
                                Image().BindSprite(nameof(CrossPromotionPanel.ProductLogo)).Size(120),
                                Paragraph(UI_Text.promo_pitch).Width(420)
                            )
                            .Gap(18),
                        Strip(),
                        Row(Countdown(), Spacer(), Store(), Close()).Gap(14).FillWidth()
                    )
                    .Width(StripWidth + 56)
            )
            .ShownWhile(CrossPromotionPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.CrossPromotionPanel))
            .Named("CrossPromotion");

    /// <summary>The promoted game's pictures in a row; the panel slides the row along as the seconds run.</summary>
    private static Widget Strip() =>
        Box(
                Row()
                    .Gap(10)
                    .Anchor(Alignment.Left)
                    .BindList(
                        nameof(CrossPromotionPanel.AssetList),
                        Image()
                            .BindSprite(nameof(CrossPromotionAssetItem.Sprite))
                            .Size(PictureWidth, PictureHeight)
                            .Pressable(nameof(CrossPromotionAssetItem.OnImageClick))
                    )
                    .ExposeRect(nameof(CrossPromotionPanel.ScrollViewContentTransform))
            )
            .Clipped()
            .Size(StripWidth, PictureHeight)
            .Backed(Chrome.Well);

    /// <summary>The dial that fills as the seconds run, with the seconds left in it.</summary>
    private static Widget Countdown() =>
        Row(
                Box(
                        Image(LootingHud.Drawing("dial")),
                        Image(LootingHud.Drawing("dial-fill"))
                            .Filled(FillMethod.Clockwise)
                            .BindFill(nameof(CrossPromotionPanel.CountdownFill)),
                        Label(Bound(nameof(CrossPromotionPanel.CountdownText)), 22).At(0, 1),
                        Icon(Icons.Tick, 40).VisibleWhen(nameof(CrossPromotionPanel.VisibleCloseButton))
                    )
                    .Size(70),
                Paragraph(UI_Text.promo_wait).HiddenWhen(nameof(CrossPromotionPanel.VisibleCloseButton)),
                Paragraph(UI_Text.promo_done).VisibleWhen(nameof(CrossPromotionPanel.VisibleCloseButton))
            )
            .Gap(10);

    private static Widget Store() =>
        Buttons.Gold(UI_Text.promo_get, nameof(CrossPromotionPanel.OnDownloadButtonClick)).WithKey(Key.Enter);

    private static Widget Close() =>
        Buttons
            .Close(nameof(CrossPromotionPanel.OnClose))
            .WithKey(Key.Escape)
            .VisibleWhen(nameof(CrossPromotionPanel.VisibleCloseButton));
}
