namespace Kova.Content;

/// <summary>Starts a state of another layer with this one, so that a layer with no weight yet can begin in step.</summary>
public sealed class PlaysAlong : StateBehaviour
{
    public string State { get; set; } = "";

    public int Layer { get; set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.Play(State, Layer, normalizedTime: 0f);
}
