/*
 * Looks up particle sprites by name, all from one sheet, afresh at each access.
 */
namespace Kova.Content;

/// <summary>The pictures that particles are made of. All are white, to be tinted.</summary>
public static class Specks
{
    public static Sprite Puff => Named("puff");
    public static Sprite Dot => Named("dot");
    public static Sprite Glow => Named("glow");
    public static Sprite Ring => Named("ring");
    public static Sprite Star => Named("star");
    public static Sprite Spark => Named("spark");
    public static Sprite Drop => Named("drop");
    public static Sprite Splat => Named("splat");
    public static Sprite Chip => Named("chip");
    public static Sprite Blast => Named("blast");

    /// <summary>
    /// The group is the part after the hash, so `Puff` asks for `effects/particles#puff`; a new
    /// property needs a group of that name in the art.
    /// </summary>
    private static Sprite Named(string group) => Art.Sprite($"effects/particles#{group}");
}
