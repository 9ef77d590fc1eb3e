using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

public partial class Widget
{
    /// <summary>Covers this widget with a sprite, sliced if it has a border. It takes the pointer, as a panel does.</summary>
    public Widget Background(Sprite? sprite, Color? tint = null)
    {
        GameObject.GetComponent<HitArea>()?.DestroyImmediate();
        if (GameObject.GetComponent<Graphic>() is { } other and not UI.Image)
            throw new InvalidOperationException(
                $"{Transform.Path} already draws a {other.GetType().Name}; put it in a stack"
            );
        return Ensure<Image>(image =>
            (image.Sprite, image.Type, image.Color) = (sprite, ImageType.Sliced, tint ?? Color.White)
        );
    }

    public Widget Background(Color color) => Background(null, color);

    public Widget Tint(Color color) => Own<Graphic>(graphic => graphic.Color = color);

    public Widget Tiled() => Own<Image>(image => image.Type = ImageType.Tiled);

    public Widget Filled(FillMethod method = FillMethod.FromLeft, float amount = 1) =>
        Own<Image>(image => (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, amount));

    /// <summary>Breaks a text into lines at its width.</summary>
    public Widget Wrapped() => Own<Text>(text => text.Style = text.Style with { Wrap = true });

    /// <summary>Lets a text shrink to fit, down to a share of its size.</summary>
    public Widget Shrinking(float minScale = 0.5f) =>
        Own<Text>(text => text.Style = text.Style with { MinScale = minScale });

    public Widget Alpha(float alpha) => Ensure<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public Widget Clipped() => Ensure<Mask>();

    /// <summary>Is drawn and hit by an order of its own, over whatever has a lower one.</summary>
    public Widget Sorted(int order) =>
        Ensure<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, order));
}
