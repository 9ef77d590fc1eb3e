namespace Kova.Playtest;

/// <summary>A file of the game's code, for the checks that look for literals.</summary>
/// <param name="Owner">The class that the file is named after; partial files share it.</param>
internal sealed record SourceFile(string Name, string Owner, string Code)
{
    public static List<SourceFile> Of(string project) =>
        [
            .. from path in Directory.EnumerateFiles(
                Path.Combine(Repository(new(AppContext.BaseDirectory)), "src", project),
                "*.cs",
                SearchOption.AllDirectories
            )
            let name = Path.GetFileName(path)
            select new SourceFile(name, name.Split('.')[0], File.ReadAllText(path)),
        ];

    /// <summary>The arguments of the call whose opening bracket is just before this place.</summary>
    public List<string> ArgumentsAt(int start)
    {
        var arguments = new List<string>();
        bool quoted = false;
        for (int at = start, depth = 0; at < Code.Length && depth >= 0; at++)
        {
            char c = Code[at];
            quoted ^= c == '"' && Code[at - 1] != '\\';
            if (quoted)
                continue;
            depth +=
                c is '(' or '[' or '{' ? 1
                : c is ')' or ']' or '}' ? -1
                : 0;
            if (depth < 0 || (depth == 0 && c == ','))
            {
                arguments.Add(Code[start..at].Trim());
                start = at + 1;
            }
        }
        return arguments;
    }

    internal static string Repository(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The checks must run from within the repository")
        : File.Exists(Path.Combine(folder.FullName, "Kova.slnx")) ? folder.FullName
        : Repository(folder.Parent);
}
