/*
 * Builds the layer that guides a new player over the other screens. Make stacks three parts in one
 * box: the instruction cards, the keyhole and a catcher for presses anywhere. Nothing here decides
 * what shows; each part follows values in the Tutorial scope, named through nameof. Keyhole is the
 * intricate part: it builds the bands, the hole and the arrow first, then hands their transforms
 * to KeyholeMaskBinding and KeyholeArrow, which need objects that exist only once the tree is
 * made.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The tutorial over every screen: a lit keyhole around the one control to press, the rest dimmed and closed to the
/// pointer, and the instruction cards of a drive.
/// </summary>
internal static class TutorialOverlay
{
    /// <summary>
    /// The side of each square band. A band grows 2400 units away from the hole, but the top and
    /// bottom ones, pivoted at the middle of an edge, reach only 1200 to each side of the point
    /// where they are put. Anything beyond a band's reach stays bright and can be pressed.
    /// </summary>
    private const float Far = 2400;
    /// <summary>
    /// Shared by a card's window and its text, which is 80 narrower: 520 - 80 = 440.
    /// </summary>
    private const float CardWidth = 520;
    /// <summary>
    /// Bands of this colour must not overlap: two layers at 0.62 let through 0.38 * 0.38 of the
    /// light, about 0.14, and would show as a darker patch.
    /// </summary>
    private static readonly Color Dim = Paint.Ink.WithAlpha(0.62f);

    public static Widget Make() =>
        Box(Cards(), Keyhole(), ClickAnywhere()).Scope(nameof(MainUIBinding.Tutorial)).Named("Tutorial");

    /// <summary>The dim bands meet at the hole's edges; each band also takes the pointer off what it covers.</summary>
    private static Widget Keyhole()
    {
        // The pivot is the edge that touches the hole, so a band put at the hole's top edge grows
        // upward from it whatever the hole's size. The other three follow the same rule, each with
        // its pivot on the side facing the hole.
        var top = Band().Pivot(Alignment.Bottom).Size(Far, Far);
        var bottom = Band().Pivot(Alignment.Top).Size(Far, Far);
        // The side blockers have no colour and only stop presses. At 2400 high they run behind the
        // top and bottom bands, where a dim background would darken the picture twice.
        var left = Box().Solid().Pivot(Alignment.Right).Size(Far, Far);
        var right = Box().Solid().Pivot(Alignment.Left).Size(Far, Far);
        // The icon bobs inside this box, while the box itself carries the anchor and KeyholeArrow,
        // which keeps the bobbing apart from the arrow's placing.
        var arrow = Box(Icon(Icons.Down, KeyholeArrow.Size).Bobbing(KeyholeArrow.Bob, 0.8f))
            .Size(KeyholeArrow.Size)
            .Anchor(Alignment.Top, 0, KeyholeArrow.Gap)
            .Pivot(Alignment.Center)
            .With<KeyholeArrow>(out var guide)
            .Named("GuideArrow");
        // All that must move and resize with the hole is its child, so only this rectangle has to
        // be fitted to a target. The ring's negative margin takes it 14 units out on each side: a
        // hole of 100 by 60 has a ring of 128 by 88.
        var hole = Box(
                // The side bands are dimmed by these children of the hole, which keep to its height.
                Band().Anchor(Alignment.Left).Pivot(Alignment.Right).Width(Far).FillHeight(),
                Band().Anchor(Alignment.Right).Pivot(Alignment.Left).Width(Far).FillHeight(),
                // Wide enough to pass outside the key cap on a button's corner.
                Image(Chrome.Outline).Tint(Paint.Gold).Margin(-14).Pulsing(0.04f).Named("Ring"),
                arrow
            )
            .Named("Hole");
        // Set only now because the arrow is a child of the hole and so is made before it.
        guide._hole = hole.RectTransform;
        // One object holds all that is seen of the keyhole, so it can be switched as a whole. The
        // binding sits on the box around it, not on the frame, and is not switched off with it.
        var frame = Box(top, bottom, left, right, hole).Named("Frame");
        return Box(frame)
            .Named("Keyhole")
            .ExposeRect(nameof(UITutorial.Keyhole))
            .Bind<KeyholeMaskBinding>(
                nameof(UITutorial.KeyholeTarget),
                keyhole =>
                {
                    (keyhole._visibilityGameObject, keyhole._mask) = (frame.GameObject, hole.RectTransform);
                    guide._keyhole = keyhole;
                    // The order is top, bottom, left, right. All four have the same type, so a
                    // swap would still compile, but would put a band whose pivot is on the wrong
                    // edge.
                    keyhole._blockers = new(
                        top.RectTransform,
                        bottom.RectTransform,
                        left.RectTransform,
                        right.RectTransform
                    );
                }
            );
    }

    private static Widget Band() => Box().Background(Dim);

    /// <summary>
    /// Has no background, so it is unseen; while its flag is up it takes the press and passes it to
    /// OnClickAnywhere.
    /// </summary>
    private static Widget ClickAnywhere() =>
        Box()
            .Solid()
            .OnClick(nameof(IUITutorial.OnClickAnywhere))
            .VisibleWhen(nameof(UITutorial.VisibleClickAnywhere))
            .Named("ClickAnywhere");

    /// <summary>
    /// Each card pairs its own close handler with its own flag, and the two must belong to the same
    /// instruction, or closing one card would report another. Cards without keys pass nothing for
    /// the last parameter, which adds no row.
    /// </summary>
    private static Widget Cards() =>
        Box(
                Card(
                    UI_Text.tutorial_drive_title,
                    Icons.Car,
                    UI_Text.tutorial_drive,
                    nameof(IUITutorial.OnDrivingInstructionClosed),
                    nameof(UITutorial.VisibleDrivingInstruction),
                    Keys(
                        (UI_Text.drive_keys_gas, Key.W),
                        (UI_Text.drive_keys_brake, Key.S),
                        (UI_Text.drive_keys_left, Key.A),
                        (UI_Text.drive_keys_right, Key.D)
                    )
                ),
                Card(
                    UI_Text.tutorial_scrap_title,
                    Icons.Scrap,
                    UI_Text.tutorial_scrap,
                    nameof(IUITutorial.OnScrapMetalInstructionClosed),
                    nameof(UITutorial.VisibleScrapMetalInstruction)
                ),
                Card(
                    UI_Text.tutorial_boost_title,
                    Icons.Bolt,
                    UI_Text.tutorial_boost,
                    nameof(IUITutorial.OnBoostInstructionClosed),
                    nameof(UITutorial.VisibleBoostInstruction),
                    Keys((UI_Text.hud_boost, Key.Space))
                ),
                Card(
                    UI_Text.tutorial_weapon_title,
                    Icons.Target,
                    UI_Text.tutorial_weapon,
                    nameof(IUITutorial.OnWeaponInstuctionClosed),
                    nameof(UITutorial.VisibleWeaponInstruction)
                )
            )
            .Named("Cards");

    /// <summary>A card shows while its flag is up, and starts to fade as soon as it is closed.</summary>
    private static Widget Card(
        [LocaliseKey] string title,
        Sprite icon,
        [LocaliseKey] string body,
        [ContextPath] string onClose,
        [ContextPath] string visible,
        params Widget[] more
    ) =>
        Box(
                // The road dims behind the card, and takes no presses meanwhile.
                Box(Box().Background(Paint.Ink)).BindAlpha(nameof(UITutorial.BackgroundAlpha)).Named("Shade"),
                Box(
                        Window(
                                title,
                                null,
                                Hue.Orange,
                                [
                                    Showcase(icon, 84),
                                    Paragraph(body).Width(CardWidth - 80),
                                    .. more,
                                    Buttons.Primary(UI_Text.popup_button_got_it, onClose).WithKey(Key.Enter),
                                ]
                            )
                            .Width(CardWidth)
                            .At(0, 0)
                    )
                    .VisibleWhen(nameof(UITutorial.InstructionFadeAnim), 0)
                    .PopsIn()
            )
            .ShownWhile(visible)
            .Named(title);

    /// <summary>
    /// The gap of 6 inside a pair is smaller than the 18 between pairs, so each name reads as
    /// belonging to the key on its left.
    /// </summary>
    private static Widget Keys(params (Words Name, Key Key)[] keys) =>
        Row(keys.Select(key => Row(Keycap(key.Key), Label(key.Name, 16)).Gap(6))).Gap(18);
}
