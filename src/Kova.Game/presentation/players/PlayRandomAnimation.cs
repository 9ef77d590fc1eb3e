/*
 * Looks up a clip list by key, draws one of its clips and hands it to the clip player.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays one clip, drawn at random from the list that has a given key.</summary>
public sealed class PlayRandomAnimation : Behaviour, IValidatedComponent
{
    public sealed class AnimationList
    {
        public string key = "";
        public AnimationClip?[] animationClips = [];
    }

    [Authored]
    internal ClipPlayer _animation = null!;

    [Authored]
    internal AnimationList[] _animationLists = [];

    public void PlayAnimationByKey(string key)
    {
        // Empty lists are passed over, so a later list with the same key can still match.
        var clips = Array
            .Find(_animationLists, list => list.key.FastCompare(key) && list.animationClips.Length > 0)
            ?.animationClips;
        // Nothing plays if no list matched or the slot drawn is empty.
        if (clips?[Rng.Range(0, clips.Length)] is not { } clip)
            return;
        _animation.Clip = clip;
        _animation.Play();
    }

    public void Validate() => this.Fill(ref _animation);
}
