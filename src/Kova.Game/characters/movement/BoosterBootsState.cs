/*
 * Times the booster boots from the trigger to take-off and on to the end of the flight. Equip
 * stores the settings, and Advance moves ActivateTriggered to Active and Active to
 * FinishedFlightMode; leaving Inactive or FinishedFlightMode takes a call to Enter. As this is a
 * struct, call these methods on the stored field and not on a copy.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's booster boots.</summary>
public struct BoosterBootsState
{
    public bool equipped;
    public State state;
    public float elapsedFlight;
    public float elapsedSinceTrigger;
    public float maxFlightDuration;
    public float activateDelay;
    public float gravityScale;
    public float movementScale;
    public float jetpackMovementScale;

    public readonly bool Active => equipped && state == State.Active;

    /// <summary>
    /// Replacing the whole value zeroes what is not named, so the state becomes Inactive even in
    /// mid-flight.
    /// </summary>
    public void Equip(
        float maxFlightDuration,
        float activateDelay,
        float gravityScale,
        float movementScale,
        float jetpackMovementScale
    ) =>
        this = new()
        {
            equipped = true,
            maxFlightDuration = maxFlightDuration,
            activateDelay = activateDelay,
            gravityScale = gravityScale,
            movementScale = movementScale,
            jetpackMovementScale = jetpackMovementScale,
        };

    /// <summary>Changes the state and zeroes both timers.</summary>
    public void Enter(State next) => (state, elapsedFlight, elapsedSinceTrigger) = (next, 0f, 0f);

    /// <summary>Counts down to the take-off, which a burning jetpack calls off, and then to the end of the flight.</summary>
    public void Advance(float deltaTime, bool jetpackActive)
    {
        switch (state)
        {
            case State.Active:
                elapsedSinceTrigger = 0f;
                elapsedFlight += deltaTime;
                if (elapsedFlight >= maxFlightDuration)
                    Enter(State.FinishedFlightMode);
                break;
            case State.ActivateTriggered when !jetpackActive:
                elapsedFlight = 0f;
                elapsedSinceTrigger += deltaTime;
                // With a delay of 0.5 and steps of 0.25 the second call enters Active, and the
                // flight counts from 0 on the next one.
                if (elapsedSinceTrigger >= activateDelay)
                    Enter(State.Active);
                break;
            // ActivateTriggered gets here when the jetpack burns, as the case above takes it
            // otherwise. The time waited is dropped, so a new trigger waits the full delay.
            case State.ActivateTriggered or State.Inactive:
                Enter(State.Inactive);
                break;
        }
    }

    /// <summary>How far a flight has come.</summary>
    public enum State
    {
        Inactive = 0,
        ActivateTriggered = 1,
        Active = 2,
        FinishedFlightMode = 3,
    }
}
