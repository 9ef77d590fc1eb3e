namespace Kova.Content;

/// <summary>The shaders that grade and light pictures, in the world and on screens alike.</summary>
public static class Grading
{
    /// <summary>
    /// Scales and lifts each channel, then sets contrast about the middle grey and brightness: "_Red", "_Green", "_Blue",
    /// "_AddRed", "_AddGreen", "_AddBlue", "_Brightness" and "_Contrast", neutral at 1, 1, 1, 0, 0, 0, 1 and 1.
    /// </summary>
    public static Shader Colouring =>
        field ??= new Shader(
            "Colouring",
            """
            uniform vec4 _Red; uniform vec4 _Green; uniform vec4 _Blue;
            uniform vec4 _AddRed; uniform vec4 _AddGreen; uniform vec4 _AddBlue;
            uniform vec4 _Brightness; uniform vec4 _Contrast;
            vec4 shade() {
                vec4 c = tinted(texture(_MainTex, uv));
                vec3 rgb = c.rgb * vec3(_Red.x, _Green.x, _Blue.x) + vec3(_AddRed.x, _AddGreen.x, _AddBlue.x) * c.a;
                rgb = ((rgb - 0.5 * c.a) * _Contrast.x + 0.5 * c.a) * _Brightness.x;
                return vec4(clamp(rgb, 0.0, c.a), c.a);
            }
            """
        );

    /// <summary>A band of light across a picture, at "_Sweep" from 0 (its left edge) to 1 (its right).</summary>
    public static Shader Gleam =>
        field ??= new Shader(
            "Gleam",
            """
            uniform vec4 _Sweep;
            vec4 shade() {
                vec4 c = tinted(texture(_MainTex, uv));
                float slant = uv.x + (uv.y - 0.5) * 0.3;
                float band = 1.0 - smoothstep(0.03, 0.14, abs(slant - _Sweep.x));
                return vec4(min(c.rgb + vec3(1.0, 0.96, 0.82) * band * 0.6 * c.a, c.a), c.a);
            }
            """
        );

    public static IEnumerable<(string Name, float Value)> Neutrals => RGBColorizer.Colouring;

    /// <summary>Sets the colouring to leave every colour as it is.</summary>
    public static Material Neutral(Material material)
    {
        foreach (var (name, value) in Neutrals)
            material.With(name, value);
        return material;
    }
}
