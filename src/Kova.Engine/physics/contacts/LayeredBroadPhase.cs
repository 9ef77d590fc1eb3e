using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Kova.Engine.Physics;

/// <summary>
/// Finds the solver's candidate pairs, with one tree a layer. The solver's own single tree pairs up every limb in a heap of
/// ragdolls before the layer matrix throws the pairs away, which costs more than the rest of the step.
/// </summary>
internal sealed class LayeredBroadPhase : IBroadPhase
{
    private readonly DynamicTree<int>?[] _trees = new DynamicTree<int>?[Layers.Count];
    private readonly List<Proxy> _proxies = [];
    private readonly Stack<Proxy> _spare = [];
    private readonly List<Proxy> _moved = [];
    private readonly List<int> _foundNodes = [];
    private readonly BroadPhaseQueryCallback _collect;
    private int _usedLayers;

    public LayeredBroadPhase() =>
        _collect = node =>
        {
            _foundNodes.Add(node);
            return true;
        };

    public int ProxyCount => _proxies.Count - _spare.Count;

    /// <summary>Only reserves an id: the layer is not known until <see cref="SetProxy"/>, which always follows.</summary>
    public int AddProxy(ref AABB box)
    {
        if (!_spare.TryPop(out var proxy))
            _proxies.Add(proxy = new Proxy(_proxies.Count));
        return proxy.Id;
    }

    public void SetProxy(int id, ref FixtureProxy part)
    {
        _proxies[id].Part = part;
        File(_proxies[id], part.AABB);
    }

    public FixtureProxy GetProxy(int id) => _proxies[id].Part;

    public void RemoveProxy(int id)
    {
        var proxy = _proxies[id];
        proxy.Tree.RemoveProxy(proxy.Node);
        (proxy.Part, proxy.HasMoved) = (default, false);
        _spare.Push(proxy);
    }

    public void MoveProxy(int id, ref AABB box, SolverVector displacement)
    {
        var proxy = _proxies[id];
        if (proxy.Tree.MoveProxy(proxy.Node, ref box, displacement))
            MarkMoved(proxy);
    }

    /// <summary>The solver touches a proxy when it is refiltered, which is how a change of layer arrives.</summary>
    public void TouchProxy(int id)
    {
        var proxy = _proxies[id];
        if (proxy.Tree == _trees[proxy.Collider.FiledLayer])
        {
            MarkMoved(proxy);
            return;
        }

        var fixture = proxy.Part.Fixture;
        var pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref pose, proxy.Part.ChildIndex);
        proxy.Tree.RemoveProxy(proxy.Node);
        File(proxy, box);
    }

    public void GetFatAABB(int id, out AABB box) => box = _proxies[id].Box;

    public bool TestOverlap(int id, int otherId)
    {
        AABB box = _proxies[id].Box,
            other = _proxies[otherId].Box;
        return AABB.TestOverlap(ref box, ref other);
    }

    public void UpdatePairs(BroadphaseDelegate addPair)
    {
        foreach (var proxy in _moved)
        {
            if (!proxy.HasMoved)
                continue;
            proxy.HasMoved = false;
            for (
                var layers = PhysicsWorld.LayersMeeting(proxy.Collider.FiledLayer) & _usedLayers;
                layers != 0;
                layers &= layers - 1
            )
                PairWith(_trees[BitOperations.TrailingZeroCount(layers)]!, proxy, addPair);
        }
        _moved.Clear();
    }

    // Queries go through the collider index, and the origin never shifts.
    public void Query(BroadPhaseQueryCallback callback, ref AABB box) => throw new NotSupportedException();

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        throw new NotSupportedException();

    public void ShiftOrigin(SolverVector origin) => throw new NotSupportedException();

    private void PairWith(DynamicTree<int> tree, Proxy proxy, BroadphaseDelegate addPair)
    {
        var box = proxy.Box;
        _foundNodes.Clear();
        tree.Query(_collect, ref box);
        foreach (var node in _foundNodes)
        {
            // One that has moved too finds this one in its own turn. The solver searches the second body's contacts for a
            // duplicate, so the ground, which has hundreds, must come first.
            var other = _proxies[tree.GetUserData(node)];
            if (!other.HasMoved && proxy.Collider.CanMeet(other.Collider))
                addPair(other.Id, proxy.Id);
        }
    }

    private void File(Proxy proxy, AABB box)
    {
        var layer = proxy.Collider.FiledLayer;
        _usedLayers |= 1 << layer;
        proxy.Tree = _trees[layer] ??= new DynamicTree<int>();
        proxy.Node = proxy.Tree.AddProxy(ref box);
        proxy.Tree.SetUserData(proxy.Node, proxy.Id);
        MarkMoved(proxy);
    }

    private void MarkMoved(Proxy proxy)
    {
        if (!proxy.HasMoved)
            _moved.Add(proxy);
        proxy.HasMoved = true;
    }

    private sealed class Proxy(int id)
    {
        public readonly int Id = id;
        public FixtureProxy Part;
        public DynamicTree<int> Tree = null!;
        public int Node;
        public bool HasMoved;

        public Collider Collider => (Collider)Part.Fixture.Tag;
        public AABB Box => Tree.GetFatAABB(Node);
    }
}
