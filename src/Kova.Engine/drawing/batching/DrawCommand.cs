namespace Kova.Engine.Drawing;

public enum StencilAction
{
    /// <summary>Draws everywhere.</summary>
    Ignore,

    /// <summary>Draws where the stencil equals the level.</summary>
    Test,

    /// <summary>Draws no colour, and raises the stencil where it equals the level.</summary>
    Raise,

    /// <summary>Draws no colour, and lowers the stencil where it equals the level.</summary>
    Lower,
}

/// <summary>All that must be equal for triangles to share a draw call. The default shader has no material.</summary>
public readonly record struct DrawState(
    Texture Texture,
    Material? Material,
    PropertyBlock? Overrides,
    BlendMode Blend,
    Rect? Clip,
    StencilAction Stencil,
    int StencilLevel
);

/// <summary>One draw call: a run of a draw list's indices. Without a flash in it, a cheaper program will do.</summary>
public record struct DrawCommand(DrawState State, int FirstIndex, int IndexCount, bool HasFlash = false);
