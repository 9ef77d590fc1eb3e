namespace com.quorvane.KOVA;

/// <summary>Starts the same clip on several skeletons, each at a time of its own, so that they are out of step.</summary>
public sealed class RandomSpineAnimationTime : Behaviour
{
    [Authored]
    public List<SkeletonAnimation?> skeletonAnimations = [];

    [Authored]
    public string animationName = "";

    [Authored]
    public bool loop = true;

    protected override void Start()
    {
        if (skeletonAnimations.Count == 0)
            Log.Warning("No SkeletonAnimations assigned.", this);
        foreach (var skeleton in skeletonAnimations)
        {
            if (skeleton.Exists())
                PlayOn(skeleton);
        }
    }

    private void PlayOn(SkeletonAnimation skeleton)
    {
        if (skeleton.Rig.FindClip(animationName) is not { } clip)
        {
            Log.Warning($"Animation '{animationName}' not found in SkeletonData for {skeleton.Name}.", this);
            return;
        }
        var entry = skeleton.State.SetAnimation(0, clip, loop);
        entry.TrackTime = Rng.Range(0f, entry.AnimationEnd);
    }
}
