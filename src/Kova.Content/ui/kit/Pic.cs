using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>Where a picture comes from: a sprite, or the path of a bound one.</summary>
public sealed class Pic(Func<Widget> make)
{
    public static implicit operator Pic(Sprite sprite) => new(() => Image(sprite));

    public static implicit operator Pic([ContextPath] string path) => new(() => Image(Icons.Mystery).BindSprite(path));

    public Widget Make() => make().Named("Icon");
}
