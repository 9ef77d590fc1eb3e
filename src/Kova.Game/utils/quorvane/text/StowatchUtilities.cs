/*
 * Turns a stopwatch's raw ticks into fractional seconds in one place, then scales that figure for
 * each public unit.
 */
using System.Diagnostics;

namespace com.quorvane.utils;

/// <summary>Fractional readings of a stopwatch.</summary>
public static class StowatchUtilities
{
    public static double ElapsedNanoSeconds(this Stopwatch watch) => watch.ElapsedSeconds() * 1e9;

    public static double ElapsedMicroSeconds(this Stopwatch watch) => watch.ElapsedSeconds() * 1e6;

    public static double ElapsedMilliSeconds(this Stopwatch watch) => watch.ElapsedSeconds() * 1e3;

    /// <summary>
    /// The cast comes before the division; dividing whole numbers would drop the fraction.
    /// </summary>
    private static double ElapsedSeconds(this Stopwatch watch) => (double)watch.ElapsedTicks / Stopwatch.Frequency;
}
