namespace Kova.Playtest;

/// <summary>
/// The one map of the folders, <c>tools/folders.map</c>: the features that may stand at the top of the game, its
/// content and its tests, the moves that brought the older folders there, and the files that nothing runs.
/// </summary>
internal sealed class FolderMap
{
    public const string Path = "tools/folders.map";

    /// <summary>Each project's name in the map, and its folder.</summary>
    public static readonly IReadOnlyDictionary<string, string> Projects = new Dictionary<string, string>
    {
        ["game"] = "src/Kova.Game",
        ["content"] = "src/Kova.Content",
        ["tests"] = "tests/Kova.Tests",
    };

    public const string Inert = "inert";

    private readonly List<(string Project, string From, string To)> _moves = [];

    public HashSet<string> Features { get; } = [];

    /// <summary>Folders that only the tests have: those of the projects that are not the game's.</summary>
    public HashSet<string> TestsOnly { get; } = [];

    /// <summary>The files, by their type's name, that lie under <c>inert/</c>.</summary>
    public HashSet<string> InertFiles { get; } = [];

    /// <summary>
    /// Components that run although the content check sees no template carry them, nor any code add them: a template
    /// that only the running game puts together carries them.
    /// </summary>
    public HashSet<string> Runs { get; } = [];

    public static FolderMap Read(IEnumerable<string> lines)
    {
        var map = new FolderMap();
        foreach (var line in lines)
        {
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words)
            {
                case []:
                    break;
                case ["feature", var name]:
                    map.Features.Add(name);
                    break;
                case ["tests-only", .. var names]:
                    map.TestsOnly.UnionWith(names);
                    break;
                case ["runs", var name]:
                    map.Runs.Add(name);
                    break;
                case [Inert, var name]:
                    map.InertFiles.Add(name);
                    break;
                case [var project, var from, var to] when Projects.ContainsKey(project):
                    map._moves.Add((project, from, to));
                    break;
                default:
                    throw new FormatException($"{Path}: cannot read \"{line}\"");
            }
        }
        return map;
    }

    /// <summary>
    /// Where the map moves a file of a project (a path below the project's folder), or null where it stays: the move
    /// with the longest old folder that holds it wins, and a move of one file takes it into the new folder.
    /// </summary>
    public string? Destination(string project, string file)
    {
        var best = _moves
            .Where(move => move.Project == project && (file == move.From || file.StartsWith(move.From + '/')))
            .OrderByDescending(move => move.From.Length)
            .Select(move => ((string From, string To)?)(move.From, move.To))
            .FirstOrDefault();
        if (best is not var (from, to))
            return null;
        var rest = file == from ? file[(file.LastIndexOf('/') + 1)..] : file[(from.Length + 1)..];
        return $"{to}/{rest}";
    }

    /// <summary>The moves whose new folder another move would move again: a run of tools/remap would not be its last.</summary>
    public IEnumerable<string> Chains() =>
        from move in _moves
        let further = Destination(move.Project, $"{move.To}/_")
        where further is not null
        select $"{Path}: {move.Project} {move.From} moves to {move.To}, which moves on to {further[..^2]}";

    /// <summary>Whether a file of a project may lie in the folder at its top.</summary>
    public bool Allows(string project, string top) =>
        Features.Contains(top)
        || (project == "tests" && TestsOnly.Contains(top))
        || (project == "game" && top == Inert);
}
