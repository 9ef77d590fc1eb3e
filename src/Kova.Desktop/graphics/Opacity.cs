using System.Runtime.InteropServices;

namespace Kova.Desktop;

/// <summary>
/// Finds draw calls that cover all that they touch. Blending such a call changes nothing, so it is drawn without: a
/// software renderer then writes its pixels without reading those behind.
/// </summary>
internal static class Opacity
{
    private const uint AlphaMask = 0xff000000;

    /// <summary>Whether RGBA pixels all have full alpha.</summary>
    public static bool Covers(ReadOnlySpan<byte> pixels)
    {
        var words = MemoryMarshal.Cast<byte, uint>(pixels);
        foreach (uint word in words)
        {
            if ((word & AlphaMask) != AlphaMask)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The blending that a command needs: none when it draws an opaque texture through the default shader, blended
    /// normally, with every vertex at full alpha (an additive or faded vertex has less).
    /// </summary>
    public static BlendMode BlendOf(in DrawCommand command, DrawList list, bool opaqueTexture)
    {
        var state = command.State;
        bool paints = state.Stencil is StencilAction.Ignore or StencilAction.Test;
        if (!opaqueTexture || state.Blend != BlendMode.Normal || state.Material is not null || !paints)
            return state.Blend;
        var vertices = list.Vertices;
        foreach (int index in list.Indices.Slice(command.FirstIndex, command.IndexCount))
        {
            if ((vertices[index].Tint & AlphaMask) != AlphaMask)
                return state.Blend;
        }
        return BlendMode.Opaque;
    }
}
