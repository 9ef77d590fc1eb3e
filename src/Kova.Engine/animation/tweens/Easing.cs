/*
 * Computes every curve from the ease-in formula of its family: the out form is that formula
 * mirrored, and the in-out form joins a half of each.
 */
namespace Kova.Engine.Animation;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, which is clamped; the ends are exactly 0 and 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0f || t >= 1f || ease == Ease.Linear)
            return Math.Clamp(t, 0f, 1f);

        // Relies on the Ease members from InSine on coming in threes: in, out, in-out. The one 4
        // places after InSine gives variant 1 and the family 3 places after it.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    /// <summary>
    /// InBack dips below 0 on its way, so callers must accept progress outside 0 to 1.
    /// </summary>
    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4f),
            Ease.InQuint => MathF.Pow(t, 5f),
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((10f * t - 10.75f) * MathF.Tau / 3f),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            _ => 1f - Bounce(1f - t),
        };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // The pieces are parabolas that meet at height 1: at x = 2 both 0.25 + 0.75 and 0.0625 +
        // 0.9375 give it.
        var (centre, floor) = x switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
