using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>Where a text comes from. A plain string is a key of the UI table; see also <c>Bound</c> and <c>Plain</c>.</summary>
public sealed class Words(string name, Func<Widget, Widget> fill)
{
    /// <summary>The key, path or text, after which widgets are named.</summary>
    public string Name => name;

    public static implicit operator Words([LocaliseKey] string key) => new(key, text => text.Localised(key));

    public Widget In(TextStyle style, Color color) => fill(Text("", style).Tint(color)).Named(name);
}
