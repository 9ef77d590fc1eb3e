namespace Kova.Engine.Animation;

/// <summary>A component that the animation phase advances while it is enabled.</summary>
public abstract class AnimatedComponent : Component, IAnimated
{
    /// <summary>Keeps running while the game is slowed or paused.</summary>
    [Authored]
    public bool UnscaledTime { get; set; }

    private protected abstract AnimationStage Stage { get; }

    /// <summary>Moves on by hand. With 0 it only shows the present pose.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Leave();

    /// <summary>Joins the animation phase; a kind that keeps a list of its own joins that instead.</summary>
    private protected virtual void Join() => AnimationLoop.Add(Stage, this);

    private protected virtual void Leave() => AnimationLoop.Remove(Stage, this);

    void IAnimated.Tick() => Advance(AnimationLoop.Delta(UnscaledTime));
}
