/*
 * Keeps one playing state per clip and turns the enabled ones into a pose through a mixer built on
 * first use. The by-name calls look up a state, stop the others and enable it; a cross-fade then
 * re-enables one old state to blend out of. Advance does the frame's work in a fixed order: move
 * the times and gather events, end the fade, write the pose, stop finished states, start the
 * queued clip, send the events.
 */
namespace Kova.Engine.Animation;

/// <summary>Plays clips by name, without a state machine. A finished clip leaves its last pose.</summary>
public sealed class ClipPlayer : AnimatedComponent
{
    private readonly List<ClipState> _states = [];
    private readonly List<ClipEvent> _passed = [];
    private ClipState? _fadingOut;
    private float _fadeTime;
    private float _fadeLength;
    /// <summary>
    /// Holds a single waiting clip: queuing another replaces it, and a direct play or a stop drops
    /// it.
    /// </summary>
    private ClipState? _queued;

    // How many states are enabled, kept by the states themselves, so that an idle player is known as such without
    // looking at each of them every frame.
    private int _playing;

    [Authored]
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>The default clip.</summary>
    [Authored]
    public AnimationClip? Clip { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    public bool IsPlayingAny => _playing > 0;

    /// <summary>
    /// States are made on demand, so clips assigned later are picked up here. A state stays in the
    /// list even when its clip is taken out again.
    /// </summary>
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
                // With two clips of the same name, the one whose state was added first wins.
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

    public void Stop()
    {
        _states.ForEach(static state => state.Stop());
        (_fadingOut, _queued) = (null, null);
    }

    /// <summary>Plays a clip, blending out of the one that was playing over that many seconds.</summary>
    public bool CrossFade(string name, float seconds)
    {
        if (this[name] is not { } state)
            return false;
        // Looked up before Play, which stops the other states and clears the fade; that is also
        // why the fade is set up only afterwards.
        var from = _states.Find(each => each.Enabled && each != state);
        Play(state);
        if (from is not null && seconds > 0f)
        {
            from.Enabled = true;
            (_fadingOut, _fadeTime, _fadeLength) = (from, 0f, seconds);
        }
        return true;
    }

    /// <summary>Plays a clip once the one playing now is over, or at once if none is.</summary>
    public bool PlayQueued(string name)
    {
        if (this[name] is not { } state)
            return false;
        if (IsPlayingAny)
            _queued = state;
        else
            Play(state);
        return true;
    }

    /// <summary>Shows the present pose at once.</summary>
    public void Sample()
    {
        // The length is above zero whenever a fade is set. At 0.1 s into a 0.4 s fade this gives
        // 0.25: a quarter new clip over three quarters old.
        float fade = _fadingOut is null ? 1f : Maths.Clamp01(_fadeTime / _fadeLength);
        if (_fadingOut is { Enabled: true } old)
        {
            Mixer.Add(old.Clip, old.Clip.TimeAt(old.NormalizedTime, old.Clip.Loops), 1f);
            Mixer.EndLayer();
        }
        foreach (var state in _states)
        {
            if (!state.Enabled || state == _fadingOut)
                continue;
            Mixer.Add(state.Clip, state.Clip.TimeAt(state.NormalizedTime, state.Clip.Loops), 1f);
            Mixer.EndLayer(fade);
        }
        // Channels that have lost their key are left as last written, which is how a finished clip
        // keeps its pose.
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
            // Times count in clip lengths, so a loop going from 0.9 to 1.1 passes events at the
            // end of one lap and the start of the next. Freshness lets an event exactly at the
            // starting point through once.
            state.Clip.CollectEvents(from, state.NormalizedTime, state.Clip.Loops, state.IsFresh, _passed);
            state.IsFresh = false;
        }
        if (_fadingOut is not null && (_fadeTime += seconds) >= _fadeLength)
        {
            _fadingOut.Stop();
            _fadingOut = null;
        }
        // Comes before finished states are stopped, as a stopped state is skipped and its last
        // pose would not be written.
        Sample();
        foreach (var state in _states)
        {
            if (state.Enabled && state.IsOver)
                state.Stop();
        }
        if (_queued is not null && !IsPlayingAny)
        {
            Play(_queued);
            _queued = null;
        }
        // Sent last because receivers may play or stop clips, or add states, which would break the
        // loops above.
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
        // Disabling the component alone leaves the states enabled.
        if (!GameObject.ActiveInHierarchy)
            Stop();
    }

    private bool Play(ClipState chosen)
    {
        (_fadingOut, _queued) = (null, null);
        foreach (var state in _states)
        {
            if (state != chosen)
                state.Stop();
        }
        // Must read Enabled before it is set: a clip already playing does not become fresh again.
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
        _states.Add(new ClipState(clip) { Player = this });
        return _states[^1];
    }

    /// <summary>
    /// Advance returns early at a count of zero, so a state enabled without reporting here would
    /// stand still.
    /// </summary>
    internal void CountPlaying(int change) => _playing += change;
}
