using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>What the kit adds to any widget: feel, keys, badges and small changes of look.</summary>
public static class KitVerbs
{
    /// <summary>Makes a tile, card or row a button that swells, sinks and clicks.</summary>
    public static Widget Pressable(this Widget widget, [ContextPath] string onClick) =>
        widget.Sounding(SoundLibrary.UIClick).Clickable().OnClick(onClick).Responsive();

    /// <summary>Makes the control on this widget swell under the pointer and sink when pressed.</summary>
    public static Widget Responsive(this Widget widget, float swell = 0.03f) =>
        widget.Ensure<ControlFeel>(feel =>
            (feel._control, feel._body, feel._swell) = (widget.Get<Selectable>(), widget.Transform, swell)
        );

    public static Widget Sounding(this Widget widget, FMODEventCache sound) =>
        widget.Ensure<ControlSound>(control => control._sound = sound);

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public static Widget Silent(this Widget widget) => widget.Sounding(default);

    /// <summary>These keys press it, and the first is shown on its corner.</summary>
    public static Widget WithKey(this Widget widget, params Key[] keys) => widget.Keys(keys).Hinting(keys[0]);

    public static Widget Hinting(this Widget widget, Key key) =>
        widget.Overlay(Kit.Keycap(key).Anchor(Alignment.TopLeft, -6, 11));

    /// <summary>Pins a badge on the top right corner, out over it, so that it stays clear of the words inside.</summary>
    public static Widget WithBadge(this Widget widget, Widget badge) =>
        widget.Overlay(badge.Anchor(Alignment.TopRight, -4, -2).Pivot(Alignment.Center));

    /// <summary>A red "!" on the corner while a bound flag is set.</summary>
    public static Widget WithAlert(this Widget widget, [ContextPath] string path) =>
        widget.WithBadge(Kit.Alert().VisibleWhen(path));

    /// <summary>A background that lets the pointer through.</summary>
    public static Widget Backed(this Widget widget, Sprite sprite, Color? tint = null) =>
        widget.Background(sprite, tint).Edit<Image>(image => image.RaycastTarget = false);

    /// <summary>Scales the corners of a sliced picture, or the tiles of a tiled one.</summary>
    public static Widget Bordered(this Widget widget, float scale) =>
        widget.Edit<Image>(image => image.BorderScale = scale);

    public static Widget Graded(this Widget widget, Color top, Color bottom) =>
        widget.Ensure<GradientTint>(tint => (tint.From, tint.To) = (top, bottom));
}
