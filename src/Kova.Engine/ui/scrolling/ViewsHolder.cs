namespace Kova.Engine.UI;

/// <summary>One live cell of a virtual list: the widgets that show whichever item it is given.</summary>
public class ViewsHolder
{
    public RectTransform Root { get; internal set; } = null!;

    /// <summary>-1 while the cell is not in use.</summary>
    public int ItemIndex { get; internal set; } = -1;

    /// <summary>Called once, when the cell has been cloned: find its widgets here.</summary>
    public virtual void CollectViews() { }

    protected T Find<T>(string path)
        where T : Component =>
        Root.Find(path)?.GetComponent<T>()
        ?? throw new InvalidOperationException($"{Root.Name} has no {typeof(T).Name} at {path}.");
}
