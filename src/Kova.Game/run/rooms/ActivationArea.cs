namespace com.quorvane.KOVA;

/// <summary>Keeps objects active only while they are inside its boxes. One parallel job a frame checks them all.</summary>
public sealed class ActivationArea : Behaviour
{
    private const int BatchSize = 64;

    [Authored]
    internal Transform[] _checkingTransforms = [];

    [Authored]
    internal Bounds[] _checkBounds = []; // authored in local space, and moved into world space at the start
    private NativeArray<Vector3> _positions;
    private NativeArray<Bounds> _bounds;
    private NativeArray<bool> _results;
    private TransformBoundsCheckJob _transformBoundsCheckJob;

    protected override void Start()
    {
        foreach (ref var box in _checkBounds.AsSpan())
            box.Center = Transform.TransformPoint(box.Center);
        _positions = new(_checkingTransforms.Length);
        _results = new(_checkingTransforms.Length);
        _bounds = new(_checkBounds);
        _transformBoundsCheckJob = new()
        {
            positions = _positions,
            bounds = _bounds,
            results = _results,
        };
    }

    protected override void Update()
    {
        if (!_results.IsCreated)
            return;
        for (int index = 0; index < _checkingTransforms.Length; index++)
        {
            // A lost object keeps its last place.
            if (_checkingTransforms[index].OrNull() is { } watched)
                _positions[index] = watched.Position;
        }
        _transformBoundsCheckJob.Schedule(_checkingTransforms.Length, BatchSize).Complete();
        for (int index = 0; index < _checkingTransforms.Length; index++)
            _checkingTransforms[index].OrNull()?.GameObject.SetActive(_results[index]);
    }

    protected override void OnDestroy()
    {
        _positions.Dispose();
        _bounds.Dispose();
        _results.Dispose();
    }

    /// <summary>Whether each position lies in any of the boxes.</summary>
    public struct TransformBoundsCheckJob : IJobParallelFor
    {
        public NativeArray<Vector3> positions;
        public NativeArray<Bounds> bounds;
        public NativeArray<bool> results;

        public readonly void Execute(int index)
        {
            results[index] = false;
            for (int box = 0; box < bounds.Length; box++)
            {
                if (bounds[box].Contains(positions[index]))
                {
                    results[index] = true;
                    return;
                }
            }
        }
    }
}
