/*
 * Builds the widgets of the daily challenge screen and binds them by name to the panel's data and
 * handlers, so the day's state lives there and not here. Panel is the way in: it sets the
 * difficulty and crate columns side by side, puts them in the outpost scene, and lays the two
 * popups over the page. Scopes decide what a binding path refers to: the panel at the top, one
 * section for each crate, and the info popup's own data. The animator graphs find their targets by
 * widget name, so a renamed widget needs its clips changed too.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using ClaimState = com.quorvane.KOVA.ChallengeModeCrateClaimState;
using Face = com.quorvane.KOVA.ui.DialogDefinition.FacialExpression;

namespace Kova.Content;

/// <summary>
/// The daily challenge: Sofia's outpost, where the day's difficulty is chosen with its modifiers and its crates are
/// opened; its three-page explanation; and the popup for a day's attempts run out.
/// </summary>
internal static class ChallengeScreens
{
    /// <summary>
    /// With the crates' 540 and the gap of 24, the two columns take 1044 across.
    /// </summary>
    private const float LeftWidth = 480;
    /// <summary>
    /// Side padding of 20 each leaves 500 inside, enough for three crates of 130 with two gaps of
    /// 24, which come to 438.
    /// </summary>
    private const float CratesWidth = 540;
    /// <summary>
    /// Also sets the length of the joining line and, by factors, the size of the crate's pictures:
    /// 104 for box and lid, 195 for the sunburst.
    /// </summary>
    private const float CrateSize = 130;
    /// <summary>
    /// The row of modifiers has a fixed height of this plus 8, so the column does not jump when the
    /// list is empty or changes.
    /// </summary>
    private const float ModifierSize = 84;

    /// <summary>
    /// Looked up again on each read rather than kept; every crate reads it once while it is being
    /// built.
    /// </summary>
    private static Sprite TechPart => Art.Sprite("ui/techparts#shock-coil");

    // csharpier-ignore
    private static AnimatorGraph PanelGraph => field ??= AnimatorGraph.Named("daily challenge panel")
        .State("shown")
        .State(Clip.Once("from menu", 0.35f).Beats(0, 0.35f).MoveY("Difficulty", -60, 0).MoveY("Crates", 60, 0).Key<CanvasGroup, float>("", nameof(CanvasGroup.Alpha), 0, 1))
        .On("FromMainMenu").Then("shown")
        .State(Clip.Once("from exchange", 0.3f).Beats(0, 0.3f).Scale("", 0.92f, 1).Key<CanvasGroup, float>("", nameof(CanvasGroup.Alpha), 0, 1))
        .On("FromExchange").Then("shown")
        .State(Clip.Once("to exchange", 0.25f).Beats(0, 0.25f).Scale("", 1, 0.92f).Key<CanvasGroup, float>("", nameof(CanvasGroup.Alpha), 1, 0))
        .On("ToExchange");

    // csharpier-ignore
    private static AnimatorGraph OutpostGraph => field ??= AnimatorGraph.Named("outpost")
        .State("away")
        .State(Clip.Once("in", 0.4f).Beats(0, 0.4f).Fade("Lamp", 0, 1)).On("In")
        .State(Clip.Once("to outpost", 0.5f).Beats(0, 0.5f).MoveX("Sofia", -260, 0).Fade("Lamp", 1, 1)).On("ToOutpost")
        .State(Clip.Once("out", 0.2f).Beats(0, 0.2f).MoveX("Sofia", 0, -260).Fade("Lamp", 1, 0)).On("Out");

    /// <summary>
    /// Assembles the screen from the inside out: the two columns, the outpost round them, the page
    /// with its back and info buttons, then the popups. The animators and the back button's
    /// transform are exposed under the panel's paths so that its code can reach them.
    /// </summary>
    public static Widget Panel()
    {
        // PanelGraph moves the children named Difficulty and Crates and fades the row itself,
        // which is why the row is given a CanvasGroup before its animator. The graph is played in
        // unscaled time, so it still runs when game time is stopped. The offset of 40 shifts both
        // columns to the right, away from Sofia.
        var body = Row(Difficulty(), Crates()).Gap(24).Anchor(Alignment.Center, 40, -4);
        body.Ensure<CanvasGroup>().Animated(PanelGraph, unscaled: true);
        var page = Page(
            UI_Text.daily_title,
            Buttons
                .Back(nameof(IChallengeModePanel.OnPressedBack))
                .ExposeTransform(ChallengeModePanel.Paths.BackButtonTransform),
            Outpost(body.ExposeAnimator(ChallengeModePanel.Paths.PanelAnimator)),
            Buttons.Info(nameof(IChallengeModePanel.OnPressedInfoButton))
        );
        // The popups come after the page and so lie over it. As its siblings they are also left
        // out of the fades and scaling that the animators apply to the columns. The scope makes
        // the paths used below refer to the main binding's ChallengeModePanel.
        return Box(page, NoMoreAttempts(), Info())
            .ShownWhile(ChallengeModePanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.ChallengeModePanel))
            .Named("ChallengeModePanel");
    }

    /// <summary>
    /// Sofia at her bench under a lamp, off to the left of the panel. Where the screen is too narrow for both she
    /// stands in front of its corner, so that her face is never hidden behind it.
    /// </summary>
    private static Widget Outpost(Widget body)
    {
        // The order of children is the order of depth: lamp glow at the back, the columns over it,
        // Sofia in front. OutpostGraph looks up Lamp and Sofia by these names. The body keeps its
        // own animator, so the columns and the scene can be played separately.
        var outpost = Box(
                Glow(520, Paint.Gold.WithAlpha(0.35f)).Anchor(Alignment.BottomLeft, -120, -80).Named("Lamp"),
                body,
                Portraits.Bust(Face.SofiaCapSmile, 300).Anchor(Alignment.BottomLeft, -46, -72).Named("Sofia")
            )
            .Fill();
        // Animated changes the outpost in place, so its result can be dropped. It has to come
        // before ExposeAnimator, which hands out the animator added here.
        outpost.Animated(OutpostGraph, unscaled: true);
        return outpost.ExposeAnimator(ChallengeModePanel.Paths.BackgroundAnimator);
    }

    /// <summary>
    /// The skulls count the difficulty from zero: the first is always there, the second shows from
    /// 1 upward and the third at 2, so difficulty 1 gives two skulls. The tile passed to BindList
    /// is the pattern for the entries of ModifiersList. The arrows and the play button only call
    /// the panel's handlers; the texts, header colour and skulls then follow its bound values.
    /// </summary>
    private static Widget Difficulty() =>
        Column(
                Row(
                        Buttons
                            .Round(Icons.Left, nameof(IChallengeModePanel.CycleDifficultyLeft), size: 58)
                            .Keys(Key.Left, Key.A),
                        Box(
                                Image(Chrome.Plate(Hue.White))
                                    .BindColor(ChallengeModePanel.Paths.DifficultyHeaderColor)
                                    .Fill(),
                                Title(Bound(ChallengeModePanel.Paths.TextDifficulty))
                            )
                            .Size(240, 64),
                        Buttons
                            .Round(Icons.Right, nameof(IChallengeModePanel.CycleDifficultyRight), size: 58)
                            .Keys(Key.Right, Key.D)
                    )
                    .Gap(16),
                Row(
                        Icon(Icons.Skull, 30),
                        Icon(Icons.Skull, 30)
                            .VisibleWhen(
                                ChallengeModePanel.Paths.Difficulty,
                                1,
                                UIFlagBinding.ComparisonMode.GreaterOrEqual
                            ),
                        Icon(Icons.Skull, 30).VisibleWhen(ChallengeModePanel.Paths.Difficulty, 2),
                        Label(Bound(ChallengeModePanel.Paths.TextDifficultyModifiers), 20)
                    )
                    .Gap(6),
                Row()
                    .Gap(18)
                    .Height(ModifierSize + 8)
                    .BindList(
                        nameof(ChallengeModePanel.ModifiersList),
                        ModifierTile.Make(ModifierSize).Named("ChallengeModifier")
                    ),
                Buttons
                    .Primary(UI_Text.daily_play, nameof(IChallengeModePanel.OnPressedPlay))
                    .WithKey(Key.Enter)
                    .Size(300, 76),
                Label(Bound(ChallengeModePanel.Paths.TextAttempts), 20),
                Buttons
                    .Small(Hue.Purple, UI_Text.daily_unlimited, nameof(IChallengeModePanel.GoToMonthlyCard))
                    .VisibleWhen(ChallengeModePanel.Paths.VisibleBuyMonthlyCard)
                    .Named("PlusCard")
            )
            .Gap(14)
            .Padding(new Insets(20, 18, 20, 24))
            .Width(LeftWidth)
            .Background(Chrome.Panel)
            .Named("Difficulty");

    /// <summary>
    /// The joining line is the first child of its box, so the crates are drawn over it. Each crate
    /// gets the name of its own section as scope, which lets one Crate method serve all three. The
    /// outer two shift their tooltips inward, by 30 and by -50, while the middle one needs no
    /// shift. The box is 70 higher than a crate to leave room for the amounts underneath.
    /// </summary>
    private static Widget Crates() =>
        Column(
                Heading(UI_Text.daily_crates),
                Row(Icon(Icons.Clock, 28), Label(Bound(ChallengeModePanel.Paths.TextTimeRemaining), 19)).Gap(8),
                Box(
                        CrateLine(),
                        Row(
                                Crate(nameof(ChallengeModePanel.CrateSectionNormal), "wooden", Hue.Green, 30),
                                Crate(nameof(ChallengeModePanel.CrateSectionHard), "premium", Hue.Orange, 0),
                                Crate(nameof(ChallengeModePanel.CrateSectionApocalypse), "sgrade", Hue.Red, -50)
                            )
                            .Gap(24)
                    )
                    .Size(CratesWidth - 40, CrateSize + 70),
                Divider(),
                Row(
                        Buttons
                            .Of(
                                Hue.Purple,
                                nameof(IChallengeModePanel.OnPressedMerchantShop),
                                Icon(Icons.MerchantToken, 40),
                                Buttons.Wording(UI_Text.daily_exchange)
                            )
                            .Height(64)
                            .Named("Exchange"),
                        Caption(Bound(ChallengeModePanel.Paths.TextMerchantExchangeTimeRemaining))
                    )
                    .Gap(16)
            )
            .Gap(10)
            .Padding(new Insets(20, 14, 20, 22))
            .Width(CratesWidth)
            .Background(Chrome.Panel)
            .Named("Crates");

    /// <summary>The line that joins the crates, lit up to the chosen difficulty's.</summary>
    private static Widget CrateLine()
    {
        // The distance between the centres of two neighbouring crates, 130 plus the gap of 24. It
        // must follow that gap in Crates: two segments make 308, which is the 438 of the whole row
        // less half a crate at either end.
        float segment = CrateSize + 24;
        return Row(
                BarOf(BarFill(Hue.Gold, 14).BindFill(ChallengeModePanel.Paths.CrateBGLineFill), height: 14)
                    .Width(segment),
                Box(BarOf(BarFill(Hue.Gold, 14).Edit<Image>(fill => fill.FillAmount = 1), height: 14))
                    .Overlay(
                        BarOf(BarFill(Hue.Grey, 14), height: 14).HiddenWhen(ChallengeModePanel.Paths.Difficulty, 2)
                    )
                    .Width(segment)
            )
            .Gap(0)
            .Anchor(Alignment.Top, 0, -CrateSize / 2 + 6);
    }

    /// <summary>A crate in its difficulty's colour: shut and padlocked above the chosen difficulty, glowing once earned, open once claimed.</summary>
    /// <param name="tooltipShift">Keeps the tooltip of a crate at the panel's edge inside the window.</param>
    private static Widget Crate([ContextPath] string scope, string art, Hue hue, float tooltipShift)
    {
        // The lid is drawn twice, shut and tilted aside, and the two conditions on Claimed are
        // opposites, so exactly one of them shows. The art name gives both pictures, for example
        // ui/crates#wooden and ui/crates#wooden-lid, so a new crate needs the pair. Sunburst and
        // badge belong to Claimable and the tick to Claimed, while the padlock follows IsLocked
        // and not the claim state.
        var crate = Box(
                Sunburst(CrateSize * 1.5f, hue.Main.WithAlpha(0.6f))
                    .VisibleWhen(ChallengeModeCrateSection.Paths.ClaimState, ClaimState.Claimable),
                Image(Art.Sprite($"ui/crates#{art}")).Size(CrateSize * 0.8f),
                Image(Art.Sprite($"ui/crates#{art}-lid"))
                    .Size(CrateSize * 0.8f)
                    .HiddenWhen(ChallengeModeCrateSection.Paths.ClaimState, (int)ClaimState.Claimed),
                Image(Art.Sprite($"ui/crates#{art}-lid"))
                    .Size(CrateSize * 0.8f)
                    .At(18, 34)
                    .Rotated(-18)
                    .VisibleWhen(ChallengeModeCrateSection.Paths.ClaimState, ClaimState.Claimed),
                Badge(UI_Text.daily_crate_ready, Hue.Green)
                    .Pulsing()
                    .Anchor(Alignment.Top, 0, 4)
                    .VisibleWhen(ChallengeModeCrateSection.Paths.ClaimState, ClaimState.Claimable),
                Icon(Icons.Tick, 46)
                    .Anchor(Alignment.TopRight, -4, -4)
                    .VisibleWhen(ChallengeModeCrateSection.Paths.ClaimState, ClaimState.Claimed),
                Padlock(40).Anchor(Alignment.TopRight, -6, -6).VisibleWhen(ChallengeModeCrateSection.Paths.IsLocked)
            )
            .Size(CrateSize);
        // The whole column can be pressed, the amounts as well as the crate. No claim state is
        // checked here, so what a press does is left to the section's OnPressed. The tooltip is
        // 220 wide over a column of 130 and would stick out 45 on either side, hence the shift for
        // the crates at the edges.
        return Column(
                crate,
                Row(
                        Amount(Icons.MerchantToken, Bound(ChallengeModeCrateSection.Paths.MerchantTokensQtyText), 19),
                        Amount(TechPart, Bound(ChallengeModeCrateSection.Paths.TechPartsQtyText), 19)
                    )
                    .Gap(10)
            )
            .Gap(4)
            .Width(CrateSize)
            .Pressable(nameof(IChallengeModeCrateSection.OnPressed))
            .Overlay(Hint(nameof(ChallengeModeCrateSection.Tooltip), 220).Anchor(Alignment.Top, tooltipShift, 20))
            .Scope(scope)
            .Named(scope);
    }

    /// <summary>The day's attempts are gone: three more for gold, or the Plus card's unlimited ones.</summary>
    private static Widget NoMoreAttempts() =>
        Modal(
                Window(
                        UI_Text.daily_no_attempts_title,
                        nameof(IChallengeModePanel.CloseNoMoreAttemptsPopup),
                        Hue.Red,
                        Icon(Icons.Skull, 72),
                        Paragraph(UI_Text.daily_no_attempts).Width(460),
                        Row(
                                Buttons
                                    .Price(
                                        Icons.Gold,
                                        Bound(ChallengeModePanel.Paths.BuyMoreAttemptsCost),
                                        nameof(IChallengeModePanel.OnClickBuyMoreAttemptsForGold),
                                        UI_Text.daily_buy_attempts
                                    )
                                    .Width(230),
                                Buttons
                                    .Of(
                                        Hue.Purple,
                                        nameof(IChallengeModePanel.OnClickMCGetUnlimitedAttempts),
                                        Icon(Icons.Calendar, 34),
                                        Buttons.Wording(UI_Text.daily_monthly_card)
                                    )
                                    .Width(230)
                                    .Named("UnlimitedAttempts")
                            )
                            .Gap(16)
                    )
                    .Width(560),
                nameof(IChallengeModePanel.CloseNoMoreAttemptsPopup)
            )
            .ShownWhile(ChallengeModePanel.Paths.VisibleNoMoreAttemptsPopup)
            .Named("NoMoreAttempts");

    /// <summary>Three pages; the first time it only pages forward, and closes on the last.</summary>
    private static Widget Info() =>
        Modal(
                Window(
                        UI_Text.daily_info_title,
                        null,
                        Hue.Teal,
                        Caption(UI_Text.daily_info_first).VisibleWhen(PagedInfoPopup.Paths.InTutorial),
                        Box(InfoPage(0, Icons.Skull), InfoPage(1, Icons.Crate), InfoPage(2, Icons.Clock))
                            .Size(560, 190),
                        Row(
                                Buttons
                                    .Round(Icons.Left, nameof(IChallengeModeInfoPopup.OnPreviousPageButtonPressed))
                                    .WithKey(Key.Left)
                                    .VisibleWhen(PagedInfoPopup.Paths.VisibleLeftArrow)
                                    .Named("PreviousPage"),
                                Pips(),
                                Buttons
                                    .Round(Icons.Right, nameof(IChallengeModeInfoPopup.OnNextPageButtonPressed))
                                    .WithKey(Key.Right)
                                    .VisibleWhen(PagedInfoPopup.Paths.VisibleRightArrow)
                                    .Named("NextPage")
                            )
                            .Gap(24)
                            .Height(56)
                    )
                    .Overlay(
                        Buttons
                            .Close(nameof(IChallengeModeInfoPopup.Close))
                            .Anchor(Alignment.TopRight, 12, 12)
                            .VisibleWhen(PagedInfoPopup.Paths.VisibleCloseButton)
                    )
                    .Width(640)
            )
            .ShownWhile(ChallengeModeInfoPopup.Paths.Visible)
            .Scope(nameof(ChallengeModePanel.ChallengeModeInfoPopup))
            .Named("ChallengeModeInfoPopup");

    /// <summary>
    /// Pages count from 0 but their texts from 1, so page 0 shows daily_info_1. The key is put
    /// together as a string, so a missing text is not caught when compiling. All the pages lie in
    /// the same box, and only the one whose number equals VisiblePage is shown.
    /// </summary>
    private static Widget InfoPage(int page, Sprite icon) =>
        Row(Showcase(icon, 88), Paragraph($"daily_info_{page + 1}", 19).Width(400))
            .Gap(30)
            .VisibleWhen(PagedInfoPopup.Paths.VisiblePage, page);

    /// <summary>
    /// One pip for each InfoPage in Info, with the same numbers, so a page added there needs a pip
    /// here.
    /// </summary>
    private static Widget Pips() => Row(InfoPip(0), InfoPip(1), InfoPip(2)).Gap(8);

    /// <summary>
    /// The gold disc lies over a grey one of the same size, so turning the page changes only the
    /// colour and the row of pips keeps its width.
    /// </summary>
    private static Widget InfoPip(int page) =>
        Box(
                Image(Chrome.Disc).Tint(Paint.Muted),
                Image(Chrome.Disc).Tint(Paint.Gold).VisibleWhen(PagedInfoPopup.Paths.VisiblePage, page)
            )
            .Size(16);
}
