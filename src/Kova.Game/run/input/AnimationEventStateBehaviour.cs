/*
 * Attached to an animator state, it passes the state's name hash on entry and exit to the static
 * event in AnimationEvents, leaving out the layer.
 */
namespace com.quorvane.KOVA;

/// <summary>Announces its state through <see cref="AnimationEvents"/>.</summary>
public sealed class AnimationEventStateBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        AnimationEvents.Announce(animator, state.NameHash, entered: true);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        AnimationEvents.Announce(animator, state.NameHash, entered: false);
}
