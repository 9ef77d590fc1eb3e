namespace Kova.Engine;

public sealed partial class GameObject
{
    private bool _isTearingDown;

    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>This object and all its parents are active. Never true of a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Creation, enable and disable callbacks run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Transform.OnActiveSelfChanged();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Borrow();
        SpreadActivity(changed.List);
        RefreshStates(changed.List, ActiveInHierarchy);
    }

    /// <summary>Settles the flags of the whole tree before any callback can look at them.</summary>
    internal void SpreadActivity(List<Component> changed)
    {
        bool parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? RootOf is not null;
        bool active = ActiveSelf && parentActive && !IsTemplate && !_isTearingDown;
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        changed.AddRange(_components);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.SpreadActivity(changed);
    }

    /// <summary>Engine parts wake first and sleep last, so a behaviour always finds its body and renderers alive.</summary>
    internal static void RefreshStates(List<Component> components, bool waking)
    {
        if (waking)
            RefreshEngineParts(components);
        for (
            long order = NextOrder(components, long.MinValue);
            order != long.MaxValue;
            order = NextOrder(components, order)
        )
        {
            foreach (var component in components)
            {
                if (component is Behaviour behaviour && behaviour.Kind.Order == order)
                    behaviour.RefreshState();
            }
        }
        if (!waking)
            RefreshEngineParts(components);
    }

    private static void RefreshEngineParts(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component is not Behaviour)
                component.RefreshState();
        }
    }

    private static long NextOrder(List<Component> components, long after)
    {
        long next = long.MaxValue;
        foreach (var component in components)
        {
            if (component is Behaviour behaviour && behaviour.Kind.Order > after)
                next = Math.Min(next, behaviour.Kind.Order);
        }
        return next;
    }

    internal override void TearDown()
    {
        if (_isTearingDown)
            return;
        _isTearingDown = true;
        RefreshActivity();

        using var doomed = Scratch<Component>.Borrow();
        GetComponentsInChildren(doomed.List, includeInactive: true);
        foreach (var component in doomed.List)
        {
            if (component is Behaviour)
                component.RaiseDestroy();
        }
        foreach (var component in doomed.List)
            component.RaiseDestroy();

        Transform.Unlink();
        foreach (var component in doomed.List)
        {
            component.MarkDestroyed();
            component.GameObject.IsDestroyed = true;
        }
        // What outlives the object by a stale reference, a target remembered or a collider last stood on, keeps that
        // one object and no more: the pieces of a destroyed tree no longer reach each other through it, so one piece
        // does not hold a whole room that went, and the rooms and enemies before it, for as long as it is held.
        foreach (var component in doomed.List)
        {
            if (component is Transform transform)
                transform.LetGoOfFamily();
        }
    }
}
