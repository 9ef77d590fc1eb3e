namespace Kova.Content;

/// <summary>
/// The outline that <see cref="OutlineRenderer"/> draws: a rim of light just inside a sprite's edge on the side that
/// faces "_LightDirection", "_Width" across as a share of the sprite. Only the pass after the scene draws; the two
/// before it mark nothing, so the rim lies over whatever the scene has put in front.
/// </summary>
public static class RimLight
{
    public static Material Sunset => field ??= new Material(
            new Shader(
                "RimLight",
                """
                uniform vec4 _Pass; uniform vec4 _OutlineColor; uniform vec4 _LightDirection; uniform vec4 _Width;
                vec4 shade() {
                    if (_Pass.x < 1.5) discard;
                    float inside = texture(_MainTex, uv).a;
                    vec2 step = normalize(_LightDirection.xy) * _Width.x;
                    float lit = inside * (1.0 - texture(_MainTex, uv + step).a);
                    lit = max(lit, 0.5 * inside * (1.0 - texture(_MainTex, uv + 0.5 * step).a));
                    return vec4(_OutlineColor.rgb, 1.0) * _OutlineColor.a * lit;
                }
                """
            ),
            BlendMode.Additive
        ).With("_OutlineColor", Color.Hex("#ffb36b").WithAlpha(0.75f)).With("_LightDirection", new Vector4(0.55f, 0.85f, 0f, 0f)).With("_Width", 0.012f);
}
