namespace com.quorvane.utils;

/// <summary>Questions about authored curves.</summary>
public static class AnimationUtils
{
    public static float GetDuration(this Curve? curve) => curve?.EndTime ?? 0f;

    /// <summary>Swaps each key's time and value; the tangents are not carried over.</summary>
    public static void GenerateRoughInverseCurve(Curve animCurve, out Curve inverseCurve) =>
        inverseCurve = new Curve(animCurve.Keys.Select(key => new CurveKey(key.Value, key.Time)));
}
