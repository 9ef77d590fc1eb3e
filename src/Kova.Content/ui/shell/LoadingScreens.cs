/*
 * Builds the two covers laid over the game: Make gives the loading screen and Fade a plain black
 * sheet. Both go through Covering, which ties the opacity of a CanvasGroup to a bound number.
 * Landscape stacks its layers from back to front, with Strip making those that drift, and Pickup
 * stays in place before them, so that the land seems to pass it by. Progress and Download share
 * one spot and take turns on a single flag, with Meter giving both the same shape.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>What covers the game between scenes: the logo over the desert, and the black sheet between rooms.</summary>
public static class LoadingScreens
{
    /// <summary>The name of the screen's widget, by which the root seats it.</summary>
    public const string Name = nameof(MainUIBinding.LoadingScreen);

    /// <summary>
    /// Poles, ground, road and pickup are measured from this, so changing it moves them together:
    /// the poles stand at 144, the ground is 154 high, the road lies at 138 and the pickup at 198.
    /// The road, 36 high, reaches 174 and so covers the upper edge of the ground.
    /// </summary>
    private const float GroundHeight = 168;
    /// <summary>
    /// Shared by both meters, so the bar keeps its width when the download takes over from the
    /// loading.
    /// </summary>
    private const float BarWidth = 620;

    // The first frame shows this screen before it is bound, so what its view starts hidden is declared hidden too.
    public static Widget Make() =>
        Box(
                Landscape(),
                Box(
                        Image(Art.Sprite("title/logo")).Size(560, 202).At(0, 176).Bobbing(5, 3.4f).Named("Title"),
                        Pickup(),
                        Column(Stack(Progress(), Download()).Height(70), Tip())
                            .Gap(4)
                            .Align(Alignment.Top)
                            .Size(900, 126)
                            .Anchor(Alignment.Bottom, 0, 8),
                        Buttons
                            .Primary(UI_Text.popup_button_okay, nameof(ILoadingScreen.OnConfirmPressed))
                            .WithKey(Key.Enter)
                            .Anchor(Alignment.BottomRight, -40, 58)
                            .VisibleWhen(LoadingScreen.Paths.VisibleConfirmButton)
                            .Inactive(),
                        Amount(Icons.Sound, UI_Text.loading_audio, 14)
                            .Alpha(0.8f)
                            .Anchor(Alignment.TopRight, -20, -16)
                            .VisibleWhen(LoadingScreen.Paths.VisibleAudioLogo)
                    )
                    .Covering(LoadingScreen.Paths.ContentAlpha)
                    .Named("Content"),
                Box()
                    .Size(120)
                    .Anchor(Alignment.TopLeft)
                    .OnClick(nameof(ILoadingScreen.OnClickSecretButton))
                    .VisibleWhen(LoadingScreen.Paths.VisibleClickDebug)
                    .Named("Secret")
            )
            .Solid()
            .Covering(LoadingScreen.Paths.Alpha)
            .Ensure<CanvasGroup>(group => group.Opaque = true)
            .Scope(nameof(MainUIBinding.LoadingScreen))
            .Named(Name);

    /// <summary>
    /// The colour is full black and the bound number alone thins it. At 0 Covering switches the
    /// object off, so an unseen sheet takes no clicks. The path is written out in full because
    /// within this class the bare name Fade means this method.
    /// </summary>
    public static Widget Fade() =>
        Box()
            .Background(new Color(0, 0, 0, 1))
            .Covering(com.quorvane.KOVA.ui.Fade.Paths.FadeAlpha)
            .Scope(nameof(MainUIBinding.Fade))
            .Named("Fade");

    /// <summary>As opaque as a bound number, and switched off at 0.</summary>
    private static Widget Covering(this Widget widget, [ContextPath] string path) =>
        widget.Ensure<CanvasGroup>().Bind<UICanvasGroupBinding>(path, alpha => alpha._disableGameObject = true);

    /// <summary>
    /// Later children are drawn over earlier ones, so their order is the depth of the scene. The
    /// upper sky ends 400 above the bottom, and the lower one reaches 200 + 201 = 401; they overlap
    /// by 1 and meet in the same colour, so no seam shows. The strips drift faster the nearer they
    /// are, from 6 for the clouds to 420 for the road, which gives the sense of distance.
    /// </summary>
    private static Widget Landscape() =>
        Box(
                Box()
                    .Background(Color.White)
                    .Graded(Color.Hex("#3c3a73"), Color.Hex("#d9667a"))
                    .Margin(new Insets(Bottom: 400)),
                Box()
                    .Background(Color.White)
                    .Graded(Color.Hex("#d9667a"), Color.Hex("#ffd08a"))
                    .Anchor(Alignment.Bottom, 0, 200)
                    .FillWidth()
                    .Height(201),
                // The sun as often as not, or else the moon rising over the desert.
                Image(Desert.Part("sun"))
                    .Size(480)
                    .Anchor(Alignment.Bottom, 330, 70)
                    .With<RandomImageUI>(sky => sky.textures = [null, Art.Sprite("landscapes/frost/moon")])
                    .Named("Sky"),
                Strip("clouds", 400, 200, 6),
                Strip("mesas-far", 150, 240, 12),
                Strip("mesas-near", 110, 224, 34),
                Strip("dunes", 10, 240, 90),
                Strip("poles", GroundHeight - 24, 210, 220),
                Box()
                    .Background(Color.White)
                    .Graded(Color.Hex("#6b3a3f"), Paint.Night)
                    .Anchor(Alignment.Bottom)
                    .FillWidth()
                    .Height(GroundHeight - 14),
                Strip("road", GroundHeight - 30, 36, 420)
            )
            // Its layers take megabytes that a hidden screen would hold in every scene: baked as it shows.
            .With<LetGoWhenHidden>();

    /// <summary>
    /// A band of one repeated sprite that drifts left without an end. The outer box holds the
    /// band's place and height, while the image inside it does the moving.
    /// </summary>
    private static Widget Strip(string name, float bottom, float height, float speed)
    {
        var sprite = Desert.Part(name);
        // Fits the sprite's height to the band and takes the width of one tile from that: a sprite
        // of 1000 by 480 in a band of 240 has a scale of 0.5 and a period of 500.
        float scale = height / sprite.PixelSize.Y;
        float period = sprite.PixelSize.X * scale;
        // Makes the image one tile wider than its box, so there is still picture at the right edge
        // when it has drifted almost a whole period to the left.
        var strip = Image(sprite).Tiled().Bordered(scale).Margin(new Insets(Right: -period));
        // The motion repeats after exactly one tile, where the picture looks the same as at the
        // start, so the jump back cannot be seen. Any other period would show as a jerk.
        return Box(strip.With<IdleMotion>(motion => (motion._drift, motion._driftPeriod) = (-speed, period)))
            .Anchor(Alignment.Bottom, 0, bottom)
            .FillWidth()
            .Height(height);
    }

    /// <summary>
    /// The wheels are pieces apart from the body, so that they can spin while the body bobs.
    /// </summary>
    private static Widget Pickup()
    {
        const float Scale = 0.8f;
        var art = Art.Load("title/pickup");
        // The box has no size and serves only as the point about which the pieces are placed.
        // Scaling it shrinks the pieces and the distances between them alike, so the wheels stay
        // under the body.
        return Box(
                Part("body").Bobbing(1.6f, 0.45f),
                Part("rear-wheel").Spinning(-760),
                Part("front-wheel").Spinning(-760)
            )
            .Size(0)
            .Scaled(Scale)
            .Anchor(Alignment.Bottom, -40, GroundHeight + 30);

        Widget Part(string name)
        {
            var sprite = art.Piece(name);
            // Turns the joint from the art's units into pixels, then moves from the sprite's pivot
            // to its centre, by which At places it. A sprite 100 wide with its pivot at 0.2 goes
            // 0.3 * 100 = 30 to the right of the joint, which brings the pivot back onto the
            // joint. With a pivot in the middle the second term is zero.
            var place = art.Joint(name) * art.PixelsPerUnit + (new Vector2(0.5f) - sprite.Pivot) * sprite.PixelSize;
            return Image(sprite).Size(sprite.PixelSize.X, sprite.PixelSize.Y).At(place.X, place.Y);
        }
    }

    /// <summary>
    /// Hidden by the same flag that shows Download, so the two are not seen over each other in the
    /// Stack that holds them.
    /// </summary>
    private static Widget Progress() =>
        Meter(
                Row(
                        Label(UI_Text.loading_label),
                        Spacer(),
                        Label(Bound(LoadingScreen.Paths.TextAmountLoaded))
                            .Tint(Paint.Gold)
                            .VisibleWhen(LoadingScreen.Paths.VisibleLoadedAmount)
                            .Inactive()
                    )
                    .FillWidth(),
                Bar(LoadingScreen.Paths.LoadingBarFill, Hue.Gold, height: 30)
            )
            .HiddenWhen(LoadingScreen.Paths.DownloadBarVisible);

    /// <summary>
    /// The caption is either the two amounts or a message, each with a flag of its own. The bar is
    /// put together from BarOf and BarFill because its colour is bound as well as its fill, and the
    /// white base leaves the hue to that binding.
    /// </summary>
    private static Widget Download() =>
        Meter(
                Stack(
                    Row(
                            Label(Bound(LoadingScreen.Paths.DownloadBarDownloadedValue)),
                            Label(Bound(LoadingScreen.Paths.DownloadBarTotalValue))
                        )
                        .Gap(6)
                        .VisibleWhen(LoadingScreen.Paths.VisibleDownloadBarValue),
                    Label(Bound(LoadingScreen.Paths.DownloadBarMessage))
                        .VisibleWhen(LoadingScreen.Paths.VisibleDownloadBarMessage)
                ),
                BarOf(
                    BarFill(Hue.White, 30)
                        .BindFill(LoadingScreen.Paths.DownloadBarFillAmount)
                        .BindColor(LoadingScreen.Paths.DownloadBarColour),
                    height: 30
                )
            )
            .VisibleWhen(LoadingScreen.Paths.DownloadBarVisible)
            .Inactive();

    /// <summary>
    /// Caption, gap and bar make 30 + 2 + 30 = 62, which fits the height of 70 that Make gives the
    /// two meters.
    /// </summary>
    private static Widget Meter(Widget caption, Widget bar) =>
        Column(caption.Height(30), bar.FillWidth()).Gap(2).Width(BarWidth);

    /// <summary>
    /// With the meters' 70 and a gap of 4, this height of 48 comes to 122 of the 126 that the
    /// column in Make has, so a taller tip needs a taller column.
    /// </summary>
    private static Widget Tip() =>
        Row(Badge(UI_Text.loading_tip, Hue.Blue), Paragraph(Bound(LoadingScreen.Paths.TipsText), 17))
            .Gap(10)
            .Height(48)
            .VisibleWhen(LoadingScreen.Paths.TipsVisible)
            .Inactive();
}
