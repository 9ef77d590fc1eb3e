/*
 * Blends motions along one parameter by handing each neighbour a share of the weight it was given.
 * The constructor sorts the children, and Collect relies on that order. Nested trees multiply
 * their shares down to the clips.
 */
namespace Kova.Engine.Animation;

/// <summary>Mixes the two motions whose thresholds lie either side of a parameter. Nest trees for a second parameter.</summary>
public sealed class BlendTree : Motion
{
    private readonly int _parameter;
    private readonly (float Threshold, Motion Motion)[] _children;

    public BlendTree(string parameter, params (float Threshold, Motion Motion)[] children)
    {
        Name = parameter;
        _parameter = Animator.Hash(parameter);
        _children = [.. children.OrderBy(child => child.Threshold)];
    }

    public override IEnumerable<AnimationClip> Clips => _children.SelectMany(child => child.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips)
    {
        var value = animator.GetFloat(_parameter);
        var above = 0;
        while (above < _children.Length - 1 && _children[above].Threshold < value)
            above++;

        // With thresholds 0, 1 and 3 and a value of 1.5, above is 2 and share 0.25, so low gets
        // 0.75. At or below the first threshold, that motion plays alone.
        var (low, high) = (_children[Math.Max(above - 1, 0)], _children[above]);
        var share = above == 0 ? 1f : Maths.InverseLerp(low.Threshold, high.Threshold, value);
        if (share < 1f)
            low.Motion.Collect(animator, weight * (1f - share), clips);
        if (share > 0f)
            high.Motion.Collect(animator, weight * share, clips);
    }
}
