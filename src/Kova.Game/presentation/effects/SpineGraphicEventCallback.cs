/*
 * Subscribes to the skeleton's animation state in Start, forwards each event without its data, and
 * unsubscribes in OnDestroy.
 */
namespace com.quorvane.KOVA;

/// <summary>Passes every event of a screen skeleton's animations on to an authored event, whatever its name.</summary>
public sealed class SpineGraphicEventCallback : Behaviour
{
    [Authored]
    internal SkeletonGraphic? _skeletonGraphic;

    [Authored]
    internal AuthoredEvent _eventCallback = new();

    protected override void Start()
    {
        _skeletonGraphic ??= GetComponent<SkeletonGraphic>();
        if (!_skeletonGraphic.Exists())
        {
            Log.Info($"{GameObject.Name}: the skeleton to listen to could not be found", this);
            return;
        }
        _skeletonGraphic.State.Event += OnEvent;
    }

    protected override void OnDestroy()
    {
        // The skeleton may never have been found, or may be destroyed before this component, so
        // its state is touched only while it exists.
        if (_skeletonGraphic.Exists())
            _skeletonGraphic.State.Event -= OnEvent;
    }

    private void OnEvent(TrackEntry entry, ClipEvent clipEvent) => _eventCallback.Invoke();
}
