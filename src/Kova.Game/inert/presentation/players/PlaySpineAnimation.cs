/*
 * Plays a clip on track 0, by index or by name, after skipping the current one to its end. A
 * completed clip raises _onAnimationEnd, whichever clip it was.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays one of a list of a skeleton's clips.</summary>
public sealed class PlaySpineAnimation : Behaviour
{
    [Authored]
    internal SkeletonAnimation _skeletionAnimation = null!;

    [Authored]
    public bool loop;

    [Authored]
    internal string[] _animations = [];

    [Authored]
    internal AuthoredEvent _onAnimationEnd = new();

    /// <summary>
    /// Set only by PlayAnimation; playing by name leaves it as it was.
    /// </summary>
    public int currentAnimID;

    public void PlayAnimation(int animationIndex)
    {
        currentAnimID = animationIndex;
        // An index outside the list throws here, after currentAnimID has already been changed.
        PlayAnimationName(_animations[animationIndex]);
    }

    public void PlayAnimationName(string name)
    {
        ResetAnimation();
        _skeletionAnimation.State.SetAnimationSafe(0, name, loop);
    }

    public void ResetAnimation() => _skeletionAnimation.SkipToEnd();

    protected override void OnCreate()
    {
        ResetAnimation();
        _skeletionAnimation.State.Complete += _ => _onAnimationEnd.Invoke();
    }
}
