namespace com.quorvane.KOVA;

/// <summary>
/// A point for a camera to follow that stands amid several targets. With a camera it also widens the view until every
/// target, with its radius, is in sight.
/// </summary>
public sealed class CameraTargetGroup : Behaviour
{
    [Authored]
    internal VirtualCamera? _camera;

    [Authored]
    internal float _margin = 1.5f; // units kept around the targets

    private readonly List<Target> _targets = [];

    public IReadOnlyList<Target> Targets => _targets;

    public void SetTargets(IEnumerable<Target> targets)
    {
        _targets.Clear();
        _targets.AddRange(targets);
    }

    protected override void LateUpdate()
    {
        if (_targets.Count == 0)
            return;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float totalWeight = 0f;
        Vector2 weighted = Vector2.Zero;
        foreach (Target target in _targets)
        {
            if (!target.transform.Exists())
                continue;
            Vector2 at = target.transform.Position2D;
            weighted += at * target.weight;
            totalWeight += target.weight;
            min = Vector2.Min(min, at - new Vector2(target.radius));
            max = Vector2.Max(max, at + new Vector2(target.radius));
        }
        if (totalWeight <= 0f)
            return;
        Transform.Position2D = weighted / totalWeight;
        Vector2 half = (max - min) / 2f;
        if (_camera is { } camera && (camera.Camera ?? Camera.Main) is { } view)
            camera.Size = MathF.Max(half.Y, half.X / MathF.Max(0.1f, view.Aspect)) + _margin;
    }

    /// <summary>One thing to keep in view, how much it pulls the middle and how much room it needs.</summary>
    public readonly record struct Target(Transform transform, float weight, float radius);
}
