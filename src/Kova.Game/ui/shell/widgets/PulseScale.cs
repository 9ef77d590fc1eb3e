/*
 * Scales a target along a sine wave in unscaled time, so the throb goes on while the time scale is
 * zero. Update advances the phase in counter, and OnDisable leaves the target at scaleOnDisable.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Makes an object throb, up to its base scale and down by twice the range.</summary>
public class PulseScale : Behaviour
{
    [Authored]
    public Transform? overrideTransform;

    /// <summary>
    /// A phase in radians: two objects whose offsets differ by pi throb in opposition when their
    /// counters match.
    /// </summary>
    [Authored]
    public float offsetAnimation;

    [Authored]
    public float speed = 10;

    [Authored]
    public float range = 0.25f;

    [Authored]
    public float baseScale = 1;

    [Authored]
    public float scaleOnDisable = 1;

    [Authored]
    public bool resetTimeOnEnabled;

    [Authored]
    public bool lockX;

    [Authored]
    public bool lockY;

    [Authored]
    public bool lockZ;

    protected float counter;

    private Vector3 _cachedScale;

    protected Transform Target => overrideTransform ?? Transform;

    protected override void Start() => (_cachedScale, counter) = (Transform.LocalScale, 0);

    protected override void OnEnable()
    {
        if (resetTimeOnEnabled)
            counter = 0;
    }

    protected override void OnDisable() => Target.LocalScale = new Vector3(scaleOnDisable);

    protected override void Update()
    {
        // The remainder keeps the phase within one turn without a visible jump. At speed 10 a
        // throb lasts about 0.63 seconds.
        counter = (counter + Time.UnscaledDeltaTime * speed) % MathF.Tau;
        // With the defaults this runs between 0.5 and 1, centred on 0.75.
        float scale = baseScale - range + range * MathF.Sin(offsetAnimation + counter);
        Target.LocalScale = new Vector3(
            lockX ? _cachedScale.X : scale,
            lockY ? _cachedScale.Y : scale,
            lockZ ? _cachedScale.Z : scale
        );
    }
}
