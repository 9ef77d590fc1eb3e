namespace Kova.Tests;

public class TransformWatcherTests : EngineTest
{
    [Theory]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(29)]
    public void WatchersHearEveryMoveOfTheirPoseAndUnreadPosesStayTrueAsWatchersComeAndGo(int seed)
    {
        // A tree is moved, rearranged and switched on and off at random while watchers are added to and removed from its
        // nodes. Whenever a watched node's pose in the world has changed, its watcher must have heard of it; whenever a
        // node is read, its position, rotation and matrix must be what its parents give. Watchers are added to live
        // objects only, since one on an object that was never switched on has not started.
        var random = new RandomStream(seed);
        var root = new GameObject("root").Transform;
        var nodes = new List<Transform> { root };
        for (int i = 0; i < 60; i++)
        {
            var node = new GameObject($"node {i}").Transform;
            node.SetParent(random.Pick(nodes), keepWorldPose: false);
            node.LocalPosition = new Vector3(random.Range(-2f, 2f), random.Range(-2f, 2f), 0f);
            nodes.Add(node);
        }
        var watchers = new List<Counter>();
        // Some watchers move another part of the tree whenever they hear of a move, as a follower does.
        for (int i = 5; i < nodes.Count; i += 9)
            nodes[i].GameObject.AddComponent<Mover>(mover => mover.Moves = nodes[(i * 7) % nodes.Count]);

        for (int step = 0; step < 4000; step++)
        {
            var node = random.Pick(nodes);
            Mover.Place = new Vector3(random.Range(-1f, 1f), 0f, 0f);
            switch (random.Range(0, 11))
            {
                case var kind and < PoseShuffle.Kinds:
                    PoseShuffle.Apply(node, random, kind);
                    break;
                case 3:
                    if (node != root && random.Pick(nodes) is var parent && !parent.IsChildOf(node))
                        // Keeping the world pose under a parent scaled nearly to nothing gives local values too large
                        // for a float to carry the pose exactly, so the tree is rearranged by local pose.
                        node.SetParent(parent, keepWorldPose: false);
                    break;
                case 4 when node.GameObject.ActiveInHierarchy:
                    var added = node.GameObject.AddComponent<Counter>();
                    added.Seen = WorldOf(node);
                    watchers.Add(added);
                    break;
                case 5:
                    if (watchers.Count > 0)
                    {
                        var gone = random.Pick(watchers);
                        watchers.Remove(gone);
                        gone.Destroy();
                    }
                    break;
                case 6:
                    if (node != root)
                        node.GameObject.SetActive(!node.GameObject.ActiveSelf);
                    break;
                case 7:
                    node.SiblingIndex = random.Range(0, 4);
                    break;
                case 8 when nodes.Count < 150:
                    // A copy of a part of the tree, as a pool makes, goes under some node.
                    var copy = node.GameObject.Clone(random.Pick(nodes));
                    nodes.AddRange(copy.GetComponentsInChildren<Transform>(includeInactive: true));
                    break;
                default:
                    AssertTrue(node);
                    break;
            }

            foreach (var watcher in watchers)
            {
                var world = WorldOf(watcher.Transform);
                Assert.True(
                    watcher.Moves > watcher.Heard || Near(world, watcher.Seen),
                    $"step {step}: {watcher.Transform.Path} moved and its watcher did not hear of it"
                );
                (watcher.Seen, watcher.Heard) = (world, watcher.Moves);
            }
        }
        foreach (var node in nodes)
            AssertTrue(node);
    }

    [Fact]
    public void AWatcherThatLeavesAsItHearsOfAMoveDoesNotKeepTheNextOneFromHearingIt()
    {
        // The first to hear of the first move leaves at once; the two after it were there all along and must hear it.
        var node = new GameObject("node").Transform;
        var heard = new List<string>();
        Teller Add(string say) =>
            node.GameObject.AddComponent<Teller>(teller => (teller.Say, teller.Heard) = (say, heard));
        var first = Add("a");
        (_, _) = (Add("b"), Add("c"));
        first.Once = () => first.DestroyImmediate();

        node.LocalPosition = Vector3.One;
        heard.Add("|");
        node.LocalPosition = Vector3.Zero;
        Assert.Equal("a b c | b c", string.Join(" ", heard));
    }

    private sealed class Teller : Component
    {
        public string Say = "";
        public List<string> Heard = null!;
        public Action? Once;

        protected override bool WatchesTransform => true;

        protected override void OnTransformChanged()
        {
            Heard.Add(Say);
            var once = Once;
            Once = null;
            once?.Invoke();
        }
    }

    private static void AssertTrue(Transform node)
    {
        var world = WorldOf(node);
        Assert.True(Near(world, node.LocalToWorld), $"{node.Path}: matrix {node.LocalToWorld}, expected {world}");
        Assert.True(
            Vector3.Distance(world.Translation, node.Position) < 1e-3f * MathF.Max(1f, world.Translation.Length()),
            $"{node.Path}: position {node.Position}, expected {world.Translation}"
        );
        var rotation = Quaternion.Identity;
        for (var at = node; at is not null; at = at.Parent)
            rotation = at.LocalRotation * rotation;
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, node.Rotation)) > 1f - 1e-4f, $"{node.Path}: rotation");
    }

    // Deep chains of scaled nodes grow large, where a float holds fewer decimals.
    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        var scale = 1f;
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
            scale = MathF.Max(scale, MathF.Abs(a[row, column]));
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
        {
            if (MathF.Abs(a[row, column] - b[row, column]) > 1e-3f * scale)
                return false;
        }
        return true;
    }

    // Worked out from the local poses alone, without reading anything that a transform keeps.
    private static Matrix4x4 WorldOf(Transform node)
    {
        var world = Matrix4x4.Identity;
        for (var at = node; at is not null; at = at.Parent)
            world *=
                Matrix4x4.CreateScale(at.LocalScale)
                * Matrix4x4.CreateFromQuaternion(at.LocalRotation)
                * Matrix4x4.CreateTranslation(at.LocalPosition);
        return world;
    }

    private sealed class Mover : Component
    {
        public static Vector3 Place;

        [Authored]
        public Transform Moves = null!;

        protected override bool WatchesTransform => true;

        protected override void OnTransformChanged()
        {
            if (!Moves.IsChildOf(Transform) && !Transform.IsChildOf(Moves))
                Moves.LocalPosition = Place;
        }
    }

    private sealed class Counter : Component
    {
        public int Moves;
        public int Heard;
        public Matrix4x4 Seen;

        protected override bool WatchesTransform => true;

        protected override void OnTransformChanged() => Moves++;
    }
}
