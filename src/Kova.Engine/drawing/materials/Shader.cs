namespace Kova.Engine.Drawing;

/// <summary>
/// GLSL that colours what a material draws. The fragment source declares its uniforms and defines
/// <c>vec4 shade()</c>, which returns a premultiplied colour; it can read <c>uv</c>, <c>world</c>, <c>_Time</c>,
/// <c>_MainTex</c> and <c>tinted(texel)</c>. The optional vertex source defines <c>vec2 displace(vec2 world, vec2 uv)</c>.
/// </summary>
public sealed class Shader : Asset
{
    private static readonly Dictionary<string, Shader> Named = [];

    public Shader(string name, string fragment, string? vertex = null)
    {
        Name = name;
        Fragment = fragment;
        Vertex = vertex ?? "vec2 displace(vec2 world, vec2 uv) { return world; }";
        Named[name] = this;
    }

    /// <summary>Texture times tint. Whatever uses it batches together, whatever its material and overrides.</summary>
    public static Shader Default { get; } = new("Default", "vec4 shade() { return tinted(texture(_MainTex, uv)); }");

    /// <summary>Values that all shaders see, unless a material sets its own.</summary>
    public static PropertyBlock Globals { get; } = new();

    public string Fragment { get; }
    public string Vertex { get; }

    /// <summary>A shader that the content has made. A missing one throws.</summary>
    public static Shader Find(string name) =>
        Named.GetValueOrDefault(name) ?? throw new MissingAssetException("shader", name);
}
