/*
 * Shares a fixed set of waves among the targets that enter and leave. A target takes a free wave
 * on entering or else joins a queue, which Update serves as waves come free. A wave counts as free
 * while its target is null, so setting that field is what claims or releases it.
 */
namespace com.quorvane.KOVA;

/// <summary>Hands the metal detector's waves out to what is inside its area, one wave for each; the rest wait their turn.</summary>
public sealed class MetalDetectorFXHelper : Behaviour
{
    private MetalDetectorWaveAnimation[] _waveAnimations = [];
    /// <summary>
    /// Everything inside, whether it has a wave or is waiting, so a repeated enter is ignored in
    /// both cases.
    /// </summary>
    private readonly List<GameObject> _targets = new(8);
    private readonly List<GameObject> _pendingTargets = new(8);

    internal IReadOnlyList<GameObject> PendingTargets => _pendingTargets;

    /// <summary>
    /// Until this has run there are no waves, so a target that enters earlier is queued and served
    /// by Update.
    /// </summary>
    protected override void Start() =>
        _waveAnimations = GetComponentsInChildren<MetalDetectorWaveAnimation>(includeInactive: true);

    public void OnTargetEnter(GameObject? target)
    {
        if (!target.Exists() || _targets.Contains(target))
            return;
        _targets.Add(target);
        if (FreeWave() is { } wave)
        {
            wave.target = target.Transform;
            wave.AnimateOn();
        }
        else
            _pendingTargets.Add(target);
    }

    public void OnTargetLeave(GameObject? target)
    {
        if (!target.Exists() || !_targets.Remove(target))
            return;
        foreach (var wave in _waveAnimations)
        {
            if (wave.target == target.Transform)
            {
                wave.target = null;
                wave.AnimateOff();
            }
        }
        // It may have left while still waiting, in which case no wave matched above.
        _pendingTargets.Remove(target);
    }

    protected override void Update()
    {
        // Comes first, so that the entry served below is one that still exists.
        _pendingTargets.RemoveAll(static target => !target.Exists());
        if (_pendingTargets.Count == 0)
        {
            foreach (var wave in _waveAnimations)
                if (wave.target is null)
                    wave.AnimateOff();
            return;
        }
        if (FreeWave() is { } free)
        {
            // The one that has waited longest goes first, and one is served each frame.
            free.target = _pendingTargets[0].Transform;
            free.AnimateOn();
            _pendingTargets.RemoveAt(0);
        }
    }

    protected override void OnDisable() => _targets.Clear();

    private MetalDetectorWaveAnimation? FreeWave() => Array.Find(_waveAnimations, static wave => wave.target is null);
}
