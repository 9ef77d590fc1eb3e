/*
 * Offers the waits of YieldConsts under this class as well, sharing the same objects instead of
 * making new ones.
 */
namespace com.quorvane.utils;

public static partial class Utils
{
    public static readonly Wait waitEndOfFrame = YieldConsts.waitEndOfFrame;
    public static readonly Wait waitFixedUpdate = YieldConsts.waitFixedUpdate;
    public static readonly Wait waitSecond = YieldConsts.waitSecond;
    public static readonly Wait waitHalfSecond = YieldConsts.waitHalfSecond;
    public static readonly Wait waitQuarterSecond = YieldConsts.waitQuarterSecond;
    /// <summary>
    /// Has no counterpart in YieldConsts, so it is made here.
    /// </summary>
    public static readonly Wait waitZeroSeconds = Wait.Seconds(0f);
}
