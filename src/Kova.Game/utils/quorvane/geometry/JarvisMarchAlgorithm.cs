namespace com.quorvane.utils;

/// <summary>The convex hull of 2D points by gift wrapping. Points on an edge stay in the hull.</summary>
public static class JarvisMarchAlgorithm
{
    private const float Tolerance = 0.00001f;

    private static readonly List<Vector2> convexHull = new(32);
    private static readonly List<Vector2> colinearPoints = new(32);

    /// <summary>Positive when p lies left of the line from a to b, 0 on it, negative right of it.</summary>
    public static float IsAPointLeftOfVectorOrOnTheLine(Vector2 a, Vector2 b, Vector2 p) =>
        (a.X - p.X) * (b.Y - p.Y) - (a.Y - p.Y) * (b.X - p.X);

    /// <summary>
    /// The hull, counter-clockwise from the leftmost point; null for fewer than three points. Takes the hull's points
    /// out of the list it is given, and the next call overwrites the result.
    /// </summary>
    public static List<Vector2>? GetConvexHull(List<Vector2> points)
    {
        if (points.Count <= 3)
            return points.Count == 3 ? points : null;

        Vector2 start = Leftmost(points);
        points.Remove(start);
        convexHull.Clear();
        convexHull.Add(start);

        for (int edge = 0; ; edge++)
        {
            // Only from the third edge on may the march close the hull.
            if (edge == 2)
                points.Add(start);
            if (points.Count == 0)
                return convexHull; // all on one line

            FindNextEdge(convexHull[^1], points);
            foreach (Vector2 point in colinearPoints)
            {
                convexHull.Add(point);
                points.Remove(point);
            }
            if (convexHull[^1] == start)
                break;
        }
        convexHull.RemoveAt(convexHull.Count - 1);
        return convexHull;
    }

    private static Vector2 Leftmost(List<Vector2> points)
    {
        Vector2 leftmost = points[0];
        foreach (Vector2 point in points)
        {
            if (point.X < leftmost.X)
                leftmost = point;
        }
        return leftmost;
    }

    /// <summary>Leaves the points of the edge that starts at the current point in the scratch list, nearest first.</summary>
    private static void FindNextEdge(Vector2 currentPoint, List<Vector2> points)
    {
        colinearPoints.Clear();
        Vector2 candidate = points.RandomElement();
        foreach (Vector2 point in points)
        {
            if (point == candidate)
                continue;
            float side = IsAPointLeftOfVectorOrOnTheLine(currentPoint, candidate, point);
            if (MathF.Abs(side) < Tolerance)
                InsertByDistance(currentPoint, point);
            else if (side < 0f)
            {
                candidate = point;
                colinearPoints.Clear();
            }
        }
        InsertByDistance(currentPoint, candidate);
    }

    private static void InsertByDistance(Vector2 from, Vector2 point)
    {
        float distance = Vector2.DistanceSquared(from, point);
        int index = colinearPoints.Count;
        while (index > 0 && Vector2.DistanceSquared(from, colinearPoints[index - 1]) > distance)
            index--;
        colinearPoints.Insert(index, point);
    }
}
