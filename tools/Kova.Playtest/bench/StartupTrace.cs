using System.Diagnostics.Tracing;

namespace Kova.Playtest;

/// <summary>
/// Hears which methods the runtime compiles on the thread that made it, up to <see cref="Write"/>, and writes those of
/// the framework as the game's list of methods to compile ahead (<see cref="StartupMethods"/>).
/// </summary>
internal sealed class StartupTrace : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compilation = (EventKeywords)0x10;

    // The events come on a thread of their own, a little late.
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private readonly List<(string Type, string Method, DateTime At)> _compiled = [];
    private readonly int _thread = CurrentThreadId();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compilation);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.OSThreadId != _thread || e.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true)
            return;
        var names = e.PayloadNames!;
        var type = $"{e.Payload![names.IndexOf("MethodNamespace")]}";
        var method = $"{e.Payload[names.IndexOf("MethodName")]}";
        lock (_lock)
            _compiled.Add((type, method, e.TimeStamp));
    }

    /// <summary>Writes what was compiled up to now, a line to each framework type, in the order first needed.</summary>
    /// <returns>How many methods the game thread compiled, and how many of them the list names.</returns>
    public (int Compiled, int Listed) Write(string file)
    {
        var until = DateTime.UtcNow;
        Thread.Sleep(Lag);
        List<(string Type, string Method, DateTime At)> compiled;
        lock (_lock)
            compiled = _compiled.FindAll(entry => entry.At.ToUniversalTime() <= until);
        Dispose();

        var methods = new Dictionary<string, List<string>>();
        var order = new List<string>();
        var listed = 0;
        foreach (var (typeName, method, _) in compiled)
        {
            if (RuntimeTypeName.Resolve(typeName) is not { } type || !StartupMethods.Takes(type))
                continue;
            var key = RuntimeTypeName.Qualified(type);
            if (!methods.TryGetValue(key, out var names))
            {
                methods[key] = names = [];
                order.Add(key);
            }
            if (!names.Contains(method))
                names.Add(method);
            listed++;
        }
        File.WriteAllLines(file, order.Select(key => $"{key}\t{string.Join(' ', methods[key])}"));
        return (compiled.Count, listed);
    }

    // On Linux the link names the process and the thread: "PID/task/TID".
    private static int CurrentThreadId() =>
        new DirectoryInfo("/proc/thread-self").LinkTarget is { } link ? int.Parse(link.Split('/')[^1]) : -1;
}

/// <summary>Reads a type's name as the runtime's events give it: <c>Namespace.Outer+Inner`2[Arg,Arg][]</c>.</summary>
internal static class RuntimeTypeName
{
    // What the runtime compiles once for every reference type.
    private const string Shared = "System.__Canon";

    public static Type? Resolve(string name)
    {
        var at = 0;
        try
        {
            return Parse(name, ref at) is { } type && at == name.Length ? type : null;
        }
        catch (Exception problem) when (problem is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }

    private static Type? Parse(string text, ref int at)
    {
        var start = at;
        while (at < text.Length && text[at] is not ('[' or ']' or ','))
            at++;
        var name = text[start..at];
        var type = name == Shared ? typeof(object) : Find(name);
        if (at < text.Length && text[at] == '[' && at + 1 < text.Length && text[at + 1] != ']')
        {
            var arguments = new List<Type?>();
            do
            {
                at++;
                arguments.Add(Parse(text, ref at));
            } while (at < text.Length && text[at] == ',');
            if (at >= text.Length || text[at] != ']')
                return null;
            at++;
            if (type is null || arguments.Contains(null))
                return null;
            type = type.MakeGenericType([.. arguments!]);
        }
        while (at + 1 < text.Length && text[at] == '[' && text[at + 1] == ']')
        {
            at += 2;
            type = type?.MakeArrayType();
        }
        return type;
    }

    /// <summary>
    /// The name by which <see cref="Type.GetType(string)"/> finds the type again, its assemblies named without their
    /// versions, so that the list outlives an update of the framework.
    /// </summary>
    public static string Qualified(Type type) => $"{Unqualified(type)}, {AssemblyOf(type)}";

    private static string Unqualified(Type type) =>
        type.IsArray ? $"{Unqualified(type.GetElementType()!)}[]"
        : type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GetGenericArguments().Select(argument => $"[{Qualified(argument)}]"))}]"
        : type.FullName!;

    private static string AssemblyOf(Type type) =>
        type.IsArray ? AssemblyOf(type.GetElementType()!) : type.Assembly.GetName().Name!;

    private static Type? Find(string name) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(t => t is not null);
}
