using System.Reflection;

namespace Kova.Playtest;

/// <summary>
/// A journey, picture, bench scene or lint pass, found by its attribute; or one part of one played in parts, whose name is
/// the whole's with the part's number.
/// </summary>
internal sealed record Entry(string Whole, MethodInfo Method, int Part = 0, int Parts = 1, int Seconds = 0)
{
    public string Name => Parts > 1 ? $"{Whole}-{Part + 1}" : Whole;

    /// <summary>About how long this part takes, from what its whole declares.</summary>
    public double Length => (double)Seconds / Parts;

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Lets another process find the method without searching.</summary>
    public int Token => Method.MetadataToken;

    public bool IsBench => Method.IsDefined(typeof(BenchAttribute));

    public static List<Entry> All<TKind>()
        where TKind : EntryAttribute =>
        [
            .. from type in typeof(Entry).Assembly.GetTypes()
            from method in type.GetMethods(Statics)
            let kind = method.GetCustomAttribute<TKind>()
            where kind is not null
            from part in Enumerable.Range(0, kind.Parts)
            orderby kind.Name, part
            select new Entry(kind.Name, method, part, kind.Parts, kind.Seconds),
        ];

    public static Entry FromToken(string whole, int token, int part, int parts) =>
        new(whole, (MethodInfo)typeof(Entry).Module.ResolveMethod(token)!, part, parts);

    public Story Tell(PlayOptions options)
    {
        var story = new Story(options.Seed)
        {
            Minutes = options.Minutes,
            Reach = options.Reach,
            Output = options.Output,
            Language = options.Language,
            Part = Part,
            Parts = Parts,
        };
        if (Method.IsDefined(typeof(LintAttribute)))
            story.Prepare(() => Findings.Gather(Method.CreateDelegate<Action<Findings>>()));
        else
            Method.CreateDelegate<Action<Story>>()(story);
        return story;
    }
}
