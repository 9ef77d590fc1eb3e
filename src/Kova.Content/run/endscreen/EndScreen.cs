/*
 * Puts together the screen shown when a run ends. Make stacks a scrim, the verdict, the results
 * panel, the continue button, confetti and the mission star bar, and scopes them to the EndGame
 * binding, so that the paths below are read from it. One bound value, the screen style, picks both
 * the verdict and the progress bar, and the two must be kept in step when a style is added.
 */
using static com.quorvane.KOVA.ui.EndGame;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The end of a run: a verdict, the bar of the road or of the rooms, the rewards and the way back.</summary>
internal static partial class EndScreen
{
    /// <summary>
    /// The path that Verdicts and Results both test, each against EndScreenStyle values.
    /// </summary>
    private const string Style = EndGame.Paths.EndGameScreenStyle;
    /// <summary>
    /// Rewards takes its row's minimum width from this as well, so a narrower panel also lowers the
    /// number of tiles that fit before scrolling.
    /// </summary>
    private const float PanelWidth = 760;
    private const float BarWidth = 620;

    /// <summary>
    /// Children are drawn in the order given, so the scrim has to come first. The star bar's flag
    /// is spelled out as a path through MissionsProgressBar because it is tested here, in the scope
    /// of EndGame.
    /// </summary>
    public static Widget Make() =>
        Box(
                Box().Background(Paint.Scrim),
                Box(Verdicts()).Size(PanelWidth, 190).At(0, 205),
                Results().At(0, -52).SlidesIn(0, -70, delay: 0.15f),
                ContinueButton().At(0, -262),
                Confetti(EndGame.Paths.Confetti).At(0, -60),
                Box(StarBar.Make(nameof(EndGame.MissionsProgressBar)))
                    .Size(StarBar.Width, StarBar.Height)
                    .Anchor(Alignment.TopLeft, 28, -14)
                    .VisibleWhen($"{nameof(EndGame.MissionsProgressBar)}.{MissionsProgressBar.Paths.Visible}")
            )
            .ShownWhile(EndGame.Paths.Visible)
            .Scope(nameof(MainUIBinding.EndGame))
            .Named("EndScreen");

    /// <summary>
    /// All the verdicts lie in the same place and the style shows one. A failed drive has a second
    /// choice inside it, by fail reason; a reason without a line here would leave the verdict
    /// empty.
    /// </summary>
    private static Widget[] Verdicts() =>
        [
            Box(
                    Failure(FailReason.NoFuel, Icons.Fuel, UI_Text.end_no_fuel),
                    Failure(FailReason.EngineBreak, Icons.Wrench, UI_Text.end_engine_break),
                    Failure(FailReason.TooSlow, Icons.Clock, UI_Text.end_too_slow)
                )
                .VisibleWhen(Style, EndScreenStyle.FailedDriving),
            Verdict(Icons.Flag, UI_Text.end_arrived, won: true).VisibleWhen(Style, EndScreenStyle.SuccessDriving),
            Verdict(Icons.Skull, UI_Text.end_defeated, won: false).VisibleWhen(Style, EndScreenStyle.FailedLooting),
            Verdict(Icons.Trophy, UI_Text.end_cleared, won: true).VisibleWhen(Style, EndScreenStyle.SuccessLooting),
        ];

    private static Widget Failure(FailReason reason, Sprite icon, [LocaliseKey] string key) =>
        Verdict(icon, key, won: false).VisibleWhen(EndGame.Paths.VisibleFailReason, reason);

    /// <summary>An emblem, a ribbon, and under it a remark whose key is the ribbon's with "_remark".</summary>
    private static Widget Verdict(Sprite emblem, [LocaliseKey] string key, bool won) =>
        Box(
                (won ? Sunburst(420, Paint.Gold.WithAlpha(0.55f)) : Glow(340, Paint.Bad.WithAlpha(0.4f))).At(0, 40),
                Icon(emblem, 92).At(0, 52).Bobbing(4),
                Banner(key, won ? Hue.Green : Hue.Red).MinSize(420, 72).At(0, -24),
                Label($"{key}_remark", 17).Tint(Paint.Soft).Size(PanelWidth, 26).At(0, -74)
            )
            .PopsIn();

    /// <summary>
    /// The road bar is shown by LessOrEqual, so it serves SuccessDriving and each style numbered
    /// below it. This rests on the order of EndScreenStyle: a looting style placed before
    /// SuccessDriving would bring up the road bar too. The fixed height of 124 keeps the rewards in
    /// place whichever bar is shown.
    /// </summary>
    private static Widget Results() =>
        Panel(
                Box(
                        RoadBar()
                            .VisibleWhen(
                                Style,
                                (int)EndScreenStyle.SuccessDriving,
                                UIFlagBinding.ComparisonMode.LessOrEqual
                            ),
                        RoomBar(nameof(EndGame.LootingProgressFailed), Hue.Orange, EndScreenStyle.FailedLooting),
                        RoomBar(nameof(EndGame.LootingProgressFinish), Hue.Green, EndScreenStyle.SuccessLooting)
                    )
                    .FillWidth()
                    .Height(124),
                Section(UI_Text.end_rewards),
                Rewards()
            )
            .Width(PanelWidth);

    private static Widget ContinueButton() =>
        Box(
                Buttons
                    .Primary(Bound(EndGame.Paths.ContinueButtonLabel), nameof(IEndGame.OnContinuePressed))
                    .Size(260, 64)
                    .WithKey(Key.Enter, Key.Space)
                    .Named("Continue")
            )
            .Size(260, 64)
            .PopsIn()
            .VisibleWhen(EndGame.Paths.VisibleContinueButton);

    /// <summary>Paper of the house's colours, burst upward on a win; its particles go to <paramref name="path"/>.</summary>
    internal static Widget Confetti([ContextPath] string path) =>
        Paper("Confetti", "#ffd24a")
            .And(
                Paper("Red", "#f0545a"),
                Paper("Blue", "#4aa3f0"),
                Paper("Green", "#6fd04a"),
                Paper("Cream", "#fff6e3")
            )
            .InUI(unitSize: 100f)
            .ExposeParticles(path);

    /// <summary>
    /// Confetti makes five of these, which differ only in name and colour, and joins four of them
    /// to the first. Manual keeps a burst from playing by itself; it waits for whoever holds the
    /// particles exposed at Confetti's path.
    /// </summary>
    private static Effect Paper(string name, string colour) =>
        Effect
            .Burst(name, 30, Specks.Chip, Specks.Star)
            .Manual()
            .Toward(90f, 70f)
            .Within(4.5f, 0.4f)
            .Speed(3f, 11f)
            .Gravity(3.6f)
            .Drag(1.8f)
            .Life(2f, 3.4f)
            .Size(0.12f, 0.24f)
            .Tumble(420f)
            .Tint(colour)
            .Fade(1f, 1f, 1f, 0f);
}
