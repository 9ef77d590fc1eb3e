using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kova.Engine;

/// <summary>
/// Compiles ahead, on other threads, the framework's methods that the game thread would otherwise compile on its way
/// to the menu. The ready-to-run build cannot hold them: they are the framework's generic code over the game's own
/// types, which the runtime compiles on first call. The list comes from a trace of an earlier start; a line that no
/// longer names a method is passed over, so an old list costs only the time of reading it.
/// </summary>
public static class StartupMethods
{
    /// <summary>The trace's file in the content folder.</summary>
    public const string FileName = "startup-methods.txt";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    // Two threads keep well ahead of the game thread, and leave the rest of the machine to the other work of the start.
    private const int Threads = 2;

    /// <summary>Starts compiling the listed methods; returns at once. A host calls it first thing.</summary>
    public static Task Compile() => Compile(Path.Combine(Host.ContentRoot, FileName));

    internal static Task Compile(string file)
    {
        if (!File.Exists(file))
            return Task.CompletedTask;
        var next = -1;
        var reading = Task.Run(() => Read(File.ReadAllLines(file)));
        return Task.WhenAll(
            Enumerable
                .Range(0, Threads)
                .Select(_ =>
                    reading.ContinueWith(
                        read =>
                        {
                            var methods = read.Result;
                            for (
                                var i = Interlocked.Increment(ref next);
                                i < methods.Count;
                                i = Interlocked.Increment(ref next)
                            )
                                methods[i].Prepare();
                        },
                        TaskScheduler.Default
                    )
                )
        );
    }

    /// <summary>
    /// The lines of a trace, each a type's assembly-qualified name, a tab, and the names of its methods that were
    /// compiled, split by spaces.
    /// </summary>
    internal static List<Entry> Read(string[] lines)
    {
        var entries = new List<Entry>(lines.Length);
        foreach (var line in lines)
        {
            if (line.Split('\t') is not [var typeName, var names])
                continue;
            entries.Add(new Entry(typeName, names.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        }
        return entries;
    }

    /// <summary>A line of the trace: one type's methods, in the order in which the game first needed that type.</summary>
    internal sealed record Entry(string TypeName, string[] Methods)
    {
        /// <summary>Compiles what it names, if it still names anything; never throws.</summary>
        public int Prepare()
        {
            try
            {
                return Type.GetType(TypeName, throwOnError: false) is { } type ? Prepare(type) : 0;
            }
            catch (Exception problem) when (problem is not OutOfMemoryException)
            {
                return 0;
            }
        }

        private int Prepare(Type type)
        {
            if (!Takes(type))
                return 0;
            var instantiation = type.IsGenericType
                ? Array.ConvertAll(type.GetGenericArguments(), argument => argument.TypeHandle)
                : null;
            var prepared = 0;
            // By name, so that reflection makes only the members asked for.
            foreach (var name in Methods)
            foreach (var member in type.GetMember(name, MemberTypes.Method | MemberTypes.Constructor, Declared))
            {
                if (member is not MethodBase method || method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                    prepared++;
                }
                catch (Exception problem) when (problem is not OutOfMemoryException)
                {
                    // A method that cannot be compiled alone is compiled when it is called, as it would have been.
                }
            }
            return prepared;
        }
    }

    /// <summary>
    /// Whether the list may hold a type's methods: only the framework's, closed, as the game's own types may set up
    /// shared state when first touched, and the ready-to-run build holds the rest of the game's code.
    /// </summary>
    public static bool Takes(Type type) =>
        !type.ContainsGenericParameters
        && type.Assembly.GetName().Name is { } name
        && (name == "System" || name.StartsWith("System.", StringComparison.Ordinal));
}
