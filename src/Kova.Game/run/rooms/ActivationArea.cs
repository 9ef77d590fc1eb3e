namespace com.quorvane.KOVA;

/// <summary>Keeps objects active only while they are inside its boxes.</summary>
public sealed class ActivationArea : Behaviour
{
    [Authored]
    internal Transform[] _checkingTransforms = [];

    [Authored]
    internal Bounds[] _checkBounds = []; // authored in local space, and moved into world space at the start

    protected override void Start()
    {
        foreach (ref var box in _checkBounds.AsSpan())
            box.Center = Transform.TransformPoint(box.Center);
    }

    protected override void Update()
    {
        foreach (var watched in _checkingTransforms)
            watched.OrNull()?.GameObject.SetActive(Contains(watched.Position));
    }

    private bool Contains(Vector3 position)
    {
        foreach (var box in _checkBounds)
        {
            if (box.Contains(position))
                return true;
        }
        return false;
    }
}
