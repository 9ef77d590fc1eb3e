/*
 * Builds two overlays for a survival run: the powerup choice and the popup that ends the run.
 * PowerupSelection stacks its cards, banner and buttons in a Box and calls OpenAnother once per
 * icon type; EndGame puts Win and Loss in one column, where the Victory flag shows one and hides
 * the other, and Win calls Prize for rows 1 to 3. Both trees are wrapped in ShownWhile for their
 * own Visible path and in a Scope under GameLooting, which the names used inside depend on.
 * Nothing is computed here at run time: values and visibility come in through binding paths, and
 * presses go out by handler name.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

internal static class SurvivalPanels
{
    /// <summary>
    /// nameof keeps just the last part of a name, so the two are joined by hand with a dot, giving
    /// "GameLooting.SurvivalModePowerupSelection". Names inside the overlay, such as CandidateList,
    /// are short and rely on this prefix.
    /// </summary>
    private const string Scope =
        $"{nameof(MainUIBinding.GameLooting)}.{nameof(GameLooting.SurvivalModePowerupSelection)}";
    private const string EndScope =
        $"{nameof(MainUIBinding.GameLooting)}.{nameof(GameLooting.SurvivalModeEndGamePopup)}";

    /// <summary>Three cards a set; after the batch, one more set for a video, a ticket, or free with the Plus card.</summary>
    public static Widget PowerupSelection() =>
        Box(
                Box().Background(Paint.Scrim),
                Sunburst(1100, Paint.Gold.WithAlpha(0.16f)),
                ChoiceCards
                    .RowOf(nameof(SurvivalModePowerupSelection.CandidateList), PowerupCard.Make())
                    .Anchor(Alignment.Center, 0, 2),
                Banner(UI_Text.survival_choose_powerup, Hue.Red)
                    .Size(600, 72)
                    .Anchor(Alignment.Center, 0, 250)
                    .SlidesIn(0, 70),
                Row(
                        Buttons
                            .Neutral(
                                UI_Text.survival_continue,
                                nameof(ISurvivalModePowerupSelection.OnPressContinueButton)
                            )
                            .WithKey(Key.Enter)
                            .Size(220, 64),
                        Box(
                                OpenAnother(0, Hue.Purple, Icons.Video),
                                OpenAnother(1, Hue.Purple, Icons.Ticket),
                                OpenAnother(2, Hue.Gold, Icons.Star)
                                    .Overlay(
                                        Badge(Plain("+"), Hue.Gold)
                                            .Anchor(Alignment.TopRight, 4, 4)
                                            .VisibleWhen(SurvivalModePowerupSelection.Paths.MCBonusType, 3)
                                    )
                            )
                            .Size(240, 64)
                    )
                    .Gap(24)
                    .Anchor(Alignment.Center, 0, -250)
                    .VisibleWhen(SurvivalModePowerupSelection.Paths.VisibleOpenAnother),
                MerchantScreen.TicketAnimation().ExposeObject(SurvivalModePowerupSelection.Paths.AdSkipAnimatorGO)
            )
            .ShownWhile(SurvivalModePowerupSelection.Paths.Visible)
            .Scope(Scope)
            .Named("SurvivalModePowerupSelection");

    /// <summary>
    /// The caller stacks three of these in one 240 by 64 box, so they must stay alternatives: a
    /// button shows when OpenAnotherButtonIconType equals its icon number. With 1, the ticket
    /// button shows and the video and star ones do not; a number outside 0 to 2 shows none of them.
    /// All three call the same handler, so the picture tells the player the price but does not tell
    /// the handler which was pressed.
    /// </summary>
    private static Widget OpenAnother(int icon, Hue hue, Sprite picture) =>
        Buttons
            .Labelled(
                hue,
                UI_Text.survival_open_another,
                nameof(ISurvivalModePowerupSelection.OnPressOpenAnotherButton),
                picture
            )
            .Size(240, 64)
            .VisibleWhen(SurvivalModePowerupSelection.Paths.OpenAnotherButtonIconType, icon);

    /// <summary>The prizes of a win, or how far each machine got in a loss.</summary>
    public static Widget EndGame() =>
        Box(
                Box().Background(Paint.Scrim),
                Column(
                        Win(),
                        Loss(),
                        Buttons
                            .Primary(
                                UI_Text.survival_continue,
                                nameof(ISurvivalModeEndGamePopup.OnContinueButtonPressed)
                            )
                            .WithKey(Key.Enter, Key.Space)
                            .Size(260, 64)
                            .PopsIn()
                    )
                    .Gap(24)
                    .Anchor(Alignment.Center, 0, 0),
                EndScreen.Confetti(SurvivalModeEndGamePopup.Paths.VictoryParticles)
            )
            .ShownWhile(SurvivalModeEndGamePopup.Paths.Visible)
            .Scope(EndScope)
            .Named("SurvivalModeEndGamePopup");

    /// <summary>
    /// Tied to the same Victory flag that hides Loss, so the two can share a column without both
    /// showing. The prize row has a fixed height of 120, which keeps its room while the tiles
    /// inside are still scaled to nothing.
    /// </summary>
    private static Widget Win() =>
        Column(
                Box(Sunburst(420, Paint.Gold.WithAlpha(0.35f)), Icon(Icons.Trophy, 150).Bobbing(4)).Size(200, 170),
                Headline(UI_Text.survival_victory),
                Title(Bound(SurvivalModeEndGamePopup.Paths.VictoryText)),
                Row(Prize(1), Prize(2), Prize(3)).Gap(24).Height(120)
            )
            .Gap(10)
            .VisibleWhen(SurvivalModeEndGamePopup.Paths.Victory);

    /// <summary>
    /// Rows count from 1, while the path arrays count from 0, hence row - 1: row 2 gives the orange
    /// tile with TextPrize2, AnimatorPrize2 and VisiblePrize2. Row 0 or 4 would throw an
    /// out-of-range exception while the tree is being built, so a fourth prize needs an entry in
    /// all three arrays as well as a call in Win.
    /// </summary>
    private static Widget Prize(int row)
    {
        var tile = Tile(
            Icons.SurvivalToken,
            row == 3 ? Hue.Red
                : row == 2 ? Hue.Orange
                : Hue.Green,
            Bound(
                new[]
                {
                    SurvivalModeEndGamePopup.Paths.TextPrize1,
                    SurvivalModeEndGamePopup.Paths.TextPrize2,
                    SurvivalModeEndGamePopup.Paths.TextPrize3,
                }[row - 1]
            ),
            100
        );
        // The tile waits in "hidden" at scale 0 until the Appear trigger, grows past full size to
        // 1.25 and settles at 1 within 0.35 seconds, then pulses up to 1.04 in "shown". "appear"
        // ends at the scale where "shown" begins, so there is no jump between them. Unscaled time
        // keeps this running even when the game's time scale is 0.
        tile.Animated(
            AnimatorGraph
                .Named("survival prize")
                .State(Clip.Loop("hidden", 1f).Scale("", 0f))
                .State(Clip.Once("appear", 0.35f).Scale("", 0f, 1.25f, 1f))
                .On("Appear")
                .Then("shown")
                .State(Clip.Loop("shown", 1.6f).Scale("", 1f, 1.04f)),
            unscaled: true
        );
        // Visibility and size sit on an outer box and the animator on the tile inside, so the
        // scaling leaves the box's 100 units alone. A prize is seen once both have happened: its
        // VisiblePrize flag is set and Appear has been fired on its exposed animator.
        return Box(
                tile.ExposeAnimator(
                    new[]
                    {
                        SurvivalModeEndGamePopup.Paths.AnimatorPrize1,
                        SurvivalModeEndGamePopup.Paths.AnimatorPrize2,
                        SurvivalModeEndGamePopup.Paths.AnimatorPrize3,
                    }[row - 1]
                )
            )
            .Size(100)
            .VisibleWhen(
                new[]
                {
                    SurvivalModeEndGamePopup.Paths.VisiblePrize1,
                    SurvivalModeEndGamePopup.Paths.VisiblePrize2,
                    SurvivalModeEndGamePopup.Paths.VisiblePrize3,
                }[row - 1]
            );
    }

    /// <summary>
    /// Hidden by the flag that shows Win, so a false Victory is enough to bring this up. The row
    /// repeats the SurvivalHud.Objective() widget for the entries of ObjectiveItems; an empty list
    /// leaves the text with nothing below it.
    /// </summary>
    private static Widget Loss() =>
        Column(
                Box(Icon(Icons.Skull, 130)).Size(160, 140),
                Headline(UI_Text.survival_defeat).Tint(Paint.Bad),
                Paragraph(UI_Text.survival_lost_screen_text, 19).Width(520),
                Row().Gap(14).BindList(nameof(SurvivalModeEndGamePopup.ObjectiveItems), SurvivalHud.Objective())
            )
            .Gap(10)
            .HiddenWhen(SurvivalModeEndGamePopup.Paths.Victory);
}
