/*
 * Builds popups as widget trees whose texts, lists and visibility are bound by path to view
 * models. YouReceived and StageUnlocked hand a banner, a prize and a button to Celebration, which
 * lays them over rays in a modal; ScrapMetal is an ordinary dialog and Purchasing a bare modal.
 * Each popup's Scope names the MainUIBinding member in which its paths and handler names are
 * looked up, so they must come from that popup's own model.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The small popups about what the player has gained, or is about to.</summary>
internal static class RewardPopups
{
    /// <summary>
    /// Shared by both celebrations, so banner and button keep the same places. Two rows of reward
    /// tiles fit without scrolling: 2 × 156 + 8 + 2 × 12 = 344. With the 64 of the button and two
    /// gaps of 10, it leaves 100 of Celebration's 540 for the banner.
    /// </summary>
    private const float ListHeight = 356;

    public static Widget YouReceived()
    {
        const string Close = nameof(IYouReceivedPopup.OnCloseButtonPressed);
        // Six cells fit across the list's 880, as 6 × 132 + 5 × 8 + 2 × 12 = 856. MinSize keeps
        // the grid as tall as the list, so a single row can sit in the middle.
        var tiles = Grid(0, RewardTile.Cell.X, RewardTile.Cell.Y)
            .Gap(8)
            .Padding(12)
            .Align(Alignment.Center)
            .MinSize(0, ListHeight)
            .BindList(YouReceivedPopup.Paths.RewardItems, RewardTile.Named());
        var list = Scroll(Axis.Vertical, tiles)
            .Size(880, ListHeight)
            .ExposeObject(YouReceivedPopup.Paths.ScrollRectGO)
            .OnClick(Close);
        // The outer box holds its 240 by 64 while the button inside is hidden, so the list does
        // not shift when the button pops in.
        var button = Box(Continue(Close).PopsIn().VisibleWhen(YouReceivedPopup.Paths.VisibleCloseButton)).Size(240, 64);
        return Celebration(Banner(UI_Text.you_received, Hue.Purple), list, button, Close)
            .Announced(SoundLibrary.UIYouReceivedBase)
            .ShownWhile(YouReceivedPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.YouReceivedPopup))
            .Named("YouReceived");
    }

    public static Widget StageUnlocked()
    {
        const string Close = nameof(IStageUnlockedPopup.Close);
        // The pop works on the 260 box and the bob on the 240 medallion inside it, so the two
        // motions do not drive the same widget.
        var stage = Column(
                Box(Medallion().Bobbing(5)).Size(260).PopsIn(0.15f),
                Headline(Bound(StageUnlockedPopup.Paths.TextStageName))
            )
            .Gap(8)
            .Height(ListHeight);
        return Celebration(Banner(UI_Text.stage_unlocked), stage, Continue(Close), Close)
            .Announced(SoundLibrary.UINewStageAppear)
            .ShownWhile(StageUnlockedPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.StageUnlockedPopup))
            .Named("StageUnlocked");
    }

    public static Widget ScrapMetal()
    {
        const string Close = nameof(IScrapMetalPopup.OnClosePressed);
        // Three steps of 144 and two arrows of 26 take 484 of the 600, before any padding.
        return Dialog(
                Bound(ScrapMetalPopup.Paths.TitleText),
                Close,
                600,
                Well(
                        Row(
                            Step(Icons.Flag, UI_Text.scrap_step_find),
                            Arrow(),
                            Step(CarGear.Sprite("token"), UI_Text.scrap_step_haul),
                            Arrow(),
                            Step(Icons.Car, UI_Text.scrap_step_build)
                        )
                    )
                    .FillWidth(),
                Paragraph(UI_Text.scrap_explained),
                Buttons.Primary(UI_Text.ok, Close).WithKey(Key.Enter)
            )
            .ShownWhile(ScrapMetalPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.ScrapMetalPopup))
            .Named("ScrapMetal");

        static Widget Step(Sprite icon, [LocaliseKey] string text) =>
            Column(Icon(icon, 76), Label(text, 16)).Gap(4).Width(144);

        static Widget Arrow() => Icon(Icons.Right, 26).Tint(Paint.Gold);
    }

    /// <summary>
    /// There is no button and Modal gets no background handler, so this goes away only when Visible
    /// turns false.
    /// </summary>
    public static Widget Purchasing() =>
        Modal(
                Panel(Box(Icon(Icons.Refresh, 64).Spinning(-240)).Size(84), Heading(UI_Text.purchase_in_progress))
                    .Width(380)
            )
            .ShownWhile(PurchasingPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PurchasingPopup))
            .Named("Purchasing");

    private static Widget Medallion() =>
        Box(Image(Chrome.Round(Hue.Gold)), Icon(StageUnlockedPopup.Paths.StageIcon, 196).At(0, 8)).Size(240);

    /// <summary>
    /// Later children lie over earlier ones, so the glows and rays must come before the column.
    /// </summary>
    private static Widget Celebration(Widget banner, Widget prize, Widget button, [ContextPath] string onBackground) =>
        Modal(
            Box(
                    Glow(1700, Paint.Ink),
                    Glow(760, Paint.Gold.WithAlpha(0.22f)),
                    Sunburst(720, Paint.Gold.WithAlpha(0.22f)),
                    Column(banner, prize, button).Gap(10).At(0, 0)
                )
                .Size(900, 540),
            onBackground
        );

    private static Widget Continue([ContextPath] string onClick) =>
        Buttons.Primary(UI_Text.@continue, onClick).WithKey(Key.Enter).AsBackButton().Size(240, 64).Named("Continue");
}
