namespace Kova.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
internal sealed class GraphState(string name, Motion? motion)
{
    public string Name => name;
    public int Hash { get; } = Animator.Hash(name);
    public Motion? Motion => motion;
    public float Speed { get; set; } = 1f;
    public AnimatorId? SpeedParameter { get; set; }
    public AnimatorId? TimeParameter { get; set; }

    /// <summary>Seconds over which transitions blend into this state.</summary>
    public float FadeIn { get; set; }
    public List<GraphTransition> Transitions { get; } = [];
    public List<Func<StateBehaviour>> Behaviours { get; } = [];
}

/// <summary>A way into the state named <paramref name="Target"/>, open when all its conditions hold.</summary>
internal sealed record GraphTransition(string Target, When[] Conditions, bool AtEnd = false, bool Restarts = true)
{
    public bool Holds(Animator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }
        return true;
    }
}

/// <summary>One state machine of an <see cref="AnimatorGraph"/>. It begins in its first state.</summary>
internal sealed record GraphLayer(string Name, float Weight, bool Additive)
{
    public List<GraphState> States { get; } = [];
    public List<GraphTransition> FromAnyState { get; } = [];

    public GraphState? Find(AnimatorId id)
    {
        foreach (var state in States)
        {
            if (state.Hash == id.Hash)
                return state;
        }
        return null;
    }
}
