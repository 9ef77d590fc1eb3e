/*
 * Scatters random points by growing outwards from a first one. Each step picks an open point and
 * tries to place a neighbour in the ring around it; a point that finds no room is closed. A grid
 * with one slot per cell records the placed points, so the spacing test looks at nearby cells
 * instead of the whole list.
 */
namespace com.quorvane.utils;

public static partial class Utils
{
    private const int PoissonCandidates = 30;

    /// <summary>Scatters points at least a radius apart; fewer than asked for only when the area is full.</summary>
    public static Vector2[] GeneratePoissonDistribution(float radius, float width, float height, int samplesNeeded)
    {
        // A cell whose diagonal is the radius holds at most one point.
        float cellSize = radius / MathF.Sqrt(2f);
        // The extra row and column hold the part cell left when the size is not a multiple of the
        // cell size.
        var grid = new Vector2?[(int)(width / cellSize) + 1, (int)(height / cellSize) + 1];
        List<Vector2> placed = [AddSample(new Vector2(Rng.Value * width, Rng.Value * height), cellSize, grid)];
        List<Vector2> open = [placed[0]];

        // open counts only points that may still have room, so placed can already hold more than
        // samplesNeeded when open runs empty; hence the Take below.
        while (open.Count > 0 && open.Count < samplesNeeded)
        {
            int index = Rng.Range(0, open.Count);
            if (FindNeighbour(open[index]) is { } neighbour)
            {
                open.Add(AddSample(neighbour, cellSize, grid));
                placed.Add(neighbour);
            }
            else
                open.RemoveAtSwapBack(index);
        }
        return open.Count > 0 ? [.. open] : [.. placed.Take(samplesNeeded)];

        Vector2? FindNeighbour(Vector2 centre)
        {
            for (int attempt = 0; attempt < PoissonCandidates; attempt++)
            {
                Vector2 point = centre + RandomInRing(radius);
                bool inside = point.Y >= 0f && point.Y < height && point.X >= 0f && point.X < width;
                if (inside && IsFarEnough(point, cellSize, radius * radius, grid))
                    return point;
            }
            return null;
        }
    }

    /// <summary>An offset of one to two radii, uniform over the ring's area.</summary>
    private static Vector2 RandomInRing(float radius)
    {
        float angle = Rng.Value * MathF.Tau;
        // A draw of 0 gives one radius and a draw near 1 gives almost sqrt(4) = 2 radii. The
        // square root offsets the larger area of the outer part.
        float distance = MathF.Sqrt(radius * radius + radius * radius * 3f * Rng.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }

    private static bool IsFarEnough(Vector2 sample, float cellSize, float radius2, Vector2?[,] grid)
    {
        // A cell is about 0.71 radii wide, so a point closer than the radius can be up to two
        // cells away, but not three.
        var cell = new GridPos(sample, cellSize);
        for (int y = Math.Max(cell.y - 2, 0); y <= Math.Min(cell.y + 2, grid.GetLength(1) - 1); y++)
        {
            for (int x = Math.Max(cell.x - 2, 0); x <= Math.Min(cell.x + 2, grid.GetLength(0) - 1); x++)
            {
                if (grid[x, y] is { } other && Vector2.DistanceSquared(other, sample) < radius2)
                    return false;
            }
        }
        return true;
    }

    private static Vector2 AddSample(Vector2 sample, float cellSize, Vector2?[,] grid)
    {
        var cell = new GridPos(sample, cellSize);
        grid[cell.x, cell.y] = sample;
        return sample;
    }

    private readonly struct GridPos(Vector2 sample, float cellSize)
    {
        /// <summary>
        /// The cast truncates towards zero, which finds the right cell because samples are never
        /// negative.
        /// </summary>
        public readonly int x = (int)(sample.X / cellSize);
        public readonly int y = (int)(sample.Y / cellSize);
    }
}
