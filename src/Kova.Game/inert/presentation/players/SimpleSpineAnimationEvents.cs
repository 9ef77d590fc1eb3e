/*
 * Subscribes to the skeleton's events in Start and compares each raised name with the authored
 * entries.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns the named events of a skeleton's clips into authored events.</summary>
public sealed class SimpleSpineAnimationEvents : Behaviour
{
    public sealed class EventEntery
    {
        public string eventName = "";
        public AuthoredEvent? onEvent;
    }

    [Authored]
    public SkeletonAnimation skeletonAnimation = null!;

    [Authored]
    public EventEntery[] eventEntries = [];

    protected override void Start()
    {
        // Comes first because it may set the reference whose State is used next.
        this.Fill(ref skeletonAnimation);
        skeletonAnimation.State.Event += OnEvent;
    }

    private void OnEvent(TrackEntry track, ClipEvent raised)
    {
        foreach (var entry in eventEntries)
        {
            // The loop does not stop at a match, so entries sharing a name all fire, in array
            // order.
            if (entry.eventName == raised.Name)
                entry.onEvent?.Invoke();
        }
    }
}
