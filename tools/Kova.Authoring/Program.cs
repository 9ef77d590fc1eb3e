/*
 * Runs every generator found in this tool, compares its text with the table file on disk and
 * writes the file if it is missing or different; the exit code is 1 if the folder does not exist
 * and 0 otherwise.
 */
namespace Kova.Authoring;

/// <summary>Rewrites the generated tables. Run it from the repository's root, or name the tables' folder.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        string folder = args.FirstOrDefault() ?? Path.Combine("content", "tables");
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"No folder {folder}. Usage: dotnet run --project tools/Kova.Authoring [FOLDER]");
            return 1;
        }
        foreach (var generator in TableGenerator.All())
        {
            string path = Path.Combine(folder, generator.FileName);
            string text = generator.Text();
            // An equal file is not touched, so the printed lines name just the tables that
            // changed.
            if (File.Exists(path) && File.ReadAllText(path) == text)
                continue;
            File.WriteAllText(path, text);
            Console.WriteLine($"wrote {path}");
        }
        return 0;
    }
}
