/*
 * Shows the short messages of a drive, in two ways. A Notice is steered from outside, by one path
 * for its visibility and another for its alpha. An Announcement needs a single path: a write to it
 * triggers an animator that shows the words and hides them again. Screen places the result, and
 * its scope supplies the GameDriving paths used here.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class DrivingHud
{
    /// <summary>
    /// The car's troubles and the perfect landing share a column, so that those shown together
    /// stand below one another. The landing chain sits apart, centred over the boost dial: that
    /// dial is 122 to the right and its top is at -12 + 104 = 92, just under the 96 used here.
    /// </summary>
    private static Widget Notices() =>
        Box(
                Announcement(
                    Amount(Icons.Flag, Bound(GameDriving.Paths.ReachGoalText), 26),
                    GameDriving.Paths.ReachDistanceMessageBinding,
                    seconds: 3
                ),
                Announcement(
                    Amount(Icons.Crate, UI_Text.hud_crate_earned, 26),
                    GameDriving.Paths.RewardCrateMessageAnimation,
                    seconds: 1.5f
                ),
                Column(
                        Notice(
                            Title(UI_Text.hud_engine_broken).Tint(Paint.Bad),
                            GameDriving.Paths.VisibleEngineBroken,
                            GameDriving.Paths.EngineBrokenTextAlpha
                        ),
                        Notice(
                            Title(UI_Text.hud_out_of_fuel).Tint(Paint.Bad),
                            GameDriving.Paths.VisibleOutOfFuel,
                            GameDriving.Paths.OutOfFuelTextAlpha
                        ),
                        Notice(
                            Title(UI_Text.hud_out_of_boost).Tint(Hue.Orange.Light),
                            GameDriving.Paths.VisibleOutOfBoost,
                            GameDriving.Paths.OutOfBoostlTextAlpha
                        ),
                        Notice(
                            Title(UI_Text.hud_out_of_ammo).Tint(Paint.Gold),
                            GameDriving.Paths.VisibleOutOfAmmo,
                            GameDriving.Paths.OutOfAmmoTextAlpha
                        ),
                        Notice(
                            Title(UI_Text.hud_perfect_landing).Tint(Paint.Good),
                            GameDriving.Paths.VisiblePerfectLanding,
                            GameDriving.Paths.PerfectLandingTextInfoAlpha
                        )
                    )
                    .Anchor(Alignment.Top, 0, -170),
                Notice(
                        LandingChain(),
                        GameDriving.Paths.VisiblePerfectLandingNotification,
                        GameDriving.Paths.PerfectLandingTextAlpha
                    )
                    .Anchor(Alignment.Bottom, 122, 96)
            )
            .Named("Notices");

    /// <summary>
    /// A count of 3 reads "x3"; the refill text stands alone until VisiblePerfectLandingMultiple is
    /// true.
    /// </summary>
    private static Widget LandingChain() =>
        Row(
                Label(UI_Text.hud_boost_refilled).Tint(Paint.Sky),
                Heading(Bound(GameDriving.Paths.PerfectLandingCount, "x{0}"))
                    .Tint(Paint.Gold)
                    .VisibleWhen(GameDriving.Paths.VisiblePerfectLandingMultiple)
            )
            .Gap(6);

    /// <summary>
    /// The pop plays on the words and the alpha is bound on the Stack around them, so neither
    /// overwrites the other.
    /// </summary>
    private static Widget Notice(Widget words, [ContextPath] string visiblePath, [ContextPath] string alphaPath) =>
        Stack(words.PopsIn()).BindAlpha(alphaPath).VisibleWhen(visiblePath);

    /// <summary>Pops up each time that its path is written, and shrinks away by itself.</summary>
    private static Widget Announcement(Widget words, [ContextPath] string path, float seconds)
    {
        // Loops at scale zero, so the message can rest unseen for as long as nothing triggers it.
        var hidden = Clip.Loop("hidden", 1).Scale("", 0, 0);
        // For 3 seconds the beats are 0, 0.15, 0.3, 2.8 and 3: a swell to 1.15, a settling to 1, a
        // hold, and a shrink to nothing. The beats stay in order only if seconds is more than 0.5.
        var shown = Clip.Once("shown", seconds)
            .Beats(0, 0.15f, 0.3f, seconds - 0.2f, seconds)
            .Scale("", 0, 1.15f, 1, 1, 0);
        // Starts at scale zero, so the words do not show before the animator has run.
        var message = Stack(words).Anchor(Alignment.Top, 0, -122).Scaled(0);
        message.Animated(
            AnimatorGraph.Named("announcement", fade: 0).State(hidden).State(shown).On("Show").Then("hidden")
        );
        // This trigger name must match the one given to On in the graph.
        return message.BindAnimator(path, "Show");
    }
}
