/*
 * Calls the controller's root motion switches when its state is entered or left, as four authored
 * flags direct. By default root motion goes on at entry and off at exit.
 */
namespace com.quorvane.KOVA;

/// <summary>Switches root motion as a character enters and leaves a state.</summary>
public sealed class CharacterRootMotionBehaviour : StateBehaviour
{
    [Authored]
    internal bool _toggleOnWhenEnter = true;

    [Authored]
    internal bool _toggleOffWhenEnter;

    [Authored]
    internal bool _toggleOffWhenExit = true;

    [Authored]
    internal bool _toggleOnWhenExit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (
            animator.GetComponentInParent<CharacterAnimationController>() is
            { DisableRootMotionAnimationSwitch: false } controller
        )
            Switch(controller, _toggleOnWhenEnter, _toggleOffWhenEnter);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        // DisableRootMotionAnimationSwitch is not asked here, so root motion that is already on
        // can still be ended by leaving the state.
        if (animator.GetComponentInParent<CharacterAnimationController>() is { } controller)
            Switch(controller, _toggleOnWhenExit, _toggleOffWhenExit);
    }

    /// <summary>
    /// On wins when both flags are set; with neither, root motion stays as it is.
    /// </summary>
    private static void Switch(CharacterAnimationController controller, bool on, bool off)
    {
        if (on)
            controller.EnableRootMotion();
        else if (off)
            controller.DisableRootMotion();
    }
}
