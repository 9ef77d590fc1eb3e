using System.Collections.Concurrent;
using System.Reflection;
using static com.quorvane.ui.UIBindingMap;

namespace com.quorvane.ui;

/// <summary>What a context type offers to bind to. Names ignore case, and the first member of a name wins.</summary>
internal sealed class MemberTable
{
    // Filled on the main thread and by the warm-up's.
    private static readonly ConcurrentDictionary<Type, MemberTable> Cache = [];

    private readonly Dictionary<string, MethodContextInfo> _methods = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, FieldContextInfo> _fields = new(StringComparer.OrdinalIgnoreCase);

    private MemberTable(Type type)
    {
        foreach (var method in MemberOrder.Methods(type))
            _methods.TryAdd(method.Name, new MethodContextInfo(method));
        foreach (var field in MemberOrder.Fields(type).Where(IsObservable))
            _fields.TryAdd(field.Name[1..], new FieldContextInfo(field));
        Nested = [.. MemberOrder.Properties(type).Where(HoldsContexts)];
    }

    /// <summary>The properties that hold a context or an array of them.</summary>
    public PropertyInfo[] Nested { get; }

    public static MemberTable Of(Type type) => Cache.GetOrAdd(type, static type => new(type));

    public MethodContextInfo? Method(BindingPath path, string baseName) => Find(_methods, path, baseName);

    public FieldContextInfo? Field(BindingPath path, string baseName) => Find(_fields, path, baseName);

    private static T? Find<T>(Dictionary<string, T> members, BindingPath path, string baseName)
        where T : class
    {
        if (!path.IsSet)
            return null;
        string name = baseName.Length > 0 ? path.bindingPath.Replace(baseName, "") : path.bindingPath;
        return name.Contains('.') ? null : members.GetValueOrDefault(name);
    }

    /// <summary>The fields that a path can bind, the type's own and its bases'.</summary>
    public IEnumerable<FieldInfo> Bindable => _fields.Values.Select(info => info.fieldInfo);

    private static bool IsObservable(FieldInfo field) =>
        field.Name.StartsWith('_') && field.FieldType.IsSealed && field.FieldType.IsSubclassOf(typeof(ContextProperty));

    // A property that leads back to the controller is a view's shortcut, not its child.
    private static bool HoldsContexts(PropertyInfo property) =>
        property.CanRead
        && (property.PropertyType.GetElementType() ?? property.PropertyType) is var held
        && held.IsAssignableTo(typeof(IContext))
        && !held.IsAssignableTo(typeof(UIBinding));
}
