/*
 * Builds the prize wheel panel as a tree of widgets and wires up the components that run it. Make
 * lays out the banners, both wheels and the buttons, then attaches PanelGraph, whose clips find
 * the wheels by name. Wheel runs once for each wheel, taking its slices from Slice and its
 * positions from Around. No prize is chosen here: presses go to the ISpinWheelPanel handlers, and
 * bound paths decide what is shown.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The prize wheel at a mini-boss door. The standard wheel turns in first; once it has paid, the special wheel of
/// the video offer takes its place.
/// </summary>
internal static class SpinWheelScreen
{
    private const float WheelSize = 400;
    private const float SliceRadius = 104;
    /// <summary>
    /// A bulb is 30 wide, so its outer edge lies at 176 + 15 = 191, inside the wheel's half width
    /// of 200.
    /// </summary>
    private const float BulbRadius = 176;
    private const float SliceIcon = 62;
    /// <summary>
    /// Sets the number of slices and bulbs and the 45-degree step in Around.
    /// </summary>
    private const int Slices = 8;

    // csharpier-ignore
    private static AnimatorGraph PanelGraph => field ??= AnimatorGraph.Named("spin wheel")
        .State(Clip.Once("spinwheelAnimIn", 0.45f).Show("Wheels/Standard", true).Show("Wheels/Special", false)
            .Scale("Wheels", 0.3f, 1.08f, 1).Turn("Wheels", -40, 6, 0))
        .On("Reset")
        .With<AnimationEventStateBehaviour>()
        .State(Clip.Once("spinwheelAnimNext", 0.6f).Beats(0, 0.3f, 0.6f)
            .Show("Wheels/Standard", true, false, false).Show("Wheels/Special", false, true, true)
            .ScaleX("Wheels", 1, 0, 1))
        .On("complete")
        .With<AnimationEventStateBehaviour>();

    public static Widget Make()
    {
        // The two title banners share one place and read the same flag in opposite senses, so one
        // shows at a time. Wheels, Standard and Special are also clip paths in PanelGraph, so a
        // name changed here has to change there too.
        var panel = Box(
            Box().Background(Paint.Scrim),
            Sunburst(1200, Hue.Gold.Light.WithAlpha(0.14f)),
            Banner(UI_Text.spinwheel_title, Hue.Purple)
                .Anchor(Alignment.Center, 0, 276)
                .HiddenWhen(SpinWheelPanel.Paths.VisibleTitle),
            Banner(UI_Text.spinwheel_special_title, Hue.Red)
                .Anchor(Alignment.Center, 0, 276)
                .VisibleWhen(SpinWheelPanel.Paths.VisibleTitle),
            Box(
                    Wheel("Standard", "standard", SpinWheelPanel.Paths.StandardWheel),
                    Wheel("Special", "special", SpinWheelPanel.Paths.SpecialWheel).Inactive()
                )
                .Size(WheelSize)
                .Anchor(Alignment.Center, 0, 26)
                .Named("Wheels"),
            Row(
                    SpinButton(UI_Text.spinwheel_spin, SpinWheelPanel.Paths.VisibleUnlockButton),
                    SpinButton(UI_Text.spinwheel_skip, SpinWheelPanel.Paths.VisibleSkipButton),
                    WatchButton(),
                    TicketButton(),
                    Buttons
                        .Neutral(UI_Text.spinwheel_close, nameof(ISpinWheelPanel.OnClosePressed))
                        .WithKey(Key.Enter)
                        .PopsIn()
                        .VisibleWhen(SpinWheelPanel.Paths.VisibleCloseButton)
                )
                .Gap(22)
                .Anchor(Alignment.Center, 0, -248),
            Remaining(SpinWheelPanel.Paths.VisibleWatchAdButton),
            Remaining(SpinWheelPanel.Paths.VisibleAdSkipButton),
            MerchantScreen.TicketAnimation().ExposeObject(SpinWheelPanel.Paths.AdSkipAnimatorGO)
        );
        // Comes before ExposeAnimator, which hands on the animator attached here. It runs on
        // unscaled time, so a changed time scale does not slow the wheels.
        panel.Animated(PanelGraph, unscaled: true);
        return panel
            .ExposeAnimator(SpinWheelPanel.Paths.SpinWheelAnimator)
            .ShownWhile(SpinWheelPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.SpinWheelPanel))
            .Named("SpinWheelPanel");
    }

    /// <summary>
    /// The method's name hides the Art class inside this type, hence the full name in the call.
    /// </summary>
    private static Sprite Art(string part) => Kova.Engine.Drawing.Art.Sprite($"ui/spinwheel#{part}");

    private static Widget Wheel(string name, string art, [ContextPath] string path)
    {
        // ToArray matters: items is read twice, for widgets and for components, and a lazy
        // sequence would call Slice again and give SpinWheel items that are not on the wheel.
        var items = Enumerable.Range(0, Slices).Select(Slice).ToArray();
        // The bulbs start fully transparent. Bulb i stands at the angle of slice i, and
        // SpinWheelLights gets the images in that order.
        var bulbs = Enumerable
            .Range(0, Slices)
            .Select(i => Place(Image(Art("bulb")).Size(30).Tint(Color.White.WithAlpha(0f)), Around(i, BulbRadius)))
            .ToArray();
        var glow = Image(Art("glow")).Size(170).Inactive().Named("Glow");
        var pointer = Box(Image(Art("pointer")).Size(80, 320)).Size(80, 320).Named("Pointer");
        var lights = Box(bulbs).Named("Lights");
        var wheel = Box([
                Image(Art(art)).Size(WheelSize),
                glow,
                .. items.Select(item => item.Widget),
                lights,
                pointer,
                Image(Art("hub")).Size(96),
            ])
            .Size(WheelSize)
            .Pressable(nameof(ISpinWheelPanel.OnSpinPressed))
            .InteractableWhen(SpinWheelPanel.Paths.SpinWheelClickable)
            .Silent();
        // SpinWheel and SpinWheelLights refer to each other, so the lights are made first and
        // handed to the wheel, and the link back is set once the wheel exists.
        wheel.With<SpinWheelLights>(
            out var lamps,
            light => light.lightups = [.. bulbs.Select(bulb => bulb.Get<Image>())]
        );
        wheel.With<SpinWheel>(spin =>
        {
            spin.items = [.. items.Select(item => item.Item)];
            spin.spinWheelLights = lamps;
            spin.arrowTransform = pointer.Transform;
            spin.iconGlowTransform = glow.Transform;
        });
        lamps.spinwheel = wheel.Get<SpinWheel>();
        return wheel.Bind<UISpinWheelBinding>(path, binding => binding._spinWheel = wheel.Get<SpinWheel>()).Named(name);
    }

    private static Widget Place(Widget widget, Vector2 at) => widget.At(at.X, at.Y);

    /// <summary>Where slice <paramref name="index"/> sits: its middle, counted anticlockwise from the top.</summary>
    private static Vector2 Around(int index, float radius)
    {
        // The half step puts a slice's middle, not its edge, at the angle. Index 0 gives 22.5
        // degrees and, at radius 104, about (-39.8, 96.1), just left of the top.
        float angle = (index + 0.5f) * MathF.Tau / Slices;
        return new(-MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
    }

    private static (Widget Widget, SpinWheelItem Item) Slice(int index)
    {
        var equipmentBG = Image(Chrome.Tile).Size(SliceIcon);
        var equipmentIcon = Image().Size(SliceIcon * 0.8f);
        var powerupIcon = Image().Size(SliceIcon);
        // Positions here become positions in item.icons, so reordering changes which icon an index
        // picks. For equipment and power-ups the list holds the wrapping box, while the inner
        // images, still without a sprite, go to fields of their own.
        Widget[] icons =
        [
            Icon(Icons.Crate, SliceIcon),
            Icon(Icons.Cash, SliceIcon * 0.85f),
            Box(Icon(Icons.Cash, SliceIcon * 0.8f).At(-8, -6), Icon(Icons.Cash, SliceIcon * 0.8f).At(8, 8))
                .Size(SliceIcon),
            Icon(Icons.Gold, SliceIcon),
            Box(equipmentBG, equipmentIcon).Size(SliceIcon),
            Box(powerupIcon).Size(SliceIcon),
        ];
        var label = Label(Plain("0"), 22).Size(84, 30).At(0, -36).Inactive();
        var slice = Place(Box([.. icons, label]).Size(SliceIcon), Around(index, SliceRadius)).Named($"Slice{index}");
        slice
            .With<PulseScale>(pulse => (pulse.range, pulse.speed) = (0.08f, 8f))
            .With<SpinWheelItem>(
                out var item,
                item =>
                {
                    item.rectTransform = slice.RectTransform;
                    item.label = label.Get<Text>();
                    item.powerupIcon = powerupIcon.Get<Image>();
                    item.equipmentIcon = equipmentIcon.Get<Image>();
                    item.equipmentBG = equipmentBG.Get<Image>();
                    item.icons = [.. icons.Select(icon => icon.GameObject)];
                }
            );
        return (slice, item);
    }

    /// <summary>
    /// Spin and Skip differ only in text and flag: both answer to Space and call OnSpinPressed.
    /// </summary>
    private static Widget SpinButton([LocaliseKey] string text, [ContextPath] string visible) =>
        Buttons.Primary(text, nameof(ISpinWheelPanel.OnSpinPressed)).WithKey(Key.Space).PopsIn().VisibleWhen(visible);

    /// <summary>
    /// Made twice at one spot, once for each offer button's flag, so the text shows if either
    /// button does.
    /// </summary>
    private static Widget Remaining([ContextPath] string shownWith) =>
        Label(Bound(SpinWheelPanel.Paths.RemainingAdsText), 17)
            .Tint(Paint.Gold)
            .Anchor(Alignment.Center, 0, -298)
            .VisibleWhen(shownWith);

    private static Widget WatchButton() =>
        Buttons
            .Labelled(Hue.Purple, UI_Text.spinwheel_watch, nameof(ISpinWheelPanel.OnWatchAdPressed), Icons.Video)
            .PopsIn()
            .VisibleWhen(SpinWheelPanel.Paths.VisibleWatchAdButton);

    private static Widget TicketButton() =>
        Buttons
            .Labelled(Hue.Purple, UI_Text.spinwheel_ticket, nameof(ISpinWheelPanel.OnSkipAdButtonPressed), Icons.Ticket)
            .PopsIn()
            .VisibleWhen(SpinWheelPanel.Paths.VisibleAdSkipButton);
}
