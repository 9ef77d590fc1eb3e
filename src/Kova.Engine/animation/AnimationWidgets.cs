using Kova.Engine.Drawing;
using Kova.Engine.UI;

namespace Kova.Engine.Animation;

/// <summary>Rigs and particle effects as parts of a screen. They run in real time, so also over a paused game.</summary>
public static class AnimationWidgets
{
    /// <param name="unitSize">Canvas units to one unit of the rig.</param>
    public static Widget InUI(this Rig rig, float unitSize, string? playing = null, params string[] skins)
    {
        var widget = Widgets.Box();
        widget.GameObject.Name = System.IO.Path.GetFileName(rig.Name);
        widget.With(out SkeletonAnimation skeleton).With<SkeletonGraphic>();
        (skeleton.Rig, skeleton.StartingClip, skeleton.Skins) = (rig, playing, skins);
        (skeleton.UnitSize, skeleton.UnscaledTime) = (unitSize, true);
        return widget;
    }

    /// <summary>The same effect, emitting from the widget's pivot. Its particles move with the widget.</summary>
    public static Widget InUI(this Effect effect, float unitSize) => Convert(effect.Transform, unitSize);

    private static Widget Convert(Transform source, float unitSize)
    {
        var widget = Widgets.Box();
        widget.GameObject.Name = source.Name;
        if (source.GetComponent<ParticleSystem>() is { } original)
        {
            widget.With(out ParticleSystem copy).With<ParticleGraphic>();
            foreach (var setting in AuthoredFields.Of(typeof(ParticleSystem)))
                setting.SetValue(copy, setting.GetValue(original));
            (copy.UnitSize, copy.WorldSpace, copy.UnscaledTime) = (unitSize, false, true);
        }
        foreach (var child in source.Children)
            widget.Child(Convert(child, unitSize).At(child.LocalPosition * unitSize));
        return widget;
    }
}
