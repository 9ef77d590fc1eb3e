namespace com.quorvane.ui;

/// <summary>Keeps a list of its object's child renderers, which must be made again when the children change.</summary>
public interface IChildCache
{
    void OnTransformChildrenChanged();
}
