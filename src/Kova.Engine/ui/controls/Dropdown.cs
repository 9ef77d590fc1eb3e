/*
 * Opens by spawning one blocker and one row per option, all kept in _spawned, which also tells
 * whether the list is open. The blocker, the back handler, a chosen row and OnDisable all end in
 * Close, which destroys what was spawned and hides the list. The Value setter clamps, refreshes
 * the caption and raises the event.
 */
namespace Kova.Engine.UI;

/// <summary>Shows one of several options, and opens a list of them when clicked.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, IBackHandler
{
    private const int ListSortingOrder = 30_000;

    private readonly List<GameObject> _spawned = [];

    [Authored]
    private int _value;

    [Authored]
    public List<string> Options { get; set; } = [];

    [Authored]
    public Text Caption { get; set; } = null!;

    /// <summary>A hidden child that holds the options while they are open.</summary>
    [Authored]
    public RectTransform List { get; set; } = null!;

    /// <summary>A hidden row within the list, with a text in it; it is cloned for each option.</summary>
    [Authored]
    public Toggle Row { get; set; } = null!;

    [Authored]
    public AuthoredEvent<int> ValueChanged { get; private set; } = new();

    /// <summary>
    /// The blocker is spawned even when there are no options, so an empty list still counts as
    /// open.
    /// </summary>
    public bool IsOpen => _spawned.Count > 0;

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            // With 3 options, 7 becomes 2. With none the upper bound is -1, and the outer Max
            // still gives 0.
            _value = Math.Max(0, Math.Min(value, Options.Count - 1));
            RefreshCaption();
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    /// <summary>Call after changing the options.</summary>
    public void RefreshCaption() => Caption.Value = _value < Options.Count ? Options[_value] : "";

    public void OnPointerClick(PointerEvent pointer) => Open();

    public void OnBack() => Close();

    public void Open()
    {
        if (IsOpen)
            return;
        AddBlocker();
        for (var i = 0; i < Options.Count; i++)
            AddRow(i);
        Raise(List.GameObject, ListSortingOrder);
        List.GameObject.SetActive(true);
        BackStack.Push(this);
    }

    public void Close()
    {
        foreach (var spawned in _spawned)
        {
            spawned.SetActive(false);
            spawned.Destroy();
        }
        _spawned.Clear();
        List.GameObject.SetActive(false);
        BackStack.Remove(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private static void Raise(GameObject layer, int order)
    {
        // The list keeps its canvas between openings, while each blocker is new and gets its own.
        var canvas = layer.GetComponent<Canvas>() ?? layer.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }

    /// <summary>A click anywhere else closes the list.</summary>
    private void AddBlocker()
    {
        var blocker = new GameObject("Blocker", new RectTransform());
        // Under the root canvas the blocker stretches over all of it, not just over this control.
        blocker.Transform.SetParent(Canvas.RootOf(Transform)?.Transform ?? Transform, false);
        blocker.AddComponent<HitArea>().RectTransform.Stretch();
        blocker.AddComponent<Button>().Clicked.AddListener(Close);
        // One below the list, so that the rows get their clicks before the blocker does.
        Raise(blocker, ListSortingOrder - 1);
        _spawned.Add(blocker);
    }

    private void AddRow(int index)
    {
        var row = Row.Clone(Row.Transform.Parent);
        // The clone is still hidden here, so the search has to include inactive objects.
        row.GetComponentInChildren<Text>(includeInactive: true)!.Value = Options[index];
        row.SetWithoutNotify(index == _value);
        row.ValueChanged.AddListener(_ =>
        {
            // Listeners to ValueChanged find the list already closed. The toggle's flag is
            // ignored, so switching the current row off also closes the list, with the value
            // unchanged.
            Close();
            Value = index;
        });
        row.GameObject.SetActive(true);
        _spawned.Add(row.GameObject);
    }
}
