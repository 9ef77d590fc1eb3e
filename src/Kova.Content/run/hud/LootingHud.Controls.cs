/*
 * Builds the on-screen controls and the arrows that point to enemies. Controls holds two
 * joysticks, of which the FixedJoystick flag shows one, and the jump button; Stick draws the same
 * ring of key caps for either kind. Arrows fills a list with one pointer for each bound indicator.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class LootingHud
{
    private const float StickSize = 104;

    // The hero reads the keys itself, so these only show them.
    private static Widget Controls() =>
        Box(
                Stick<DynamicJoystick>()
                    .Anchor(Alignment.BottomLeft)
                    .Size(480, 380)
                    .HiddenWhen(GameLooting.Paths.FixedJoystick),
                Stick<FixedJoystick>()
                    .Anchor(Alignment.BottomLeft)
                    .Size(180, 170)
                    .VisibleWhen(GameLooting.Paths.FixedJoystick),
                Buttons
                    .Hold(Hue.Green, Buttons.Wording(UI_Text.hud_jump), nameof(IGameLooting.OnJumpButtonPressed))
                    .Hinting(Key.Space)
                    .Size(130, 80)
                    .Anchor(Alignment.BottomRight, -Edge, Edge)
                    .With<GivesWay>()
                    .VisibleWhen(GameLooting.Paths.VisibleActionButtons)
            )
            .Alpha(0.88f)
            .Named("Controls");

    private static Widget Stick<TStick>()
        where TStick : Joystick, new()
    {
        // The key caps sit 104 / 2 - 4 = 48 from the centre, just inside the ring's edge.
        const float reach = StickSize / 2 - 4;
        // GivesWay is on the ring, not on the whole joystick, so the hero has to be behind the
        // drawn ring to fade it; the dynamic stick's area of 480 by 380 does not count.
        var ring = Box(
                Keycap(Key.A).At(-reach, 0),
                Keycap(Key.D).At(reach, 0),
                Keycap(Key.W).At(0, reach),
                Keycap(Key.S).At(0, -reach)
            )
            .Backed(Drawing("stick"))
            .Size(StickSize)
            .Anchor(Alignment.BottomLeft, Edge + 10, Edge)
            .With<GivesWay>();
        return Joystick<TStick>(ring, Image(Chrome.Round(Hue.Blue)).Size(50)).Named(typeof(TStick).Name);
    }

    private static Widget Arrows()
    {
        // The shadow and the pointer are exposed as two rects. Were they one, turning it would
        // swing the shadow's offset of (2, -4) round with the arrow.
        var arrow = Box(
                Pointer(Paint.Ink.WithAlpha(0.5f)).At(2, -4).ExposeRect(EnemyArrowIndicator.Paths.ShadowPivot),
                Pointer(Color.White).At(0, 0).ExposeRect(EnemyArrowIndicator.Paths.PivotTransform)
            )
            .Size(44)
            .At(0, 0)
            .ExposeRect(EnemyArrowIndicator.Paths.RectTransform)
            .VisibleWhen(EnemyArrowIndicator.Paths.Visible);
        return Box()
            .Margin(30)
            .BindList(EnemyArrowIndicators.Paths.IndicatorsList, arrow)
            .VisibleWhen(EnemyArrowIndicators.Paths.Visible)
            .Scope(nameof(GameLooting.EnemyArrowIndicators));

        static Widget Pointer(Color tint) => Icon(Drawing("pointer"), 44).Tint(tint);
    }
}
