using System.Diagnostics.Tracing;
using System.Reflection.Emit;

namespace Kova.Playtest;

/// <summary>
/// Hears which methods the runtime compiles on the thread that made it, up to <see cref="Write"/>, and writes those of
/// the framework as the game's list of methods to compile ahead (<see cref="StartupMethods"/>).
/// </summary>
internal sealed class StartupTrace : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compilation = (EventKeywords)0x10;

    // The events come on a thread of their own, a little late, and a busy machine makes them later: the list waits for
    // the event of a method that it compiles itself once it is asked for, which comes after all those before it. On a
    // quiet machine it comes within a second.
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(10);

    private readonly Lock _lock = new();
    private readonly List<(string Type, string Method)> _compiled = [];
    private readonly int _thread = CurrentThreadId();
    private readonly ManualResetEventSlim _marked = new();
    private int _markedAt = -1;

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
        {
            if (method == MarkName)
            {
                _markedAt = _compiled.Count;
                _marked.Set();
            }
            _compiled.Add((type, method));
        }
    }

    private const string MarkName = "StartupTrace end of the list";

    /// <summary>
    /// Compiles a method of its own on this thread, where the list ends: one made now, which nothing has compiled ahead
    /// of time.
    /// </summary>
    private static void Mark()
    {
        var mark = new DynamicMethod(MarkName, null, null, typeof(StartupTrace).Module);
        mark.GetILGenerator().Emit(OpCodes.Ret);
        mark.CreateDelegate<Action>()();
    }

    /// <summary>Writes what was compiled up to now, a line to each framework type, in the order first needed.</summary>
    /// <returns>How many methods the game thread compiled, and how many of them the list names.</returns>
    public (int Compiled, int Listed) Write(string file)
    {
        Mark();
        var patience = Patience.For(Lag);
        var marked = patience.Until(_marked.Wait);
        List<(string Type, string Method)> compiled;
        lock (_lock)
            compiled = _compiled.GetRange(0, Math.Max(0, _markedAt));
        Dispose();
        if (!marked)
            throw new TimeoutException(
                $"The runtime's event for a method compiled where the list ends did not come in {patience}."
            );

        var methods = new Dictionary<string, List<string>>();
        var order = new List<string>();
        var listed = 0;
        foreach (var (typeName, method) in compiled)
        {
            if (RuntimeTypeName.Resolve(typeName) is not { } type || !StartupMethods.Takes(type))
                continue;
            var key = RuntimeTypeName.Qualified(type);
            // A generic method's own arguments are not in the event: the list cannot name it.
            if (new StartupMethods.Entry(key, [method]).Find().Count == 0)
                continue;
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
