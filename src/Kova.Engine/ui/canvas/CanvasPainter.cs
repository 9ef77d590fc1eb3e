using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Walks a canvas and draws what shows. It never enters a branch that is inactive or fully faded.</summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        Paint(canvas.Transform, list, CanvasGroup.Around(canvas.Transform.Parent).Alpha);
        list.Matrix = Matrix3x2.Identity;
        list.SetMaterial(null);
    }

    private static void Paint(Transform node, DrawList list, float alpha)
    {
        var rect = node as RectTransform;
        if (rect?.Group is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        if (rect?.Graphic is { } graphic && rect.Mask is not { ShowGraphic: false })
            graphic.Render(list, alpha);
        if (rect?.Mask is { } mask)
            PaintMasked(rect, mask, list, alpha);
        else
            PaintChildren(node, list, alpha);
    }

    private static void PaintChildren(Transform node, DrawList list, float alpha)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (BelongsToParentCanvas(children[i]))
                Paint(children[i], list, alpha);
        }
    }

    public static bool BelongsToParentCanvas(Transform child) =>
        child.GameObject.ActiveSelf
        && child is not RectTransform { Canvas: { Enabled: false } or { OverrideSorting: true } };

    private static void PaintMasked(RectTransform rect, Mask mask, DrawList list, float alpha)
    {
        if (mask.UseGraphicShape && rect.Graphic is { } shape)
        {
            list.BeginMask();
            shape.Render(list, 1);
            list.EndMask();
            PaintChildren(rect, list, alpha);
            list.PopMask();
            return;
        }
        list.Matrix = rect.World2D;
        list.PushClip(rect.Rect);
        if (list.Clip is { Width: > 0, Height: > 0 })
            PaintChildren(rect, list, alpha);
        list.PopClip();
    }
}
