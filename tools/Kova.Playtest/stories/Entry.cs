using System.Reflection;

namespace Kova.Playtest;

/// <summary>A journey, picture, bench scene or lint pass, found by its attribute.</summary>
internal sealed record Entry(string Name, MethodInfo Method)
{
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
            orderby kind.Name
            select new Entry(kind.Name, method),
        ];

    public static Entry FromToken(string name, int token) =>
        new(name, (MethodInfo)typeof(Entry).Module.ResolveMethod(token)!);

    public Story Tell(PlayOptions options)
    {
        var story = new Story(options.Seed)
        {
            Minutes = options.Minutes,
            Reach = options.Reach,
            Output = options.Output,
            Language = options.Language,
        };
        if (Method.IsDefined(typeof(LintAttribute)))
            story.Prepare(() => Findings.Gather(Method.CreateDelegate<Action<Findings>>()));
        else
            Method.CreateDelegate<Action<Story>>()(story);
        return story;
    }
}
