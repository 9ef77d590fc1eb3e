namespace com.quorvane.KOVA;

/// <summary>Plays a loop on its object for as long as it is enabled.</summary>
public sealed class PlaySoundLoopWhenEnabled : Behaviour
{
    [Authored]
    internal FMODEventCache _sound;

    private SoundInstance _soundInstance;

    protected override void OnEnable()
    {
        _soundInstance = AudioManager.Instance?.CreateLoop(_sound.Guid, GameObject) ?? default;
        _soundInstance.Start();
    }

    protected override void OnDisable() => AudioManager.Instance?.StopLoop(_soundInstance);
}
