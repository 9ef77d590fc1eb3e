namespace Kova.Tests;

public class TransformTests : EngineTest
{
    private readonly Transform _parent;
    private readonly Transform _child;

    public TransformTests() => (_parent, _child) = (new GameObject().Transform, new GameObject().Transform);

    // Most transforms are leaves, a bullet's looks or a label's glyphs, and every pooled copy has its own.
    [Fact]
    public void ALeafHoldsNoListOfChildrenAndEachParentItsOwn()
    {
        var other = new GameObject().Transform;
        _child.SetParent(_parent);

        Assert.Equal(0, BytesBeyondItself(() => new Transform()));
        Assert.Equal([_child], _parent.Children);
        Assert.Equal((0, 0), (other.ChildCount, _child.ChildCount));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");

    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, -180, 200, 0, 180, 200)]
    [InlineData(20, 30, 360, 20, 30, 0)]
    public void EulerAnglesReadBackWithinOneTurn(int x, int y, int z, int readX, int readY, int readZ)
    {
        _child.EulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(readX, readY, readZ), _child.EulerAngles);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 33.3f)]
    [InlineData(0f, 0f, 250f, -721.5f)]
    [InlineData(0f, 0f, -90f, 180f)]
    [InlineData(0f, 180f, 10f, 45f)]
    [InlineData(15f, 0f, 10f, 45f)]
    public void SettingTheLocalAngleChangesTheTurnAboutZExactlyAsThroughEulerAngles(
        float x,
        float y,
        float z,
        float angle
    )
    {
        var (fast, general) = (new GameObject().Transform, new GameObject().Transform);
        fast.LocalEulerAngles = general.LocalEulerAngles = new Vector3(x, y, z);
        fast.LocalAngle = angle;
        general.LocalEulerAngles = general.LocalEulerAngles.WithZ(angle);
        Assert.Equal(general.LocalRotation, fast.LocalRotation);
    }

    [Fact]
    public void AHalfTurnMirrorsTheChildrenAndAZeroScaleGivesNoNan()
    {
        _child.SetParent(_parent);
        _child.LocalPosition = new Vector3(2f, 1f, 0f);
        _parent.EulerAngles = new Vector3(0f, 180f, 0f);
        AssertNear(new Vector3(-2f, 1f, 0f), _child.Position);

        _parent.LocalScale = Vector3.Zero;
        _child.Position = Vector3.One;
        AssertNear(Vector3.Zero, _child.LocalPosition);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPose()
    {
        (_parent.Position, _parent.Angle, _parent.LocalScale) = (new Vector3(5f, 0f, 0f), 90f, new Vector3(2f));
        _child.Position = new Vector3(1f, 2f, 0f);
        _child.Right = Vector3.Left;
        _child.SetParent(_parent);

        AssertNear(new Vector3(1f, 2f, 0f), _child.Position);
        AssertNear(new Vector3(0f, 0f, 180f), _child.EulerAngles);
        AssertNear(Vector3.One, _child.LossyScale);
    }

    [Fact]
    public void UnreadChangesOfATreeAllReachItsLeaves()
    {
        var grandchild = new GameObject().Transform;
        _child.SetParent(_parent);
        grandchild.SetParent(_child, keepWorldPose: false);
        _parent.Position = new Vector3(1f, 0f, 0f);
        _parent.Position = new Vector3(2f, 0f, 0f);
        _child.LocalPosition = new Vector3(0f, 1f, 0f);
        _parent.Angle = 90f;
        AssertNear(new Vector3(1f, 0f, 0f), grandchild.Position);

        var rect = new GameObject("canvas", new RectTransform()).Transform as RectTransform;
        var inner = new GameObject("inner", new RectTransform()).Transform as RectTransform;
        inner!.SetParent(rect, keepWorldPose: false);
        (inner.AnchorMin, inner.AnchorMax, inner.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        rect!.SizeDelta = new Vector2(10f, 10f);
        Assert.Equal(new Vector2(10f, 10f), inner.Size);
        rect.SizeDelta = new Vector2(20f, 20f);
        Assert.Equal(new Vector2(20f, 20f), inner.Size);
    }

    [Fact]
    public void ALeafLearnsOfItsParentsMovesWhenReadAndWhenItTakesAChildOrAWatcher()
    {
        // A plain leaf is not told when its parent moves; it must find out on reading, and must be told from the moment
        // that it is a leaf no longer.
        _child.SetParent(_parent);
        _ = _child.Position;
        _parent.Position = new Vector3(1f, 0f, 0f);
        AssertNear(new Vector3(1f, 0f, 0f), _child.Position);
        _parent.Position = new Vector3(2f, 0f, 0f);
        _parent.Position = new Vector3(3f, 0f, 0f);
        var grandchild = new GameObject().Transform;
        grandchild.SetParent(_child, keepWorldPose: false);
        AssertNear(new Vector3(3f, 0f, 0f), grandchild.Position);
        _parent.Angle = 90f;
        grandchild.LocalPosition = new Vector3(1f, 0f, 0f);
        AssertNear(new Vector3(3f, 1f, 0f), grandchild.Position);

        grandchild.SetParent(null);
        _ = _child.Position;
        _parent.Position = new Vector3(4f, 0f, 0f);
        var counter = _child.GameObject.AddComponent<MoveCounter>();
        _parent.Position = new Vector3(5f, 0f, 0f);
        _parent.Angle = 0f;
        Assert.Equal(2, counter.Moves);
        AssertNear(new Vector3(5f, 0f, 0f), _child.Position);

        counter.Destroy();
        _ = _child.Position;
        _parent.Position = new Vector3(6f, 0f, 0f);
        AssertNear(new Vector3(6f, 0f, 0f), _child.Position);
    }

    [Fact]
    public void ASubtreeThatNothingWatchesLearnsOfMovesAboveItWhenReadAndIsToldOnceWatched()
    {
        // The middle of the chain is never read: the leaf must find the moves of the top through it, whichever of them
        // was read last, and a watcher that arrives at the bottom must hear every move from then on.
        var leaf = new GameObject().Transform;
        _child.SetParent(_parent, keepWorldPose: false);
        leaf.SetParent(_child, keepWorldPose: false);
        leaf.LocalPosition = new Vector3(1f, 0f, 0f);
        AssertNear(new Vector3(1f, 0f, 0f), leaf.Position);
        _parent.Position = new Vector3(0f, 2f, 0f);
        _parent.Angle = 90f;
        AssertNear(new Vector3(0f, 3f, 0f), leaf.Position);
        _child.LocalPosition = new Vector3(1f, 0f, 0f);
        _parent.Position = new Vector3(0f, 4f, 0f);
        AssertNear(new Vector3(0f, 6f, 0f), leaf.Position);
        AssertNear(new Vector3(0f, 5f, 0f), _child.Position);

        _parent.Position = new Vector3(0f, 5f, 0f);
        var counter = leaf.GameObject.AddComponent<MoveCounter>();
        AssertNear(new Vector3(0f, 7f, 0f), leaf.Position);
        _parent.Position = new Vector3(0f, 6f, 0f);
        _parent.Position = new Vector3(0f, 7f, 0f);
        _child.LocalScale = new Vector3(2f, 2f, 1f);
        Assert.Equal(3, counter.Moves);
        AssertNear(new Vector3(0f, 10f, 0f), leaf.Position);

        counter.Destroy();
        _parent.Position = new Vector3(0f, 8f, 0f);
        AssertNear(new Vector3(0f, 11f, 0f), leaf.Position);
    }

    [Fact]
    public void PosesReadAtRandomThroughMovesAndMovesOfParentsStayTrue()
    {
        // Some nodes are read after every move and some never, some carry a watching collider, some a watcher that reads
        // other poses whenever it hears of a move, and the tree is rearranged and reordered as it goes: whatever a change
        // skips must still come out right when it is read at last. The first parent has more children than a change
        // keeps track of by place, and the others fewer.
        var random = new RandomStream(17);
        var nodes = new List<Transform> { _parent, _child };
        _child.SetParent(_parent);
        for (int i = 0; i < 100; i++)
        {
            var node = new GameObject($"node {i}").Transform;
            node.SetParent(i < 70 ? _parent : random.Pick(nodes), keepWorldPose: false);
            if (i % 5 == 0)
                node.GameObject.AddComponent<CircleCollider>(circle => circle.Radius = 0.1f);
            if (i % 7 == 3)
                node.GameObject.AddComponent<Reader>(reader => reader.Reads = nodes[i / 2]);
            nodes.Add(node);
        }

        for (int step = 0; step < 2000; step++)
        {
            var node = random.Pick(nodes);
            switch (random.Range(0, 7))
            {
                case 4:
                    node.SiblingIndex = random.Range(0, 3) == 0 ? int.MaxValue : random.Range(0, 8);
                    break;
                case var kind and < PoseShuffle.Kinds:
                    PoseShuffle.Apply(node, random, kind);
                    break;
                case 3:
                    if (random.Pick(nodes) is var parent && !parent.IsChildOf(node))
                        node.SetParent(parent, keepWorldPose: random.Value < 0.5f);
                    break;
                default:
                    AssertClose(WorkedOutFromTheRoot(node), node.Position);
                    break;
            }
        }
        foreach (var node in nodes)
            AssertClose(WorkedOutFromTheRoot(node), node.Position);
    }

    // Deep chains of scaled nodes end up far out, where a float holds fewer decimals.
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(
            Vector3.Distance(expected, actual) < 1e-3f * MathF.Max(1f, expected.Length()),
            $"Expected {expected}, found {actual}"
        );

    private static Vector3 WorkedOutFromTheRoot(Transform node)
    {
        var world = Matrix4x4.Identity;
        for (var at = node; at is not null; at = at.Parent)
            world *=
                Matrix4x4.CreateScale(at.LocalScale)
                * Matrix4x4.CreateFromQuaternion(at.LocalRotation)
                * Matrix4x4.CreateTranslation(at.LocalPosition);
        return world.Translation;
    }

    private sealed class MoveCounter : Component
    {
        public int Moves;

        protected override bool WatchesTransform => true;

        protected override void OnTransformChanged() => Moves++;
    }

    /// <summary>Works out another pose in the middle of a move, as a watcher may.</summary>
    private sealed class Reader : Component
    {
        public Transform Reads = null!;

        protected override bool WatchesTransform => true;

        protected override void OnTransformChanged() => _ = Reads.Position;
    }
}
