using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The first page of the menu: the game's name over the pickup on the left, the stage and Play on the right. Both halves
/// stand off the middle by the same design units, so they never meet however wide the window is.
/// </summary>
internal static class HomePage
{
    private const float PictureWidth = 408;

    // The name over the left half, clear of the stage, the bars, the pickup and three columns of buttons on the left,
    // in the narrowest window as well.
    private static readonly Vector2 NameSize = new(372, 134);
    private static readonly Vector2 NamePlace = new(-147, 200);

    public static Widget Make(RewardTargets targets) =>
        Box(
                Image(Art.Sprite("title/logo"))
                    .Size(NameSize.X, NameSize.Y)
                    .Anchor(Alignment.Center, NamePlace.X, NamePlace.Y)
                    .Bobbing(4, 3.4f)
                    .Named("Title"),
                Column(StagePanel(), Row(RewardCrates.Looting(), Play()).Gap(20).FillWidth())
                    .Gap(16)
                    .Anchor(Alignment.Center, 250, 2)
                    .SlidesIn(160, 0, delay: 0.05f),
                // The mode panels and the monthly card put the column away while they are open.
                Row(Features(targets), Passes(), HomeOfferButtons.Make())
                    .Gap(12)
                    .Align(Alignment.Top)
                    .Anchor(Alignment.TopLeft, 16, -92)
                    .VisibleWhen(MainMenu.Paths.VisibleFeatureButtons)
                    .Named("FeatureButtons"),
                Modes().Anchor(Alignment.BottomLeft, 16, 100),
                Buttons
                    .Icon(Icons.Gear, nameof(IMainMenu.OnSettingsButtonPress))
                    .Named("Settings")
                    .Anchor(Alignment.TopRight, -14, -10)
                    .VisibleWhen(MainMenu.Paths.VisibleSettingsButton)
            )
            .VisibleWhen(MainMenu.Paths.Visible)
            .Scope(nameof(MainUIBinding.MainMenu))
            .Named("Home");

    /// <summary>The buttons of the features that come back each day: the gifts, the mail and the piggy bank.</summary>
    private static Widget Features(RewardTargets targets) =>
        Column(
                Buttons
                    .Icon(Icons.Gift, nameof(IMainMenu.OnFreeGiftAndDailyLoginButtonPressed), Hue.Orange, 64)
                    .WithAlert(MainMenu.Paths.VisibleFreeGiftAndDailyLoginButtonAlert)
                    .ExposeRect(MainMenu.Paths.FreeGiftButtonTutorialFocus)
                    .VisibleWhen(MainMenu.Paths.VisibleFreeGiftAndDailyLoginButton)
                    .Named("Gifts"),
                Buttons
                    .Icon(Icons.Mail, nameof(IMainMenu.OnNewsButtonPressed), Hue.Blue, 64)
                    .WithAlert(MainMenu.Paths.VisibleNewsButtonAlert)
                    .Named("News"),
                PiggyBankScreens.Button(targets.PiggyBank),
                SeasonalEvent(targets.SeasonalEvent)
            )
            .Gap(12)
            .Align(Alignment.Top);

    /// <summary>
    /// The paid passes: the monthly card once the second stage is open, and the growth fund's two passes; under them
    /// the sharing buttons, so that however many buttons a grown profile has, none stands over another.
    /// </summary>
    private static Widget Passes() =>
        Column(
                Buttons
                    .Icon(Icons.Calendar, nameof(IMainMenu.OnMonthlyCardPressed), Hue.Teal, 64)
                    .WithBadge(
                        Alert()
                            .VisibleWhen(
                                MainMenu.Paths.MonthlyCardButtonState,
                                (int)MainMenu.MonthlyCardButton.WithBadge
                            )
                    )
                    .VisibleWhen(MainMenu.Paths.MonthlyCardButtonState)
                    .Named("MonthlyCard"),
                Stack(
                        Buttons.Icon(Icons.Star, nameof(IMainMenu.OnGrowthFundButtonClicked), Hue.Purple, 64),
                        Buttons
                            .Icon(Icons.Trophy, nameof(IMainMenu.OnGrowthFundButtonClicked), Hue.Gold, 64)
                            .VisibleWhen(MainMenu.Paths.VisibleGrowthFundButton, (int)MainMenu.GrowthFundButton.Elite)
                    )
                    .WithAlert(MainMenu.Paths.VisibleNotifyGrowthFund)
                    .VisibleWhen(MainMenu.Paths.VisibleGrowthFundButton)
                    .Named("GrowthFund"),
                Sharing()
            )
            .Gap(12)
            .Align(Alignment.Top);

