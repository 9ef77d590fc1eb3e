/*
 * Holds the working data of the jump search: a surface with its landing points, and the jump
 * chosen. Measure comes first, as it records the surface and resets the counts; LayPointsAlong or
 * LayPointsAtEnds then fills the points and marks the best, which FindJumpPoint reads. None of
 * them allocates candidateJumpPoints, so it must be assigned beforehand, as OnCreate does.
 */
namespace com.quorvane.KOVA;

public sealed partial class AITraversalComponent
{
    /// <summary>A ground or platform within reach, and the points on it to land at.</summary>
    public struct JumpTarget
    {
        public Collider? collider2D;
        public float xMin;
        public float xMax;
        public float yMax;
        public bool isLeftBound; // the search range cut that end off
        public bool isRightBound;
        public bool isPlatform;
        public Vector3[] candidateJumpPoints;
        public int numberOfJumpPoints;
        public int bestJumpPointIndex;

        /// <summary>
        /// Gives index -1 and false when no points were laid. The jump needs two sections when
        /// ground or a wall crosses the straight line to the point.
        /// </summary>
        public readonly bool FindJumpPoint(Vector2 characterPosition, out int index, out bool needTwoSectionJump)
        {
            index = numberOfJumpPoints > 0 ? bestJumpPointIndex % numberOfJumpPoints : -1;
            needTwoSectionJump = index >= 0 && IsBlocked(characterPosition, candidateJumpPoints[index].XY);
            return index >= 0;
        }

        internal void Measure(Collider surface, Rangef span)
        {
            Bounds bounds = surface.Bounds;
            collider2D = surface;
            (xMin, xMax, yMax) = (span.Clamp(bounds.Min.X), span.Clamp(bounds.Max.X), bounds.Max.Y);
            (isLeftBound, isRightBound) = (bounds.Min.X < span.min, bounds.Max.X > span.max);
            isPlatform = surface.IsPlatform();
            numberOfJumpPoints = bestJumpPointIndex = 0;
        }

        /// <summary>The best point is on the shortest way to the destination or, without one, the nearest.</summary>
        internal void LayPointsAlong(float spacing, Vector2 from, Vector2? destination)
        {
            float best = float.MaxValue;
            // Points start one spacing in and end more than half a spacing short of the far end: a
            // width of 3 with spacing 1 gives points at 1 and 2. The spacing must be above zero,
            // or the loop doesn't advance.
            for (float along = spacing; along < xMax - xMin - spacing / 2f; along += spacing)
            {
                if (numberOfJumpPoints == MAX_JUMP_POINT)
                {
                    Log.Error($"candidateJumpPoints buffer full {numberOfJumpPoints}");
                    return;
                }

                // Counts from the right when the left end was cut off, so the steps start at a
                // real edge where there is one.
                Vector2 point = new(isLeftBound ? xMax - along : xMin + along, yMax);
                float score = destination is { } to
                    ? Vector2.Distance(from, point) + Vector2.Distance(point, to)
                    : MathF.Abs(point.X - from.X);
                if (score < best)
                    (best, bestJumpPointIndex) = (score, numberOfJumpPoints);
                candidateJumpPoints[numberOfJumpPoints++] = point.ToVector3();
            }
        }

        internal void LayPointsAtEnds(float inset, Vector2 from)
        {
            // Uses the full bounds, not the part in range. On a surface narrower than two insets
            // both points fall on the centre, and the tie goes to index 1.
            Bounds bounds = collider2D!.Bounds;
            float left = MathF.Min(bounds.Center.X, bounds.Min.X + inset);
            float right = MathF.Max(bounds.Center.X, bounds.Max.X - inset);
            candidateJumpPoints[0] = new(left, yMax, 0f);
            candidateJumpPoints[1] = new(right, yMax, 0f);
            numberOfJumpPoints = 2;
            bestJumpPointIndex = MathF.Abs(left - from.X) < MathF.Abs(right - from.X) ? 0 : 1;
        }
    }

    /// <summary>The jump that a search chose.</summary>
    public struct JumpTargetResult
    {
        /// <summary>
        /// Index -1 means no jump; a plain default would hold 0, which is a valid index.
        /// </summary>
        public static readonly JumpTargetResult defaultValues = new() { jumpTargetIndex = -1, jumpPointIndex = -1 };

        public int jumpTargetIndex;
        public int jumpPointIndex;
        public bool needTwoSectionJump;
    }
}
