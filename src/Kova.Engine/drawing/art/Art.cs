namespace Kova.Engine.Drawing;

/// <summary>The drawings in content/art, by their path without the extension. A missing one throws.</summary>
public static class Art
{
    private static readonly Dictionary<(string File, string? Palette), Artwork> Loaded = [];

    private static string Root => Path.Combine(Host.ContentRoot, "art");

    /// <summary>"cars/pickup" is a whole drawing; "cars/pickup#wheel" is one named group around its own pivot.</summary>
    public static Sprite Sprite(string path, Palette? palette = null) =>
        path.Split('#', 2) is [var file, var group] ? Load(file, palette).Piece(group) : Load(path, palette).Whole;

    /// <summary>
    /// Readies the SVG reader in the background. A host calls it first thing, so that the first drawing of the game
    /// does not wait for the reader's own setup.
    /// </summary>
    public static void WarmUp() => SvgSource.WarmUp();

    public static Artwork Load(string path, Palette? palette = null)
    {
        string file = FileOf(path);
        if (Loaded.TryGetValue((file, palette?.Key), out var artwork))
            return artwork;
        if (!File.Exists(file))
            throw new MissingAssetException("art", path);
        // The text is read again only when the drawing must be parsed again: no drawing keeps its text.
        return Loaded[(file, palette?.Key)] = new Artwork(path, () => File.ReadAllText(file), palette);
    }

    public static bool Exists(string path) =>
        path.Split('#', 2) is [var file, var group]
            ? Exists(file) && Load(file).HasPart(group)
            : File.Exists(FileOf(path));

    /// <summary>The paths of the drawings in a folder and below it, in order.</summary>
    public static IEnumerable<string> List(string folder = "") =>
        Directory
            .EnumerateFiles(Path.Combine(Root, folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file)[..^".svg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Lets go of what the drawings that were not read or drawn from since the given frame parsed and recorded, and of
    /// the parse alone of those drawn from but not read. They stay loaded, their sizes known, and are parsed again only
    /// when what they kept does not serve.
    /// </summary>
    internal static void LetGoUnused(int since)
    {
        foreach (var artwork in Loaded.Values)
            artwork.LetGo(since);
    }

    private static string FileOf(string path) => Path.Combine(Root, path + ".svg");
}
