/*
 * Closes the gap to a target by a share that the curve gives for the time elapsed. Each frame
 * starts from where the object is now, so the shares build on one another.
 */
namespace com.quorvane.KOVA;

/// <summary>Carries its object toward a target over so many seconds along a curve, and starts again if it loops.</summary>
public sealed class ObjectToTarget : Behaviour
{
    [Authored]
    public float time = 1f; // seconds

    [Authored]
    public float currentTime;

    [Authored]
    public Transform Target = null!;

    [Authored]
    public Curve curve = Curve.Linear((0f, 0f), (1f, 1f));

    [Authored]
    public bool loop = true;

    private Vector3 pos_start;
    private Vector3 pos_current;
    private Vector3 pos_end;

    protected override void Start()
    {
        pos_start = Transform.Position;
        pos_end = Target.Position;
    }

    protected override void Update()
    {
        currentTime += Time.DeltaTime;
        // Without a loop this runs every frame after the end: the object is put back at the start,
        // and a curve that ends at 1 then carries it to the target within the same update.
        if (currentTime > time)
        {
            Transform.Position = pos_start;
            currentTime = loop ? 0f : time;
        }
        pos_current = Transform.Position;
        // Read again each frame, so a moving target is followed.
        pos_end = Target.Position;
        float a = Maths.Clamp01(curve.Evaluate(currentTime / time));
        Transform.Position = pos_current + (pos_end - pos_current) * a;
    }
}
