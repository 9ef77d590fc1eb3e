/*
 * Translates the engine's blend mode, clip and stencil action into OpenGL calls. GlDevice.Draw
 * calls all three methods together when any of their inputs changes. Each one also switches its
 * feature off when it is not wanted, so no setting leaks in from an earlier command.
 */
using Silk.NET.OpenGL;

namespace Kova.Desktop;

/// <summary>Sets the fixed-function state of a draw call.</summary>
internal static class GlState
{
    public static void SetBlend(this GL gl, BlendMode blend)
    {
        if (blend == BlendMode.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }
        gl.Enable(EnableCap.Blend);
        // Multiply gives source * target + target * (1 - source alpha) and leaves the target's
        // alpha alone: 0.25 at alpha 0.5 over 0.8 gives 0.2 + 0.4 = 0.6. The other modes expect
        // colour already multiplied by alpha.
        if (blend == BlendMode.Multiply)
            gl.BlendFuncSeparate(
                BlendingFactor.DstColor,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.Zero,
                BlendingFactor.One
            );
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void SetClip(this GL gl, Rect? clip, Rect view, Vector2Int pixels)
    {
        if (clip is not { } rect)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        var scale = new Vector2(pixels.X, pixels.Y) / view.Size;
        // Both edges are rounded before the size is taken, so clips that share an edge meet
        // without gap or overlap.
        var min = Vector2.Round((rect.Min - view.Min) * scale);
        var size = Vector2.Round((rect.Max - view.Min) * scale) - min;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    public static void SetStencil(this GL gl, StencilAction action, int level)
    {
        // Raise and Lower draw a mask's shape into the stencil buffer only, so colour writes are
        // off for them.
        bool paints = action is StencilAction.Ignore or StencilAction.Test;
        gl.ColorMask(paints, paints, paints, paints);
        if (action == StencilAction.Ignore)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }
        var change = action switch
        {
            StencilAction.Raise => StencilOp.Incr,
            StencilAction.Lower => StencilOp.Decr,
            _ => StencilOp.Keep,
        };
        gl.Enable(EnableCap.StencilTest);
        // Only pixels at exactly this level pass, and only those change: Raise at level 1 makes
        // them 2, so a nested mask stays within its outer one, and Lower at level 2 brings them
        // back to 1.
        gl.StencilFunc(StencilFunction.Equal, level, 0xff);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, change);
    }
}
