/*
 * Answers questions about the path by distance travelled, using the chain of stations that the
 * Stations getter rebuilds when stale. Evaluate turns a percent into a distance, finds the stretch
 * around it and blends its two ends. Project works the other way, from a point to a distance, and
 * lets Evaluate make the sample.
 */
namespace Kova.Engine.Animation;

public sealed partial class Spline
{
    public float CalculateLength(double from = 0, double to = 1) =>
        (float)Math.Abs(Math.Clamp(to, 0, 1) - Math.Clamp(from, 0, 1)) * Length;

    /// <summary>
    /// Each span holds StepsPerSpan stations, so point 2 of a smooth spline is station 32.
    /// </summary>
    public double GetPointPercent(int index) => Length > 0f ? Stations[index * StepsPerSpan].Distance / Length : 0;

    public Vector3 EvaluatePosition(double percent) => Evaluate(percent).Position;

    /// <summary>The percent is clamped to 0..1.</summary>
    public SplineSample Evaluate(double percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        var stations = Stations;
        if (stations.Count < 2)
            return new(stations.Count == 0 ? Transform.Position : stations[0].Position, Vector3.UnitX, percent, 1f);

        var distance = (float)percent * Length;
        // Halves the range until low and high are neighbours, keeping low at or before the
        // distance sought.
        var (low, high) = (0, stations.Count - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = stations[middle].Distance <= distance ? (middle, high) : (low, middle);
        }

        var (from, to) = (stations[low], stations[high]);
        var t = Maths.InverseLerp(from.Distance, to.Distance, distance);
        // A linear spline keeps one direction along a stretch and turns sharply at corners; a
        // smooth one blends the headings of both stations.
        var forward = IsLinear ? to.Position - from.Position : Vector3.Lerp(HeadingAt(low), HeadingAt(high), t);
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            forward.Normalized,
            percent,
            float.Lerp(from.Size, to.Size, t)
        );
    }

    /// <summary>The place on the spline nearest to a point.</summary>
    public SplineSample Project(Vector3 point)
    {
        var stations = Stations;
        var (nearest, distance) = (float.MaxValue, 0f);
        for (var i = 1; i < stations.Count; i++)
        {
            var (from, to) = (stations[i - 1], stations[i]);
            var stretch = to.Position - from.Position;
            // The small minimum avoids dividing by zero where two stations coincide; t is then 0.
            var t = Maths.Clamp01(
                Vector3.Dot(point - from.Position, stretch) / MathF.Max(stretch.LengthSquared(), 1e-12f)
            );
            var gap = Vector3.DistanceSquared(point, from.Position + stretch * t);
            if (gap < nearest)
                (nearest, distance) = (gap, float.Lerp(from.Distance, to.Distance, t));
        }
        return Evaluate(Length > 0f ? distance / Length : 0);
    }

    /// <summary>
    /// Takes the direction between the neighbouring stations, or from the station itself at either
    /// end. It reads the list directly, so Stations must have been fetched first.
    /// </summary>
    internal Vector3 HeadingAt(int station) =>
        (
            _stations[Math.Min(station + 1, _stations.Count - 1)].Position
            - _stations[Math.Max(station - 1, 0)].Position
        ).Normalized;
}
