/*
 * Runs PlayerInput against bare movement and powerup components and checks what it writes into the
 * movement. Keys go through the engine's input queue by way of Hold, jump taps through the button
 * methods, and both are read in the frames that follow.
 */
namespace Kova.Tests;

public sealed class PlayerInputTests : EngineTest
{
    private readonly CharacterMovementComponent _movement = new();
    private readonly PowerupBehaviourComponent _effects = new();
    private readonly PlayerInput _input;

    public PlayerInputTests() =>
        _input = new GameObject("hero").AddComponent<PlayerInput>(input =>
            (input.CharacterMovementComponent, input._powerupBehaviour) = (_movement, _effects)
        );

    /// <summary>
    /// Queues presses and no releases, so keys from an earlier call are still down in the next.
    /// </summary>
    private static void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            Input.Queue(InputEvent.KeyDown(key));
        Frames(2);
    }

    [Fact]
    public void RightAndDownWinOverTheirOpposites()
    {
        Hold(Key.A, Key.Right, Key.W, Key.S);

        Assert.Equal(new Vector2(1f, -1f), _movement.JoystickValue);
        Assert.True(_movement.IsJoystickTriggerMoveDown);
        Assert.Equal(-1f, _movement.AccumulatedJoyStickYMovement);
        Frames();
        Assert.Equal(0f, _movement.AccumulatedJoyStickYMovement);
    }

    [Fact]
    public void ATapBetweenTwoFramesIsOnePulse()
    {
        _input.OnJumpButtonPressed();
        _input.OnJumpButtonReleased();
        Frames();
        Assert.True(_movement is { JumpButtonPressed: true, JumpButtonReleased: true, JumpButtonHolding: false });
        Frames();
        Assert.False(_movement.JumpButtonPressed);
    }

    [Fact]
    public void AStunnedHeroIsNotSteered()
    {
        Hold(Key.A);
        _effects._inStunEffect = true;
        Hold(Key.D, Key.Space);

        // The stick keeps the left it had before the stun. Had D been read, right would have won
        // over A.
        Assert.Equal(-Vector2.UnitX, _movement.JoystickValue);
        Assert.False(_movement.JumpButtonHolding);
    }
}
