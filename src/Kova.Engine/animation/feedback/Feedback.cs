namespace Kova.Engine.Animation;

/// <summary>One step of a <see cref="FeedbackPlayer"/>: a pop, a shake, a sound.</summary>
public abstract class Feedback
{
    /// <summary>Seconds after the player starts.</summary>
    public float Delay;

    /// <summary>Seconds for which it goes on.</summary>
    public float Duration;

    public virtual void Play(FeedbackPlayer player, Vector3 position, float intensity) { }

    /// <summary>Called every frame after <see cref="Play"/>, for the last time with exactly 1.</summary>
    public virtual void Show(FeedbackPlayer player, float progress) { }

    /// <summary>Undoes whatever it has changed.</summary>
    public virtual void Reset(FeedbackPlayer player) { }
}
