using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kova.Engine;

// T may be an interface. Searches always look at the object they start from, whether it is active or not.
public sealed partial class GameObject
{
    public T? GetComponent<T>()
        where T : class
    {
        // Code shared by every T casts through the runtime's general check, which is slow to say no; most lookups name a
        // sealed class, which only its own type can be.
        if (Sealed<T>.Type is { } exact)
        {
            foreach (var component in _components)
            {
                if (component.GetType() == exact)
                    return Unsafe.As<T>(component);
            }
            return null;
        }
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type) => _components.FirstOrDefault(type.IsInstanceOfType);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetComponentInChildren<T>(includeInactive);
        }
        return found;
    }

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if (IsSearched(at, includeInactive) && at.GameObject.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    public T[] GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>Replaces the list's contents.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        AppendComponents(results);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        using var found = Scratch<T>.Borrow();
        AppendTree(found.List, includeInactive);
        return [.. found.List];
    }

    /// <summary>Replaces the list's contents, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        AppendTree(results, includeInactive);
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        using var found = Scratch<T>.Borrow();
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if (IsSearched(at, includeInactive))
                at.GameObject.AppendComponents(found.List);
        }
        return [.. found.List];
    }

    /// <summary>
    /// The first active object of any loaded scene with this name, or at this path below such an object. What is
    /// inside an inactive object is not found: <see cref="Transform.Find"/> is for that.
    /// </summary>
    public static GameObject? Find(string path)
    {
        string[] steps = path.Split('/', 2);
        return FindComponents<Transform>()
            .Where(transform => transform.Name == steps[0])
            .Select(transform => steps.Length == 1 ? transform : transform.Find(steps[1]))
            .FirstOrDefault(transform => transform is not null && transform.GameObject.ActiveInHierarchy)
            ?.GameObject;
    }

    public static GameObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static GameObject[] FindAllWithTag(string tag) =>
        [.. FindComponents<Transform>().Select(transform => transform.GameObject).Where(found => found.Tag == tag)];

    /// <summary>Searches every loaded scene: too slow for each frame.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    public static T[] FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        using var found = Scratch<T>.Borrow();
        foreach (var root in Scenes.All.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.ActiveSelf)
                root.AppendTree(found.List, includeInactive);
        }
        return [.. found.List];
    }

    private bool IsSearched(Transform ancestor, bool includeInactive) =>
        includeInactive || IsTemplate || ancestor == Transform || ancestor.GameObject.ActiveInHierarchy;

    private void AppendComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }
    }

    private void AppendTree<T>(List<T> results, bool includeInactive)
        where T : class
    {
        AppendComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (includeInactive || child.ActiveSelf)
                child.AppendTree(results, includeInactive);
        }
    }

    private static class Sealed<T>
    {
        public static readonly Type? Type = typeof(T).IsSealed ? typeof(T) : null;
    }
}
