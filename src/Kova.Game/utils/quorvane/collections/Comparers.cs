/*
 * Supplies ready-made comparers for sorting and lookup, and position-by-position equality of
 * read-only lists. The typed AreEqual overloads pair a list with a comparer and hand both to the
 * generic one, which does the work. The comparers hold no state, so the shared static instances
 * serve any number of callers. Ordering comparers reverse the natural order or compare names
 * without regard to case; equality comparers pair an Equals with a matching hash for use in
 * dictionaries.
 */
namespace com.quorvane.utils;

/// <summary>Shared comparers and element-wise equality of arrays and lists.</summary>
public static class Comparers
{
    public static readonly GameObjectNameComparer gameObjectName = new();
    public static readonly ReverseIntComparer reverseInt = new();
    public static readonly ReverseFloatComparer reverseFloat = new();
    public static readonly ReverseStringComparer reverseString = new();
    public static readonly IntEqualityComparer intComparer = new();
    public static readonly FloatEqualityComparer floatComparer = new();
    public static readonly LongEqualityComparer longComparer = new();
    public static readonly StringEqualityComparer stringComparer = new();
    public static readonly Vector3EqualityComparer vector3Comparer = new();

    public static bool AreEqual(IReadOnlyList<bool> a, IReadOnlyList<bool> b) =>
        AreEqual(a, b, EqualityComparer<bool>.Default);

    public static bool AreEqual(IReadOnlyList<int> a, IReadOnlyList<int> b) => AreEqual(a, b, intComparer);

    public static bool AreEqual(IReadOnlyList<float> a, IReadOnlyList<float> b) => AreEqual(a, b, floatComparer);

    public static bool AreEqual(IReadOnlyList<long> a, IReadOnlyList<long> b) => AreEqual(a, b, longComparer);

    public static bool AreEqual(IReadOnlyList<string?> a, IReadOnlyList<string?> b) => AreEqual(a, b, stringComparer);

    /// <summary>
    /// Order matters: [1, 2] and [2, 1] are unequal. Two empty lists are equal. The lists
    /// themselves must not be null, since Count is read at once.
    /// </summary>
    public static bool AreEqual<T>(IReadOnlyList<T> a, IReadOnlyList<T> b, IEqualityComparer<T> comparer)
    {
        // Equal counts let the loop below index b by a's range.
        if (a.Count != b.Count)
            return false;
        for (int i = 0; i < a.Count; i++)
        {
            if (!comparer.Equals(a[i], b[i]))
                return false;
        }
        return true;
    }

    public sealed class GameObjectNameComparer : IComparer<GameObject>
    {
        /// <summary>
        /// A null object compares as a null name, which sorts before any text.
        /// </summary>
        public int Compare(GameObject? x, GameObject? y) => StringComparer.OrdinalIgnoreCase.Compare(x?.Name, y?.Name);
    }

    public sealed class ReverseIntComparer : IComparer<int>
    {
        /// <summary>
        /// Swapping the operands reverses the order without the overflow that negating or
        /// subtracting could bring near int.MinValue.
        /// </summary>
        public int Compare(int x, int y) => y.CompareTo(x);
    }

    public sealed class ReverseFloatComparer : IComparer<float>
    {
        /// <summary>
        /// CompareTo ranks not-a-number below other floats, so here it sorts last.
        /// </summary>
        public int Compare(float x, float y) => y.CompareTo(x);
    }

    public sealed class ReverseStringComparer : IComparer<string?>
    {
        /// <summary>
        /// Swapped operands put null last; case is ignored.
        /// </summary>
        public int Compare(string? x, string? y) => StringComparer.OrdinalIgnoreCase.Compare(y, x);
    }

    public class IntEqualityComparer : IEqualityComparer<int>
    {
        public bool Equals(int x, int y) => x == y;

        public int GetHashCode(int value) => value;
    }

    /// <summary>Unlike the default comparer, not-a-number equals nothing.</summary>
    public sealed class FloatEqualityComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;

        public int GetHashCode(float value) => value.GetHashCode();
    }

    public sealed class LongEqualityComparer : IEqualityComparer<long>
    {
        public bool Equals(long x, long y) => x == y;

        /// <summary>
        /// Folds the upper 32 bits into the lower: 0x100000002 gives 2 ^ 1 = 3.
        /// </summary>
        public int GetHashCode(long value) => (int)value ^ (int)(value >> 32);
    }

    public sealed class StringEqualityComparer : IEqualityComparer<string?>
    {
        public bool Equals(string? x, string? y) => x == y;

        public int GetHashCode(string value) => StringComparer.Ordinal.GetHashCode(value);
    }

    public sealed class Vector3EqualityComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => x == y;

        /// <summary>
        /// The differing shifts make the hash depend on which axis holds a value, so swapped
        /// coordinates tend to hash apart.
        /// </summary>
        public int GetHashCode(Vector3 value) =>
            value.X.GetHashCode() ^ (value.Y.GetHashCode() << 2) ^ (value.Z.GetHashCode() >> 2);
    }
}
