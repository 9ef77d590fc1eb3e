namespace com.quorvane.KOVA;

public static partial class TargetFinder
{
    /// <summary>Where a search looks, and what it prefers.</summary>
    public struct TargetingData
    {
        public Vector2 attackPosition; // where the line of sight starts
        public Vector2 transformPosition; // the centre of the range
        public Vector2 measurePosition; // where distances are measured from
        public Vector2 range;
        public Vector2 rangeOffset;
        public TargetingType targetingType;
        public float ignoreAboveTargetAngle;
        public float ignoreRayCastThreshold;
        public bool ignoreWalls;

        public static TargetingData CreateFromTargetingComponent(TargetingComponent targeting) =>
            new()
            {
                attackPosition = targeting.TargetPosition.XY,
                transformPosition = targeting.Transform.Position2D,
                measurePosition = targeting.TargetPosition.XY,
                range = targeting.Range,
                rangeOffset = targeting.RangeOffset,
                targetingType = targeting.TargetingType,
                ignoreAboveTargetAngle = targeting.IgnoreAboveTargetAngle,
                ignoreRayCastThreshold = targeting.IgnoreRayCastThreshold,
                ignoreWalls = targeting.IgnoreWalls,
            };
    }

    /// <summary>Who a search may find.</summary>
    public struct Filters
    {
        public bool ignoreTeam; // true: every team but that one
        public Team team;
        public TargetableComponent? ignoreTarget;
        public TargetableComponent? exclusiveTarget;
    }

    /// <summary>How far a candidate is, and how many others stand before it.</summary>
    public struct DistanceAndBlockCount
    {
        public float distance;
        public float blockCount;
    }

    /// <summary>Orders the least hidden first, then the nearest.</summary>
    public sealed class DistanceAndBlockComparer : IComparer<DistanceAndBlockCount>
    {
        public int Compare(DistanceAndBlockCount x, DistanceAndBlockCount y) =>
            (x.blockCount, x.distance).CompareTo((y.blockCount, y.distance));
    }
}
