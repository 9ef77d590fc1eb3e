namespace com.quorvane.KOVA;

/// <summary>How the game plays sounds and music, and switches them on and off.</summary>
public interface IAudioManager
{
    bool MusicOn { get; set; }

    bool SFXOn { get; set; }

    void SetListenerTarget(Transform? tf);

    void SetTimeScale(float timeScale);

    void PlayGameMusic();

    void PlayMenuMusic();

    void PlayOneShot(string? soundName) => PlayOneShot(new SoundId(soundName));

    void PlayOneShot(string? soundName, GameObject go) => PlayOneShot(new SoundId(soundName), go);

    void PlayOneShot(string? soundName, Vector3 position) => PlayOneShot(new SoundId(soundName), position);

    void PlayOneShot(SoundId soundGuid);

    void PlayOneShot(SoundId soundGuid, GameObject go);

    void PlayOneShot(SoundId soundGuid, Vector3 position);

    SoundInstance CreateLoop(string? soundName) => CreateLoop(new SoundId(soundName));

    SoundInstance CreateLoop(string? soundName, GameObject go) => CreateLoop(new SoundId(soundName), go);

    /// <summary>The loop has not been started. End it with <see cref="StopLoop"/>.</summary>
    SoundInstance CreateLoop(SoundId soundGuid);

    SoundInstance CreateLoop(SoundId soundGuid, GameObject go);

    void StopLoop(SoundInstance instance);
}
