namespace Kova.Content;

/// <summary>
/// Shades the road's ground by how deep a point lies under its own surface, so that the soil steps darker in flat
/// layers that follow every hill and dip. Each ground bakes that depth into a small texture when it is made.
/// </summary>
public static class GroundShading
{
    // How much each layer under the sunlit lip darkens the soil, and how many layers there are before it stays dark.
    private const float LayerShade = 0.11f;
    private const int Layers = 4;

    // The depth texture's green holds the top of the depth at this many times its red's scale.
    private const float FineDepthScale = 4f;

    public static Material Material =>
        field ??= new Material(
            new Shader(
                "TerrainGradient",
                """
                uniform sampler2D _distanceTexture;
                uniform vec4 _localBound; uniform vec4 _worldUVScale; uniform vec4 _terrainOrigin;
                vec4 shade() {
                    vec4 soil = tinted(texture(_MainTex, uv));
                    vec2 local = world - _terrainOrigin.xy;
                    vec2 at = (local - _localBound.xy) / max(_localBound.zw, vec2(0.001));
                    vec4 baked = texture(_distanceTexture, at);
                    float depth = (baked.g < 0.99 ? baked.g / FINE : baked.r) * _terrainOrigin.z;
                    float wobble = 0.18 * sin(local.x * 6.2831853 / _worldUVScale.x)
                        + 0.1 * sin(local.x * 6.2831853 / (0.37 * _worldUVScale.y) + 1.7);
                    float steps = (depth + wobble) / (0.5 * _worldUVScale.z) + 0.45;
                    float edge = fwidth(steps) + 0.001;
                    float nearest = floor(steps + 0.5);
                    float layer = clamp(nearest - 1.0 + smoothstep(-edge, edge, steps - nearest), 0.0, LAYERS);
                    float lip = 1.0 - smoothstep(0.12, 0.2, depth);
                    float light = 1.0 - LAYER_SHADE * layer + 0.1 * lip;
                    return vec4(soil.rgb * light, soil.a);
                }
                """.Replace("LAYERS", $"{Layers:0.0}").Replace("LAYER_SHADE", $"{LayerShade:0.00}").Replace(
                    "FINE",
                    $"{FineDepthScale:0.0}"
                )
            )
        );

    /// <summary>
    /// Bakes the depth under the surface (points from left to right in the ground's own space) and hands it to the
    /// ground's shading: each texel holds in red its distance to the nearest point of the surface, as a fraction of
    /// the baked depth, and in green the same at four times the scale, for the fine layers near the top (one where
    /// that is deeper); above the surface both are zero. The texture belongs to the ground's template, and goes with
    /// its road (<see cref="TerrainGradient.ReleaseBake"/>).
    /// </summary>
    public static void Bake(TerrainGradient gradient, ReadOnlySpan<Vector2> surface)
    {
        var texel = Texels(gradient, surface, out var bound);
        var texture = new Texture(TerrainGradient.TEXTURE_SIZE_X, TerrainGradient.TEXTURE_SIZE_Y)
        {
            Name = "ground depth",
        };
        for (int y = 0; y < texture.Height; y++)
        for (int x = 0; x < texture.Width; x++)
            texture.SetPixel(x, y, texel(x, y));
        texture.Apply();
        (gradient._distanceTexture, gradient._localBound) = (texture, bound);
    }

    /// <summary>What the bake puts in each texel of the depth texture, and the area that the texture covers.</summary>
    internal static Func<int, int, Color> Texels(
        TerrainGradient gradient,
        ReadOnlySpan<Vector2> surface,
        out Vector4 bound
    )
    {
        var heights = Heights(surface, out float left, out float step);
        float top = heights.Max();
        float bottom = heights.Min() - gradient._sdfHeight * gradient._sizeScale;
        float right = surface[^1].X;
        var area = bound = new Vector4(surface[0].X, bottom, right - surface[0].X, top - bottom);
        float depthRange = gradient._sdfHeight * gradient._sizeScale;
        return (x, y) =>
        {
            var point = new Vector2(
                area.X + (x + 0.5f) / TerrainGradient.TEXTURE_SIZE_X * area.Z,
                area.Y + (y + 0.5f) / TerrainGradient.TEXTURE_SIZE_Y * area.W
            );
            float value = Math.Clamp(Depth(heights, left, step, point) / depthRange, 0f, 1f);
            return new Color(value, Math.Clamp(value * FineDepthScale, 0f, 1f), 0f, 1f);
        };
    }

    // The surface's height at evenly spaced places, reaching a little past both ends, where the ground runs on level
    // into the next section's.
    private static float[] Heights(ReadOnlySpan<Vector2> surface, out float left, out float step)
    {
        left = surface[0].X - TerrainGradient.NEIGHBOUR_EXPAND;
        float right = surface[^1].X + TerrainGradient.NEIGHBOUR_EXPAND;
        step = (right - left) / (TerrainGradient.HEIGHT_ARRAY_LENGTH - 1);
        var heights = new float[TerrainGradient.HEIGHT_ARRAY_LENGTH];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = HeightAt(surface, left + i * step);
        return heights;
    }

    private static float HeightAt(ReadOnlySpan<Vector2> surface, float x)
    {
        if (x <= surface[0].X)
            return surface[0].Y;
        for (int i = 1; i < surface.Length; i++)
            if (x <= surface[i].X)
            {
                var (a, b) = (surface[i - 1], surface[i]);
                return b.X - a.X < 1e-5f ? b.Y : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            }
        return surface[^1].Y;
    }

    private static float Depth(float[] heights, float left, float step, Vector2 point)
    {
        float column = (point.X - left) / step;
        int index = Math.Clamp((int)column, 0, heights.Length - 2);
        float surfaceY = heights[index] + (heights[index + 1] - heights[index]) * Math.Clamp(column - index, 0f, 1f);
        if (point.Y >= surfaceY)
            return 0f;
        float nearest = surfaceY - point.Y;
        for (int i = 1; i < heights.Length; i++)
        {
            var a = new Vector2(left + (i - 1) * step, heights[i - 1]);
            var b = new Vector2(left + i * step, heights[i]);
            if (MathF.Abs(a.X - point.X) > nearest + step)
                continue;
            nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
        }
        return nearest;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        float t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, a + along * t);
    }
}
