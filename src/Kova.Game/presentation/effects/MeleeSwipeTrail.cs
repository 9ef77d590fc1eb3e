/*
 * Start records the trail's authored lifetime and widths and hides the object; each Trigger shows
 * it, restores those values and tweens them to zero. Start must have run first, since Trigger
 * restores what it read.
 */
namespace com.quorvane.KOVA;

/// <summary>A trail shown for one melee swipe: it shortens and thins to nothing, and then hides.</summary>
public sealed class MeleeSwipeTrail : Behaviour
{
    [Authored]
    public TrailRenderer trail = null!;

    [Authored]
    public float duration = 2f; // seconds

    private float time;
    private float startWidth;
    private float endWidth;

    protected override void Start()
    {
        (time, startWidth, endWidth) = (trail.Lifetime, trail.StartWidth, trail.EndWidth);
        GameObject.SetActive(false);
    }

    public void Trigger()
    {
        GameObject.SetActive(true);
        (trail.Lifetime, trail.StartWidth, trail.EndWidth) = (time, startWidth, endWidth);
        // A swipe may begin before the last one ends; the old tweens would otherwise keep
        // shrinking the trail and hide it early.
        trail.KillTweens();
        Tween
            .Value(time, 0f, duration, value => trail.Lifetime = value)
            .SetEase(Ease.InBack)
            .SetTarget(trail)
            .OnComplete(Complete);
        Tween
            .Value(
                1f,
                0f,
                duration,
                share => (trail.StartWidth, trail.EndWidth) = (startWidth * share, endWidth * share)
            )
            .SetEase(Ease.InCubic)
            .SetTarget(trail);
    }

    private void Complete() => GameObject.SetActive(false);
}
