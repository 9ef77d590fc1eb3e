namespace Kova.Engine;

/// <summary>Colours along a line, blended between stops and constant beyond them. With no stops it is white.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    private readonly (float Time, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Time)];

    public IReadOnlyList<(float Time, Color Color)> Stops => _stops;

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1f), color))]);

    public Color Evaluate(float time)
    {
        if (_stops.Length == 0)
            return Color.White;
        for (int i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (time <= to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return _stops[^1].Color;
    }
}
