/*
 * Chooses a side for each enabled character whose method is not None. It runs one step after the
 * movement system, so it sees this frame's velocity and jump state. Turn asks Choose for a side,
 * keeps the old one on null, raises the event on a change and then flips the art.
 */
namespace com.quorvane.KOVA;

/// <summary>Decides the side of every character.</summary>
[ExecutionOrder(CharacterMovementSystem.AfterTheInputs + 1)]
public sealed class FacingSystem : Behaviour
{
    protected override void Update()
    {
        var characters = FacingComponent.instances;
        for (int i = 0; i < characters.Count; i++)
        {
            if (characters[i] is { Enabled: true, FacingDeterminMethod: not FacingDeterminMethod.None } character)
                Turn(character);
        }
    }

    protected override void OnDestroy() => FacingComponent.instances.Clear();

    private static void Turn(FacingComponent character)
    {
        var before = character.Facing;
        character.Facing = Choose(character) ?? before;
        // Listeners run before FlipTransform, so they still see the art in its old pose.
        if (character.Facing != before)
            character.OnFacingChange.Invoke();
        // Called even without a change, which restores the rotation if something else has altered
        // it.
        if (!character.AnimationDrivenFlip)
            character.FlipTransform();
    }

    /// <summary>None keeps the present side.</summary>
    private static Facing? Choose(FacingComponent character)
    {
        // A traversal jump overrides the chosen method.
        if (character._aiTraversalComponent.OrNull() is { InJump: true } traversal)
            return traversal.JumpFacing;
        // The last arm serves Player, as Update filters out None. There a target within 0.5 keeps
        // the present side; the stick counts only when there is no target.
        return character.FacingDeterminMethod switch
        {
            FacingDeterminMethod.SameAsMovement => AlongSpline(character) ?? AlongMovement(character),
            FacingDeterminMethod.SameAsTargeting => TargetOffset(character) is { } offset && MathF.Abs(offset) >= 0.1f
                ? SideOf(offset)
                : null,
            _ => TargetOffset(character) is { } offset ? SideOf(offset, deadZone: 0.5f) : AlongStick(character),
        };
    }

    private static Facing? AlongSpline(FacingComponent character) =>
        character.SplineFollower.OrNull() is { } follower
            ? SideOf(follower.Direction == SplineDirection.Forward ? -1f : 1f)
            : null;

    private static Facing? AlongMovement(FacingComponent character)
    {
        if (character.CharacterMovementComponent.OrNull() is not { } movement)
            return null;
        // Being thrown back must not turn the character round.
        if (character.KnockBackEffect.OrNull() is { InKnockBack: true })
            return null;
        var velocity = movement.VelocityComponent;
        // A jump uses its own stored velocity, and root motion uses the stick, because Apply
        // zeroes the horizontal velocity then.
        float speed =
            movement.jumpState.isJumping ? movement.jumpState.jumpingVelocity.X
            : velocity.InRootMotion ? movement.JoystickValue.X
            : velocity.CurrentVelocity.X;
        return SideOf(speed, deadZone: 0.01f);
    }

    /// <summary>
    /// Against a wall the velocity is 0, but the wanted speed still turns the character.
    /// </summary>
    private static Facing? AlongStick(FacingComponent character) =>
        character.VelocityComponent.OrNull() is { } velocity
            ? SideOf(velocity.Velocity.X, deadZone: 0.1f) ?? SideOf(velocity.DesiredXVelocity)
            : null;

    /// <summary>
    /// Positive when the target is to the right; null without a target.
    /// </summary>
    private static float? TargetOffset(FacingComponent character) =>
        character.TargetingComponent.Exists() && character.TargetingComponent.TryGetCurrentTarget(out var target)
            ? target.TargetPosition.X - (character.FacingTransform.OrNull() ?? character.Transform).Position.X
            : null;

    /// <summary>
    /// The limits themselves give null: 0.5 with a dead zone of 0.5 keeps the side, while 0.51
    /// means right.
    /// </summary>
    private static Facing? SideOf(float x, float deadZone = 0f) =>
        x > deadZone ? Facing.Right
        : x < -deadZone ? Facing.Left
        : null;
}
