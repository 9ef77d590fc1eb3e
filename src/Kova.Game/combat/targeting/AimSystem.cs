namespace com.quorvane.KOVA;

/// <summary>
/// Turns every aim towards its target, and mirrors it so that it never hangs upside down. It aims once the characters
/// have turned to face their targets: a gun that turns with its character would otherwise be mirrored after aiming in
/// the frame that first sees a target, and a shot that starts then holds that aim, away from the target.
/// </summary>
[ExecutionOrder(CharacterMovementSystem.AfterTheInputs + 3)]
public sealed class AimSystem : Behaviour
{
    private const float FlipMargin = 2.5f; // degrees past the vertical, so that a target overhead causes no flicker

    protected override void Update()
    {
        var all = AimComponent.instances;
        for (int index = 0; index < all.Count; index++)
        {
            var aim = all[index];
            if (
                aim.Enabled
                && aim.AimingTransform.Exists()
                && aim.TargetingComponent.TryGetCurrentTarget(out var target)
            )
                Aim(aim, aim.AimingTransform, target.TargetPosition);
        }
    }

    protected override void OnDestroy() => AimComponent.instances.Clear();

    private static void Aim(AimComponent aim, Transform barrel, Vector3 target)
    {
        var pivot = aim.UsingOverrideAimPivotTransform ? aim.OverrideAimPivotTransform.OrNull() ?? barrel : barrel;
        bool flipped = aim.UsingXScaleAsFlip && aim.FlipTransform!.LocalScale.X < 0f;
        var offset = target - pivot.Position;
        float fromUp = Vector3.Angle(offset, Vector3.UnitY);
        float angle = (offset.X > 0f ? -fromUp : fromUp) + aim.BaseAngleDifference;
        Turn(aim, Quaternion.AboutZ(flipped ? 180f - angle : angle));
        barrel.Rotation = aim.AimRotation;

        float side = Maths.DeltaAngle(0f, aim.AimRotation.EulerAngles.Z + aim.BaseAngleDifference);
        if (aim.UsingXScaleAsFlip)
            FlipByScale(aim, barrel, side, flipped);
        else if (side > 0f)
            barrel.Rotate(new(180f, 0f, 0f));
    }

    private static void Turn(AimComponent aim, Quaternion wanted)
    {
        float step = LootingTime.deltaTime * aim.AimRotationSpeed * aim.AimRotationSpeedScale;
        if (!aim.InitialRotationSet && !aim.UsingXScaleAsFlip)
            aim.AimRotation = wanted;
        else if (aim.AimRotationSpeed != 0f)
            aim.AimRotation = Quaternion.RotateTowards(aim.AimRotation, wanted, step);
        aim.InitialRotationSet = true;
    }

    private static void FlipByScale(AimComponent aim, Transform barrel, float side, bool flipped)
    {
        if (side > FlipMargin)
        {
            aim.FlipTransform!.LocalScale = new(flipped ? 1f : -1f, 1f, 1f);
            aim.OnXScaleFlip.Invoke();
            barrel.EulerAngles = Mirrored(barrel.EulerAngles);
        }
        aim.ShootingTransform.OrNull()?.EulerAngles = flipped ? Mirrored(barrel.EulerAngles) : barrel.EulerAngles;
    }

    private static Vector3 Mirrored(Vector3 angles) => angles with { Z = 180f - angles.Z };
}
