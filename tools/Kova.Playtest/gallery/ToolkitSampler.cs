/*
 * Builds one screen from raw toolkit widgets and uses it three ways: for a picture, for a journey
 * that operates the controls, and for a benchmark. Sampler assembles three cards from Texts,
 * Controls and Pages, while WorldSample adds a camera with text and a canvas in world space. The
 * sprites are painted in code by Rounded, and the markup in Texts relies on names that Sampler
 * registers first. The stories find widgets by their names and visible words, so changing a label
 * here can break a step there.
 */
using SkiaSharp;
using static Kova.Engine.UI.Widgets;

namespace Kova.Playtest;

/// <summary>Every kind of text, image and control of the UI toolkit on one screen, without the house style.</summary>
internal static class ToolkitSampler
{
    private static readonly Color Ink = Color.Hex("#1b1526");
    private static readonly Color Cream = Color.Hex("#fff6e3");
    private static readonly Color Gold = Color.Hex("#ffd24a");
    private static readonly Color Blue = Color.Hex("#4aa3f0");
    private static readonly Color Panel = Color.Hex("#4a3d6b");
    private static readonly Color Well = Color.Hex("#2c2440");

    private static readonly TextStyle Body = new() { Font = Font.SemiBold, Size = 16 };
    /// <summary>
    /// Static fields are initialised from top to bottom, so Ink has to stay declared above this
    /// style, which reads it.
    /// </summary>
    private static readonly TextStyle Title = new()
    {
        Font = Font.ExtraBold,
        Size = 24,
        Outline = 0.12f,
        Shadow = 0.07f,
        OutlineColor = Ink,
    };

    private static readonly Sprite Disc = Rounded("disc", 48, default);
    private static readonly Sprite Plate = Rounded("plate", 24, new SpriteBorder(11, 11, 11, 11));

    /// <summary>
    /// Each read gives a new definition, and the lambda puts off building the widgets until the
    /// scene asks for them.
    /// </summary>
    private static SceneDefinition Scene => new("sampler", () => [Sampler(), WorldSample()]);

    [Picture("ui-toolkit")]
    private static void Show(Story story) =>
        story.Play(
            Scene,
            player =>
            {
                player.Click("InputField");
                // An accented letter and a literal tag show how the field draws typed text that
                // isn't plain ASCII or that looks like markup.
                player.Type("Ñandú <b>");
                // The list is left open so that the picture includes its options.
                player.Click("Dropdown");
                player.Wait(0.2f);
                player.Screenshot();
                player.ExpectTidyLayout();
            }
        );

    [Journey("ui-toolkit")]
    private static void Use(Story story) =>
        story.Play(
            Scene,
            player =>
            {
                // The toggle starts on its Off face, so clicking that word must bring up the other
                // face.
                player.Click("Off");
                player.See("On");

                player.Click("Dropdown");
                // An open dropdown has to keep clicks from the toggle while the page behind it
                // stays in view.
                player.Expect(!player.CanClick("Toggle") && player.Sees("Page one"));
                player.Click("Hard");
                // Easy gone from sight shows that the list has closed, and Hard that the choice
                // was taken.
                player.Expect(player.Sees("Hard") && !player.Sees("Easy"));

                player.Expect(!player.Sees("Page two"));
                // The numbered list is on the second page, so the pager must be turned before the
                // list can be scrolled.
                player.Drag("Page one", -120, 0);
                player.See("Page two");
                player.ScrollUntil("List", "Item 40");
                // Rows are 44 high with a gap of 6, so Item 10 lies 30 × 50 = 1500 units above
                // Item 40 and must have left the view.
                player.Expect(!player.Sees("Item 10"));

                // One narrow shape, 4:3, and one wide, about 2.37:1. The list must keep its scroll
                // position through both changes.
                foreach (var (width, height) in new[] { (1024, 768), (2560, 1080) })
                {
                    player.ResizeWindow(width, height);
                    player.See("Item 40");
                    player.ExpectTidyLayout();
                }
            }
        );

