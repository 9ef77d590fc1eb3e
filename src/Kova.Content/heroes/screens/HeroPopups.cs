/*
 * Builds three modal windows as widget trees, joined to the game only by names: handlers are
 * passed as nameof strings, and texts, pictures and visibility are read through bound paths. Each
 * tree ends with a Scope that says which member of MainUIBinding those paths belong to, and the
 * exchange window goes one step deeper, into HeroSelect. The animator graphs are built on first
 * use and then kept. The hero window and its stars expose their animators through paths, and the
 * triggers Unlock, Appear and Reset start the clips, each of which then returns to its resting
 * state.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The small windows around the roster: a hero won or starred, the heroes introduced, and the poster exchange.</summary>
internal static class HeroPopups
{
    // csharpier-ignore
    private static AnimatorGraph UnlockGraph => field ??= AnimatorGraph.Named("hero unlocked")
        .State(Clip.Once("rest", 0.1f).Scale("", 1))
        .State(Clip.Once("unlock", 0.5f).Scale("", 0.6f, 1.08f, 1)).On("Unlock").Then("rest")
        .State(Clip.Once("reset", 0.1f).Scale("", 1)).On("Reset").Then("rest");

    // csharpier-ignore
    private static AnimatorGraph StarGraph => field ??= AnimatorGraph.Named("new star")
        .State(Clip.Once("still", 0.1f).Scale("", 1))
        .State(Clip.Once("appear", 0.6f).Scale("", 0, 0, 1.5f, 1).Turn("", -90, -90, 10, 0)).On("Appear").Then("still")
        .State(Clip.Once("reset", 0.1f).Scale("", 1)).On("Reset").Then("still");

    /// <summary>
    /// One window serves both occasions, because the portrait and the star section each have their
    /// own visibility flag inside it. The window's flag, Visible, decides whether either can be
    /// seen at all.
    /// </summary>
    public static Widget Unlocked()
    {
        // Range(1, 5) gives k from 1 to 5. Star uses k as a threshold and k - 1 as an index into
        // StarAnimators, so a sixth star needs a sixth entry there or the lookup throws.
        var stars = Row(Enumerable.Range(1, 5).Select(Star)).Gap(6);
        // The flag covers the heading, the perk texts and the row of stars together, so the test
        // each star makes for itself matters only while this section is shown.
        var starSection = Column(
                stars,
                Heading(UI_Text.heroes_new_star).Tint(Paint.Gold),
                Label(Bound(HeroUnlocked.Paths.PerkName), 22),
                Paragraph(Bound(HeroUnlocked.Paths.PerkDescription)).Width(420)
            )
            .Gap(8)
            .VisibleWhen(HeroUnlocked.Paths.VisibleStarRating);
        // The rays come first in the box, so the portrait is drawn over them.
        var portrait = Box(
                Sunburst(300, Paint.Gold.WithAlpha(0.35f)).Named("Rays"),
                Box().With<RawImage>().BindTexture(HeroUnlocked.Paths.HeroPortrait).Size(260)
            )
            .Size(300, 240)
            .VisibleWhen(HeroUnlocked.Paths.VisiblePortrait);
        // The second argument is null where the other two windows pass a close handler, so the
        // Continue button, which Enter also presses, is the only handler this window names.
        var window = Window(
                Bound(HeroUnlocked.Paths.HeroName),
                null,
                Hue.Gold,
                portrait,
                starSection,
                Buttons.Primary(UI_Text.heroes_continue, nameof(IHeroUnlocked.OnContinuePressed)).WithKey(Key.Enter)
            )
            .Width(520)
            .Animating(UnlockGraph)
            .ExposeAnimator(HeroUnlocked.Paths.Animator)
            .Named("Window");
        // The paths above are relative to the HeroUnlocked member of the main binding. Without
        // this scope they would be looked up in the wrong place.
        return Modal(window)
            .ShownWhile(HeroUnlocked.Paths.Visible)
            .Scope(nameof(MainUIBinding.HeroUnlocked))
            .Named("HeroUnlocked");
    }

    /// <summary>The k-th star: shown up to the new count, and the new one makes an entrance.</summary>
    private static readonly string[] StarAnimators =
    [
        HeroUnlocked.Paths.Star1Animator,
        HeroUnlocked.Paths.Star2Animator,
        HeroUnlocked.Paths.Star3Animator,
        HeroUnlocked.Paths.Star4Animator,
        HeroUnlocked.Paths.Star5Animator,
    ];

    /// <summary>
    /// A star shows while the bound count is at least k: with a count of 3, stars 1 to 3 show and 4
    /// and 5 stay hidden. Its animator path is taken at k - 1, so star 3 uses StarAnimators[2].
    /// </summary>
    private static Widget Star(int k) =>
        Box(Icon(Icons.Star, 48))
            .Size(48)
            .VisibleWhen(
                HeroUnlocked.Paths.StarVisibility,
                k,
                com.quorvane.ui.UIFlagBinding.ComparisonMode.GreaterOrEqual
            )
            .Animating(StarGraph)
            .ExposeAnimator(StarAnimators[k - 1])
            .Named($"Star{k}");

    /// <summary>
    /// The window's close handler and the Continue button name the same method, so both ways out
    /// run the same code. The reward row is empty here and gets its tiles from RewardItems, while
    /// its rectangle is exposed for code that needs its place on screen.
    /// </summary>
    public static Widget Introduction() =>
        Modal(
                Window(
                        UI_Text.heroes_introduction_title,
                        nameof(IHeroIntroductionPopup.OnCloseButtonPressed),
                        Hue.Teal,
                        Showcase(Icons.Hero, 96),
                        Paragraph(UI_Text.heroes_introduction).Width(460),
                        Row()
                            .Gap(14)
                            .BindList(nameof(HeroIntroductionPopup.RewardItems), RewardTile.Make(84))
                            .ExposeRect(HeroIntroductionPopup.Paths.RewardItemsTransform),
                        Buttons
                            .Primary(UI_Text.heroes_continue, nameof(IHeroIntroductionPopup.OnCloseButtonPressed))
                            .WithKey(Key.Enter)
                    )
                    .Width(540)
            )
            .ShownWhile(HeroIntroductionPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.HeroIntroductionPopup))
            .Named("HeroIntroduction");

    /// <summary>Nested in the roster's view.</summary>
    public static Widget PostersExchange() =>
        Modal(
                Window(
                        UI_Text.posters_exchange_title,
                        nameof(IHeroPostersExchangePopup.Close),
                        Hue.Blue,
                        Row(
                                Icon(HeroPostersExchangePopup.Paths.PosterIcon, 72),
                                Headline(Bound(HeroPostersExchangePopup.Paths.PostersBalanceText))
                            )
                            .Gap(12),
                        Paragraph(Bound(HeroPostersExchangePopup.Paths.DescriptionText)).Width(460),
                        Row()
                            .Gap(14)
                            .BindList(
                                nameof(HeroPostersExchangePopup.ButtonsGrid),
                                Tile(HeroPostersExchangeItem.Paths.PosterIcon, Hue.Teal, Plain("+5"), 84)
                                    .Pressable(nameof(IHeroPostersExchangeItem.OnPressed))
                                    .Named("ExchangeFor")
                            )
                    )
                    .Width(540)
            )
            .ShownWhile(HeroPostersExchangePopup.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.HeroSelect)}.{nameof(HeroSelect.PostersExchangePopup)}")
            .Named("PostersExchange");
}
