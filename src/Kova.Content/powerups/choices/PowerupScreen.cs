/*
 * Builds the panel in which the player picks a powerup: a scrim and sunburst, two rows of cards,
 * the header and the reroll button. The rows stand at the same place and follow separate lists,
 * one for standard candidates and one for the workbench. Bindings resolve inside the scope that
 * Make sets, and Reroll narrows it to a view of its own.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The panel of a level-up or a workbench.</summary>
internal static class PowerupScreen
{
    /// <summary>Of its header: as it stands, for a cyberdeck, and golden.</summary>
    public static Hue[] RibbonHues => [Hue.Blue, Hue.Teal, Hue.Gold];

    public static readonly Vector2 HeaderSize = new(600, 72);

    // csharpier-ignore
    private static AnimatorGraph DiceGraph => field ??= AnimatorGraph.Named("dice")
        .State("still")
        .State(Clip.Once("roll", 0.5f).Turn("", 0, 24, -18, 10, 0).Scale("", 1, 1.4f, 1.2f, 1)).On("Trigger").Then("still");

    /// <summary>
    /// The scope joins two member names into "GameLooting.PowerupSelection". Because nameof
    /// supplies them, renaming a member can't leave a stale path behind.
    /// </summary>
    public static Widget Make() =>
        Box(
                Box().Background(Paint.Scrim),
                Sunburst(1100, Paint.Gold.WithAlpha(0.16f)),
                Cards(PowerupSelection.Paths.StandardCandidateList),
                Cards(PowerupSelection.Paths.WorkbenchCandidateList),
                Header(),
                Reroll()
            )
            .ShownWhile(PowerupSelection.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.GameLooting)}.{nameof(GameLooting.PowerupSelection)}")
            .Named("PowerupSelection");

    /// <summary>
    /// Makes a separate card for each list, so the two rows don't share one widget.
    /// </summary>
    private static Widget Cards([ContextPath] string list) =>
        ChoiceCards.RowOf(list, PowerupCard.Make()).Anchor(Alignment.Center, 0, 2);

    /// <summary>
    /// The blue ribbon has no condition; the teal and gold ones are equal in size and come after
    /// it, so they cover it when their flags are set.
    /// </summary>
    private static Widget Header() =>
        Box(
                Ribbon(RibbonHues[0]),
                Ribbon(RibbonHues[1]).VisibleWhen(PowerupSelection.Paths.VisibleCyberdeck),
                Ribbon(RibbonHues[2]).VisibleWhen(PowerupSelection.Paths.VisibleGoldHeader),
                Badge(UI_Text.choice_extra_level, Hue.Teal)
                    .Anchor(Alignment.Bottom, 0, -14)
                    .VisibleWhen(PowerupSelection.Paths.VisibleCyberdeckExtraLevel)
            )
            .Size(HeaderSize.X, HeaderSize.Y)
            .Anchor(Alignment.Center, 0, 250)
            .SlidesIn(0, 70);

    /// <summary>
    /// Each hue binds the same title, so the wording is the same whichever ribbon shows.
    /// </summary>
    private static Widget Ribbon(Hue hue) =>
        Banner(Bound(PowerupSelection.Paths.TitleText), hue).Size(HeaderSize.X, HeaderSize.Y);

    /// <summary>The dice button that deals new cards, scoped to its own view.</summary>
    internal static Widget Reroll()
    {
        // The sprites go by the value of NumDice from 0: both 0 and 1 show one pip, 2 shows two
        // and 3 shows three.
        var dice = Icon(Die(3), 36).BindSprite(PowerupReroll.Paths.NumDice, Die(1), Die(1), Die(2), Die(3));
        // Unscaled time lets the roll play even while the game's time is stopped. ExposeAnimator
        // below passes this animator on to PanelAnimator.
        dice.Animated(DiceGraph, unscaled: true);
        return Buttons
            .Of(
                Hue.Blue,
                nameof(PowerupReroll.OnPress),
                dice.ExposeAnimator(PowerupReroll.Paths.PanelAnimator),
                Buttons.Wording(UI_Text.choice_reroll),
                Label(Bound(PowerupReroll.Paths.Count), 21).Tint(Paint.Gold)
            )
            .WithKey(Key.R)
            .Anchor(Alignment.Center, 0, -246)
            .VisibleWhen(PowerupReroll.Paths.Visible)
            .Scope(nameof(PowerupSelection.Reroll))
            .Named(nameof(PowerupSelection.Reroll));
    }

    private static Sprite Die(int pips) => ChoiceCards.Part($"die-{pips}");
}
