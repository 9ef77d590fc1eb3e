namespace Kova.Engine.Animation;

/// <summary>
/// The layers, states and transitions that an <see cref="Animator"/> runs, written one state a line: whatever follows
/// a state describes that state. A layer begins in its first state. Parameters need no declaring.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    private float _fade;

    internal List<GraphLayer> Layers { get; } = [new("Base", 1f, Additive: false)];
    internal Dictionary<int, float> Defaults { get; } = [];

    /// <summary>Goes up with every change written through this graph, so that animators running it read it afresh.</summary>
    internal int Edits { get; private set; }

    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    private GraphState Last => Layers[^1].States[^1];

    /// <param name="fade">Seconds over which states blend into each other, unless one has its own <see cref="FadeIn"/>.</param>
    public static AnimatorGraph Named(string name, float fade = 0f) => new() { Name = name, _fade = fade };

    /// <summary>Starts the next layer, which lies over the earlier ones or, if additive, adds to them.</summary>
    public AnimatorGraph Layer(string name, float weight = 1f, bool additive = false) =>
        Do(() => Layers.Add(new GraphLayer(name, weight, additive)));

    /// <summary>The value a parameter starts with, where that isn't 0.</summary>
    public AnimatorGraph Default(AnimatorId parameter, float value) => Do(() => Defaults[parameter.Hash] = value);

    /// <summary>A state named after its clip.</summary>
    public AnimatorGraph State(AnimationClip clip) => State(clip.Name, clip);

    public AnimatorGraph State(string name, AnimationClip clip) => Add(name, clip);

    /// <summary>A state that plays nothing.</summary>
    public AnimatorGraph State(string name) => Add(name, null);

    public AnimatorGraph Blend(string name, string parameter, params (float Threshold, Motion Motion)[] motions) =>
        Add(name, new BlendTree(parameter, motions));

    public AnimatorGraph Speed(float factor) => Do(() => Last.Speed = factor);

    /// <summary>Multiplies the state's speed by a parameter, which starts at 1.</summary>
    public AnimatorGraph SpeedFrom(AnimatorId parameter)
    {
        Last.SpeedParameter = parameter;
        Defaults.TryAdd(parameter.Hash, 1f);
        return this;
    }

    /// <summary>Holds the state at the point, 0 to 1, that a parameter gives.</summary>
    public AnimatorGraph TimeFrom(AnimatorId parameter) => Do(() => Last.TimeParameter = parameter);

    public AnimatorGraph FadeIn(float seconds) => Do(() => Last.FadeIn = seconds);

    /// <summary>The trigger enters this state from any state, itself included.</summary>
    public AnimatorGraph On(AnimatorId trigger, params When[] also) =>
        Do(() => Layers[^1].FromAnyState.Add(new(Last.Name, [When.Fired(trigger), .. also])));

    /// <summary>Enters this state from any other when the conditions hold. Earlier states have priority.</summary>
    public AnimatorGraph FromAny(params When[] conditions) =>
        Do(() => Layers[^1].FromAnyState.Add(new(Last.Name, conditions, Restarts: false)));

    /// <summary>Is in this state as long as the condition holds, and then goes to <paramref name="then"/>.</summary>
    public AnimatorGraph While(When condition, string then) => FromAny(condition).To(then, !condition);

    /// <summary>Leaves for another state as soon as the conditions hold.</summary>
    public AnimatorGraph To(string state, params When[] conditions) =>
        Do(() => Last.Transitions.Add(new(state, conditions)));

    /// <summary>Leaves for another state once this one has played through and the conditions hold.</summary>
    public AnimatorGraph Then(string state, params When[] conditions) =>
        Do(() => Last.Transitions.Add(new(state, conditions, AtEnd: true)));

    public AnimatorGraph With<T>(Action<T>? configure = null)
        where T : StateBehaviour, new()
    {
        Last.Behaviours.Add(() =>
        {
            var behaviour = new T();
            configure?.Invoke(behaviour);
            return behaviour;
        });
        return this;
    }

    private AnimatorGraph Add(string name, Motion? motion) =>
        Do(() => Layers[^1].States.Add(new GraphState(name, motion) { FadeIn = _fade }));

    private AnimatorGraph Do(Action change)
    {
        change();
        Edits++;
        return this;
    }
}
