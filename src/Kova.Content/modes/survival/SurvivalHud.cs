/*
 * Builds the widget trees for a survival run's HUD and binds them to view paths, so the widgets
 * keep no run state of their own. Bars joins the horde bar, the machine list and the carried
 * scrap. The first two set a Scope named after a GameLooting member, and their short paths resolve
 * inside it; Carried has no scope and spells out the full path. Lists take one widget as the
 * pattern for their items: MinibossIcon for the horde bar, Objective for the machines.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The survival run's HUD: the horde's clock with its minibosses across the top, the machines still to fill down the
/// right, the scrap carried, the powerup batches and the end of the run.
/// </summary>
internal static class SurvivalHud
{
    /// <summary>
    /// Shared by the fill, the box holding the miniboss icons and the outer frame, so that a place
    /// along the bar means the same in all three.
    /// </summary>
    private const float HordeBarWidth = 520;
    /// <summary>
    /// The order matters: Objective shows the image whose index equals the bound SkinSprite value,
    /// so 0 is the plain panel, 1 red, 2 blue and 3 yellow. A value outside 0 to 3 shows no panel.
    /// </summary>
    private static readonly Sprite[] _machineSkins =
    [
        Art.Sprite("survival/scrap-machine#panel"),
        Art.Sprite("survival/scrap-machine#panel.Red"),
        Art.Sprite("survival/scrap-machine#panel.Blue"),
        Art.Sprite("survival/scrap-machine#panel.Yellow"),
    ];

    /// <summary>The parts that lie in the looting HUD, under its fade.</summary>
    public static Widget Bars() => Box(HordeBar(), Objectives(), Carried()).Named("Survival");

    /// <summary>
    /// The skull and label hang 120 to the left of the 520-wide box, and the box itself is shifted
    /// 40 to the right.
    /// </summary>
    private static Widget HordeBar() =>
        Box(
                Row(Icon(Icons.Skull, 34), Label(UI_Text.survival_horde, 16).Tint(Hue.Red.Light))
                    .Gap(6)
                    .Anchor(Alignment.Left, -120, 0),
                Box(
                        Bar(SurvivalModeHordeTimerBar.Paths.Progress, Hue.Red, height: 20).Width(HordeBarWidth),
                        Box().BindList(SurvivalModeHordeTimerBar.Paths.MinibossIcons, MinibossIcon())
                    )
                    .Size(HordeBarWidth, 20)
            )
            .Size(HordeBarWidth, 44)
            .Anchor(Alignment.Top, 40, -22)
            .VisibleWhen(SurvivalModeHordeTimerBar.Paths.Visible)
            .Scope(nameof(GameLooting.SurvivalModeHordeTimerBar))
            .Named("HordeBar");

    // Grey while it is still to come, pulsing as it nears, red once out, crossed once dead.
    private static Widget MinibossIcon()
    {
        // The clips below find these parts by the names "Disc" and "Face", so rename them
        // together.
        var icon = Box(Image(Chrome.Round(Hue.Grey)).Size(38).Named("Disc"), Icon(Icons.Skull, 26).Named("Face"))
            .Size(38)
            .Named("Miniboss");
        // The bound IconAnimator picks among these clips, so their names must match what it plays.
        // White leaves the disc's own grey unchanged, and an empty path scales the whole icon.
        icon.WithClips(
            Clip.Loop("Idle", 1f).Tint("Disc", Color.White),
            Clip.Loop("Warmup", 0.5f).Tint("Disc", Hue.Orange.Main).Scale("", 1f, 1.2f),
            Clip.Loop("Active", 0.8f).Tint("Disc", Hue.Red.Main).Scale("", 1.15f, 1.25f),
            Clip.Loop("Dead", 1f).Tint("Disc", Hue.Grey.Deep).Fade("Face", 0.4f)
        );
        // No position is set here; the rect is exposed so that the code behind the bar can place
        // the icon.
        return icon.BindClip(SurvivalModeHordeBarMiniboss.Paths.IconAnimator)
            .ExposeRect(SurvivalModeHordeBarMiniboss.Paths.RectTransform);
    }

    /// <summary>
    /// The list makes one Objective for each bound item, and the column stacks them without fixed
    /// positions.
    /// </summary>
    private static Widget Objectives() =>
        Column()
            .Gap(10)
            .BindList(SurvivalModeObjectivesBar.Paths.Items, Objective())
            .Anchor(Alignment.Right, -Edge, 40)
            .VisibleWhen(SurvivalModeObjectivesBar.Paths.Visible)
            .Scope(nameof(GameLooting.SurvivalModeObjectivesBar))
            .Named("Machines");

    /// <summary>
    /// Margin from the screen's sides: negated for the right-hand column, and with 8 added, making
    /// 30, for the carried badge on the left.
    /// </summary>
    private const float Edge = 22;

    /// <summary>One machine: its paint, the scrap it still needs, its fill, and a tick once done.</summary>
    internal static Widget Objective()
    {
        // The four skin images share one box, with visibility choosing between them. Complete
        // swaps the amount for the done label, so one of the two shows at a time, while the bar
        // stays in both cases.
        var item = Row(
                Box(
                        Box(
                                _machineSkins.Select(
                                    (skin, index) =>
                                        Image(skin).VisibleWhen(SurvivalModeObjectiveItem.Paths.SkinSprite, index)
                                )
                            )
                            .Size(54),
                        Icon(Icons.Tick, 34)
                            .Anchor(Alignment.TopRight, 6, 6)
                            .VisibleWhen(SurvivalModeObjectiveItem.Paths.Complete)
                    )
                    .Size(56),
                Column(
                        Amount(Icons.Scrap, Bound(SurvivalModeObjectiveItem.Paths.Text), 19)
                            .HiddenWhen(SurvivalModeObjectiveItem.Paths.Complete),
                        Label(UI_Text.survival_machine_done, 16)
                            .Tint(Paint.Good)
                            .VisibleWhen(SurvivalModeObjectiveItem.Paths.Complete),
                        Bar(SurvivalModeObjectiveItem.Paths.BarFillPercent, Hue.Green, height: 12).Width(100)
                    )
                    .Gap(2)
            )
            .Gap(8)
            .Padding(new Insets(8, 6, 10, 6))
            .Background(Chrome.Panel)
            .Named("Machine");
        // Collect plays one short bump and returns to calm; Complete is a flag that holds its loop
        // for as long as it is on. That flag belongs to the animator and is separate from the
        // bound Complete path that shows the tick, so a finished machine needs both set.
        item.Animated(
            AnimatorGraph
                .Named("machine objective")
                .State("calm")
                .State(Clip.Once("collect", 0.25f).Scale("", 1f, 1.12f, 1f))
                .On("Collect")
                .Then("calm")
                .State(Clip.Loop("complete", 1.2f).Scale("", 1.05f, 1.1f))
                .While(When.On("Complete"), "calm")
        );
        // Hands out the animator attached just above, through which Collect and Complete are set.
        return item.ExposeAnimator(SurvivalModeObjectiveItem.Paths.Animator);
    }

    // The carrying badges' own flags are never written, so the badge goes with the machines: a survival run's alone.
    private static Widget Carried() =>
        Box(
                Pill(Icons.Scrap, Bound(GameLooting.Paths.SurvivalModeScrapCarryingText), width: 110)
                    .Anchor(Alignment.TopLeft, Edge + 8, -70)
                    .VisibleWhen(GameLooting.Paths.VisibleSurvivalModeScrapCarrying)
                    .Named("Carried")
            )
            .VisibleWhen($"{nameof(GameLooting.SurvivalModeObjectivesBar)}.{SurvivalModeObjectivesBar.Paths.Visible}");
}