    /// <summary>
    /// The running season's event: its countdown, padlocked until it opens, or announced before it starts. Its currency
    /// flies to <paramref name="target"/>, on the button.
    /// </summary>
    private static Widget SeasonalEvent(Widget target)
    {
        var hint = Bubble(UI_Text.season_locked_prompt, 230)
            .Anchor(Alignment.Right, 250, 0)
            .VisibleWhen(MainMenu.Paths.VisibleSeasonalEventTooltip);
        var button = Buttons
            .Icon(MainMenu.Paths.SeasonalEventIcon, nameof(IMainMenu.OnSeasonalEventButtonPressed), Hue.Purple, 64)
            .WithAlert(MainMenu.Paths.VisibleSeasonalEventAlert)
            .Overlay(
                Padlock(26)
                    .Anchor(Alignment.TopRight, 6, 6)
                    .VisibleWhen(MainMenu.Paths.VisibleSeasonalEventButton, EventButtons.Locked),
                Badge(UI_Text.season_soon, Hue.Orange)
                    .Anchor(Alignment.Top, 0, 8)
                    .VisibleWhen(MainMenu.Paths.VisibleSeasonalEventButton, EventButtons.ComingSoon),
                target
            );
        return Column(button, Label(Bound(MainMenu.Paths.TextSeasonalEventTimeRemaining), 14))
            .Gap(0)
            .Overlay(hint)
            .HiddenWhen(MainMenu.Paths.VisibleSeasonalEventButton, EventButtons.Hidden)
            .Named("SeasonalEventButton");
    }

    /// <summary>Gold for telling friends about the game, and the video contest, while each is on.</summary>
    private static Widget Sharing() =>
        Column(
                Buttons
                    .Icon(Icons.Heart, nameof(IMainMenu.OnShareButtonPressed), Hue.Purple, 64)
                    .WithAlert(MainMenu.Paths.VisibleShareButtonAlert)
                    .VisibleWhen(MainMenu.Paths.VisibleShareButton)
                    .Named("Share"),
                Buttons
                    .Icon(Icons.Video, nameof(IMainMenu.OnTikTokPromotionButtonPressed), Hue.Purple, 64)
                    .WithAlert(MainMenu.Paths.VisibleTikTokPromotionButtonAlert)
                    .VisibleWhen(MainMenu.Paths.VisibleTikTokPromotionButton)
                    .Named("VideoContest")
            )
            .Gap(12)
            .Align(Alignment.Top);

    // The survival button's name is as wide in every language, and a long one shrinks, so that the modes' row ends
    // short of the stage's crate in the narrowest window.
    private const float SurvivalNameWidth = 120;

    /// <summary>The ways to play besides the campaign, each greyed with a padlock until it opens.</summary>
    private static Widget Modes() => Row(HeatMode(), DailyChallenge(), Survival()).Gap(12).Named("Modes");

    private static Widget DailyChallenge()
    {
        var prompt = Bubble(UI_Text.daily_locked_prompt, 240)
            .Anchor(Alignment.Top, 0, 8)
            .Pivot(Alignment.Bottom)
            .VisibleWhen(MainMenu.Paths.VisibleDailyChallengePrompt);
        return Buttons
            .Of(
                Hue.Teal,
                nameof(IMainMenu.OnDailyChallengePressed),
                Icon(Icons.Calendar, 40),
                ((Words)UI_Text.home_daily).In(TextStyles.Button, Paint.Cream)
            )
            .Height(64)
            .WithAlert(MainMenu.Paths.VisibleDailyChallengeAlert)
            .Overlay(
                Padlock(30).Anchor(Alignment.TopRight, 6, 6).VisibleWhen(MainMenu.Paths.DailyChallengeLocked),
                prompt
            )
            .VisibleWhen(MainMenu.Paths.VisibleDailyChallengeButton)
            .Named("DailyChallenge");
    }

    /// <summary>The survival event that runs, comes soon or has just ended, with its time; locked until it opens.</summary>
    private static Widget Survival()
    {
        var tooltip = Bubble(UI_Text.survival_locked, 240)
            .Anchor(Alignment.Top, 0, 8)
            .Pivot(Alignment.Bottom)
            .VisibleWhen(MainMenuSurvivalEventButton.Paths.VisibleTooltip);
        return Buttons
            .Of(
                Hue.Purple,
                nameof(IMainMenuSurvivalEventButton.OnPressed),
                Icon(Icons.Skull, 40),
                Column(
                        ((Words)UI_Text.home_survival).In(TextStyles.Button, Paint.Cream).Width(SurvivalNameWidth),
                        Label(Bound(MainMenuSurvivalEventButton.Paths.TimeRemainingText), 15)
                            .VisibleWhen(MainMenuSurvivalEventButton.Paths.VisibleState, EventButtons.Open),
                        Label(UI_Text.survival_soon, 15)
                            .VisibleWhen(MainMenuSurvivalEventButton.Paths.VisibleState, EventButtons.ComingSoon)
                    )
                    .Gap(0)
            )
            .Height(64)
            .Overlay(
                Padlock(30)
                    .Anchor(Alignment.TopRight, 6, 6)
                    .VisibleWhen(MainMenuSurvivalEventButton.Paths.VisibleState, EventButtons.Locked),
                tooltip
            )
            .WithAlert(MainMenuSurvivalEventButton.Paths.VisibleAlert)
            .HiddenWhen(MainMenuSurvivalEventButton.Paths.VisibleState, EventButtons.Hidden)
            .Scope(nameof(MainMenu.SurvivalEventButton))
            .Named("SurvivalEvent");
    }

