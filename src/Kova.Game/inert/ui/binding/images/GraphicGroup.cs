namespace com.quorvane.ui;

/// <summary>Draws nothing, and passes its colour and fades on, so that one control can tint several graphics.</summary>
public sealed class GraphicGroup : Graphic
{
    [Authored]
    public Graphic?[] Graphics { get; set; } = [];

    public override Color Color
    {
        set
        {
            base.Color = value;
            foreach (var graphic in Graphics)
                graphic?.Color = value;
        }
    }

    public override void CrossFadeColor(
        Color target,
        float seconds,
        bool ignoreTimeScale = true,
        bool useAlpha = true,
        bool useRgb = true
    )
    {
        foreach (var graphic in Graphics)
            graphic?.CrossFadeColor(target, seconds, ignoreTimeScale, useAlpha, useRgb);
        base.CrossFadeColor(target, seconds, ignoreTimeScale, useAlpha, useRgb);
    }
}
