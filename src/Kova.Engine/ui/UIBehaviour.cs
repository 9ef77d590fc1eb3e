namespace Kova.Engine.UI;

/// <summary>A behaviour on a rect transform, told when its rectangle or a canvas group above it changes.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{GameObject.Name} has no rect transform.");

    /// <summary>Called while enabled and shown.</summary>
    protected internal virtual void OnRectSizeChanged() { }

    /// <summary>Called while enabled and shown, when a child is added, removed or moved among its siblings.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Called while enabled and shown, when a group here or above is switched, or becomes or stops being invisible.</summary>
    protected internal virtual void OnCanvasGroupChanged() { }
}
