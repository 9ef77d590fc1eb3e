using System.Collections.Concurrent;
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
    // They are threads of their own, so that the pool's stay free for the reading that the boot does ahead.
    private const int Threads = 2;

    /// <summary>Starts compiling the listed methods; returns at once. A host calls it first thing.</summary>
    public static Task Compile() => Compile(Path.Combine(Host.ContentRoot, FileName));

    internal static Task Compile(string file)
    {
        if (!File.Exists(file))
            return Task.CompletedTask;
        var next = -1;
        var methods = new Lazy<List<Entry>>(() =>
        {
            try
            {
                return Read(File.ReadAllLines(file));
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        });
        return Task.WhenAll(
            Enumerable
                .Range(0, Threads)
                .Select(_ =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            var list = methods.Value;
                            for (
                                var i = Interlocked.Increment(ref next);
                                i < list.Count;
                                i = Interlocked.Increment(ref next)
                            )
                                list[i].Prepare();
                        },
                        CancellationToken.None,
                        TaskCreationOptions.LongRunning,
                        TaskScheduler.Default
                    )
                )
        );
    }

    /// <summary>
    /// The lines of a trace, each a type's assembly-qualified name, a tab, and the names of its methods that were
    /// compiled, split by spaces.
    /// </summary>
    public static List<Entry> Read(string[] lines)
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
    public sealed record Entry(string TypeName, string[] Methods)
    {
        /// <summary>Compiles what it names, if it still names anything; never throws.</summary>
        public int Prepare()
        {
            var prepared = 0;
            foreach (var (method, instantiation) in Find())
            {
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

        /// <summary>The methods that the line still names; none once its type or its methods are gone.</summary>
        public List<(MethodBase Method, RuntimeTypeHandle[]? Instantiation)> Find()
        {
            var found = new List<(MethodBase, RuntimeTypeHandle[]?)>();
            try
            {
                if (Type.GetType(TypeName, Allowed, null, throwOnError: false) is not { } type || !Takes(type))
                    return found;
                var instantiation = type.IsGenericType
                    ? Array.ConvertAll(type.GetGenericArguments(), argument => argument.TypeHandle)
                    : null;
                // By name, so that reflection makes only the members asked for.
                foreach (var name in Methods)
                foreach (var member in type.GetMember(name, MemberTypes.Method | MemberTypes.Constructor, Declared))
                {
                    if (member is MethodBase { IsAbstract: false, ContainsGenericParameters: false } method)
                        found.Add((method, instantiation));
                }
            }
            catch (Exception problem) when (problem is not OutOfMemoryException)
            {
                // A type that cannot be loaded any more names nothing.
            }
            return found;
        }
    }

    /// <summary>
    /// Whether the list may hold a type's methods: only the framework's, closed, as the game's own types may set up
    /// shared state when first touched, and the ready-to-run build holds the rest of the game's code.
    /// </summary>
    public static bool Takes(Type type) =>
        !type.ContainsGenericParameters
        && type.Assembly.GetName() is { Name: { } name } assembly
        && (name == "System" || name.StartsWith("System.", StringComparison.Ordinal))
        && IsFramework(assembly);

    // The keys that the framework's own assemblies are signed with; a package may take a "System." name too.
    private static readonly string[] FrameworkKeys = ["7cec85d7bea7798e", "b03f5f7f11d50a3a", "cc7b13ffcd2ddd51"];

    private static bool IsFramework(AssemblyName assembly) =>
        assembly.GetPublicKeyToken() is { Length: > 0 } token
        && FrameworkKeys.Contains(Convert.ToHexStringLower(token));

    private static readonly ConcurrentDictionary<string, Assembly?> Resolved = new(StringComparer.Ordinal);

    /// <summary>
    /// The assemblies that a line may name, for its type or for the type's arguments: those that ship beside the game
    /// or with the runtime and that run nothing as they load. The list is a file, so a line must not run the game's
    /// set-up on these threads: an assembly with a module initializer, or one named by a path, is passed over, and with
    /// it the line. Loading an assembly runs none of its code.
    /// </summary>
    private static Assembly? Allowed(AssemblyName name) =>
        name.Name is { } simple ? Resolved.GetOrAdd(simple, static simple => Resolve(simple)) : null;

    private static Assembly? Resolve(string simple)
    {
        if (simple.Length == 0 || !simple.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
            return null;
        var loaded = Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == simple);
        var file = loaded is { IsDynamic: false } ? loaded.Location : Shipped(simple);
        if (file is not { Length: > 0 } || !File.Exists(file))
            return null;
        try
        {
            // By its simple name, as the game's own references load it: the file is already known to be there.
            var assembly = loaded ?? Assembly.Load(new AssemblyName(simple));
            return InitializesModule(assembly) ? null : assembly;
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static string? Shipped(string simple)
    {
        string[] folders = [AppContext.BaseDirectory, Path.GetDirectoryName(typeof(object).Assembly.Location) ?? ""];
        return folders
            .Where(folder => folder.Length > 0)
            .Select(folder => Path.Combine(folder, simple + ".dll"))
            .FirstOrDefault(File.Exists);
    }

    /// <summary>
    /// Whether an assembly declares a module initializer: the static constructor of its module, which comes first among
    /// the methods of no type. Read from what the runtime already holds of it, which runs none of it.
    /// </summary>
    internal static bool InitializesModule(Assembly assembly)
    {
        const int FirstMethod = 0x06000001;
        var module = assembly.ManifestModule;
        for (var token = FirstMethod; ; token++)
        {
            MethodBase? method;
            try
            {
                method = module.ResolveMethod(token);
            }
            catch (ArgumentException)
            {
                return false; // past the last method
            }
            if (method is null || method.DeclaringType is not null)
                return false;
            if (method.Name == ".cctor")
                return true;
        }
    }
}