    /// <summary>
    /// Eighty inactive copies hang under the active screen, so the figures include the cost of a
    /// large hidden hierarchy.
    /// </summary>
    [Bench("ui-toolkit")]
    private static void Measure(Story story) =>
        story.Play(
            new SceneDefinition(
                "crowded",
                () => [Sampler().Child(Enumerable.Range(0, 80).Select(_ => Sampler().Inactive()))]
            ),
            player =>
            {
                // The list is brought into view and moved once before measuring, so that the bot's
                // wheel events land on a list already at work.
                player.Drag("Page one", -120, 0);
                player.Wait(1);
                player.Scroll("List", -1);
                player.Measure(bot: new Scroller());
            }
        );

    private static Widget Sampler()
    {
        // These names are used by the sprite and gradient tags in Texts, so they are registered
        // before it is built. Assigning by key lets the benchmark's repeated calls overwrite the
        // same entries.
        TextTags.Sprites["disc"] = Disc;
        TextTags.Gradients["sunset"] = (Gold, Color.Hex("#f0506e"));
        return ScreenCanvas(
            "Sampler",
            Row(Card(Texts()), Card(Controls()), Card(Pages())).Gap(16).Padding(new Insets(16, 16, 16, 90))
        );
    }

    /// <summary>
    /// The text and the canvas are children of the camera, so their positions are relative to it.
    /// The text's size is in world units, hence 0.6 where the screen uses 24; the with expression
    /// copies Title and leaves the shared style alone.
    /// </summary>
    private static Template WorldSample() =>
        Template
            .Named("Camera")
            .Tagged(Camera.MainTag)
            .With<Camera>(camera => camera.Background = Color.Hex("#6d8bb0"))
            .Child(
                Template
                    .Named("Damage")
                    .At(-2, -4.3f)
                    .Rotated(8)
                    .With<WorldText>(text =>
                        (text.Value, text.Color, text.Style) = ("128!", Gold, Title with { Size = 0.6f })
                    ),
                WorldCanvas(64, Image(Plate).Tint(Well), Label("World canvas")).Size(180, 40).At(2, -4.3f)
            );

    /// <summary>
    /// Zero width before Fill keeps a card's content from deciding its width, so the three cards
    /// can share the row evenly.
    /// </summary>
    private static Widget Card(Widget content) => content.Background(Plate, Panel).Padding(16).Width(0).Fill();

    private static Widget Label(string text) => Text(text, Body).Tint(Cream);

    private static Widget Face(string text, Color color) =>
        Stack(Text(text, Title with { Size = 20 }).Tint(Cream)).Padding(20, 8).Background(Plate, color);

    /// <summary>
    /// Each line exercises a different text feature. The two boxes have fixed sizes smaller than
    /// their text needs at size 16, since shrinking only shows when the words don't fit.
    /// </summary>
    private static Widget Texts() =>
        Column(
                Text("LEVEL UP!", Title with { Size = 56 }).Tint(Gold),
                Text("1,240 ft · WAVE 2/3", Title).Tint(Cream),
                Row(
                        new[] { Font.Regular, Font.SemiBold, Font.Bold, Font.ExtraBold }.Select(font =>
                            Text(font.Name, Body with { Font = font })
                        )
                    )
                    .Gap(8),
                Text("Eleven units: ¿quién jugó ayer? ★ → ✓", Body with { Size = 11 }),
                Label(
                        "Shots set enemies <b>alight</b> for <color=#ff9040>3 seconds</color>, and cost <size=140%>25</size> <sprite name=disc> each time."
                    )
                    .Wrapped(),
                Text("<gradient=\"sunset\">S-GRADE</gradient> <mspace=0.7em>01:11</mspace>", Title),
                Stack(Label("This long line shrinks until it fits in its box").Shrinking())
                    .Size(240, 32)
                    .Background(Plate, Well),
                Stack(Label("Wraps, then shrinks, and never splits extraordinarily long words").Wrapped().Shrinking())
                    .Size(150, 56)
                    .Background(Plate, Well),
                Text("Half faded", Title).Alpha(0.5f)
            )
            .Gap(12);

