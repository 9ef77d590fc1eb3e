namespace Kova.Engine.UI;

/// <summary>A virtual list that recycles cells of one kind. Derive from it and draw an item in <see cref="UpdateViewsHolder"/>.</summary>
public abstract class VirtualList<THolder> : VirtualList
    where THolder : ViewsHolder, new()
{
    private readonly List<THolder> _visible = [];
    private readonly Stack<THolder> _spare = [];

    /// <summary>In the order of their items.</summary>
    public IReadOnlyList<THolder> VisibleCells => _visible;

    /// <summary>The cell that shows an item, if it is in sight.</summary>
    public THolder? CellAt(int index)
    {
        var slot = _visible.Count > 0 ? index - _visible[0].ItemIndex : -1;
        return slot >= 0 && slot < _visible.Count ? _visible[slot] : null;
    }

    /// <summary>Draws the item at the holder's index.</summary>
    protected abstract void UpdateViewsHolder(THolder holder);

    /// <summary>Called before a cell stops showing its item.</summary>
    protected virtual void OnBeforeRecycleOrDisableViewsHolder(THolder holder) { }

    private protected override void ReleaseCells() => ReleaseOutside(0, 0);

    private protected override void ShowCells(int first, int end)
    {
        ReleaseOutside(first, end);
        for (var index = first; index < end; index++)
        {
            var slot = index - first;
            if (slot < _visible.Count && _visible[slot].ItemIndex == index)
                Place(_visible[slot].Root, index);
            else
                Fill(slot, index);
        }
        foreach (var spare in _spare)
            spare.Root.GameObject.SetActive(false);
    }

    private void Fill(int slot, int index)
    {
        var holder = _spare.TryPop(out var spare) ? spare : CreateViewsHolder();
        holder.ItemIndex = index;
        _visible.Insert(slot, holder);
        Place(holder.Root, index);
        holder.Root.GameObject.SetActive(true);
        UpdateViewsHolder(holder);
    }

    /// <summary>A new holder from the row template, its views collected at once.</summary>
    private THolder CreateViewsHolder()
    {
        var holder = new THolder { Root = (RectTransform)CellTemplate.Clone(Content).Transform };
        holder.CollectViews();
        return holder;
    }

    private void ReleaseOutside(int first, int end)
    {
        for (var slot = _visible.Count - 1; slot >= 0; slot--)
        {
            var holder = _visible[slot];
            if (holder.ItemIndex >= first && holder.ItemIndex < end)
                continue;
            OnBeforeRecycleOrDisableViewsHolder(holder);
            holder.ItemIndex = -1;
            _visible.RemoveAt(slot);
            _spare.Push(holder);
        }
    }
}
