/*
 * Answers every audio call by doing nothing: the playback methods are empty, and both CreateLoop
 * overloads hand back a default SoundInstance, which StopLoop ignores. Only the two switches hold
 * state, and users of the shared instance see each other's changes to them.
 */
namespace com.quorvane.KOVA;

/// <summary>An audio manager that is always silent.</summary>
public sealed class StubAudioManager : IAudioManager
{
    public static readonly IAudioManager instance = new StubAudioManager();

    public bool MusicOn { get; set; }

    public bool SFXOn { get; set; }

    public void SetListenerTarget(Transform? tf) { }

    public void SetTimeScale(float timeScale) { }

    public void PlayGameMusic() { }

    public void PlayMenuMusic() { }

    public void PlayOneShot(SoundId soundGuid) { }

    public void PlayOneShot(SoundId soundGuid, GameObject go) { }

    public void PlayOneShot(SoundId soundGuid, Vector3 position) { }

    public SoundInstance CreateLoop(SoundId soundGuid) => default;

    public SoundInstance CreateLoop(SoundId soundGuid, GameObject go) => default;

    public void StopLoop(SoundInstance instance) { }
}
