namespace com.quorvane.KOVA;

/// <summary>Each time it is switched on, takes its first size grown or shrunk by a random amount on every axis.</summary>
public sealed class RandomScale : Behaviour
{
    private static readonly RandomStream Chance = new();

    [Authored]
    internal float _min;

    [Authored]
    internal float _max;

    private Vector3 _originLocalScale = Vector3.One;

    protected override void OnCreate() => _originLocalScale = Transform.LocalScale;

    protected override void OnEnable() =>
        Transform.LocalScale = _originLocalScale + Vector3.One * Chance.Range(_min, _max);
}
