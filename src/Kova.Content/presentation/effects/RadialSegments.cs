namespace Kova.Content;

/// <summary>
/// The round bar cut into segments that the broken machines fill: whole segments in the low colour up to the low fill,
/// the one being filled in the high colour up to the high fill, and the rest in the renderer's own colour. Fills are
/// fractions of the turn, clockwise from the top; gaps of the segment spacing (a fraction of a segment) part them.
/// Give it a ring-shaped sprite and write its values with <see cref="SpritesRadialSegmentsShader"/>.
/// </summary>
public static class RadialSegments
{
    public static Material Material => field ??= new Material(
            new Shader(
                "RadialSegments",
                """
                uniform vec4 _FillLowAmount; uniform vec4 _FillHighAmount;
                uniform vec4 _FillLowColor; uniform vec4 _FillHighColor;
                uniform vec4 _SegmentSpacing; uniform vec4 _SegmentCount;
                vec4 shade() {
                    vec4 texel = texture(_MainTex, uv);
                    vec2 d = uv - vec2(0.5);
                    float turn = fract(atan(d.x, d.y) / 6.2831853 + 1.0);
                    float count = max(_SegmentCount.x, 1.0);
                    float within = fract(turn * count + 0.5);
                    float edge = fwidth(turn * count) + 0.001;
                    float open = smoothstep(0.5 * _SegmentSpacing.x, 0.5 * _SegmentSpacing.x + edge, abs(within - 0.5));
                    if (count <= 1.0) open = 1.0;
                    vec4 empty = texel * tint;
                    vec4 low = vec4(_FillLowColor.rgb, 1.0) * _FillLowColor.a * texel.a;
                    vec4 high = vec4(_FillHighColor.rgb, 1.0) * _FillHighColor.a * texel.a;
                    vec4 shown = turn <= _FillLowAmount.x ? low : turn <= _FillHighAmount.x ? high : empty;
                    return shown * open;
                }
                """
            )
        ).With(SpritesRadialSegmentsShader.SegmentCount, 1f).With(SpritesRadialSegmentsShader.SegmentSpacing, 0.1f);
}
