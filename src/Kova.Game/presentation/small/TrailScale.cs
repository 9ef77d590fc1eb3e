namespace com.quorvane.KOVA;

/// <summary>Keeps a trail as wide as another object is large.</summary>
public sealed class TrailScale : Behaviour
{
    [Authored]
    public TrailRenderer trail = null!;

    [Authored]
    public Transform transformLink = null!;

    [Authored]
    public float multiplyer = 1f;

    protected override void Update() => trail.WidthMultiplier = transformLink.LocalScale.X * multiplyer;
}
