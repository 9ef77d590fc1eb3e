/*
 * Builds the menu's popups as widget trees without keeping any state. Each public method lays out
 * a dialog or notice, shows it while its view model's Visible path holds, and sets the scope
 * against which the inner paths and handler names resolve. Clicks go out by handler name, and the
 * results come back through bound paths such as the star number or the claimed flags. The private
 * methods supply the repeated pieces: Star for the rating, Way and Reward for sharing, Credit and
 * Licence for the acknowledgements.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using ComparisonMode = com.quorvane.ui.UIFlagBinding.ComparisonMode;

namespace Kova.Content;

/// <summary>The small popups of the menu: updates, rating, sharing, the video contest and the thanks.</summary>
internal static class PromptScreens
{
    /// <summary>
    /// Shared by the update and rating dialogs; their 460 wide paragraphs leave 100 of it for the
    /// sides. The sharing and acknowledgement dialogs pass 620 instead.
    /// </summary>
    private const float Width = 560;
    /// <summary>
    /// Used for both icons of a star and for the box around them, so that the filled star covers
    /// the empty one exactly.
    /// </summary>
    private const float StarSize = 64;
    private const string MitLicence = "https://opensource.org/license/mit";
    private const string ZlibLicence = "https://opensource.org/license/zlib";
    private const string OpenFontLicence = "https://openfontlicense.org";

    /// <summary>
    /// Passes null where the video contest's notice passes its Close handler, so the download
    /// button is the one action handed over here. Keep it null if the player must not be offered a
    /// way past the update.
    /// </summary>
    public static Widget ForcedUpdate() =>
        AccountScreens
            .Notice(
                UI_Text.forced_update_title,
                null,
                Icons.Download,
                UI_Text.forced_update_body,
                Buttons.Primary(UI_Text.update_now, nameof(IForcedUpdatePopup.DownloadButtonClicked))
            )
            .ShownWhile(ForcedUpdatePopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.ForcedUpdatePopup))
            .Named("ForcedUpdate");

    /// <summary>
    /// "Later" and the dialog's own close control call the same Close handler, so both ways of
    /// declining behave alike. Enter is given to the update button. The scope has two steps because
    /// this popup's view model hangs off MainMenu, not directly off MainUIBinding; a shorter scope
    /// would leave the paths inside unresolved.
    /// </summary>
    public static Widget SoftUpdate() =>
        Dialog(
                UI_Text.update_title,
                nameof(ISoftUpdatePopup.Close),
                Width,
                Showcase(Icons.Gift, 96),
                Paragraph(UI_Text.update_body).Width(460),
                Row(
                        Buttons.Neutral(UI_Text.update_later, nameof(ISoftUpdatePopup.Close)),
                        Buttons.Primary(UI_Text.update_now, nameof(ISoftUpdatePopup.OnClicked)).WithKey(Key.Enter)
                    )
                    .Gap(16)
            )
            .ShownWhile(SoftUpdatePopup.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.MainMenu)}.{nameof(MainMenu.SoftUpdatePopup)}")
            .Named("SoftUpdate");

    /// <summary>
    /// Each star has its own handler, so the number and the handler in a call must agree: the
    /// number decides when that star is filled, the handler what a click on it reports. The
    /// handlers' effect is seen again through VisibleStarNumber, which all five stars read.
    /// </summary>
    public static Widget RateUs() =>
        Dialog(
                UI_Text.rate_title,
                nameof(IRateUsPopup.OnClose),
                Width,
                Paragraph(UI_Text.rate_body).Width(460),
                Row(
                        Star(1, nameof(IRateUsPopup.OnClickStarOne)),
                        Star(2, nameof(IRateUsPopup.OnClickStarTwo)),
                        Star(3, nameof(IRateUsPopup.OnClickStarThree)),
                        Star(4, nameof(IRateUsPopup.OnClickStarFour)),
                        Star(5, nameof(IRateUsPopup.OnClickStarFive))
                    )
                    .Gap(10)
            )
            .ShownWhile(RateUsPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.RateUsPopup))
            .Named("RateUs");

    /// <summary>Two ways to earn gold, each ticked off once claimed, and the reward that waits over them.</summary>
    public static Widget Share() =>
        Dialog(
                UI_Text.share_title,
                nameof(ISharePopup.Close),
                620,
                Paragraph(UI_Text.share_body).Width(460),
                Row(
                        Way(
                            Icons.Mail,
                            UI_Text.share_button,
                            nameof(ISharePopup.OnClickShareButton),
                            20,
                            SharePopup.Paths.HasClaimedShare
                        ),
                        Way(
                            Icons.Video,
                            UI_Text.share_watch,
                            nameof(ISharePopup.OnClickTikTokButton),
                            50,
                            SharePopup.Paths.HasClaimedTikTok
                        )
                    )
                    .Gap(18)
            )
            .Overlay(Reward())
            .ShownWhile(SharePopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.SharePopup))
            .Named("Share");

    /// <summary>
    /// Unlike ForcedUpdate, this notice hands over a Close handler, so it can be dismissed without
    /// watching the video.
    /// </summary>
    public static Widget TikTokPromotion() =>
        AccountScreens
            .Notice(
                UI_Text.promotion_title,
                nameof(ITikTokPromotionPopup.Close),
                Icons.Trophy,
                UI_Text.promotion_body,
                Buttons.Video(UI_Text.promotion_watch, nameof(ITikTokPromotionPopup.OnPressedWatchVideoButton))
            )
            .ShownWhile(TikTokPromotionPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.TikTokPromotionPopup))
            .Named("VideoContest");

    /// <summary>
    /// Credits come in two kinds. Those with a licence page go through Licence, which wraps the
    /// name in a link tag; the others pass a translated text that has no link. Credit attaches the
    /// hyperlink component to both, so a new entry needs no extra wiring. The scope goes through
    /// Settings, which owns this popup's view model.
    /// </summary>
    public static Widget Acknowledgements() =>
        Dialog(
                UI_Text.thanks_title,
                nameof(IAcknowledgementsPopup.Close),
                620,
                Paragraph(UI_Text.thanks_body).Width(520),
                Well(
                        Credit("Open Sans", Licence("SIL Open Font License 1.1", OpenFontLicence)),
                        Credit("SDL", Licence("zlib License", ZlibLicence)),
                        Credit("Silk.NET", Licence("MIT License", MitLicence)),
                        Credit("SkiaSharp, Svg.Skia", Licence("MIT License", MitLicence)),
                        Credit("Aether.Physics2D", UI_Text.thanks_open_source),
                        Credit("NWaves", Licence("MIT License", MitLicence)),
                        Credit("SQLite", UI_Text.thanks_public_domain),
                        Credit("Sep", Licence("MIT License", MitLicence))
                    )
                    .Width(520)
            )
            .ShownWhile(AcknowledgementsPopup.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.Settings)}.{nameof(Settings.AcknowledgementsPopup)}")
            .Named("Acknowledgements");

    /// <summary>
    /// The empty star stays in place and the filled one is laid over it once VisibleStarNumber
    /// reaches this star's number. With a value of 3, stars 1 to 3 are filled and 4 and 5 stay
    /// empty; with 0 all are empty. The box is solid and takes the click for both icons.
    /// </summary>
    private static Widget Star(int stars, [ContextPath] string onClick) =>
        Box(
                Icon(Icons.StarEmpty, StarSize),
                Icon(Icons.Star, StarSize)
                    .VisibleWhen(RateUsPopup.Paths.VisibleStarNumber, stars, ComparisonMode.GreaterOrEqual)
            )
            .Size(StarSize)
            .Solid()
            .OnClick(onClick)
            .Named($"Star{stars}");

    /// <summary>
    /// One flag drives both halves of the middle box: the gold amount hides when it is set and the
    /// tick shows, so one of the two is visible at a time. The fixed height of 40 keeps the button
    /// below from moving when they swap. The gold argument is display text only, 20 becoming "+20";
    /// changing it here does not change what is paid out. The button stays visible after the claim.
    /// </summary>
    private static Widget Way(
        Sprite icon,
        Words action,
        [ContextPath] string onClick,
        int gold,
        [ContextPath] string claimed
    ) =>
        Panel(
                Showcase(icon, 72),
                Box(
                        Amount(Icons.Gold, Plain($"+{gold}"), 28).HiddenWhen(claimed),
                        Row(Icon(Icons.Tick, 30), Label(UI_Text.share_claimed).Tint(Paint.Good))
                            .Gap(6)
                            .VisibleWhen(claimed)
                    )
                    .Height(40),
                Buttons.Primary(action, onClick).Width(200).Silent()
            )
            .Width(250);

    /// <summary>
    /// Laid over the whole sharing dialog by Share. The solid scrim comes before the panel, so it
    /// lies under the panel yet over the dialog, and keeps clicks from the two ways below while a
    /// reward waits. The headline starts from width 0 and fills the row, so its bound text takes
    /// its width from the panel. The reward has no close control of its own; it goes when
    /// VisibleRewardPopup turns false.
    /// </summary>
    private static Widget Reward() =>
        Box(
                Box().Background(Paint.Scrim).Solid(),
                Panel(
                        Showcase(Icons.Gold, 96),
                        Headline(Bound(SharePopup.Paths.TextReward)).Width(0).FillWidth(),
                        Buttons
                            .Primary(UI_Text.share_claim, nameof(ISharePopup.OnClickClaimReward))
                            .Width(220)
                            .Silent()
                            .WithKey(Key.Enter)
                    )
                    .Width(440)
                    .At(0, 0)
                    .PopsIn()
            )
            .VisibleWhen(SharePopup.Paths.VisibleRewardPopup)
            .Named("ShareReward");

    /// <summary>A library and its licence: a link to the licence's text, or a text of the table.</summary>
    private static Widget Credit(string name, Words licence) =>
        Row(Label(Plain(name)), Spacer(), Caption(licence).Solid().With<TMPOpenHyperlink>()).FillWidth();

    /// <summary>A licence's name, which is the same in every language, as a link to its text.</summary>
    private static Words Licence(string name, string page) =>
        Plain($"<color=#8fcbff><link={page}>{name}</link></color>");
}
