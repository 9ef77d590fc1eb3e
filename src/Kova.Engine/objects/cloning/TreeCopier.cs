/*
 * Deep-copies object trees in two passes that share one identity map. Copy first builds all the
 * objects with blank components, then fills in their fields, so a reference to an object later in
 * the hierarchy already finds its copy. CopyValue decides whether a field's value is remapped,
 * shared or copied, and recurses through CopyFields for nested data. CopyOf and RaiseAfterLoad
 * read what Copy recorded, so they come after it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kova.Engine;

/// <summary>One deep copy of object trees. References into the trees are remapped; those out of them are kept.</summary>
internal sealed class TreeCopier(bool asTemplate)
{
    private static readonly Dictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// Keyed by identity, not equality: two equal records stay two, while one list held by two
    /// fields becomes one new list held by both.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    /// <summary>The copies are in no scene yet and have had no callbacks.</summary>
    public GameObject[] Copy(IEnumerable<GameObject> roots)
    {
        GameObject[] copies = [.. roots.Select(CopyShape)];
        foreach (var (source, copy) in _components)
            CopyFields(source, copy);
        foreach (var (_, copy) in _components)
            copy.IsConfigured = true;
        foreach (var copy in copies)
            copy.Transform.MarkChanged();
        return copies;
    }

    public T CopyOf<T>(T source)
        where T : EngineObject => (T)_copies[source];

    /// <summary>
    /// Left to the caller, since the copies must first be placed in a scene or under a parent.
    /// Cloning skips it for copies that are templates.
    /// </summary>
    public void RaiseAfterLoad()
    {
        foreach (var (_, copy) in _components)
            copy.Raise(Component.Callback.AfterLoad);
    }

    public object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // An object outside the trees falls back to itself here, and so never reaches the field
        // copying below.
        if (value is EngineObject)
            return _copies.GetValueOrDefault(value, value);
        var type = value.GetType();
        if (IsShared(type))
            return value;
        if (_copies.TryGetValue(value, out object? known))
            return known;
        // Each branch records its copy before descending, so a node that leads back to itself
        // finds that copy and the recursion ends. A subclass of List is copied by its fields.
        return value switch
        {
            Array array => CopyArray(array),
            IDictionary map when type.IsGenericType => CopyMap(map),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => CopyList(list),
            _ => CopyFields(value, _copies[value] = Blank(value, type)),
        };
    }

    public object CopyFields(object source, object copy)
    {
        foreach (var field in AuthoredFields.Lookup(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    private GameObject CopyShape(GameObject source)
    {
        var copy = new GameObject(source.Name, Twin(source.Transform), asTemplate)
        {
            Tag = source.Tag,
            IsStatic = source.IsStatic,
            Layer = source.Layer,
            ActiveSelf = source.ActiveSelf,
        };
        _copies[source] = copy;
        // Starts at 1 because the transform, at index 0, already got its twin in the constructor
        // call above.
        for (int i = 1; i < source.Components.Count; i++)
            copy.Attach(Twin(source.Components[i]));
        for (int i = 0; i < source.Transform.ChildCount; i++)
            CopyShape(source.Transform.GetChild(i).GameObject).Transform.Link(copy.Transform);
        return copy;
    }

    private T Twin<T>(T source)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = copy;
        _components.Add((source, copy));
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(_copies[source] = source.Clone());
        var element = source.GetType().GetElementType()!;
        // Clone has already copied the elements, which is enough for an int[]. An array of structs
        // that hold lists still needs each element copied.
        if (source.Rank == 1 && !(element.IsValueType && IsShared(element)))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)(_copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (object? item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)(_copies[source] = Activator.CreateInstance(source.GetType())!);
        // Keys are copied too, so a map keyed by objects in the trees ends up keyed by their
        // copies.
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private static object Blank(object source, Type type)
    {
        if (type.IsValueType)
            return RuntimeHelpers.GetObjectValue(source);
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Running the constructor gives fields that are not copied their initial values. Without a
        // parameterless one they stay zero or null.
        return type.GetConstructor(any, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>Whether a value of exactly this type can be handed to the copy as it is.</summary>
    private static bool IsShared(Type type)
    {
        if (SharedTypes.TryGetValue(type, out bool shared))
            return shared;
        // A struct of floats is shared; one with a GameObject field is not, so that its reference
        // can be remapped.
        return SharedTypes[type] =
            type.IsPrimitive
            || type.IsEnum
            || type == typeof(string)
            || type.IsAssignableTo(typeof(Asset))
            || type.IsAssignableTo(typeof(Delegate))
            || type.IsAssignableTo(typeof(MemberInfo))
            || type.IsDefined(typeof(SharedAttribute), inherit: true)
            || (type.IsValueType && AuthoredFields.All(type).All(field => IsShared(field.FieldType)));
    }
}
