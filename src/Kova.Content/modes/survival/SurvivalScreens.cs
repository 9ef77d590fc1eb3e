/*
 * Builds the survival event's main panel and gathers the popups that open over it. Panel lays out
 * three columns, gives them one shared animator and puts them in a page; Popups returns separate
 * trees that carry the same SurvivalModePanel scope, so both can be placed side by side and still
 * read one binding. The column methods hold no state: bound paths supply texts, colours and flags,
 * and buttons name handlers of ISurvivalModePanel. Difficulties are counted in two ways: the
 * Difficulty path runs from 0 to 2, while prizes and HighestBeatenDifficulty run from 1.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Mode = com.quorvane.ui.UIFlagBinding.ComparisonMode;

namespace Kova.Content;

/// <summary>
/// The survival event's screen: the event's time and weapon pack on the left, the difficulty with its three token
/// prizes and Play in the middle, and the ways to the exchange and the rules on the right.
/// </summary>
internal static partial class SurvivalScreens
{
    /// <summary>
    /// Width of the event column. The weapon picture and the tools column take 40 less, 260, so a
    /// change here resizes them too.
    /// </summary>
    private const float ColumnWidth = 300;
    /// <summary>
    /// With the side columns and two gaps of 22, the row comes to 300 + 430 + 260 + 44 = 1034 units
    /// wide; widening the middle pushes both sides outwards, since the row is anchored at its
    /// centre.
    /// </summary>
    private const float MiddleWidth = 430;

    // The columns step back while the exchange is open, and come forward again once it closes.
    // csharpier-ignore
    private static AnimatorGraph PanelGraph => field ??= AnimatorGraph.Named("survival panel")
        .State("shown")
        .State(Clip.Once("to exchange", 0.25f).Beats(0, 0.25f).Scale("", 1, 0.92f).Key<CanvasGroup, float>("", nameof(CanvasGroup.Alpha), 1, 0))
        .On("ToExchange")
        .State(Clip.Once("from exchange", 0.3f).Beats(0, 0.3f).Scale("", 0.92f, 1).Key<CanvasGroup, float>("", nameof(CanvasGroup.Alpha), 0, 1))
        .On("FromExchange").Then("shown");

    /// <summary>
    /// Builds the page without the popups, which a caller has to fetch from Popups and place over
    /// it. Visibility follows the panel's Visible path, and the scope lets the columns use short
    /// names such as TextAttempts.
    /// </summary>
    public static Widget Panel()
    {
        // Kept in a variable because the canvas group, the graph and the exposed animator must all
        // belong to this one row.
        var columns = Row(EventColumn(), DifficultyColumn(), ToolsColumn()).Gap(22).Anchor(Alignment.Center, 0, -4);
        // PanelGraph fades the CanvasGroup found at the path "", the animated object itself, so
        // the row must have that component; Ensure sees to it before the graph is attached.
        // ToExchange shrinks the row to 0.92 and fades it out in 0.25 seconds. No follow-up state
        // is named there, so it stays faded until FromExchange brings it back in 0.3 seconds and
        // goes on to "shown". Unscaled time keeps the fade independent of the game's time scale.
        columns.Ensure<CanvasGroup>().Animated(PanelGraph, unscaled: true);
        // Exposing the animator at PanelAnimator is what lets the binding's side fire ToExchange
        // and FromExchange, as nothing in this class does. Just the columns carry it, so the
        // page's title, back button and info button are not faded with them.
        return Page(
                UI_Text.survival_title,
                nameof(ISurvivalModePanel.OnPressedBack),
                columns.ExposeAnimator(SurvivalModePanel.Paths.PanelAnimator),
                Buttons.Info(nameof(ISurvivalModePanel.OnPressedBetaInfoButton))
            )
            .ShownWhile(SurvivalModePanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalModePanel");
    }

    /// <summary>Everything of the panel that opens over it, front last.</summary>
    public static Widget[] Popups() => [Exchange(), WeaponPackPopup(), NoMoreAttempts(), DifficultyInfo(), Info()];

    /// <summary>
    /// EventExpired decides the top line: the clock with the remaining time while it is false, the
    /// red "over" label once it is true. The weapon and its pack stay in both cases. WeaponIcon is
    /// a bound path and not a fixed sprite, so the picture can change with the event. The card gets
    /// the extra WeaponBundle scope here, since its paths belong to the pack and not to the panel.
    /// </summary>
    private static Widget EventColumn() =>
        Column(
                Row(Icon(Icons.Clock, 30), Label(Bound(SurvivalModePanel.Paths.TextTimeRemaining), 20))
                    .Gap(8)
                    .HiddenWhen(SurvivalModePanel.Paths.EventExpired)
                    .Named("EndsIn"),
                Label(UI_Text.survival_event_over, 20)
                    .Tint(Paint.Bad)
                    .VisibleWhen(SurvivalModePanel.Paths.EventExpired)
                    .Named("Over"),
                Box(
                        Sunburst(260, Paint.Gold.WithAlpha(0.3f)),
                        Icon(SurvivalModePanel.Paths.WeaponIcon, 150).Bobbing(4, 2.6f)
                    )
                    .Size(ColumnWidth - 40, 150)
                    .Named("Weapon"),
                WeaponPackCard().Scope(nameof(SurvivalModePanel.WeaponBundle))
            )
            .Gap(10)
            .Padding(new Insets(14, 14, 14, 16))
            .Width(ColumnWidth)
            .Background(Chrome.Panel)
            .Named("Event");

    /// <summary>
    /// Relies on the caller for its WeaponBundle scope; without it, TitleText and the other paths
    /// would be looked up on the panel. Purchased swaps the price button for a tick and the "owned"
    /// label in the same row, while the info button stays beside either, so the pack can still be
    /// looked at after buying. The button's text is the bound price, and it fills the width that
    /// the info button leaves.
    /// </summary>
    private static Widget WeaponPackCard() =>
        Well(
                Label(Bound(SurvivalWeaponPack.Paths.TitleText), 18).Tint(Paint.Gold),
                Paragraph(Bound(SurvivalWeaponPack.Paths.WeaponNameText), 16),
                Row(
                        Amount(Icons.Gold, Bound(SurvivalWeaponPack.Paths.GoldAmountText), 19),
                        Amount(Icons.SurvivalToken, Bound(SurvivalWeaponPack.Paths.SurvivalTokensAmountText), 19)
                    )
                    .Gap(16),
                Row(
                        Buttons.Info(nameof(ISurvivalWeaponPack.OnInfoButtonPressed)),
                        Buttons
                            .Labelled(
                                Hue.Green,
                                Bound(SurvivalWeaponPack.Paths.PriceText),
                                nameof(ISurvivalWeaponPack.OnPurchaseButtonPressed)
                            )
                            .Height(52)
                            .FillWidth()
                            .HiddenWhen(SurvivalWeaponPack.Paths.Purchased),
                        Row(Icon(Icons.Tick, 30), Label(UI_Text.survival_pack_owned, 18).Tint(Paint.Good))
                            .Gap(6)
                            .VisibleWhen(SurvivalWeaponPack.Paths.Purchased)
                            .Named("Owned")
                    )
                    .Gap(10)
                    .FillWidth()
            )
            .FillWidth()
            .Named("WeaponPack");

    /// <summary>The difficulty between its arrows, the prizes a win pays, and Play with the day's attempts.</summary>
    private static Widget DifficultyColumn() =>
        Column(
                Row(
                        Buttons.Round(Icons.Left, nameof(ISurvivalModePanel.CycleDifficultyLeft)).WithKey(Key.Left),
                        Box(
                                DifficultyGlow(),
                                Title(Bound(SurvivalModePanel.Paths.TextDifficulty))
                                    .BindTextColor(SurvivalModePanel.Paths.DifficultyHeaderColor),
                                Icon(Icons.Tick, 34)
                                    .Anchor(Alignment.Right, -14, 0)
                                    .VisibleWhen(SurvivalModePanel.Paths.CurrentDifficultyBeaten)
                                    .Named("Beaten")
                            )
                            .Size(260, 64)
                            .Named("Difficulty"),
                        Buttons.Round(Icons.Right, nameof(ISurvivalModePanel.CycleDifficultyRight)).WithKey(Key.Right)
                    )
                    .Gap(12),
                Row(Skulls(), Buttons.Info(nameof(ISurvivalModePanel.OnPressedDifficultyInfoButton))).Gap(12),
                Caption(UI_Text.survival_prizes_today),
                Row(
                        Prize(
                            1,
                            nameof(ISurvivalModePanel.OnPressedDifficulty1),
                            SurvivalModePanel.Paths.Difficulty1TokensPrizeAmountText
                        ),
                        Prize(
                            2,
                            nameof(ISurvivalModePanel.OnPressedDifficulty2),
                            SurvivalModePanel.Paths.Difficulty2TokensPrizeAmountText
                        ),
                        Prize(
                            3,
                            nameof(ISurvivalModePanel.OnPressedDifficulty3),
                            SurvivalModePanel.Paths.Difficulty3TokensPrizeAmountText
                        )
                    )
                    .Gap(18)
                    .Overlay(Hint(nameof(SurvivalModePanel.DifficultySectionTooltip), 260)),
                Buttons
                    .Of(
                        Hue.Green,
                        nameof(ISurvivalModePanel.OnPressedPlay),
                        Icon(Icons.Skull, 40),
                        ((Words)UI_Text.survival_play).In(TextStyles.Button with { Size = 34 }, Paint.Cream)
                    )
                    .Height(78)
                    .Width(300)
                    .WithKey(Key.Enter),
                Label(Bound(SurvivalModePanel.Paths.TextAttempts), 19),
                Caption(Bound(SurvivalModePanel.Paths.TextAttemptsResetsIn))
            )
            .Gap(10)
            .Padding(new Insets(16, 14, 16, 16))
            .Width(MiddleWidth)
            .Background(Chrome.Panel)
            .Named("Difficulties");

    // The panel's colour follows the chosen difficulty.
    private static Widget DifficultyGlow() =>
        Box(
                Glow(300, Hue.Green.Main.WithAlpha(0.45f)).VisibleWhen(SurvivalModePanel.Paths.Difficulty, 0),
                Glow(300, Hue.Orange.Main.WithAlpha(0.5f)).VisibleWhen(SurvivalModePanel.Paths.Difficulty, 1),
                Glow(300, Hue.Red.Main.WithAlpha(0.55f)).VisibleWhen(SurvivalModePanel.Paths.Difficulty, 2)
            )
            .ClickThrough();

    /// <summary>
    /// Draws one skull more than the Difficulty value, which starts at 0: a 0 shows the first
    /// skull, a 1 adds the second, a 2 adds the third. The second needs GreaterOrEqual, or it would
    /// vanish again at 2 and leave a hole; the third can do with plain equality because 2 is the
    /// highest value the panel draws. The prizes use the other count: a HighestBeatenDifficulty of
    /// 2 ticks prizes 1 and 2, and 0 ticks none.
    /// </summary>
    private static Widget Skulls() =>
        Row(
                Icon(Icons.Skull, 30),
                Icon(Icons.Skull, 30).VisibleWhen(SurvivalModePanel.Paths.Difficulty, 1, Mode.GreaterOrEqual),
                Icon(Icons.Skull, 30).VisibleWhen(SurvivalModePanel.Paths.Difficulty, 2)
            )
            .Gap(4)
            .Height(34)
            .Named("Skulls");

    /// <summary>A difficulty's prize: its tokens, ticked once won today.</summary>
    private static Widget Prize(int number, [ContextPath] string onPress, [ContextPath] string amountPath) =>
        Column(
                Box(
                        Tile(
                            Icons.SurvivalToken,
                            number == 3 ? Hue.Red
                                : number == 2 ? Hue.Orange
                                : Hue.Green,
                            size: 84
                        ),
                        Icon(Icons.Tick, 38)
                            .Anchor(Alignment.TopRight, 6, 6)
                            .VisibleWhen(SurvivalModePanel.Paths.HighestBeatenDifficulty, number, Mode.GreaterOrEqual)
                    )
                    .Size(84),
                Label(Bound(amountPath), 19).Tint(Paint.Gold),
                Caption(UI_Text.level_x).Localised(UI_Text.level_x, number)
            )
            .Gap(2)
            .Pressable(onPress)
            .Named($"Prize{number}");

    /// <summary>
    /// Offers the two ways out of the panel, to the exchange and to the rules, above a short
    /// reminder of the goals. The goals use the same pictures in the same order as the pages of
    /// Info, scrap, wrench and skull, so keep the two in step when the rules change. The column is
    /// 260 wide, and the buttons and goal texts fill whatever its padding leaves.
    /// </summary>
    private static Widget ToolsColumn() =>
        Column(
                Buttons
                    .Labelled(
                        Hue.Gold,
                        UI_Text.survival_exchange,
                        nameof(ISurvivalModePanel.OnPressedSurvivalExchange),
                        Icons.Shop
                    )
                    .Height(72)
                    .FillWidth(),
                Buttons
                    .Of(
                        Hue.Blue,
                        nameof(ISurvivalModePanel.OnPressedInfoButton),
                        Icon(Icons.Question, 36),
                        ((Words)UI_Text.survival_how_to_play).In(TextStyles.Button, Paint.Cream)
                    )
                    .Height(64)
                    .FillWidth(),
                Well(
                        Row(Icon(Icons.Scrap, 40), Paragraph(UI_Text.survival_goal_scrap, 16).FillWidth()).Gap(10),
                        Row(Icon(Icons.Wrench, 40), Paragraph(UI_Text.survival_goal_machines, 16).FillWidth()).Gap(10),
                        Row(Icon(Icons.Skull, 40), Paragraph(UI_Text.survival_goal_horde, 16).FillWidth()).Gap(10)
                    )
                    .FillWidth()
            )
            .Gap(14)
            .Padding(new Insets(14, 14, 14, 16))
            .Width(ColumnWidth - 40)
            .Background(Chrome.Panel)
            .Named("Tools");
}
