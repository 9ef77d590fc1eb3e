namespace Kova.Engine.Drawing;

/// <summary>A vertex as the graphics device takes it; the colours are RGBA bytes, the tint premultiplied.</summary>
public readonly record struct PackedVertex(Vector2 Position, Vector2 UV, uint Tint, uint Flash, Vector4 Data = default)
{
    public static uint Premultiply(Color color)
    {
        float alpha = Maths.Clamp01(color.A);
        return Pack(new Vector4(color.R, color.G, color.B, 1f), alpha);
    }

    internal static uint Pack(Vector4 color, float scale)
    {
        var bytes = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * (255f * scale) + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }
}
