namespace com.quorvane.KOVA;

public sealed partial class DrivingIntroWorm
{
    public const int numberOfHistoryPoints = 240;

    [Authored]
    internal float _distanceBetween = 0.7f;

    /// <summary>What each segment moves. The first is the head itself.</summary>
    [Authored]
    internal Transform[] _wormBodiesTransform = [];

    /// <summary>What each segment turns.</summary>
    [Authored]
    internal Transform[] _bodyRotateTransforms = [];

    private WormBodyNode[] _wormbodyNodes = [];

    private void CreateBodyNodes() =>
        _wormbodyNodes = [
            .. _wormBodiesTransform.Zip(_bodyRotateTransforms, (moved, turned) => new WormBodyNode(moved, turned)),
        ];

    private void MoveBody(float deltaTime)
    {
        for (int index = 0; index < _wormbodyNodes.Length; index++)
        {
            var node = _wormbodyNodes[index];
            if (index == 0)
                node.speed = _currentVelocity.Length();
            else
                node.Follow(_wormbodyNodes[index - 1], _distanceBetween, deltaTime);
            node.Record(2f * _distanceBetween);
        }
    }

    /// <summary>A point that a segment has passed, and how far it lies from the one before.</summary>
    private readonly record struct TransformHistoryPoint(Vector2 position, float distanceOffset);

    /// <summary>One segment, with the path it has just travelled, newest point first.</summary>
    private sealed class WormBodyNode(Transform bodyPositionTransform, Transform bodyRotationTransform)
    {
        public float speed;

        private readonly List<TransformHistoryPoint> historyTransformPoint = new(numberOfHistoryPoints);
        private Vector2 lastPosition = bodyPositionTransform.Position2D;
        private float totalOffset;

        public void Follow(WormBodyNode leader, float gap, float deltaTime)
        {
            var path = leader.historyTransformPoint;
            float walked = 0f;
            for (int index = 0; index + 1 < path.Count; index++)
            {
                var (newer, older) = (path[index], path[index + 1]);
                if (gap < walked + newer.distanceOffset)
                {
                    float share = (gap - walked) / newer.distanceOffset;
                    bodyPositionTransform.Position2D = Vector2.LerpClamped(newer.position, older.position, share);
                    Face(newer.position - older.position);
                    break;
                }
                walked += newer.distanceOffset;
            }
            speed = MathF.Min(
                leader.speed,
                Vector2.Distance(bodyPositionTransform.Position2D, lastPosition) / deltaTime
            );
        }

        public void Record(float keptLength)
        {
            var position = bodyPositionTransform.Position2D;
            float moved = Vector2.Distance(position, lastPosition);
            historyTransformPoint.Insert(0, new(position, moved));
            (lastPosition, totalOffset) = (position, totalOffset + moved);

            // The oldest point's own offset leads to a point that is gone, so it does not count as path.
            while (
                historyTransformPoint.Count > 2
                && totalOffset - historyTransformPoint[^1].distanceOffset - historyTransformPoint[^2].distanceOffset
                    >= keptLength
            )
            {
                totalOffset -= historyTransformPoint[^1].distanceOffset;
                historyTransformPoint.RemoveAt(historyTransformPoint.Count - 1);
            }
        }

        // The art faces left. Going right it is mirrored, so that its back stays up.
        private void Face(Vector2 direction) =>
            bodyRotationTransform.EulerAngles =
                direction.X > 0f
                    ? new Vector3(0f, 180f, -direction.Heading)
                    : new Vector3(0f, 0f, (-direction).Heading);
    }
}
