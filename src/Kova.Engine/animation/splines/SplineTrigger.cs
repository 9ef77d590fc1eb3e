namespace Kova.Engine.Animation;

/// <summary>An event raised when a follower passes a point of a spline.</summary>
public sealed class SplineTrigger
{
    public double Percent;

    /// <summary>The only direction of travel that counts; null for both.</summary>
    public SplineDirection? Direction;
    public AuthoredEvent OnCross = new();

    public void Invoke() => OnCross.Invoke();

    internal bool IsCrossed(double from, double to) =>
        from < to
            ? Direction != SplineDirection.Backward && (from < Percent || from == 0) && Percent <= to
            : from > to && Direction != SplineDirection.Forward && to <= Percent && (Percent < from || from == 1);
}
