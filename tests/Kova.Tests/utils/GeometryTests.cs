/*
 * Checks the geometry helpers with shapes small enough to verify by hand, covering convex hulls,
 * plane rays, angles and bounding boxes. The two Utils classes are kept apart by the alias, with
 * Library naming the one that holds the plane test.
 */
using Library = com.quorvane.utils.Utils;

namespace Kova.Tests;

public sealed class GeometryTests : EngineTest
{
    /// <summary>
    /// Inner points are dropped, but points along an edge and repeated corners are kept. The walk
    /// starts at the first listed point with the smallest x, so the third row begins at 0,1.
    /// </summary>
    [Theory]
    [InlineData("0,0 1,0 1,1 0,1 0.5,0.5", "0,0 1,0 1,1 0,1")]
    [InlineData("0,0 2,0 2,2 0,2 1,0 0,1", "0,0 1,0 2,0 2,2 0,2 0,1")]
    [InlineData("0,1 0,0 1,0 1,1", "0,1 0,0 1,0 1,1")]
    [InlineData("0,0 1,0 1,1 0,1 1,0", "0,0 1,0 1,0 1,1 0,1")]
    [InlineData("3,0 0,0 2,0 1,0", "0,0 1,0 2,0 3,0")]
    public void HullRunsCounterClockwiseWhateverIsDrawn(string points, string hull)
    {
        // The result must not depend on the random numbers drawn, so each case is repeated under
        // twenty seeds.
        for (int seed = 0; seed < 20; seed++)
        {
            Rng.Seed(seed);
            Assert.Equal(Points(hull), JarvisMarchAlgorithm.GetConvexHull(Points(points)));
        }
    }

    /// <summary>
    /// Only a ray falling from above hits. A miss still sets the distance: -5 for the rising rays
    /// on either side, and 0 for one parallel to the plane.
    /// </summary>
    [Theory]
    [InlineData(5, -1, true, 5)]
    [InlineData(-5, 1, false, -5)]
    [InlineData(5, 1, false, -5)]
    [InlineData(5, 0, false, 0)]
    public void PlaneIsHitFromTheFrontOnlyButAlwaysGivesADistance(float height, float climb, bool hits, float distance)
    {
        Assert.Equal(
            hits,
            Library.RaycastPlane(Vector3.UnitY, 0f, new(0f, height, 0f), new(1f, climb, 0f), out float found)
        );
        Assert.Equal(distance, found);
    }

    [Fact]
    public void AnglesWrapAndTurnTheShortWay()
    {
        // Results lie above -180 and up to 180, so -180 itself becomes 180, and -710 plus two full
        // turns becomes 10.
        Assert.Equal([180f, 180f, -170f, 10f], new[] { -180f, 540f, 190f, -710f }.Select(Utils.NormalizeAngle180));

        // The vector points at 135 degrees and the target at 225, so a 45-degree step along the
        // shorter arc ends at 180 with its length, the root of 18, unchanged.
        Vector2 turned = Utils.RotateTowards(new(-3f, 3f), new(-1f, -1f), 45f);
        Assert.Equal(-MathF.Sqrt(18f), turned.X, 0.001f);
        Assert.Equal(0f, turned.Y, 0.001f);
    }

    [Fact]
    public void BoxPointsStandWhereTheirNamesSay()
    {
        var box = new Bounds(Vector3.Zero, new Vector3(2f, 4f, 6f));
        Transform origin = new GameObject().Transform;
        Vector3[]? points = null;

        box.GetCornerAndMidPointPositions(origin, ref points);
        // Half of the size 2, 4, 6 puts corners at 1, 2 and 3 from the centre; a name joining two
        // corners means the point midway between them.
        Assert.Equal(new(1f, -2f, 3f), points[BoundsExtensions.RBB]);
        Assert.Equal(new(0f, 2f, -3f), points[BoundsExtensions.LTF_RTF]);
        box.GetCornerAndMidPointPositions2D(origin, ref points, BoundsExtensions.Axis.Y);
        Assert.Equal(new(1f, 0f, -3f), points[BoundsExtensions.LT]);
        Assert.Equal(new(0f, 0f, 3f), points[BoundsExtensions.RT_RB]);

        // A quarter turn about Z swaps the X and Y sizes, so 2, 4, 6 becomes 4, 2, 6.
        Bounds turned = box.Transform(Matrix4x4.CreateRotationZ(MathF.PI / 2f));
        Assert.True(Vector3.Distance(new(4f, 2f, 6f), turned.Size) < 0.001f);
        Assert.True(box.IsValid());
        Assert.False(BoundsExtensions.GetInvalidBoundsInstance().IsValid());
    }

    private static List<Vector2> Points(string text) =>
        [.. text.Split(' ').Select(point => new Vector2(Array.ConvertAll(point.Split(','), float.Parse)))];
}
