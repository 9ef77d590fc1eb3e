/*
 * Each enabling plays the drop clip once on its own track and raises onDrop. Start subscribes to
 * the skeleton's events, and OnUserDefinedEvent matches them by name: the start event fires the
 * charge, the opened event fires the burst and then the ring. TechCrateAnimation matches the same
 * two names, so changing a constant affects both.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Drops a crate in, and sets off its particles as its opening animation reaches them.</summary>
public sealed class CrateRewardAnimEvents : Behaviour
{
    public const string StartEvent = "Start";
    public const string OpenedEvent = "Opened";

    private const int DropTrack = 2;

    [Authored]
    public SkeletonGraphic skeleton = null!;

    [Authored]
    public ParticleSystem? parSys_charge;

    [Authored]
    public ParticleSystem? parSys_burst;

    [Authored]
    public ParticleSystem? parSys_ring;

    [Authored]
    public AuthoredEvent onDrop = new();

    [Authored]
    public AuthoredEvent onCharge = new();

    [Authored]
    public AuthoredEvent onBurst = new();

    [Authored]
    public AuthoredEvent onRing = new();

    public void OnUserDefinedEvent(TrackEntry entry, ClipEvent clipEvent)
    {
        if (clipEvent.Name == StartEvent)
            Fire(parSys_charge, onCharge);
        if (clipEvent.Name != OpenedEvent)
            return;
        Fire(parSys_burst, onBurst);
        Fire(parSys_ring, onRing);
    }

    protected override void Start() => skeleton.State.Event += OnUserDefinedEvent;

    protected override void OnEnable()
    {
        SpineAnimationUtils.SetAnimationSafe(skeleton.State, DropTrack, "Dropin", false);
        onDrop.Invoke();
    }

    private static void Fire(ParticleSystem? particles, AuthoredEvent then)
    {
        // A missing particle system also silences its authored event, since the return comes
        // before Invoke.
        if (particles is null)
            return;
        // Clearing first removes particles left from an earlier run, so the effect begins afresh.
        particles.Clear();
        particles.Play();
        then.Invoke();
    }
}
