namespace com.quorvane.KOVA;

/// <summary>Tells listeners when an animator enters or leaves a state that announces itself.</summary>
public static class AnimationEvents
{
    static AnimationEvents() => GameLoop.OnReset += () => onAnimatorStateChanged = null;

    /// <summary>The animator, the hash of the state's name, and whether the state was entered.</summary>
    public static event Action<Animator, int, bool>? onAnimatorStateChanged;

    internal static void Announce(Animator animator, int stateHash, bool entered) =>
        onAnimatorStateChanged?.Invoke(animator, stateHash, entered);
}