    private static Widget HeatMode()
    {
        var prompt = Bubble(Bound(MainMenu.Paths.HeatModePromptText), 240)
            .Anchor(Alignment.Top, 0, 8)
            .Pivot(Alignment.Bottom)
            .VisibleWhen(MainMenu.Paths.VisibleHeatModePrompt);
        return Buttons
            .Of(
                Hue.Red,
                nameof(IMainMenu.OnHeatModePressed),
                Icon(Icons.Flame, 40),
                ((Words)UI_Text.home_heat).In(TextStyles.Button, Paint.Cream)
            )
            .Height(64)
            .Overlay(Padlock(30).Anchor(Alignment.TopRight, 6, 6).VisibleWhen(MainMenu.Paths.HeatModeLocked), prompt)
            .VisibleWhen(MainMenu.Paths.VisibleHeatModeButton)
            .Named("HeatMode");
    }

    private static Widget Play() =>
        Buttons
            .Of(
                Hue.Green,
                nameof(IMainMenu.OnPlayPressed),
                Icon(Icons.Sword, 46).Bobbing(3, 1.2f),
                ((Words)UI_Text.home_play).In(TextStyles.Button with { Size = 38 }, Paint.Cream)
            )
            .Silent()
            .Height(88)
            .FillWidth()
            .WithKey(Key.Enter)
            .Named("Play")
            .Gleaming();

    /// <summary>A band of light that crosses the button's face every few seconds.</summary>
    private static Widget Gleaming(this Widget button)
    {
        var face = button.Find("Face").GameObject.GetComponent<Image>()!;
        return button.With<UIMaterialAnimator>(gleam =>
        {
            (gleam.description, gleam.material, gleam.images) = ("the Play button's gleam", Gleam, [face]);
            gleam.animations =
            [
                new()
                {
                    name = "sweep",
                    materialProperty = "_Sweep",
                    propertyType = UIMaterialAnimator.PropertyType.Float,
                    duration = 3.4f,
                    animationCurve = Curve.Linear((0f, -0.4f), (0.3f, 1.4f), (1f, 1.4f)),
                    loop = true,
                },
            ];
        });
    }

    private static Material Gleam => field ??= new Material(Grading.Gleam).With("_Sweep", -0.4f);

    private static Widget StagePanel() =>
        Column(
                Row(Icon(MainLevelPanel.Paths.LevelIcon, 42), Heading(Bound(MainLevelPanel.Paths.LevelName)))
                    .Gap(10)
                    .Height(44),
                Postcard(),
                StageCards.Progress().Scope(nameof(MainLevelPanel.LevelProgress))
            )
            .Gap(8)
            .Padding(new Insets(18, 10, 18, 20))
            .Background(Chrome.Panel)
            .Overlay(
                StageCards
                    .Arrow(Key.Left, nameof(IMainLevelPanel.OnLeftArrowPressed), MainLevelPanel.Paths.VisibleLeftArrow)
                    .Silent()
                    .Anchor(Alignment.Left, -26, 6),
                StageCards
                    .Arrow(
                        Key.Right,
                        nameof(IMainLevelPanel.OnRightArrowPressed),
                        MainLevelPanel.Paths.VisibleRightArrow
                    )
                    .Silent()
                    .Anchor(Alignment.Right, 26, 6)
            )
            .Scope(nameof(MainMenu.MainLevelPanel))
            .Named("StagePanel");

    private static Widget Postcard() =>
        StageCards
            .Framed(
                PictureWidth,
                StageCards
                    .Picture(MainLevelPanel.Paths.PreviousLevelPreview)
                    .BindAlpha(MainLevelPanel.Paths.PreviousLevelPreviewAlpha),
                StageCards.Picture(MainLevelPanel.Paths.LevelPreview).BindAlpha(MainLevelPanel.Paths.LevelPreviewAlpha),
                Badge(UI_Text.home_stages, Hue.Blue).Anchor(Alignment.TopLeft, 10, -10)
            )
            .Pressable(nameof(IMainLevelPanel.OnLevelClick))
            .Named("Stages");
}
