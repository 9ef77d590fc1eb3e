/*
 * Assembles the whole driving screen and makes the parts under the player's fingers: tilt buttons,
 * pedals and pause. Screen joins them with the instruments and notices from the rest of this
 * partial class, and sets the scope that all their GameDriving paths are read against. State flows
 * in through those paths; presses and holds flow out by handler name to IGameDriving.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>What lies over a drive: the distance at the top, and the dashboard between the controls at the bottom.</summary>
public static partial class DrivingHud
{
    /// <summary>
    /// Margin from the screen's edges, shared with the ammo counter so that the corners line up.
    /// </summary>
    private const float Edge = 20;

    /// <summary>
    /// Notices, cinematic bars and pause button stand outside "Controls", so they can still show
    /// when VisibleControls hides the instruments and pedals. The order is also the drawing order:
    /// the bars cover the controls and notices, but not the pause button.
    /// </summary>
    public static Widget Screen() =>
        Box(
                Box(Distance(), Dashboard(), TiltButtons(), Pedals())
                    .Named("Controls")
                    .VisibleWhen(GameDriving.Paths.VisibleControls),
                Notices(),
                CinematicBars(),
                Buttons
                    .Icon(Icons.Pause, nameof(IGameDriving.OnPauseButtonPress))
                    .Keys(Key.P)
                    .AsBackButton()
                    .Anchor(Alignment.TopRight, -Edge, -Edge)
                    .VisibleWhen(GameDriving.Paths.VisiblePauseButton)
            )
            .Named("DrivingHud")
            .VisibleWhen(nameof(GameDriving.Visible))
            .Scope(nameof(MainUIBinding.GameDriving));

    /// <summary>
    /// Both buttons use one picture; the scale of -1 mirrors it for the right. The keys come from
    /// CarController, so they are changed there.
    /// </summary>
    private static Widget TiltButtons() =>
        Row(
                Control(
                    Hue.Blue,
                    TiltIcon(),
                    nameof(IGameDriving.OnLeftPressed),
                    GameDriving.Paths.VisibleLeftButtonHighlight,
                    CarController.LeftKeys
                ),
                Control(
                    Hue.Blue,
                    TiltIcon().Scaled(-1, 1),
                    nameof(IGameDriving.OnRightPressed),
                    GameDriving.Paths.VisibleRightButtonHighlight,
                    CarController.RightKeys
                )
            )
            .Gap(18)
            .Anchor(Alignment.BottomLeft, Edge, Edge);

    private static Widget TiltIcon() => Image(Dial("tilt")).Size(66, 56);

    /// <summary>
    /// Gas comes last in a row held at the right edge, so it keeps its place whether or not boost
    /// is visible. Width replaces the 100 set by Control, and the height of 80 stays.
    /// </summary>
    private static Widget Pedals() =>
        Row(
                Control(
                        Hue.Orange,
                        Buttons.Wording(UI_Text.hud_boost),
                        nameof(IGameDriving.OnBoostPressed),
                        GameDriving.Paths.VisibleBoostHighlight,
                        CarController.BoostKeys
                    )
                    .Width(130)
                    .VisibleWhen(GameDriving.Paths.VisibleBoostButton),
                Control(
                        Hue.Green,
                        Buttons.Wording(UI_Text.hud_gas),
                        nameof(IGameDriving.OnAccleratePressed),
                        GameDriving.Paths.VisibleAcclerateButtonHighlight,
                        CarController.AccelerateKeys
                    )
                    .Width(130)
            )
            .Gap(18)
            .Anchor(Alignment.BottomRight, -Edge, Edge);

    /// <summary>
    /// The glow comes first so that it lies beneath the button. Its negative margin reaches 46 past
    /// each side, which makes it 192 by 172 behind a button of 100 by 80.
    /// </summary>
    private static Widget Control(
        Hue hue,
        Widget face,
        [ContextPath] string onHold,
        [ContextPath] string heldPath,
        Key[] keys
    ) =>
        Box(Image(Chrome.Glow).Tint(hue.Light).Margin(-46).VisibleWhen(heldPath), Buttons.Hold(hue, face, onHold, keys))
            .Size(100, 80);

    /// <summary>
    /// Starts at alpha zero, so no bars show before CinematicBarFade supplies a value.
    /// </summary>
    private static Widget CinematicBars() =>
        Box(
                Image(Color.Black).Anchor(Alignment.Top).FillWidth().Height(64),
                Image(Color.Black).Anchor(Alignment.Bottom).FillWidth().Height(64)
            )
            .Named("CinematicBars")
            .Alpha(0)
            .BindAlpha(GameDriving.Paths.CinematicBarFade);

    /// <summary>
    /// Picks a named group out of the one dashboard picture: "needle" gives
    /// "cars/dashboard#needle". Gauge passes its dial name here too, so that name must be a group
    /// in the art.
    /// </summary>
    private static Sprite Dial(string group) => Art.Sprite($"cars/dashboard#{group}");
}
