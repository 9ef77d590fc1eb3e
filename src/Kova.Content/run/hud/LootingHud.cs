/*
 * Assembles the HUD of a looting run from the parts of this class and holds the pieces that they
 * share, such as the margin, the thump clip and the flash. Screen layers them: full-screen flashes
 * at the bottom, then the controls, bars and notices, then the resume countdown. LevelUpFlash is
 * handed out separately and sets the GameLooting scope for itself, since it does not stand inside
 * Screen.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>What lies over a looting run: loot and progress along the top, the controls in the bottom corners.</summary>
public static partial class LootingHud
{
    private const float Edge = 20;

    private static AnimationClip Thump => field ??= Clip.Once("thump", 0.22f).Scale("", 1, 1.3f, 1);

    /// <summary>
    /// HUDAlphaFade is bound to the inner box alone, so the flashes and the countdown can still be
    /// seen when the rest has faded out. The outer scope makes the GameLooting paths of the parts
    /// resolve; a part with its own Scope goes one step further in.
    /// </summary>
    public static Widget Screen() =>
        Box(
                Flashes(),
                Box(
                        Controls(),
                        Arrows(),
                        Loot(),
                        Progress(),
                        SurvivalHud.Bars(),
                        BossBar(),
                        Conditions(),
                        Toasts(),
                        PauseButton()
                    )
                    .BindAlpha(GameLooting.Paths.HUDAlphaFade),
                ResumeCountdown()
            )
            .Named("LootingHud")
            .VisibleWhen(nameof(GameLooting.Visible))
            .Scope(nameof(MainUIBinding.GameLooting));

    /// <summary>Lies over the level-up's cards, where the rest of the HUD lies under them.</summary>
    public static Widget LevelUpFlash() =>
        Flash(
                Image(Hue.Gold.Light),
                GameLooting.Paths.VisibleLevelUpFullScreenEffect,
                GameLooting.Paths.LevelUpFullScreenBlend
            )
            .Scope(nameof(MainUIBinding.GameLooting));

    /// <summary>
    /// Takes one named group out of the shared HUD drawing. The pause screen uses it too, so a
    /// renamed group must be followed there.
    /// </summary>
    internal static Sprite Drawing(string group) => Art.Sprite($"ui/hud#{group}");

    /// <summary>
    /// P is bound as a key, while Escape is only hinted here and arrives through the back button's
    /// role.
    /// </summary>
    private static Widget PauseButton() =>
        Buttons
            .Icon(Icons.Pause, nameof(IGameLooting.OnPauseButtonPress))
            .Keys(Key.P)
            .AsBackButton()
            .Hinting(Key.Escape)
            .Anchor(Alignment.TopRight, -Edge, -Edge)
            .VisibleWhen(GameLooting.Paths.VisiblePauseButton);

    private static Widget Loot() =>
        Row(
                Pill(Icons.Cash, Bound(GameLooting.Paths.LootCoin)),
                Pill(Icons.PiggyToken, Bound(GameLooting.Paths.LootPiggyTokens), width: 92)
                    .PopsIn()
                    .VisibleWhen(GameLooting.Paths.VisiblePiggyTokensBalance)
            )
            .Gap(18)
            .Anchor(Alignment.TopLeft, Edge + 8, -Edge - 2);

    /// <summary>What makes this room harder.</summary>
    private static Widget Conditions() =>
        Row(
                Amount(Icons.Skull, BoundIn(UI_Text.hud_enemy_level, GameLooting.Paths.EnemyLevel), 15)
                    .VisibleWhen(GameLooting.Paths.VisibleRoomNotification),
                Row([Label(UI_Text.hud_heat, 15).Tint(Hue.Orange.Light), .. Enumerable.Range(0, 3).Select(HeatFlame)])
                    .VisibleWhen(GameLooting.Paths.VisibleHeatMode),
                RoomDefence()
            )
            .Gap(14)
            .Anchor(Alignment.TopLeft, Edge + 4, -68);

    /// <summary>
    /// Steps run from 0 to 2, so difficulty 0 already lights one flame and 2 lights all three,
    /// unlike the mission stars, which count from 1.
    /// </summary>
    private static Widget HeatFlame(int step) =>
        Icon(Icons.Flame, 22)
            .VisibleWhen(
                GameLooting.Paths.VisibleHeatModeDifficulty,
                step,
                UIFlagBinding.ComparisonMode.GreaterOrEqual
            );

    private static Widget RoomDefence()
    {
        var warning = Amount(Icons.Warning, UI_Text.hud_defences, 15);
        // "Appear", "Drop" and "Complete" are the names by which the holder of the exposed
        // animator starts the clips, so they must match its calls. The first two return to
        // "armed"; "complete" ends at scale 0 and names no state to follow.
        warning.Animated(
            AnimatorGraph
                .Named("room defence")
                .State("armed")
                .State(Clip.Once("appear", 0.3f).Scale("", 0, 1.3f, 1))
                .On("Appear")
                .Then("armed")
                .State(Clip.Once("drop", 0.4f).Turn("", 0, 8, -8, 5, 0))
                .On("Drop")
                .Then("armed")
                .State(Clip.Once("complete", 0.3f).Scale("", 1, 0))
                .While(When.On("Complete"), "armed")
        );
        return warning
            .ExposeAnimator(GameLooting.Paths.AnimatorRoomDefence)
            .VisibleWhen(GameLooting.Paths.VisibleRoomDefence);
    }

    /// <summary>
    /// This has no visibility flag: the bound alpha alone shows and hides it.
    /// </summary>
    private static Widget ResumeCountdown() =>
        Box(
                Glow(420, Paint.Ink.WithAlpha(0.7f)),
                Label(Bound(GameLooting.Paths.ResumeCountdownValue), 110).Tint(Paint.Gold).Pulsing(0.04f)
            )
            .Size(420)
            .At(0, 60)
            .BindAlpha(GameLooting.Paths.ResumeCountdownAlpha);

    private static Widget Flashes() =>
        Box(
            Flash(
                Vignette(Paint.Ink),
                GameLooting.Paths.VisibleIgnoreTargetFullScreenDim,
                GameLooting.Paths.IgnoreTargetFullScreenBlend
            ),
            Flash(
                Vignette(Color.Hex("#ff1f33")),
                GameLooting.Paths.VisibleDamageFullScreenEffect,
                GameLooting.Paths.DamageFullScreenBlend
            )
        );

    /// <summary>
    /// The alpha starts at 0 so that the sheet cannot cover the screen before the first blend value
    /// is written. The flag and the blend are separate, and both must be up for anything to be
    /// seen.
    /// </summary>
    private static Widget Flash(Widget sheet, [ContextPath] string visiblePath, [ContextPath] string blendPath) =>
        sheet.Alpha(0).BindAlpha(blendPath).VisibleWhen(visiblePath);

    /// <summary>
    /// With its aspect kept, the picture would leave bare strips on screens of another shape;
    /// stretching lets it reach every edge.
    /// </summary>
    private static Widget Vignette(Color color) =>
        Image(Drawing("vignette")).Tint(color).Edit<Image>(image => image.PreserveAspect = false);

    /// <summary>Swells for a moment each time that a bound flag is raised.</summary>
    private static Widget Thumping(this Widget widget, [ContextPath] string path, AnimationClip? clip = null)
    {
        // Without a clip of its own the widget gets the shared Thump. The feedback has to be on
        // the widget for the bound flag to have something to play.
        widget.WithFeedback(new ClipFeedback(clip ?? Thump));
        return widget.PlayingWhen(path);
    }
}
