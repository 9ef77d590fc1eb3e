/*
 * Draws sprites in a labelled grid and saves them as PNG sheets, for names that start with "art".
 * Write cleans each name and passes it to WriteSheets, which gets the cells from CellsOf, cuts
 * them into chunks and names the files. WriteSheet sizes the screen to the grid and hooks
 * DrawCells into the rendering overlay only while the PNG is saved. Callers are expected to check
 * a name with Takes first, since WriteSheets cuts the prefix off by length.
 */
using SkiaSharp;

namespace Kova.Playtest;

/// <summary>Contact sheets of the drawings in a folder of content/art, or of one drawing and its named groups.</summary>
internal static class ArtSheets
{
    public const string All = "art";

    private const int Width = 1600;
    private const int MostColumns = 6;
    private const int CellsPerSheet = 30;
    private const int LabelHeight = 22;
    private const float Gap = 4f;

    private static readonly Color Backdrop = Color.Hex("#56688a");

    /// <summary>
    /// The slash keeps out names that merely begin with the same letters: "art" and "art/cars"
    /// pass, "artist" doesn't.
    /// </summary>
    public static bool Takes(string name) => name == All || name.StartsWith(All + "/");

    /// <returns>The exit code.</returns>
    public static int Write(IEnumerable<string> names, string folder)
    {
        // The first name that fails with one of the listed exceptions ends the run with 1; sheets
        // saved before it stay on disk. Other exceptions pass through to the caller.
        try
        {
            foreach (var name in names)
                WriteSheets(name.TrimEnd('/').Replace(".svg", ""), folder);
            return 0;
        }
        catch (Exception problem)
            when (problem is DirectoryNotFoundException or InvalidDataException or DisplayException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void WriteSheets(string name, string folder)
    {
        foreach (var (index, cells) in CellsOf(name[All.Length..].TrimStart('/')).Chunk(CellsPerSheet).Index())
        {
            // The first sheet has no number and the next is 2: 40 cells of "art/cars" go to
            // art-cars.png (30) and art-cars-2.png (10).
            var file = Path.Combine(folder, name.Replace('/', '-') + (index == 0 ? "" : $"-{index + 1}") + ".png");
            WriteSheet(cells, file);
            Console.WriteLine(file);
        }
    }

    private static IEnumerable<(string Name, Sprite Sprite)> CellsOf(string path)
    {
        // A path that isn't a drawing is taken as a folder to list. A drawing yields itself whole
        // first, then its parts, marked with "#".
        if (!Art.Exists(path))
            return Art.List(path).Select(file => (file, Art.Sprite(file)));
        var art = Art.Load(path);
        return art.Parts.Select(id => ($"#{id}", art.Piece(id))).Prepend((path, art.Whole));
    }

    private static void WriteSheet((string Name, Sprite Sprite)[] cells, string file)
    {
        // The grid is kept near square: 7 cells give 3 columns and, rounding up, 3 rows. Chunk
        // never yields an empty array, so there is at least one column to divide by.
        int columns = Math.Min((int)Math.Ceiling(Math.Sqrt(cells.Length)), MostColumns);
        var size = new Vector2(Width / columns, Width / columns * 7 / 8);
        Screen.Resize(Width, (int)size.Y * ((cells.Length + columns - 1) / columns));
        Rendering.Overlay += DrawCells;
        Offscreen.SavePng(file);
        // Without this the next sheet would have these cells drawn into it too.
        Rendering.Overlay -= DrawCells;

        void DrawCells(DrawList list)
        {
            foreach (var (i, (name, sprite)) in cells.Index())
            {
                // Y counts up from the bottom, so the first row is placed one cell height below
                // the top edge.
                var corner = new Vector2(i % columns * size.X, Screen.Height - (i / columns + 1) * size.Y);
                DrawCell(list, new Rect(corner, size), name, sprite);
            }
        }
    }

    private static void DrawCell(DrawList list, Rect cell, string name, Sprite sprite)
    {
        var frame = Rect.FromMinMax(cell.Min + new Vector2(0f, LabelHeight), cell.Max).Grown(-Gap);
        var fit = frame.Grown(-Gap).Size / sprite.Size;
        // The smaller of the two ratios keeps the proportions: a 2 x 1 sprite in a 200 x 150 space
        // scales by min(100, 150) and becomes 200 x 100.
        var picture = Rect.FromCenter(frame.Center, sprite.Size * MathF.Min(fit.X, fit.Y));
        // The pivot is a fraction of the sprite's size; the magenta cross is drawn after the
        // sprite so that it stays visible.
        var pivot = picture.Min + picture.Size * sprite.Pivot;
        list.Rectangle(frame, Backdrop);
        list.Sprite(sprite, picture, Color.White);
        list.Rectangle(Rect.FromCenter(pivot, new(9f, 1f)), Color.Magenta);
        list.Rectangle(Rect.FromCenter(pivot, new(1f, 9f)), Color.Magenta);

        var label = Atlas.Add(
            (int)cell.Width,
            LabelHeight,
            canvas => Label(canvas, $"{name}  {sprite.Size.X:0.##} x {sprite.Size.Y:0.##}")
        );
        list.Quad(label, cell with { Height = LabelHeight }, Color.White);
    }

    private static void Label(SKCanvas canvas, string text)
    {
        using var font = new SKFont(SKTypeface.Default, 13f);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawText(text, Gap, 12f, SKTextAlign.Left, font, paint);
    }
}
