/*
 * Builds what surrounds the car when a piece is found: Make() gives the banner and the button as a
 * widget, and Backdrop() gives the dimmed, lit background as a template for the scene. The two
 * share no state. The widget takes its texts' visibility and its closing from the CarUnlockPopup
 * binding.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The words and the button around a car that has just gained a piece. The garage's camera draws the car.</summary>
internal static class CarPieceScreen
{
    /// <summary>
    /// One flag drives both banners in opposite senses, so the two texts, which share one place,
    /// never show together.
    /// </summary>
    private const string Unlocked = CarUnlockPopup.Paths.VisibleNewCarUnlocked;

    /// <summary>
    /// The banner sits 240 above the middle and the button 240 below it, which leaves the space
    /// between them to the car. The button appears only once VisibleCloseButton is set.
    /// </summary>
    public static Widget Make() =>
        Box(
                Box().Solid(),
                Box(
                        Banner(UI_Text.car_piece_found, Hue.Blue).Anchor(Alignment.Center).HiddenWhen(Unlocked),
                        Banner(UI_Text.car_piece_last, Hue.Orange).Anchor(Alignment.Center).VisibleWhen(Unlocked)
                    )
                    .Size(700, 72)
                    .Anchor(Alignment.Center, 0, 240)
                    .SlidesIn(0, 70),
                Buttons
                    .Primary(UI_Text.@continue, nameof(CarUnlockPopup.OnClose))
                    .WithKey(Key.Enter)
                    .Anchor(Alignment.Center, 0, -240)
                    .PopsIn()
                    .VisibleWhen(CarUnlockPopup.Paths.VisibleCloseButton)
            )
            .ShownWhile(CarUnlockPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.CarUnlockPopup))
            .Named("CarUnlockPopup");

    /// <summary>Dims the room behind the car, and lights the car from behind.</summary>
    public static Template Backdrop()
    {
        // Both stops of the gradient have the same colour and alpha, so the dimming is even over
        // the 20 by 8 area. The glow has order 1 on the same layer to lie over it, and its scale
        // divides by the sprite's size so that it measures 7.5 by 5 whatever the drawing's size.
        var area = Rect.FromCenter(Vector2.Zero, new(20f, 8f));
        return Template
            .Named("dimmer")
            .Mesh(
                Mesh.VerticalGradient(area, (0f, Paint.Scrim.WithAlpha(0.9f)), (1f, Paint.Scrim.WithAlpha(0.9f))),
                layer: "Sky"
            )
            .Child(
                Template
                    .Named("light")
                    .At(0f, 0.3f)
                    .Scaled(7.5f / Chrome.Glow.Size.X, 5f / Chrome.Glow.Size.Y)
                    .Sprite(Chrome.Glow, order: 1, layer: "Sky", color: Paint.Sky)
            );
    }
}
