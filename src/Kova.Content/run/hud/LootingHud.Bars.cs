/*
 * Builds the bars at the top of the looting HUD: Progress holds the experience bar with the room
 * and wave texts below it, and BossBar shows a boss's health, name and conditions. Both bars are
 * piles of fills, each bound to its own value, so the order of the fills decides which colour is
 * seen where they overlap. The bindings drive it all: values set the fills, flags set visibility,
 * and feedback paths start the short swelling clips.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class LootingHud
{
    private const float BarWidth = 400;
    private const float BarHeight = 26;
    private const float BossBarHeight = 30;

    /// <summary>
    /// The experience bar ends at 26 + 26 = 52 below the top edge, and the texts start at 62. The
    /// room text and the wave text have separate flags, so either can stand alone in the row.
    /// </summary>
    private static Widget Progress() =>
        Box(
            ExperienceBar(),
            Row(
                    Line(GameLooting.Paths.RoomText, GameLooting.Paths.RoomTextAnimation, Paint.Cream)
                        .VisibleWhen(GameLooting.Paths.VisibleRoomNotification),
                    Row(Line(GameLooting.Paths.WaveText, GameLooting.Paths.WaveTextAnimation, Paint.Gold), WaveClock())
                        .Gap(12)
                        .VisibleWhen(GameLooting.Paths.VisibleWaveNotification)
                )
                .Gap(20)
                .Anchor(Alignment.Top, 0, -62)
        );

    /// <summary>A text that pops each time that its animation is written.</summary>
    private static Widget Line([ContextPath] string textPath, [ContextPath] string animationPath, Color color)
    {
        // The text itself carries the clip, while the stack around it holds the binding that plays
        // it.
        var line = Bound(textPath).In(TextStyles.Label with { Size = 17, Uppercase = true }, color);
        line.WithFeedback(new ClipFeedback(Thump));
        return Stack(line).BindFeedback(animationPath);
    }

    private static Widget WaveClock() =>
        Amount(Icons.Clock, Bound(GameLooting.Paths.WaveCountDown), 17)
            .Thumping(GameLooting.Paths.MMFWaveCountDown)
            .VisibleWhen(GameLooting.Paths.VisibleCountDown);

    private static Widget ExperienceBar()
    {
        // From the bottom up: gold, orange, blue. Blue hides the others as far as it reaches, so
        // orange and gold are seen only where their fills run past it. The spark and the label
        // come last to lie over them.
        var track = BarOf(
                BarFill(Hue.Gold, BarHeight).BindFill(PlayerExperienceBar.Paths.PlayerExperienceFillEffect),
                height: BarHeight
            )
            .Child(
                BarFill(Hue.Orange, BarHeight).BindFill(PlayerExperienceBar.Paths.PlayerExperienceFillOverflow),
                BarFill(Hue.Blue, BarHeight).BindFill(PlayerExperienceBar.Paths.PlayerExperienceFill),
                FillTip(),
                Label(UI_Text.hud_level_ready, 15)
                    .Margin((8, -4))
                    .Pulsing(0.05f)
                    .VisibleWhen(PlayerExperienceBar.Paths.VisibleReadyToLevelUp)
            );
        // The glow's negative margins let it reach 70 past the bar's ends and 34 above and below.
        // It comes first so that it stays behind the track. The track swells in height only, which
        // leaves its length, and so the reading, unchanged.
        return Box(
                Image(Chrome.Glow)
                    .Edit<Image>(glow => glow.PreserveAspect = false)
                    .Tint(Paint.Gold.WithAlpha(0.6f))
                    .Margin((-70, -34))
                    .VisibleWhen(PlayerExperienceBar.Paths.VisibleReadyToLevelUp),
                track.Thumping(
                    PlayerExperienceBar.Paths.IncreaseFeedback,
                    Clip.Once("gain", 0.16f).ScaleY("", 1, 1.22f, 1)
                ),
                Medal(Bound(PlayerExperienceBar.Paths.PlayerLevel), size: 52)
                    .Anchor(Alignment.Left, -18)
                    .Pivot(Alignment.Center)
                    .Thumping(PlayerExperienceBar.Paths.FullFeedback)
            )
            .Size(BarWidth, BarHeight)
            .Anchor(Alignment.Top, 18, -Edge - 6)
            .VisibleWhen(PlayerExperienceBar.Paths.Visible)
            .Scope(nameof(GameLooting.PlayerExperienceBar))
            .Named("ExperienceBar");
    }

    /// <summary>The spark that rides the end of the fill. Its parent's origin is the bar's left end.</summary>
    private static Widget FillTip()
    {
        // At 54 high on a bar of 26, the spark stands out by 14 above and below.
        var spark = Image(Chrome.Glow)
            .Size(14, 54)
            .Edit<Image>(glow => glow.PreserveAspect = false)
            .At(0, 0)
            .With<BarEdge>()
            .ExposeObject(PlayerExperienceBar.Paths.BarEdge);
        // The rider has no size and is anchored at the left, so the bound position is simply the
        // distance from the bar's left end, and the spark is centred on that point.
        var rider = Box(spark)
            .Size(0)
            .Anchor(Alignment.Left)
            .BindPosition(PlayerExperienceBar.Paths.FillRootPosition)
            .VisibleWhen(PlayerExperienceBar.Paths.VisibleEffect);
        // The box is 400 - 6 = 394 wide and starts 3 in, which leaves 3 at either end. Its size is
        // tied to BarSize, so change the two numbers together.
        return Box(rider)
            .Size(BarWidth - 6, BarHeight)
            .Anchor(Alignment.Left, 3)
            .Bind<UISizeBinding>(PlayerExperienceBar.Paths.BarSize);
    }

    /// <summary>
    /// This bar covers 40 to 70 below the top edge and the experience bar 26 to 52, so they would
    /// overlap if both Visible flags were up at once.
    /// </summary>
    private static Widget BossBar()
    {
        // The Image is caught here because the rage effect below needs this very fill.
        var health = BarFill(Hue.Red, BossBarHeight).BindFill(BossHealthBar.Paths.HealthFill).Get(out Image fill);
        // White lies under red, so it shows only where the previous health is longer than the
        // present one. Purple lies over both and is partly clear, so the health can be read
        // through it.
        var track = BarOf(
                BarFill(Hue.White, BossBarHeight).BindFill(BossHealthBar.Paths.PreviousHealthFill),
                height: BossBarHeight
            )
            .Child(health, BarFill(Hue.Purple, BossBarHeight).BindFill(BossHealthBar.Paths.GuillotineFill).Alpha(0.7f));
        var skull = Box(Icon(Icons.Skull, 38).At(0, 3))
            .Size(60)
            .Backed(Chrome.Round(Hue.Red))
            .Anchor(Alignment.Left, -48);
        // This has to come before the effect is set up, which asks the skull for its Animator.
        skull.Animated(RageGraph);
        skull.With<BarRageEffect>(effect =>
            (effect.animator, effect.barImage, effect.healthRange) = (skull.Get<Animator>(), fill, new(0.15f, 0.6f))
        );
        var statuses = Row(
                Amount(Drawing("radiation"), Bound(BossHealthBar.Paths.NuclearWasteValue), 16)
                    .VisibleWhen(BossHealthBar.Paths.VisibleNuclearWaste),
                Icon(Icons.Poster, 26).VisibleWhen(BossHealthBar.Paths.VisibleWanted),
                Amount(Icons.Shield, Bound(BossHealthBar.Paths.ArmourRemovedValue, "-{0}"), 16)
                    .VisibleWhen(BossHealthBar.Paths.VisibleRemovedArmour)
            )
            .Gap(12);
        // The name stands 28 above the bar's top edge, and the conditions hang at -30 - 4 = -34,
        // just clear of its lower edge.
        return Box(
                track,
                skull,
                Bound(BossHealthBar.Paths.Name)
                    .In(TextStyles.Button with { Size = 20 }, Paint.Cream)
                    .Anchor(Alignment.Top, 0, 28),
                statuses.Anchor(Alignment.Top, 0, -BossBarHeight - 4)
            )
            .Size(500, BossBarHeight)
            .Anchor(Alignment.Top, 22, -40)
            .SlidesIn(0, 80)
            .VisibleWhen(BossHealthBar.Paths.Visible)
            .Scope(nameof(GameLooting.BossHealthBar))
            .Named("BossBar");
    }

    /// <summary>The boss's skull badge grows angrier as its health runs down: it swells, reddens and shakes.</summary>
    // csharpier-ignore
    private static AnimatorGraph RageGraph => field ??= AnimatorGraph
        .Named("boss rage")
        .Blend("rage", "Rage", (0, Clip.Loop("calm", 1f).Scale("", 1f)), (1, Furious));

    /// <summary>
    /// Each track ends on the value it began with (1.12, -7, white), so the loop repeats without a
    /// jump.
    /// </summary>
    private static AnimationClip Furious =>
        field ??= Clip.Loop("furious", 0.24f)
            .Scale("", 1.12f, 1.2f, 1.12f)
            .Turn("", -7, 7, -7)
            .Tint("", Color.White, Color.Hex("#ffb0a0"), Color.White);
}
