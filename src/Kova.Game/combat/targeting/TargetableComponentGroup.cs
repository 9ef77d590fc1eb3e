/*
 * Gathers the targetable parts below it and, on creation, makes itself the Group of each.
 */
namespace com.quorvane.KOVA;

/// <summary>The targetable parts of one character.</summary>
public sealed class TargetableComponentGroup : GameplayComponent<TargetableComponentGroup>
{
    [Authored]
    internal TargetableComponent[] _components = [];

    public TargetableComponent[] Components => _components;

    /// <summary>
    /// Replaces the list only; parts found after OnCreate get no Group from this call.
    /// </summary>
    public void GetAllTargetables() =>
        _components = GetComponentsInChildren<TargetableComponent>(includeInactive: true);

    protected override void OnCreate()
    {
        foreach (var part in _components)
            part.Group = this;
    }
}
