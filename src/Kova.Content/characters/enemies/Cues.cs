/*
 * Appends ready-made reactions to an AuthoredEvent, such as an animator trigger, an object
 * switched on or off, a sound or a camera shake. Each event method returns what Add returns, so
 * calls chain on one event. The listeners are static lambdas: what they need is fixed while the
 * chain is built and reaches them as their target, packed in a Cue when there are two things to
 * carry. Sounding stands apart, as it adds a behaviour to an animator graph.
 */
namespace Kova.Content;

/// <summary>What an authored event can be made to do, in the words of a stage direction.</summary>
public static class Cues
{
    public static AuthoredEvent Fires(this AuthoredEvent moment, Animator animator, string trigger) =>
        moment.Add(new Cue<Animator, string>(animator, trigger), static cue => cue.Target.SetTrigger(cue.Value));

    public static AuthoredEvent Sets(this AuthoredEvent moment, Animator animator, string parameter, int value) =>
        moment.Add(
            new Cue<Animator, (string Name, int Number)>(animator, (parameter, value)),
            static cue => cue.Target.SetInteger(cue.Value.Name, cue.Value.Number)
        );

    public static AuthoredEvent Shows(this AuthoredEvent moment, GameObject thing, bool shown = true) =>
        moment.Add(new Cue<GameObject, bool>(thing, shown), static cue => cue.Target.SetActive(cue.Value));

    public static AuthoredEvent Enables(this AuthoredEvent moment, Component component, bool enabled = true) =>
        moment.Add(new Cue<Component, bool>(component, enabled), static cue => cue.Target.Enabled = cue.Value);

    /// <summary>
    /// The cue holds the transform, not a position, so the sound comes from where the source is
    /// when the event fires. Without an AudioManager instance nothing plays.
    /// </summary>
    public static AuthoredEvent Sounds(this AuthoredEvent moment, Template source, string sound) =>
        moment.Add(
            new Cue<Transform, string>(source.Transform, sound),
            static cue => AudioManager.Instance?.PlayOneShot(cue.Value, cue.Target.Position)
        );

    public static AuthoredEvent Bursts(this AuthoredEvent moment, Template effect) =>
        moment.Add(effect.Get<ParticleSystem>(), static particles => particles.Restart());

    public static AuthoredEvent Shakes(this AuthoredEvent moment, Template source, float amplitude) =>
        moment.Add(
            new Cue<Transform, float>(source.Transform, amplitude),
            static cue =>
                SkillLooting
                    .Instance.OrNull()
                    ?.CameraSystem.ShakeCamera(ShakeSettings.defaultValues with { amplitude = cue.Value })
        );

    /// <summary>The state just written starts with a sound.</summary>
    public static AnimatorGraph Sounding(this AnimatorGraph graph, string sound) =>
        graph.With<PlaySoundStateBehaviour>(state => state._sound = sound);

    // A listener may not capture, so its argument travels with its target.
    internal sealed record Cue<TTarget, TValue>(TTarget Target, TValue Value);
}
