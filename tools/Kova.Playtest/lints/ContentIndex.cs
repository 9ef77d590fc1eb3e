/*
 * Walks the object graph that starts at static content properties and records each object once,
 * with the property that first led to it. The constructor does all the work: it seeds the queue
 * from the properties, then empties it while PartsOf supplies what each thing leads to and Add
 * queues what is new. After that, All only reads the record. An exception while building becomes a
 * problem in the findings, and the walk goes on.
 */
using System.Reflection;

namespace Kova.Playtest;

/// <summary>Everything that the content's static properties lead to, for lint passes to go through.</summary>
internal sealed class ContentIndex
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Also the set of things already seen. Comparing by reference keeps two equal but separate
    /// objects apart.
    /// </summary>
    private readonly Dictionary<object, string> _origins = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Thing, string Origin)> _waiting = [];
    private readonly Findings _findings;

    /// <summary>Builds all the content. What cannot be built is a problem.</summary>
    public ContentIndex(Findings findings)
        : this(findings, typeof(KovaGame).Assembly.GetTypes()) { }

    public ContentIndex(Findings findings, IEnumerable<Type> holders)
    {
        _findings = findings;
        // A static property of an open generic type cannot be read, so such types are left out.
        var properties = holders
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(Statics));
        foreach (var property in properties.Where(property => IsContent(property.PropertyType)))
            Add(() => [property.GetValue(null)], $"{property.DeclaringType!.Name}.{property.Name}");
        while (_waiting.TryDequeue(out var next))
            Add(() => PartsOf(next.Thing), next.Origin);
    }

    /// <summary>Each thing of a type, with the property by which it was reached.</summary>
    public IEnumerable<(T Thing, string Origin)> All<T>() =>
        from entry in _origins
        where entry.Key is T
        select ((T)entry.Key, entry.Value);

    /// <summary>Whether a thing's authored fields are content. The insides of the engine's assets are not.</summary>
    public static bool HasAuthoredFields(object thing) =>
        thing is Component
        || thing.GetType().Assembly != typeof(Component).Assembly
            && thing.GetType().Namespace?.StartsWith("System") != true;

    /// <summary>
    /// Judges the declared type, before any getter runs. Arrays count by their element and
    /// collections by any type argument, so a dictionary from string to Template is content.
    /// </summary>
    private static bool IsContent(Type type) =>
        type.IsAssignableTo(typeof(Template))
        || type.IsAssignableTo(typeof(EngineObject))
        || IsAssetReference(type)
        || type.IsArray && IsContent(type.GetElementType()!)
        || type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments.Any(IsContent);

    private static bool IsAssetReference(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AssetReference<>);

    /// <summary>
    /// The order of the arms matters: a dictionary is usually an ICollection as well, and would
    /// there yield key-value pairs instead of its values.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object thing) =>
        thing switch
        {
            Template template => [template.GameObject],
            SceneDefinition scene => scene.Describe(),
            GameObject it => [.. it.Components, .. it.Transform.Children.Select(child => child.GameObject)],
            Component part => [part.GameObject, .. AuthoredValues(part)],
            IDictionary map => map.Values.Cast<object?>(),
            ICollection items => items.Cast<object?>(),
            _ when IsAssetReference(thing.GetType()) =>
            [
                thing.GetType().GetProperty(nameof(AssetReference<>.Asset))!.GetValue(thing),
            ],
            _ => HasAuthoredFields(thing) ? AuthoredValues(thing) : [],
        };

    private static IEnumerable<object?> AuthoredValues(object thing) =>
        AuthoredFields.Of(thing.GetType()).Select(field => field.GetValue(thing));

    private void Add(Func<IEnumerable<object?>> build, string origin)
    {
        // The delegate is called and enumerated inside the try, so a getter that throws is caught
        // here. Things yielded before the exception stay recorded.
        try
        {
            foreach (var thing in build())
            {
                // TryAdd fails for a thing already seen, which keeps its first origin and ends
                // cycles such as component to game object and back.
                if (
                    thing is not (null or string or Enum)
                    && !thing.GetType().IsPrimitive
                    && _origins.TryAdd(thing, origin)
                )
                    _waiting.Enqueue((thing, origin));
            }
        }
        catch (Exception e)
        {
            // Reflection wraps a getter's exception in another, so the innermost one is reported.
            _findings.Problem($"{origin} cannot be built: {e.GetBaseException()}");
        }
    }
}