    /// <summary>
    /// The dropdown's empty labels are templates: its caption and rows get their words from
    /// Options, so the row is described once for three choices.
    /// </summary>
    private static Widget Controls() =>
        Column(
                Row(Face("PLAY", Blue).Clickable(Key.Enter), Toggle(Face("On", Gold), Face("Off", Well))).Gap(12),
                Slider(Image(Plate).Tint(Well), Image(Plate).Tint(Gold), Image(Disc).Size(34))
                    .Size(260, 22)
                    .Edit<Slider>(slider => slider.Value = 0.6f),
                InputField(Body, Cream, Label("Your name").Align(Alignment.Left).Alpha(0.5f))
                    .Size(260, 40)
                    .Background(Plate, Well),
                Dropdown(Label(""), Column().Padding(6).Background(Plate, Blue), Stack(Label("")).Height(30))
                    .Size(260, 40)
                    .Background(Plate, Well)
                    .Edit<Dropdown>(dropdown => dropdown.Options = ["Easy", "Normal", "Hard"]),
                Spacer(),
                Grid(
                        4,
                        60,
                        60,
                        Image(Disc).Filled(FillMethod.Clockwise, 0.7f),
                        Image(Disc).Filled(FillMethod.FromBottom, 0.4f),
                        Image(Disc).Tiled().Edit<Image>(image => image.BorderScale = 0.5f),
                        Image(Plate).With<GradientTint>(tint => (tint.From, tint.To) = (Gold, Blue)),
                        Image(Disc)
                            .With<Mask>(mask => mask.UseGraphicShape = true)
                            .Child(Image(Blue).Size(90, 24).Rotated(30))
                    )
                    .Gap(8),
                Joystick<FixedJoystick>(Image(Disc).Tint(Well).Size(90), Image(Disc).Size(40)).Size(120, 90)
            )
            .Gap(14);

    private static Widget Pages()
    {
        // The scroll view is kept in a local because the scroll bar needs a reference to the view
        // it moves and is also added as its child.
        var tiles = Scroll(
            Axis.Vertical,
            Grid(0, 70, 70, Enumerable.Range(1, 40).Select(n => Face($"{n}", Blue).Padding(0))).Gap(8)
        );
        tiles.Child(ScrollBar(tiles, Image(Cream)).Width(5).FillHeight().Anchor(Alignment.Right));
        var list = VirtualList<NumberList>(Axis.Vertical, Face("", Well).Clickable(), new Vector2(0, 44), gap: 6);
        return Column(
            Pager(
                    Axis.Horizontal,
                    Column(Label("Page one"), tiles.Fill()).Gap(8),
                    Column(Label("Page two"), list.Fill()).Gap(8)
                )
                .Fill()
        );
    }

    /// <summary>
    /// Paints a dark shape and then a white one 3 units further in, so a tint colours the middle
    /// while the rim stays dark. Without a border the radius is half the side: the disc has 48 / 2
    /// = 24, and 21 inside. With one it is the border less 1: the plate has 11 - 1 = 10, and 7
    /// inside, so the curve stays within the corners that don't stretch.
    /// </summary>
    private static Sprite Rounded(string name, float side, SpriteBorder border) =>
        Sprite.Painted(
            name,
            side,
            side,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#1b1526") };
                var radius = border == default ? side / 2 : border.Left - 1;
                canvas.DrawRoundRect(0, 0, side, side, radius, radius, paint);
                paint.Color = SKColors.White;
                canvas.DrawRoundRect(3, 3, side - 6, side - 6, radius - 3, radius - 3, paint);
            },
            border: border
        );

    private sealed class NumberList : VirtualList<ViewsHolder>
    {
        /// <summary>
        /// Indexes start at 0 and are shown as they are, so the rows run from Item 0 to Item 499.
        /// </summary>
        protected override void Start() => ResetItems(500);

        protected override void UpdateViewsHolder(ViewsHolder holder) =>
            holder.Root.GetComponentInChildren<Text>()!.Value = $"Item {holder.ItemIndex}";
    }

    private sealed class Scroller : IBot
    {
        /// <summary>
        /// Queues a small wheel step whenever the bot acts, which keeps the list moving while
        /// frames are measured.
        /// </summary>
        public void Act(Player player) => Input.Queue(InputEvent.Wheel(new Vector2(0, -0.3f)));
    }
}
