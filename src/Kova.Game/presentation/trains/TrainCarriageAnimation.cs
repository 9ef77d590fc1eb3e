namespace com.quorvane.KOVA;

/// <summary>Starts a carriage's looping clips a little out of step with its neighbours.</summary>
public sealed class TrainCarriageAnimation : Behaviour
{
    [Authored]
    internal SkeletonAnimation? _skeletonAnimation;

    /// <summary>One clip a track, from track 0.</summary>
    [Authored]
    internal string[] _trackAnimations = [];

    /// <summary>Seconds into its clips at which this carriage starts.</summary>
    public float animationOffset;

    protected override void Start()
    {
        _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>();
        if (_skeletonAnimation is null)
            return;
        for (int track = 0; track < _trackAnimations.Length; track++)
            _skeletonAnimation.State.SetAnimationSafe(track, _trackAnimations[track], loop: true).TrackTime =
                animationOffset;
    }
}
