namespace Kova.Engine.Audio;

/// <summary>A handle on one sound or snapshot. The default one, and one whose sound is gone, ignore every call.</summary>
public readonly record struct SoundInstance
{
    private readonly Voice? _voice;
    private readonly int _generation;

    internal SoundInstance(Voice voice) => (_voice, _generation) = (voice, voice.Generation);

    public bool IsValid => Live is not null;

    /// <summary>True while it fades out, too.</summary>
    public bool IsPlaying => Live?.IsPlaying ?? false;

    private Voice? Live => _voice?.Generation == _generation ? _voice : null;

    /// <summary>Plays from the beginning.</summary>
    public void Start() => Live?.Start();

    public void Stop(bool fadeOut = true) => Live?.Stop(fadeOut);

    /// <summary>The handle becomes invalid once the sound has stopped.</summary>
    public void Release() => Live?.IsReleased = true;

    public void SetParameter(string name, float value) => Live?.Parameters[name] = value;

    public void SetPaused(bool paused) => Live?.IsPaused = paused;

    public void SetPosition(Vector3 position) => Live?.Position = position.XY;

    /// <summary>Follows the transform. A loop ends when what it follows is destroyed.</summary>
    public void AttachTo(Transform target)
    {
        SetPosition(target.Position);
        Live?.Target = target;
    }
}
