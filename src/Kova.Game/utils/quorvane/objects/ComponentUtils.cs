/*
 * Wraps component searches and a child search in the try pattern, so callers test a bool and get a
 * non-null result when it is true. The component overloads forward to the game object ones, which
 * do the search. Child names are matched without their leading sorting marks.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.utils;

/// <summary>Component and child look-ups that answer whether they found one.</summary>
public static class ComponentUtils
{
    // Designers prefix names with these to sort them in the hierarchy.
    private static readonly char[] _ignorePrefixes = [.. "!@#$%^&*?+"];

    public static T GetOrAddComponent<T>(GameObject gameObject)
        where T : Component, new() => gameObject.GetOrAddComponent<T>();

    /// <summary>
    /// The search result is assigned to the out parameter and tested in one expression, so the two
    /// cannot disagree. Inactive objects are left out unless the caller asks for them.
    /// </summary>
    public static bool TryGetComponentInChildren<T>(
        this GameObject gameObject,
        [NotNullWhen(true)] out T? childComponent,
        bool includeInactive = false
    )
        where T : class => (childComponent = gameObject.GetComponentInChildren<T>(includeInactive)) != null;

    public static bool TryGetComponentInChildren<T>(
        this Component component,
        [NotNullWhen(true)] out T? childComponent,
        bool includeInactive = false
    )
        where T : class => component.GameObject.TryGetComponentInChildren(out childComponent, includeInactive);

    public static bool TryGetComponentInParent<T>(
        this GameObject gameObject,
        [NotNullWhen(true)] out T? parentComponent,
        bool includeInactive = false
    )
        where T : class => (parentComponent = gameObject.GetComponentInParent<T>(includeInactive)) != null;

    public static bool TryGetComponentInParent<T>(
        this Component component,
        [NotNullWhen(true)] out T? parentComponent,
        bool includeInactive = false
    )
        where T : class => component.GameObject.TryGetComponentInParent(out parentComponent, includeInactive);

    public static bool TryGetImmediateChildCalled(
        this Transform transform,
        string findName,
        [NotNullWhen(true)] out Transform? foundChild
    )
    {
        // TrimStart removes a whole run of marks, so "##Door" is compared as "Door". Only the
        // child's name is trimmed, not findName, and false limits the search to direct children.
        foundChild = transform.FindChild(child => child.Name.TrimStart(_ignorePrefixes).FastCompare(findName), false);
        return foundChild != null;
    }
}
