/*
 * Holds the contexts that the binding tests share: a Controller with one Panel, which in turn
 * holds Items. Show builds a fresh canvas and controller around a widget, and Menu then leads to
 * that controller's panel, so Show must come before Menu is used. A test writes to the panel's
 * fields and looks at the widget, or acts on the widget and looks at Calls.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

/// <summary>Gives a test a small screen's contexts, and shows widgets bound to them.</summary>
public abstract class BindingTest : UITest
{
    public sealed class Item(string name) : IContext
    {
        public readonly ContextSetter<string> _Name = new(name);
        public readonly ContextListContainer<Item> _Children = new();

        public Item? Detail { get; set; }
    }

    /// <summary>
    /// Binding paths leave out the underscore: "Title" reaches _Title.
    /// </summary>
    public sealed class Panel : IContext
    {
        public readonly ContextSetterGetter<string> _Title = new();
        public readonly ContextSetter<string[]> _Words = new();
        public readonly ContextSetter<int> _Count = new();
        public readonly ContextSetterGetter<float> _Amount = new();
        public readonly ContextSetter<bool> _Visible = new();
        public readonly ContextSetter<IContext> _Selected = new();
        public readonly ContextGetter<RectTransform> _Root = new();
        public readonly ContextListContainer<Item> _Items = new();

        /// <summary>
        /// The handlers below add to this in the order they are called, so one comparison checks
        /// both count and order.
        /// </summary>
        public List<object> Calls { get; } = [];
        public Item Tooltip { get; } = new("tip");
        public Item[] Slots { get; } = [new("first"), new("second")];
        public Panel Self => this;

        public void OnPlay() => Calls.Add("play");

        public void OnHeld(bool down) => Calls.Add(down);

        public void OnTab(int index) => Calls.Add(index);

        public void OnItem(IContext item) => Calls.Add(item);

        public void OnChosen(int index, string text) => Calls.Add(text);

        public int Answer() => Calls.Count;
    }

    public sealed class Controller : UIBinding
    {
        public Panel Menu { get; } = new();
    }

    private Controller? _controller;

    protected Panel Menu => _controller!.Menu;

    /// <summary>Gives the live copy of the widget.</summary>
    protected GameObject Show(Widget widget)
    {
        // The spawned tree is canvas, scoped box, widget, hence the two GetChild(0) steps below.
        var root = ScreenCanvas("UI", Box(widget).Scope(nameof(Controller.Menu))).BoundTo<Controller>().Spawn();
        _controller = root.GetComponent<Controller>();
        return root.Transform.GetChild(0).GetChild(0).GameObject;
    }

    protected static string Words(GameObject shown) =>
        string.Join(' ', shown.GetComponentsInChildren<Text>().Select(text => text.Value));
}
