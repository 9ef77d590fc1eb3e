/*
 * Gives game objects and components one way to fetch or add a component, search parents, and run
 * an action over components or a hierarchy. The overloads that take a component go through its
 * game object.
 */
namespace com.quorvane.utils;

/// <summary>Visits and supplies the components of an object.</summary>
public static class ComponentExtensions
{
    public static T EnsureComponent<T>(this GameObject gameObject)
        where T : Component, new() => gameObject.GetOrAddComponent<T>();

    public static T EnsureComponent<T>(this Component component)
        where T : Component, new() => component.GameObject.GetOrAddComponent<T>();

    public static T? GetComponentInParent<T>(GameObject gameObject, bool includeInactive)
        where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>
    /// A null component short-circuits the whole chain and gives null.
    /// </summary>
    public static T? GetComponentInParent<T>(Component? component, bool includeInactive)
        where T : class => component?.GameObject.GetComponentInParent<T>(includeInactive);

    public static void ForEachComponent<T>(this GameObject g, Action<T> action)
        where T : class
    {
        foreach (T component in g.GetComponents<T>())
            action(component);
    }

    /// <summary>Visits the root, then each active descendant, parents first.</summary>
    public static void ApplyToHierarchy(this GameObject root, Action<GameObject> action)
    {
        action(root);
        // The search starts after the action has run on the root, so it sees changes that the
        // action made there.
        foreach (Transform node in root.GetComponentsInChildren<Transform>())
        {
            // The root's own transform can be among the results, and it has already been visited.
            if (node != root.Transform)
                action(node.GameObject);
        }
    }
}
