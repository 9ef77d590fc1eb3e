/*
 * Links animation clips to listeners that are set up in authored data. Each trigger method raises
 * the one event that belongs to it and passes on the clip's int, float or string unchanged. The
 * methods share no state, so calls may come in any order.
 */
namespace com.quorvane.KOVA;

/// <summary>Passes the events of animation clips, which call these methods by name, on to authored listeners.</summary>
public sealed class AnimationEventForwarding : Behaviour
{
    [Authored]
    internal AuthoredEvent _onTriggerAnimation = new();

    [Authored]
    internal AuthoredEvent _onTriggerAnimationOne = new();

    [Authored]
    internal AuthoredEvent _onTriggerAnimationJumpEvent = new();

    [Authored]
    internal AuthoredEvent _onTriggerAnimationLandEvent = new();

    [Authored]
    internal AuthoredEvent _onTriggerAnimationMeleeStart = new();

    [Authored]
    internal AuthoredEvent<int> _onTriggerAnimationIntParmeter = new();

    [Authored]
    internal AuthoredEvent<float> _onTriggerAnimationFloatParmeter = new();

    [Authored]
    internal AuthoredEvent<string> _onTriggerAnimationStringParmeter = new();

    /// <summary>
    /// Gives code access to the event that OnTriggerAnimation raises, so that it can listen
    /// alongside the authored listeners.
    /// </summary>
    public AuthoredEvent OnTriggerAnimationEvent => _onTriggerAnimation;

    /// <summary>
    /// Clips refer to these methods by name, so renaming one still compiles but cuts its clips off
    /// from the listeners.
    /// </summary>
    public void OnTriggerAnimation() => _onTriggerAnimation.Invoke();

    public void OnTriggerAnimationOne() => _onTriggerAnimationOne.Invoke();

    public void OnTriggerAnimationJumpEvent() => _onTriggerAnimationJumpEvent.Invoke();

    public void OnTriggerAnimationLandEvent() => _onTriggerAnimationLandEvent.Invoke();

    public void OnTriggerAnimationMeleeStart() => _onTriggerAnimationMeleeStart.Invoke();

    public void OnTriggerAnimationIntParameter(int i) => _onTriggerAnimationIntParmeter.Invoke(i);

    public void OnTriggerAnimationFloatParameter(float f) => _onTriggerAnimationFloatParmeter.Invoke(f);

    public void OnTriggerAnimationStringParameter(string s) => _onTriggerAnimationStringParmeter.Invoke(s);
}
