namespace Kova.Engine.Animation;

/// <summary>Runs an <see cref="AnimatorGraph"/> on its object's tree and skeleton. Unknown names are harmless.</summary>
public sealed partial class Animator : AnimatedComponent
{
    private readonly List<ClipEvent> _passed = [];
    private AnimatorLayer[] _layers = [];
    private AnimatorGraph? _loadedGraph;
    private ClipMixer? _mixer;

    [Authored]
    public AnimatorGraph? Graph { get; set; }

    [Authored]
    public float Speed { get; set; } = 1f;

    /// <summary>Without this, deactivating the object resets states, layer weights and parameters.</summary>
    [Authored]
    public bool KeepStateOnDisable { get; set; }

    public IClipTimeProvider? ClipTimeProvider { get; set; }

    /// <summary>How far the clips carried the character in the last advance.</summary>
    public float DeltaTravel { get; private set; }
    public int LayerCount => Layers.Length;

    private protected override AnimationStage Stage => AnimationStage.Clips;

    private AnimatorLayer[] Layers
    {
        get
        {
            if (_loadedGraph != Graph)
                Load();
            return _layers;
        }
    }

    public static int Hash(string name) => Crc32.Of(name);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Maths.Clamp01(weight);

    public AnimatorStateInfo GetCurrentState(int layer = 0) => LayerAt(layer)?.Info ?? default;

    public AnimationClip? GetCurrentClip(int layer = 0) => LayerAt(layer)?.MainClip;

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsFading ?? false;

    public bool HasState(int layer, AnimatorId state) => LayerAt(layer)?.Graph.Find(state) is not null;

    /// <summary>Jumps to a state, on the first layer that has it if none is given. A state already playing goes on, unless given a time.</summary>
    public void Play(AnimatorId state, int layer = -1, float? normalizedTime = null) =>
        CrossFade(state, 0f, layer, normalizedTime);

    public void CrossFade(AnimatorId state, float seconds, int layer = -1, float? normalizedTime = null)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer >= 0 && layer != i) || _layers[i].Graph.Find(state) is not { } found)
                continue;
            if (found != _layers[i].State || normalizedTime == 0f)
                _layers[i].Enter(found, seconds, normalizedTime ?? 0f);
            else if (normalizedTime is { } time)
                _layers[i].Seek(time);
            return;
        }
    }

    /// <summary>Puts states, layer weights and parameters back as they were at the start.</summary>
    public void Rebind()
    {
        ClearParameters();
        _passed.Clear();
        _notices.Clear();
        foreach (var layer in _layers)
            layer.Reset();
    }

    public override void Advance(float seconds)
    {
        DeltaTravel = 0f;
        foreach (var layer in Layers)
            DeltaTravel += layer.Advance(seconds * Speed, _passed);

        var mixer = _mixer ??= NewMixer();
        foreach (var layer in _layers)
            layer.Mix(mixer);
        mixer.Apply();

        // Game code runs last, as it may well play another state or switch the object off.
        CallBehaviours();
        ClipEvent.SendAll(_passed, GameObject);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeltaTravel = 0f;
        if (!KeepStateOnDisable && !GameObject.ActiveInHierarchy)
            Rebind();
    }

    private AnimatorLayer? LayerAt(int index) => (uint)index < Layers.Length ? _layers[index] : null;

    private void Load()
    {
        _loadedGraph = Graph;
        _notices.Clear();
        _layers = [.. Graph?.Layers.Select((layer, index) => new AnimatorLayer(this, layer, index)) ?? []];
    }

    private ClipMixer NewMixer()
    {
        var mixer = new ClipMixer(GameObject);
        foreach (var clip in Graph?.Clips ?? [])
            mixer.Prepare(clip);
        return mixer;
    }
}
