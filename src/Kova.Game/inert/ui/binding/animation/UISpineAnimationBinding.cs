namespace com.quorvane.ui;

/// <summary>Plays the skeleton animation that a bound index chooses, unless it is already playing.</summary>
public sealed class UISpineAnimationBinding : UIBaseBinding
{
    /// <summary>An animation, and what is raised when it is chosen.</summary>
    public sealed record SpineAnimationConfig(string animation, bool loop, AuthoredEvent? onPlayEvent = null);

    [Authored]
    internal SkeletonGraphic? _skeletonGraphic;

    [Authored]
    internal SpineAnimationConfig[] _animations = [];

    [UIBindableProperty]
    public int AnimationIndex
    {
        set
        {
            if (!TryPick(_animations, value, out var entry, "Animation index is out of bounds ({0}/{1})"))
                return;
            if (_skeletonGraphic is not null)
                SpineAnimationUtils.SetAnimationSafe(_skeletonGraphic.State, 0, entry.animation, entry.loop);
            entry.onPlayEvent?.Invoke();
        }
    }

    protected override void Setup() => _skeletonGraphic ??= GetComponentInChildren<SkeletonGraphic>();
}
