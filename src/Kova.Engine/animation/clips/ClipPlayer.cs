namespace Kova.Engine.Animation;

/// <summary>Plays clips by name, without a state machine. A finished clip leaves its last pose.</summary>
public sealed class ClipPlayer : AnimatedComponent
{
    private readonly List<ClipState> _states = [];
    private readonly List<ClipEvent> _passed = [];

    [Authored]
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>The default clip.</summary>
    [Authored]
    public AnimationClip? Clip { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    public bool IsPlayingAny => _states.Exists(static state => state.Enabled);

    public IReadOnlyList<ClipState> States
    {
        get
        {
            foreach (var clip in Clips)
                StateOf(clip);
            if (Clip is not null)
                StateOf(Clip);
            return _states;
        }
    }

    private protected override AnimationStage Stage => AnimationStage.Clips;
    private ClipMixer Mixer => field ??= new ClipMixer(GameObject);

    public ClipState? this[string name]
    {
        get
        {
            var states = States;
            for (var i = 0; i < states.Count; i++)
            {
                if (states[i].Name == name)
                    return states[i];
            }
            return null;
        }
    }

    public bool IsPlaying(string name) => this[name] is { Enabled: true };

    public bool Play() => Clip is not null && Play(StateOf(Clip));

    /// <summary>Stops the other clips. A clip that is already playing goes on from where it is.</summary>
    public bool Play(string name) => this[name] is { } state && Play(state);

    public void Stop() => _states.ForEach(static state => state.Stop());

    /// <summary>Shows the present pose at once.</summary>
    public void Sample()
    {
        foreach (var state in _states)
        {
            if (!state.Enabled)
                continue;
            Mixer.Add(state.Clip, state.Clip.TimeAt(state.NormalizedTime, state.Clip.Loops), 1f);
            Mixer.EndLayer();
        }
        Mixer.Apply(restoreRest: false);
    }

    public override void Advance(float seconds)
    {
        if (!IsPlayingAny)
            return;
        foreach (var state in _states)
        {
            if (!state.Enabled)
                continue;
            var from = state.NormalizedTime;
            state.NormalizedTime += seconds * state.NormalizedSpeed;
            state.Clip.CollectEvents(from, state.NormalizedTime, state.Clip.Loops, state.IsFresh, _passed);
            state.IsFresh = false;
        }
        Sample();
        foreach (var state in _states)
        {
            if (state.Enabled && state.IsOver)
                state.Stop();
        }
        ClipEvent.SendAll(_passed, GameObject);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!GameObject.ActiveInHierarchy)
            Stop();
    }

    private bool Play(ClipState chosen)
    {
        foreach (var state in _states)
        {
            if (state != chosen)
                state.Stop();
        }
        chosen.IsFresh |= !chosen.Enabled;
        chosen.Enabled = true;
        return true;
    }

    private ClipState StateOf(AnimationClip clip)
    {
        foreach (var state in _states)
        {
            if (state.Clip == clip)
                return state;
        }
        _states.Add(new ClipState(clip));
        return _states[^1];
    }
}
