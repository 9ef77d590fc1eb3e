namespace Kova.Engine.Animation;

/// <summary>Plays a clip on the player's object: the way to pop, flash, fade or switch anything.</summary>
public sealed class ClipFeedback : Feedback
{
    private readonly AnimationClip _clip;

    [NotCloned]
    private ClipMixer? _mixer;

    public ClipFeedback(AnimationClip clip) => (_clip, Duration) = (clip, clip.Duration);

    public override void Show(FeedbackPlayer player, float progress)
    {
        _mixer ??= new ClipMixer(player.GameObject);
        _mixer.Add(_clip, progress * _clip.Duration, 1f);
        _mixer.EndLayer();
        _mixer.Apply();
    }

    public override void Reset(FeedbackPlayer player) => _mixer?.Apply();
}
