/*
 * Shows a speaker's bust, name plate and words in a bubble that slides in from the bottom or the
 * top edge. Make puts the click catcher behind an animated stage, and Speech fills the stage with
 * a bust and a plate for each face, of which the bound expression picks one. Graph runs three
 * layers side by side: the slide, the feature icon and the swaying of the busts. The view drives
 * them by triggers and the Speak flag through the exposed animator, while the rest follows bound
 * paths.
 */
using static com.quorvane.KOVA.ui.DialogDefinition;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// A speaker's bust and words. It stands clear of the navigation bar, or at the top of the screen when a line beside
/// the tutorial's keyhole would hide it, and takes no clicks but through its catcher.
/// </summary>
public static class DialogueScreen
{
    // What the bubble, the bust over it and a feature's icon take up, with the bar's room below them.
    private const float RoomWidth = 880;
    /// <summary>
    /// The bubble reaches 96 + 140 = 236 above the bottom, and a large bust 96 + 8 + 236 = 340,
    /// which this height still holds.
    /// </summary>
    private const float RoomHeight = 360;
    /// <summary>
    /// More than the room's height: lowered by 380, the top of the 360-high room is 20 below the
    /// screen's edge, so the slide starts out of sight.
    /// </summary>
    private const float SlideIn = 380;
    /// <summary>
    /// Longer than the way in but covered in the same 0.3, so the bubble leaves faster than it
    /// comes.
    /// </summary>
    private const float SlideOut = 520;
    private const string Face = DialogPopup.Paths.FacialExpression;
    /// <summary>
    /// Put together from the names given with Named further down. Renaming the slide box, the
    /// bubble or the icon there without changing this path, or the one to the busts in Graph,
    /// leaves the clips without their target.
    /// </summary>
    private const string Feature = "Slide/Speech/Feature";
    /// <summary>
    /// The words start at this edge, and the name plates 4 to the left of it, at 232.
    /// </summary>
    private const float TextLeft = 236;

    /// <summary>
    /// Read from the enum, so a new expression gets a bust, a plate and a place without a change
    /// here, provided that Portraits can draw it.
    /// </summary>
    private static FacialExpression[] Faces => Enum.GetValues<FacialExpression>();

    // csharpier-ignore
    private static AnimatorGraph Graph => field ??= AnimatorGraph.Named("dialogue")
        .State("waiting")
        .State(Clip.Once("open", 0.3f).MoveY("Slide", -SlideIn, 12, 0)).On("Open")
        .State(Clip.Once("close", 0.3f).MoveY("Slide", 0, 14, -SlideOut)).On("Close")
        .State(Clip.Once("open at top", 0.3f).MoveY("Slide", SlideIn, -12, 0)).On("OpenAtTop")
        .State(Clip.Once("close at top", 0.3f).MoveY("Slide", 0, -14, SlideOut)).On("CloseAtTop")
        .Layer("feature")
        .State(Clip.Once("no feature", 0.1f).Scale(Feature, 0, 0))
        .State(Clip.Once("feature out", 0.2f).Scale(Feature, 1, 0)).On("FeatureClose")
        .State(Clip.Once("feature in", 0.35f).Scale(Feature, 0, 1.15f, 1)).On("FeatureOpen")
        .Layer("speech")
        .State("still")
        .State(Clip.Loop("speak", 0.9f).ScaleY("Slide/Speech/Busts", 1, 1.018f)).While(When.On("Speak"), "still");

