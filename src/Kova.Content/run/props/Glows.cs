/*
 * Scales one shared sprite by wanted width over its own width, so height grows in proportion.
 */
namespace Kova.Content;

/// <summary>Pools of light around props.</summary>
internal static class Glows
{
    public static Template Of(string name, float width, Color color) =>
        Template
            .Named(name)
            .Scaled(width / Specks.Glow.Size.X)
            .Sprite(Specks.Glow, 20, "Props", color, Material.Additive);
}
