/*
 * Plays the named clip on track 1 from enabling onwards. The crate's start event clears that track
 * and its opened event sets the clip again, so the lights pause in between. Start subscribes only
 * if the graphic, its animation and the clip are all present, and otherwise logs the first one
 * missing.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Keeps a tech crate's lights running on a track of their own, except while it opens.</summary>
public sealed class TechCrateAnimation : Behaviour
{
    private const int Track = 1;

    [Authored]
    internal SkeletonGraphic? _spineGraphic;

    [Authored]
    internal string _animationName = "";

    [Authored]
    internal bool _loop;

    /// <summary>
    /// False if the graphic, its animation or the clip is missing, which is what lets Play use
    /// _spineGraphic without a null check of its own.
    /// </summary>
    private bool HasAnimation => _spineGraphic?.Animation?.Rig.FindClip(_animationName) is not null;

    public void ClearSecondTrack() => _spineGraphic?.Animation?.State.ClearTrack(Track);

    public void HandleSpineEvent(TrackEntry entry, ClipEvent clipEvent)
    {
        if (clipEvent.Name == CrateRewardAnimEvents.OpenedEvent)
            Play();
        else if (clipEvent.Name == CrateRewardAnimEvents.StartEvent)
            ClearSecondTrack();
    }

    protected override void Start()
    {
        // The order matters: each test relies on the ones before it, and State is reached only
        // after all have passed.
        if (_spineGraphic is null)
            Log.Error($"{Transform.Path} has no skeleton graphic assigned.");
        else if (_spineGraphic.Animation is null)
            Log.Error($"{Transform.Path} has no animation state.");
        else if (!HasAnimation)
            Log.Error($"Animation '{_animationName}' not found.");
        else
            _spineGraphic.State.Event += HandleSpineEvent;
    }

    protected override void OnEnable() => Play();

    private void Play()
    {
        if (HasAnimation)
            SpineAnimationUtils.SetAnimationSafe(_spineGraphic!.State, Track, _animationName, _loop);
    }
}