    public static Widget Make()
    {
        // The clips move the inner Slide box and leave the room itself where it is, so the
        // rectangle exposed as Room does not travel with the animation.
        var room = Box(Box(Speech()).Named("Slide"))
            .Size(RoomWidth, RoomHeight)
            .Anchor(Alignment.Bottom)
            .Pivot(Alignment.Bottom)
            .Bind<UIPivotSetter>(nameof(DialogPopup.Side))
            .ExposeRect(nameof(DialogPopup.Room))
            .Named("Room");
        var stage = Box(room).ClickThrough();
        // Runs on unscaled time, so the bubble still moves while the game's time scale is 0.
        stage.Animated(Graph, unscaled: true);
        // The catcher comes first and so lies behind the stage. The stage lets clicks through,
        // which is how a press on the bubble still reaches it.
        return Box(Catcher(), stage.ExposeAnimator(DialogPopup.Paths.Animator))
            .Inactive()
            .VisibleWhen(DialogPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.DialogPopup))
            .Named("Dialogue");
    }

    /// <summary>
    /// One flag governs the darkening, the click and both keys, so with it off a line cannot be
    /// advanced from here. The key hint in Speech hangs on the same flag and never promises a key
    /// that does nothing.
    /// </summary>
    private static Widget Catcher() =>
        Box()
            .Background(Color.White)
            .Graded(Paint.Ink.WithAlpha(0), Paint.Ink.WithAlpha(0.55f))
            .OnClick(nameof(IDialogPopup.OnClickNext), Key.Space, Key.Enter)
            .VisibleWhen(DialogPopup.Paths.ClickCaptureEnabled)
            .Named("Next");

    private static Widget Speech() =>
        Box(
                Paragraph(Bound(DialogPopup.Paths.Message), 22)
                    .Tint(Paint.Ink)
                    .Align(Alignment.Left)
                    .Margin(new Insets(TextLeft, 20, 30, 22)),
                Box(Faces.Select(Speaker)).Pivot(Alignment.Bottom).Named("Busts"),
                Box(
                    Faces.Select(face =>
                        Portraits.NamePlate(face).Anchor(Alignment.TopLeft, TextLeft - 4, 20).VisibleWhen(Face, face)
                    )
                ),
                Row(Keycap(Key.Space), Icon(Icons.Play, 24).Tint(Paint.Gold).Pulsing())
                    .Gap(4)
                    .Anchor(Alignment.BottomRight, -22, -6)
                    .VisibleWhen(DialogPopup.Paths.ClickCaptureEnabled),
                FloatingIcon()
            )
            .Size(880, 140)
            .Anchor(Alignment.Bottom, 0, 96)
            .Backed(Chrome.Bubble)
            .Bordered(1.4f)
            .Bind<UIPositionScaleBinding>(
                Face,
                place =>
                    (place._transform, place._transforms) = (
                        (RectTransform)place.Transform,
                        [.. Faces.Select(PlaceFor)]
                    )
            )
            .Named("Speech");

    /// <summary>
    /// Asks IsSmall just as PlaceFor does, so the size of the bust and the place of the bubble
    /// change together.
    /// </summary>
    private static Widget Speaker(FacialExpression face) =>
        (
            Portraits.IsSmall(face)
                ? Portraits.Bust(face, 150).Anchor(Alignment.BottomLeft, 52, 8)
                : Portraits.Bust(face, 236).Anchor(Alignment.BottomLeft, 12, 8)
        ).VisibleWhen(Face, face);

    /// <summary>
    /// The entry is keyed by the number of the face, the value bound at Face. The large case
    /// repeats the size and the offset of 96 that Speech sets at first, so change both together.
    /// </summary>
    private static UIPositionScaleBinding.PosScale PlaceFor(FacialExpression face) =>
        Portraits.IsSmall(face)
            ? new((int)face, position: new(0, 6), size: new(820, 80))
            : new((int)face, position: new(0, 96), size: new(880, 140));

    /// <summary>
    /// The bound number is an index into this list. The null takes place 0, for no icon, and so
    /// shifts the first of FloatingIcons to 1, the numbering that Dialogues.Showing counts by.
    /// </summary>
    private static Widget FloatingIcon() =>
        Box(
                Sunburst(220),
                Icon(Icons.Gift, 104)
                    .BindSprite(DialogPopup.Paths.VisibleFloatingIconType, [null, .. Dialogues.FloatingIcons])
                    .Bobbing(5)
            )
            .Size(104)
            .Anchor(Alignment.TopRight, -130, 76)
            .Pivot(Alignment.Center)
            .VisibleWhen(DialogPopup.Paths.VisibleFloatingIconType)
            .Named("Feature");
}
