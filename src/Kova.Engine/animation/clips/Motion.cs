namespace Kova.Engine.Animation;

/// <summary>What an animator state plays: one clip, or a blend of several.</summary>
public abstract class Motion : Asset
{
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Adds the clips that are playing now; their weights sum to <paramref name="weight"/>.</summary>
    internal abstract void Collect(Animator animator, float weight, List<WeightedClip> clips);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
