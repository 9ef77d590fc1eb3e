namespace com.quorvane.KOVA;

/// <summary>A place for breakpoints on an animator state.</summary>
public sealed class DebugStateBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}
