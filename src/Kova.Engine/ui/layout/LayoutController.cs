namespace Kova.Engine.UI;

/// <summary>A component that sizes its own rectangle or places its children when the layout is rebuilt.</summary>
public abstract class LayoutController : UIBehaviour
{
    protected internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => Layout.MarkDirty(RectTransform);

    protected override void OnDisable() => Layout.MarkDirty(RectTransform);

    protected internal override void OnRectSizeChanged() => Layout.MarkDirty(RectTransform);

    /// <summary>Stores a setting and, if it differs, asks for a new layout.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Layout.MarkDirty(RectTransform);
    }
}
