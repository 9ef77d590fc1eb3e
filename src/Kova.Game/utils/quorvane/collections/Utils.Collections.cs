/*
 * Offers the integer comparer of Comparers through Utils as well, by an empty subclass.
 */
namespace com.quorvane.utils;

public static partial class Utils
{
    public static readonly IntEqualityComparer intEqualityComparer = new();

    /// <summary>Compares integers without boxing them.</summary>
    public sealed class IntEqualityComparer : Comparers.IntEqualityComparer;
}
