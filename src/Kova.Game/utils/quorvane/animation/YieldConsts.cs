/*
 * Creates common waits once, when the class is first used, for routines to yield again and again.
 * Utils republishes some of them, so replacing one here changes it there too.
 */
namespace com.quorvane.utils;

/// <summary>Waits that every routine shares, so that waiting allocates nothing.</summary>
public static class YieldConsts
{
    public static readonly Wait waitEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait waitFixedUpdate = Wait.FixedStep;
    public static readonly Wait waitSecond = Wait.Seconds(1f);
    public static readonly Wait waitHalfSecond = Wait.Seconds(0.5f);
    public static readonly Wait waitQuarterSecond = Wait.Seconds(0.25f);
    public static readonly Wait waitTenthSecond = Wait.Seconds(0.1f);
    public static readonly Wait waitTwoSeconds = Wait.Seconds(2f);
    /// <summary>
    /// Counts real seconds, unlike waitSecond, so the two are not interchangeable.
    /// </summary>
    public static readonly Wait waitSecondRealtime = Wait.RealSeconds(1f);
    public static readonly Wait waitQuarterSecondRealtime = Wait.RealSeconds(0.25f);
}
