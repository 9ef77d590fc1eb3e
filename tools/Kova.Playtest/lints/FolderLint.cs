using System.Reflection;
using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>
/// Holds the folder map: every file of the game, its content and its tests lies under a feature's folder and none
/// where an older folder was, and the components that nothing runs lie under the game's <c>inert/</c>, and only they.
/// </summary>
internal static partial class FolderLint
{
    [Lint("folders")]
    private static void Check(Findings findings)
    {
        var root = SourceFile.Repository(new(AppContext.BaseDirectory));
        var map = FolderMap.Read(File.ReadAllLines(Path.Combine(root, FolderMap.Path)));
        var files = FolderMap.Projects.ToDictionary(
            project => project.Key,
            project => FilesIn(Path.Combine(root, project.Value)).Select(file => file.Path).ToList()
        );
        CheckPlaces(map, files, findings);

        var game = FilesIn(Path.Combine(root, FolderMap.Projects["game"])).Where(file => file.Path.EndsWith(".cs"));
        var code = game.Concat(FilesIn(Path.Combine(root, FolderMap.Projects["content"]))).Select(file => file.Code);
        var carried = TemplateLints.Carried(new ContentIndex(findings));
        var (idle, running) = Components(carried, code, map.Runs);
        foreach (var name in map.Runs.Where(name => carried.Any(type => type.Name == name)))
            findings.Problem($"{FolderMap.Path}: a template carries {name}, so its line \"runs {name}\" can go");
        CheckInert(map, game, idle, running, findings);
    }

    /// <summary>Each file lies under a folder that the map allows, and none where the map moves it away.</summary>
    internal static void CheckPlaces(FolderMap map, IReadOnlyDictionary<string, List<string>> files, Findings findings)
    {
        foreach (var chain in map.Chains())
            findings.Problem(chain);
        foreach (var (project, paths) in files)
        {
            var folder = FolderMap.Projects[project];
            foreach (var file in paths.Where(file => file.Contains('/')))
            {
                var top = file[..file.IndexOf('/')];
                if (map.Destination(project, file) is { } destination)
                    findings.Problem($"{folder}/{file} belongs in {folder}/{destination}, where tools/remap moves it");
                else if (!map.Allows(project, top))
                    findings.Problem($"{folder}/{file}: {top}/ is no feature of {FolderMap.Path}");
                else if (top == FolderMap.Inert && !map.Features.Contains(file.Split('/')[1]))
                    findings.Problem($"{folder}/{file}: under inert/, a file keeps its feature's folder");
            }
        }
    }

    /// <summary>
    /// A file of the game's code whose components nothing runs lies under <c>inert/</c> and is listed in the map; a
    /// file whose component runs does not.
    /// </summary>
    internal static void CheckInert(
        FolderMap map,
        IEnumerable<(string Path, string Code)> game,
        IReadOnlySet<string> idle,
        IReadOnlySet<string> running,
        Findings findings
    )
    {
        var folder = FolderMap.Projects["game"];
        var inertFiles = new HashSet<string>();
        foreach (var (path, code) in game)
        {
            var declared = Declared().Matches(code).Select(match => match.Groups[1].Value).ToList();
            var (runs, rests) = (declared.Where(running.Contains).ToList(), declared.Where(idle.Contains).ToList());
            bool inert = path.StartsWith(FolderMap.Inert + '/');
            if (inert)
                inertFiles.Add(Path.GetFileName(path).Split('.')[0]);
            if (runs.Count > 0 && rests.Count > 0)
                findings.Problem(
                    $"{folder}/{path}: {string.Join(", ", runs)} run and {string.Join(", ", rests)} do not; "
                        + "give those that do not a file of their own under inert/"
                );
            else if (runs.Count > 0 && inert)
                findings.Problem($"{folder}/{path}: {string.Join(", ", runs)} run, so they do not belong under inert/");
            else if (rests.Count > 0 && !inert)
                findings.Problem(
                    $"{folder}/{path}: no template carries {string.Join(", ", rests)} and no code adds them; "
                        + $"move them under inert/ and list them in {FolderMap.Path}"
                );
            else if (inert && rests.Count == 0)
                findings.Problem($"{folder}/{path}: under inert/ lie only components that nothing runs");
        }
        foreach (var name in map.InertFiles.Except(inertFiles).Order())
            findings.Problem($"{FolderMap.Path} lists {name} as inert, but no file of that name lies under inert/");
        foreach (var name in inertFiles.Except(map.InertFiles).Order())
            findings.Problem($"{folder}/inert/: {name} is not listed as inert in {FolderMap.Path}");
    }

    /// <summary>
    /// The names of the game's components that nothing runs, and of those that run: a component runs if a template
    /// carries it, code adds it by name or the map says that it runs, and a base runs if a component that runs derives from it.
    /// </summary>
    internal static (HashSet<string> Idle, HashSet<string> Running) Components(
        IEnumerable<Type> carried,
        IEnumerable<string> code,
        IEnumerable<string> runs
    )
    {
        var added = code.SelectMany(text => Added().Matches(text)).Select(match => match.Groups[1].Value).ToHashSet();
        added.UnionWith(runs);
        var game = Assembly.Load("Kova.Game");
        var components = game.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type.DeclaringType is null)
            .ToList();
        var running = new HashSet<string>();
        foreach (var type in carried.Concat(components.Where(type => added.Contains(type.Name))))
        {
            for (var kind = type; kind is not null; kind = kind.BaseType)
            {
                if (kind.Assembly == game)
                    running.Add(NameOf(kind));
            }
        }
        return ([.. components.Select(NameOf).Where(name => !running.Contains(name))], running);
    }

    private static string NameOf(Type type) => type.Name.Split('`')[0];

    /// <summary>Each file below a folder, as a path from it, without what the build writes there.</summary>
    private static IEnumerable<(string Path, string Code)> FilesIn(string folder) =>
        from path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(folder, path).Replace('\\', '/')
        where !file.StartsWith("bin/") && !file.StartsWith("obj/")
        select (file, file.EndsWith(".cs") ? File.ReadAllText(path) : "");

    [GeneratedRegex(
        @"^\s*(?:(?:public|internal|private|protected|sealed|abstract|static|partial|file)\s+)*(?:class|record)\s+(\w+)",
        RegexOptions.Multiline
    )]
    private static partial Regex Declared();

    [GeneratedRegex(@"\b(?:Add|GetOrAdd)Component<(\w+)>")]
    private static partial Regex Added();
}
