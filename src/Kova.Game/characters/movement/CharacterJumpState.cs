namespace com.quorvane.KOVA;

/// <summary>How a character jumps, and the jump that it is in. Times are seconds.</summary>
public sealed class CharacterJumpState
{
    [Authored]
    public float jumpHeight = 2f;

    [Authored]
    public float maxJumpHeight = 2f; // with the button held

    [Authored]
    public float jumpUpGravityScale = 1f;

    [Authored]
    public int maxJumpCount = 2;

    [Authored]
    public float maxJumpHoldingTime = 0.5f;

    [Authored]
    public float minJumpHoldingTime = 0.2f;

    [Authored]
    public float ghostJumpTime; // after leaving the ground, a jump still counts as from it

    [Authored]
    public float landingTriggerThreshold = 1f; // the fall that makes a landing

    [Authored]
    public bool hasCurveAdjustedGravityScale;

    [Authored]
    public Curve fallGravityScaleCurve = Curve.Linear((0f, 5f), (10f, 5f));

    [Authored]
    public Curve jumpUpGravityScaleCurve = Curve.Linear((0f, 5f), (10f, 5f));
    public bool isJumping;
    public float modifierJumpUpGravityScale = 1f;
    public int currentJumpCount;
    public int currentUnlimitedJumpCount;
    public float jumpTriggerTime; // on the run's clock
    public float currentJumpHeight;
    public Vector2 jumpingVelocity; // x is only a sign
    public bool applyJumpSpeedScale;
    public float jumpSpeedScale = 1f;
    public bool wasLastJumpDoubleJump;
}
