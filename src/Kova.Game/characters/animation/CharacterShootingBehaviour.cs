/*
 * Raises one of the controller's three shooting flags on entering its state and lowers it on
 * leaving, the authored type choosing which. The controller's FixedUpdate reads the primary and
 * secondary flags to hold those aims during a shot.
 */
namespace com.quorvane.KOVA;

/// <summary>Marks a state as one of shooting.</summary>
public sealed class CharacterShootingBehaviour : StateBehaviour
{
    [Authored]
    internal ShootingType _shootingType;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Mark(animator, true);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Mark(animator, false);

    private void Mark(Animator animator, bool shooting)
    {
        if (animator.GetComponentInParent<CharacterAnimationController>() is not { } controller)
            return;
        // The last branch takes MechArm and any value the enum does not define.
        if (_shootingType == ShootingType.Standard)
            controller.InPrimaryShooting = shooting;
        else if (_shootingType == ShootingType.Secondary)
            controller.InSecondaryShooting = shooting;
        else
            controller.InMechArmShooting = shooting;
    }

    /// <summary>Which gun is firing.</summary>
    public enum ShootingType
    {
        Standard = 0,
        Secondary = 1,
        MechArm = 2,
    }
}
