namespace Kova.Engine.Animation;

/// <summary>The running form of one layer: its current state, and the earlier ones that are still fading out.</summary>
internal sealed class AnimatorLayer
{
    private readonly Animator _animator;
    private readonly int _index;
    private readonly List<Playback> _fading = [];
    private readonly List<WeightedClip> _clips = [];
    private readonly List<WeightedClip> _advancing = [];
    private Playback _current;
    private float _fadeSeconds;
    private bool _isFresh;

    // The state and parameters under which no transition held at the last look. The same state under the same
    // parameters leaves the same transitions shut, except those that wait for the state to play through.
    private GraphState? _quietState;
    private int _quietChanges;

    // The state and parameters for which the advance collected its clips, which the mix of the same state then uses.
    private GraphState? _advancingState;
    private int _advancingChanges;

    public AnimatorLayer(Animator animator, GraphLayer graph, int index)
    {
        (_animator, Graph, _index) = (animator, graph, index);
        Reset();
    }

    public GraphLayer Graph { get; }
    public float Weight { get; set; }
    public bool IsFading => _fading.Count > 0;
    public GraphState? State => _current.State;
    public AnimatorStateInfo Info => new(State?.Hash ?? 0, _current.Turns, LengthOf(State));

    /// <summary>The clip with the largest share in the current state.</summary>
    public AnimationClip? MainClip => MainOf(ClipsOf(State));

    public void Reset()
    {
        (Weight, _current) = (Graph.Weight, default);
        if (Graph.States.Count > 0)
            Enter(Graph.States[0], 0f, 0f);
    }

    public void Enter(GraphState state, float fadeSeconds, float turns)
    {
        Announce(StateMoment.Exit);
        if (fadeSeconds > 0f)
            _fading.Add(_current);
        else
            _fading.Clear();
        (_fadeSeconds, _isFresh) = (fadeSeconds, true);
        _current = new Playback(state, turns, fadeSeconds > 0f ? 0f : 1f);
        Announce(StateMoment.Enter);
    }

    public void Seek(float turns) => _current.Turns = turns;

    /// <summary>Moves on, collecting the events passed, and answers how far the clips carried the character.</summary>
    public float Advance(float seconds, List<ClipEvent> passed)
    {
        if (State is null)
            return 0f;
        TakeTransition();

        // From here to the end of the advance nothing changes a parameter, so the state's clips stay as they are now.
        var clips = _advancing;
        clips.Clear();
        clips.AddRange(ClipsOf(State));
        (_advancingState, _advancingChanges) = (State, _animator.ParameterChanges);

        var from = _current.Turns;
        _current.Turns = TurnsAfter(_current, seconds, clips);
        if (Weight > 0f && MainOf(clips) is { } main)
            main.CollectEvents(from, _current.Turns, main.Loops, _isFresh, passed);
        _isFresh = false;
        Fade(seconds);
        if (State.Behaviours.Count > 0)
            _animator.Announce(State, _index, new(State.Hash, _current.Turns, LengthOf(clips)), StateMoment.Update);

        var travel = 0f;
        foreach (var (clip, share) in clips)
            travel += share * (clip.TravelAt(_current.Turns) - clip.TravelAt(from));
        return travel * _current.Weight * Weight;
    }

    public void Mix(ClipMixer mixer)
    {
        if (Weight <= 0f)
            return;
        foreach (var playback in _fading)
            Mix(mixer, playback);
        Mix(mixer, _current);
        mixer.EndLayer(Weight, Graph.Additive);
    }

    private void Mix(ClipMixer mixer, Playback playback)
    {
        var sameAsAdvanced =
            playback.State is not null
            && playback.State == _advancingState
            && _animator.ParameterChanges == _advancingChanges;
        foreach (var (clip, share) in sameAsAdvanced ? _advancing : ClipsOf(playback.State))
        {
            var turns = _animator.ClipTimeProvider?.GetOverrideTime(clip, playback.Turns) ?? playback.Turns;
            mixer.Add(clip, clip.TimeAt(turns, clip.Loops), share * playback.Weight);
        }
    }

    private void TakeTransition()
    {
        var state = State!;
        if (state != _quietState || _animator.ParameterChanges != _quietChanges || WaitsForEnd(Graph.FromAnyState))
        {
            if (!TakeOneOf(Graph.FromAnyState) && !TakeOneOf(state.Transitions))
                (_quietState, _quietChanges) = (state, _animator.ParameterChanges);
        }
        else if (WaitsForEnd(state.Transitions))
            TakeOneOf(state.Transitions);
    }

    private static bool WaitsForEnd(List<GraphTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.AtEnd)
                return true;
        }
        return false;
    }

    private bool TakeOneOf(List<GraphTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            var tooEarly = transition.AtEnd && State!.Motion is not null && _current.Turns < 1f;
            if (tooEarly || !transition.Holds(_animator))
                continue;

            // Already there: the later ways in must wait, or two conditions that both hold would take turns.
            if (!transition.Restarts && transition.Target == State!.Name)
                return false;

            var target =
                Graph.Find(transition.Target)
                ?? throw new InvalidOperationException($"{_animator.Graph!.Name} has no state '{transition.Target}'.");
            foreach (var condition in transition.Conditions)
                condition.Consume(_animator);
            Enter(target, target.FadeIn, 0f);
            return true;
        }
        return false;
    }

    private void Fade(float seconds)
    {
        if (!IsFading)
            return;
        var weight = MathF.Min(1f, _current.Weight + seconds / _fadeSeconds);
        var kept = (1f - weight) / (1f - _current.Weight);
        _current.Weight = weight;
        for (var i = 0; i < _fading.Count; i++)
            _fading[i] = new Playback(_fading[i].State, TurnsAfter(_fading[i], seconds), _fading[i].Weight * kept);
        _fading.RemoveAll(static playback => playback.Weight <= 1e-4f);
        if (!IsFading)
            _current.Weight = 1f;
    }

    /// <param name="clips">The state's clips, when they are known already.</param>
    private float TurnsAfter(Playback playback, float seconds, List<WeightedClip>? clips = null)
    {
        if (playback.State is not { } state)
            return 0f;
        if (state.TimeParameter is { } time)
            return _animator.GetFloat(time);
        var speed = state.Speed * (state.SpeedParameter is { } factor ? _animator.GetFloat(factor) : 1f);
        return playback.Turns + seconds * speed / LengthOf(clips ?? ClipsOf(state));
    }

    /// <summary>Tells the state's behaviours, if it has any; only they need its info.</summary>
    private void Announce(StateMoment moment)
    {
        if (State is { Behaviours.Count: > 0 })
            _animator.Announce(State, _index, Info, moment);
    }

    private float LengthOf(GraphState? state) => LengthOf(ClipsOf(state));

    private static float LengthOf(List<WeightedClip> clips)
    {
        var length = 0f;
        foreach (var (clip, share) in clips)
            length += clip.Duration * share;
        return length > 0f ? length : 1f;
    }

    private static AnimationClip? MainOf(List<WeightedClip> clips)
    {
        WeightedClip main = default;
        foreach (var clip in clips)
            main = clip.Weight > main.Weight ? clip : main;
        return main.Clip;
    }

    /// <summary>The list is reused by the next call.</summary>
    private List<WeightedClip> ClipsOf(GraphState? state)
    {
        _clips.Clear();
        state?.Motion?.Collect(_animator, 1f, _clips);
        return _clips;
    }

    private record struct Playback(GraphState? State, float Turns, float Weight);
}
