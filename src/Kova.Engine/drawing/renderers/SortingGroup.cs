namespace Kova.Engine.Drawing;

/// <summary>Keeps the renderers below it together: they sort among themselves, and as one against the rest.</summary>
public sealed class SortingGroup : Component
{
    private static readonly Dictionary<Transform, SortingGroup> ByTransform = new(ReferenceEqualityComparer.Instance);

    static SortingGroup() => GameLoop.OnReset += ByTransform.Clear;

    /// <summary>An id from <see cref="SortingLayers"/>.</summary>
    [Authored]
    public int SortingLayer { get; set; }

    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>The nearest enabled group on an object or above it.</summary>
    internal static SortingGroup? Around(Transform? transform)
    {
        for (; ByTransform.Count > 0 && transform is not null; transform = transform.Parent)
        {
            if (ByTransform.TryGetValue(transform, out var group))
                return group;
        }
        return null;
    }

    protected override void OnEnable() => ByTransform[Transform] = this;

    protected override void OnDisable() => ByTransform.Remove(Transform);
}
