/*
 * Holds the sample state that the kit's screen displays, and the handlers that its controls call.
 * Values to be displayed live in context containers behind properties, while Switched, Held,
 * Volume and Name are plain properties that just record what a handler last received. The owner
 * fills the bag, sets the stars and supplies Asked from outside.
 */
namespace Kova.Playtest;

/// <summary>The view behind the kit's sampler.</summary>
internal sealed class SamplerView : IContext
{
    private readonly ContextSetterGetter<int> _Tab = new(0);
    private readonly ContextSetter<float> _Progress = new(0.65f);
    private readonly ContextSetter<bool> _Yes = new(true);
    private readonly ContextSetter<bool> _No = new(false);
    private readonly ContextSetterGetter<int> _Clicks = new(0);
    private readonly ContextListContainer<SamplerItem> _Bag = new();
    private readonly ContextGetter<GameObject> _PagerGO = new();

    public int Tab
    {
        get => _Tab.Value;
        set => _Tab.Value = value;
    }

    public float Progress
    {
        set => _Progress.Value = value;
    }

    public bool Yes
    {
        set => _Yes.Value = value;
    }

    public bool No
    {
        set => _No.Value = value;
    }

    public int Clicks
    {
        get => _Clicks.Value;
        set => _Clicks.Value = value;
    }

    public StarRating Stars { get; } = new();
    /// <summary>
    /// Looked up afresh at each call through the game object held by _PagerGO, so it works only
    /// once that object is there and carries a PageSnap.
    /// </summary>
    public PageSnap Pager => _PagerGO.Value.GetComponent<PageSnap>()!;
    public Tooltip Hint { get; } =
        new() { closeOnTooltipClicked = true, Text = "Tooltips close by themselves, or at the next click." };
    /// <summary>
    /// Set by the root to open a question; while it is null, OnAsk does nothing.
    /// </summary>
    public Action? Asked { get; set; }
    public bool Switched { get; private set; }
    public bool Held { get; private set; }
    public float Volume { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>
    /// Tops the bag up to the count and removes nothing: with 3 tiles present, FillBag(5) adds
    /// numbers 3 and 4, and FillBag(2) changes nothing. Each tile's number is its index in the
    /// list.
    /// </summary>
    public void FillBag(int count)
    {
        while (_Bag.List.Count < count)
            _Bag.List.Add(new SamplerItem(_Bag.List.Count));
    }

    public void OnClick() => Clicks++;

    public void OnHold(bool held) => Held = held;

    public void OnSwitch(bool on) => Switched = on;

    public void OnVolume(float volume) => Volume = volume;

    public void OnName(string name) => Name = name;

    public void OnHint() => Hint.Visible = true;

    public void OnTab(int tab) => Tab = tab;

    public void OnPreviousPage() => Pager.PreviousPage();

    public void OnNextPage() => Pager.NextPage();

    public void OnAsk() => Asked?.Invoke();
}
