/*
 * Computes corner, edge-midpoint and face positions of a box into arrays indexed by the constants
 * declared here. Corners come first and midpoints follow, so one constant finds its point in the
 * full array; faces and flattened boxes have numberings of their own. The methods reuse the
 * caller's array when its length fits and replace it otherwise. Most take the box in local space
 * and carry points through a transform. The alias is needed because this namespace has its own
 * NotNullAttribute, while the system one tells the compiler that the array is set on return.
 */
using MustBeSet = System.Diagnostics.CodeAnalysis.NotNullAttribute;

namespace com.quorvane.utils;

public static partial class BoundsExtensions
{
    // Corners: Left or Right, Bottom or Top, Front (min z) or Back.
    public const int LBF = 0,
        LBB = 1,
        LTF = 2,
        LTB = 3;
    /// <summary>
    /// A right corner is its left counterpart plus 4. RTF is 6, bits 110: far on x and y, near on
    /// z.
    /// </summary>
    public const int RBF = 4,
        RBB = 5,
        RTF = 6,
        RTB = 7;

    // Midpoints of the edges.
    public const int LTF_RTF = 8,
        LBF_RBF = 9,
        RTB_LTB = 10,
        RBB_LBB = 11,
        LTF_LBF = 12,
        RTB_RBB = 13;
    public const int LTB_LBB = 14,
        RTF_RBF = 15,
        RBF_RBB = 16,
        RTF_RTB = 17,
        LBF_LBB = 18,
        LTF_LTB = 19;

    // Corners and midpoints of a flattened box.
    public const int LT = 0,
        LB = 1,
        RT = 2,
        RB = 3,
        LT_RT = 4,
        RT_RB = 5,
        RB_LB = 6,
        LB_LT = 7;

    // Faces; FWD lies at max z.
    public const int TOP = 0,
        BOT = 1,
        LFT = 2,
        RHT = 3,
        FWD = 4,
        BCK = 5;

    private const int CornerCount = 8;

    /// <summary>The twelve edges, in the order of their midpoints.</summary>
    internal static readonly (int From, int To)[] Edges =
    [
        (LTF, RTF),
        (LBF, RBF),
        (RTB, LTB),
        (RBB, LBB),
        (LTF, LBF),
        (RTB, RBB),
        (LTB, LBB),
        (RTF, RBF),
        (RBF, RBB),
        (RTF, RTB),
        (LBF, LBB),
        (LTF, LTB),
    ];

    /// <summary>
    /// Must keep the order of LT_RT to LB_LT, since the midpoints are written in this sequence
    /// after the four corners.
    /// </summary>
    private static readonly (int From, int To)[] FlatEdges = [(LT, RT), (RT, RB), (RB, LB), (LB, LT)];

    /// <summary>
    /// Indexed by the face constants, TOP to BCK, so both must change together.
    /// </summary>
    private static readonly Vector3[] FaceNormals =
    [
        Vector3.UnitY,
        -Vector3.UnitY,
        -Vector3.UnitX,
        Vector3.UnitX,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public static void GetCornerPositions(this Bounds bounds, Transform transform, [MustBeSet] ref Vector3[]? positions)
    {
        EnsureLength(ref positions, CornerCount);
        PlaceCorners(bounds, transform, positions);
    }

    /// <summary>
    /// Takes no transform: the corners are written in the space the bounds are already in.
    /// </summary>
    public static void GetCornerPositionsFromRendererBounds(this Bounds bounds, [MustBeSet] ref Vector3[]? positions)
    {
        EnsureLength(ref positions, CornerCount);
        for (int i = 0; i < CornerCount; i++)
            positions[i] = bounds.Corner(i);
    }

    public static void GetFacePositions(this Bounds bounds, Transform transform, [MustBeSet] ref Vector3[]? positions)
    {
        EnsureLength(ref positions, FaceNormals.Length);
        // A unit normal keeps one axis of the extents: with extents (1, 2, 3), TOP lies at the
        // centre plus (0, 2, 0).
        for (int i = 0; i < FaceNormals.Length; i++)
            positions[i] = transform.TransformPoint(bounds.Center + FaceNormals[i] * bounds.Extents);
    }

    public static void GetCornerAndMidPointPositions(
        this Bounds bounds,
        Transform transform,
        [MustBeSet] ref Vector3[]? positions
    )
    {
        EnsureLength(ref positions, CornerCount + Edges.Length);
        // Corners go first, because the midpoints are averaged from them.
        PlaceCorners(bounds, transform, positions);
        PlaceMidpoints(Edges, positions);
    }

    public static void GetCornerAndMidPointPositions2D(
        this Bounds bounds,
        Transform transform,
        [MustBeSet] ref Vector3[]? positions,
        Axis flattenAxis
    )
    {
        // Four corners and four midpoints, 8 in all.
        EnsureLength(ref positions, 2 * FlatEdges.Length);
        for (int i = LT; i <= RB; i++)
        {
            // Flattening Z puts LT at (Min.X, Max.Y, 0). For Y, "up" runs along x and "across"
            // along z, so LT is (Max.X, 0, Min.Z). The flattened coordinate is local zero, not the
            // box's centre.
            Vector3 across = i is LT or LB ? bounds.Min : bounds.Max;
            Vector3 up = i is LT or RT ? bounds.Max : bounds.Min;
            Vector3 local = flattenAxis switch
            {
                Axis.Z => new Vector3(across.X, up.Y, 0f),
                Axis.Y => new Vector3(up.X, 0f, across.Z),
                _ => new Vector3(0f, up.Y, across.Z),
            };
            positions[i] = transform.TransformPoint(local);
        }
        PlaceMidpoints(FlatEdges, positions);
    }

    /// <summary>The bits of a corner's index choose the far side on x, y and z.</summary>
    internal static Vector3 Corner(this Bounds bounds, int index) =>
        new(
            (index & 4) == 0 ? bounds.Min.X : bounds.Max.X,
            (index & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (index & 1) == 0 ? bounds.Min.Z : bounds.Max.Z
        );

    private static void PlaceCorners(Bounds bounds, Transform transform, Vector3[] positions)
    {
        for (int i = 0; i < CornerCount; i++)
            positions[i] = transform.TransformPoint(bounds.Corner(i));
    }

    /// <summary>Fills the end of the array from the corners at its start.</summary>
    private static void PlaceMidpoints((int From, int To)[] edges, Vector3[] positions)
    {
        // With 20 positions and 12 edges the first midpoint lands at 8, which is LTF_RTF; with 8
        // and 4 it lands at 4, which is LT_RT.
        int next = positions.Length - edges.Length;
        foreach ((int from, int to) in edges)
            positions[next++] = Utils.Vector3LerpUnclamped(positions[from], positions[to], 0.5f);
    }

    /// <summary>
    /// The length must match exactly, so even a longer array is replaced and the caller's variable
    /// then refers to a new one. Passing the same variable again avoids the allocation.
    /// </summary>
    private static void EnsureLength([MustBeSet] ref Vector3[]? positions, int length)
    {
        if (positions == null || positions.Length != length)
            positions = new Vector3[length];
    }
}
