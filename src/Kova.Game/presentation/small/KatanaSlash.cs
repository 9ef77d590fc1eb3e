namespace com.quorvane.KOVA;

/// <summary>Tilts each slash at random and mirrors every other one on average, so no two cuts look the same.</summary>
public sealed class KatanaSlash : Behaviour
{
    private static readonly RandomStream Chance = new();

    [Authored]
    internal Transform _offset = null!;

    [Authored]
    internal Transform _flip = null!;

    /// <summary>Degrees about each axis, drawn between the two.</summary>
    [Authored]
    internal Vector3 _randomAngleFrom;

    [Authored]
    internal Vector3 _randomAngleTo;

    protected override void OnEnable()
    {
        float x = Chance.Range(_randomAngleFrom.X, _randomAngleTo.X);
        float y = Chance.Range(_randomAngleFrom.Y, _randomAngleTo.Y);
        float z = Chance.Range(_randomAngleFrom.Z, _randomAngleTo.Z);
        _offset.EulerAngles = new(x, y, z);
        _flip.LocalScale = new(1f, Chance.Chance(0.5f) ? 1f : -1f, 1f);
    }
}
