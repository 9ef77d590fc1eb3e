/*
 * Forwards each lookup to the GameObject this component is attached to, so a search starts there
 * and may return the calling component itself. GameObject is null until AttachTo runs, so a
 * constructor cannot use these.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kova.Engine;

public abstract partial class Component
{
    public bool HasTag(string tag) => GameObject.HasTag(tag);

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => GameObject.TryGetComponent(out component);

    /// <summary>
    /// Tries the own object first, then goes depth first; without includeInactive, a child that is
    /// switched off is skipped with its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponents<T>()
        where T : class => GameObject.GetComponents<T>();

    /// <summary>
    /// Clears the list before filling it, so one list can be reused between calls.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class => GameObject.GetComponents(results);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren(results, includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInParent<T>(includeInactive);
}
