namespace com.quorvane.KOVA;

/// <summary>Sets a skeleton's present clip again whenever the object is enabled.</summary>
public sealed class ReplayOnEnable : Behaviour
{
    [Authored]
    public SkeletonAnimation? anim;

    [Authored]
    public bool loop;

    protected override void OnEnable()
    {
        if (anim?.AnimationName is { } name)
            anim.State.SetAnimationSafe(0, name, loop);
    }
}
