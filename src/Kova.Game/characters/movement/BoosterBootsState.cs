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

    /// <summary>How far a flight has come.</summary>
    public enum State
    {
        Inactive = 0,
        ActivateTriggered = 1,
        Active = 2,
        FinishedFlightMode = 3,
    }
}
