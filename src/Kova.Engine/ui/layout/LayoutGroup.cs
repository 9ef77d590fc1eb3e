namespace Kova.Engine.UI;

/// <summary>Places and sizes the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutController
{
    private readonly List<RectTransform> _items = [];
    private readonly LayoutSize?[] _measured = new LayoutSize?[2];

    [Authored]
    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    [Authored]
    public Alignment ChildAlignment
    {
        get;
        set => Set(ref field, value);
    } = Alignment.Center;

    /// <summary>The children that take part, as of the running pass.</summary>
    protected internal IReadOnlyList<RectTransform> Items => _items;

    internal static bool TakesPart(RectTransform child) =>
        child.GameObject.ActiveSelf && Layout.Find<LayoutElement>(child) is not { IgnoreLayout: true };

    internal void BeginPass()
    {
        Array.Clear(_measured);
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform child && TakesPart(child))
                _items.Add(child);
        }
    }

    /// <summary>
    /// Lets go of the children taken part once the pass is over: a list of them kept until the next pass would keep a
    /// child that has been destroyed since, and all that it points at, for as long as the group is hidden. A list
    /// emptied as its panel closes, the cards of a run's choices, say, is only laid out again when it next shows.
    /// </summary>
    internal void EndPass() => _items.Clear();

    /// <summary>Within a pass each group measures once an axis, however deeply it is nested.</summary>
    internal LayoutSize Measure(Axis axis)
    {
        if (RectTransform.InLayoutPass)
            return _measured[(int)axis] ??= MeasureItems(axis).Plus(Padding.Total(axis));
        BeginPass();
        var measured = _measured[(int)axis] = MeasureItems(axis).Plus(Padding.Total(axis));
        EndPass();
        return measured.Value;
    }

    /// <summary>The room that the items want together, without the padding.</summary>
    protected abstract LayoutSize MeasureItems(Axis axis);

    protected internal override void OnChildrenChanged() => Layout.MarkDirty(RectTransform);

    protected float Room(Axis axis) => RectTransform.Size.Along(axis) - Padding.Total(axis);

    /// <summary>The distance from the left or top edge at which content of this length starts.</summary>
    protected float StartOf(float length, Axis axis) =>
        Padding.Start(axis) + (Room(axis) - length) * ChildAlignment.Lead(axis);

    /// <summary>The largest wishes among the items, for an axis on which they lie over each other.</summary>
    protected LayoutSize Largest(Axis axis)
    {
        var largest = default(LayoutSize);
        foreach (var item in _items)
            largest = LayoutSize.Max(largest, Layout.Measure(item, axis));
        return largest with { Flexible = 0 };
    }

    /// <summary>Places each item by itself: flexible ones fill the room, the others are aligned in it.</summary>
    protected void ArrangeEach(Axis axis, bool stretch)
    {
        foreach (var item in _items)
        {
            var wanted = Layout.Measure(item, axis);
            var ideal = stretch || wanted.Flexible > 0 ? Room(axis) : MathF.Min(wanted.Preferred, Room(axis));
            var length = MathF.Max(wanted.Min, ideal);
            item.SetInset(axis, StartOf(length, axis), length);
        }
    }
}
