namespace com.quorvane.KOVA;

/// <summary>A skeletal effect on a screen that plays one animation once, and then removes itself.</summary>
public sealed class SpineParticle : Behaviour
{
    [Authored]
    internal SkeletonGraphic? _skeletonGraphic;

    [Authored]
    public string animName = "";

    protected override void Start()
    {
        _skeletonGraphic ??= GetComponent<SkeletonGraphic>();
        if (!_skeletonGraphic.Exists())
            return;
        _skeletonGraphic.State.SetAnimationSafe(0, animName, loop: false);
        _skeletonGraphic.State.Complete += OnComplete;
    }

    protected override void OnDestroy()
    {
        if (_skeletonGraphic.Exists())
            _skeletonGraphic.State.Complete -= OnComplete;
    }

    private void OnComplete(TrackEntry entry) => GameObject.Destroy();
}
