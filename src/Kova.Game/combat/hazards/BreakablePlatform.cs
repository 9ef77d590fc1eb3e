/*
 * Runs a cycle of states set off by the hero's contact. While the state is Ready, OnCollisionStay
 * tests each contact and starts Activate on the first that passes. Activate waits out the delay,
 * raises the activated event and, if the platform reappears, waits again before it returns to
 * Ready. What breaking looks like is left to the events' listeners.
 */
namespace com.quorvane.KOVA;

/// <summary>A platform that gives way a moment after the hero lands on it, and may come back.</summary>
public sealed class BreakablePlatform : Behaviour, ICollisionStay
{
    public enum State
    {
        Ready = 0,
        Activating = 1,
        Activated = 2,
    }

    [Authored]
    public float activationDelay; // seconds

    [Authored]
    public float activeDuration = 5f; // seconds broken

    [Authored]
    public bool reappears = true;

    [Authored]
    internal AuthoredEvent _onCollisionEnter = new();

    [Authored]
    internal AuthoredEvent _onActivated = new();

    [Authored]
    internal AuthoredEvent _onReappear = new();

    public State activeState;

    protected override void OnDisable() => activeState = State.Ready;

    public void OnCollisionStay(Collision collision)
    {
        if (activeState != State.Ready || collision.Body is not { } body)
            return;
        if (body.GameObject.GetComponent<PlayerComponent>() is null)
            return;
        var hero = PlayerComponents.instance;
        // The hero must be standing on this very collider; a touch while standing on something
        // else does not set it off.
        if (
            hero.groundDetector.OrNull() is not { IsTouchingGround: true } ground
            || ground.GroundCollider != collision.OwnCollider
        )
            return;
        if (collision.ContactCount > 0 && collision.RelativeVelocity.Y > 0f)
            return;

        _onCollisionEnter.Invoke();
        StartRoutine(Activate());
    }

    private IEnumerator Activate()
    {
        if (activationDelay > 0f)
        {
            activeState = State.Activating;
            yield return Wait.Seconds(activationDelay);
        }
        activeState = State.Activated;
        _onActivated.Invoke();
        // The state stays Activated here, so no contact can start the routine again until
        // OnDisable resets it.
        if (!reappears)
            yield break;
        yield return Wait.Seconds(activeDuration);
        _onReappear.Invoke();
        activeState = State.Ready;
    }
}
