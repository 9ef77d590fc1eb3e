/*
 * Draws a canvas depth first, a node's graphic before its children, so later siblings land on top
 * of earlier ones. Alpha is passed down as an argument, while matrix, clips and masks are state on
 * the shared DrawList, so a push must be popped before the next sibling's turn. Both entry points
 * reset OnScreen, the matrix and the material once the walk ends. PaintFrom follows the path down
 * to the cover, then hands over to the ordinary walk.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Walks a canvas and draws what shows. It never enters a branch that is inactive or fully faded.</summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        list.OnScreen = canvas.Root.Mode == CanvasMode.Overlay;
        // Paint multiplies in the group on the canvas's own node, so the starting alpha is taken
        // from around its parent.
        Paint(canvas.Transform, list, CanvasGroup.Around(canvas.Transform.Parent).Alpha);
        list.OnScreen = false;
        list.Matrix = Matrix3x2.Identity;
        list.SetMaterial(null);
    }

    /// <summary>Draws only what lies in front of <paramref name="cover"/>, which hides the rest.</summary>
    public static void PaintFrom(Canvas canvas, Transform cover, DrawList list)
    {
        list.OnScreen = true;
        PaintFrom(canvas.Transform, cover, list, CanvasGroup.Around(canvas.Transform.Parent).Alpha);
        list.OnScreen = false;
        list.Matrix = Matrix3x2.Identity;
        list.SetMaterial(null);
    }

    // The cover's ancestors hold no mask, and their own graphics and the branches before it lie behind it.
    private static void PaintFrom(Transform node, Transform cover, DrawList list, float alpha)
    {
        if (node == cover)
        {
            Paint(node, list, alpha);
            return;
        }
        if (node is RectTransform { Group: { Enabled: true } group })
            alpha *= group.Alpha;
        var children = node.Children;
        int i = 0;
        // The cover must lie below this node, because the search stops only at the child that
        // holds it.
        while (!Holds(children[i], cover))
            i++;
        PaintFrom(children[i], cover, list, alpha);
        for (i++; i < children.Count; i++)
        {
            if (BelongsToParentCanvas(children[i]))
                Paint(children[i], list, alpha);
        }
    }

    /// <summary>Whether a node lies on a branch, or is its root.</summary>
    internal static bool Holds(Transform branch, Transform node)
    {
        for (Transform? at = node; at is not null; at = at.Parent)
        {
            if (at == branch)
                return true;
        }
        return false;
    }

    private static void Paint(Transform node, DrawList list, float alpha)
    {
        var rect = node as RectTransform;
        // Groups multiply: one at 0.5 inside one at 0.4 draws its branch at 0.2.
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

    /// <summary>
    /// EventSystem uses the same test, so drawing and hit testing enter the same branches.
    /// </summary>
    public static bool BelongsToParentCanvas(Transform child) =>
        child.GameObject.ActiveSelf
        && child is not RectTransform { Canvas: { Enabled: false } or { OverrideSorting: true } };

    private static void PaintMasked(RectTransform rect, Mask mask, DrawList list, float alpha)
    {
        if (mask.UseGraphicShape && rect.Graphic is { } shape)
        {
            list.BeginMask();
            // The shape is drawn at full alpha, so a faded group does not weaken the mask itself.
            shape.Render(list, 1);
            list.EndMask();
            PaintChildren(rect, list, alpha);
            list.PopMask();
            return;
        }
        list.Matrix = rect.World2D;
        list.PushClip(rect.Rect);
        // Nested clips may leave nothing to show. The pop stays outside the test to keep pushes
        // and pops paired.
        if (list.Clip is { Width: > 0, Height: > 0 })
            PaintChildren(rect, list, alpha);
        list.PopClip();
    }
}
