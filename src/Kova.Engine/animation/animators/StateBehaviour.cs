namespace Kova.Engine.Animation;

/// <summary>Code that runs with an animator state. Every animator gets an instance of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>Called as the state starts to fade out, before the next state's enter.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}

/// <summary>A state of an animator as it stood at one moment. The length is in seconds.</summary>
public readonly record struct AnimatorStateInfo(int NameHash, float NormalizedTime, float Length)
{
    public bool IsName(string name) => NameHash == Animator.Hash(name);
}
