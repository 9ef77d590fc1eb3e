/*
 * Holds the curves, clock and starting size for scaling a bullet over time, and winds them back
 * whenever it is enabled, so that a reused bullet starts at the size it was created with.
 */
namespace com.quorvane.KOVA;

/// <summary>Grows or shrinks a bullet as it flies.</summary>
public sealed class ProjectileScaleOverTime : GameplayComponent<ProjectileScaleOverTime>
{
    [Authored]
    public bool scaleX;

    [Authored]
    public bool scaleY;

    [Authored]
    public Curve xOverTime = new();

    [Authored]
    public Curve yOverTime = new();
    public bool complete;
    public float baseScale = 1f;
    public float duration;
    public float elapsed;
    internal Vector3 _initialScale;

    protected override void OnCreate()
    {
        _initialScale = Transform.LocalScale;
        // The longer of the curves in use: 2 seconds for X and 3 for a switched-off Y give 2, and
        // with both off it is 0.
        duration = MathF.Max(
            0f,
            MathF.Max(scaleX ? xOverTime.GetDuration() : 0f, scaleY ? yOverTime.GetDuration() : 0f)
        );
    }

    protected override void OnEnable()
    {
        (complete, baseScale, elapsed) = (false, 1f, 0f);
        Transform.LocalScale = _initialScale;
    }
}
