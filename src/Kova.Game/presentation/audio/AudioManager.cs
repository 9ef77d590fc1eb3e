/*
 * Puts one component in front of the sound engine, which the rest of the game reaches through
 * Instance. The overloads that take a name or an event cache turn it into a SoundId and end in the
 * few methods that call Sounds. OnCreate loads the banks, Start then makes the mute snapshots and
 * applies the player's settings, and Update moves the listener and ends the pause of an ad.
 */
namespace com.quorvane.KOVA;

/// <summary>The boot scene's way to all sound: one-shots, loops, the listener and the pause around ads.</summary>
[ExecutionOrder(-100)]
public sealed partial class AudioManager : Behaviour, IAudioManager
{
    public const string NumberOfBulletParameterName = "numberOfBullet";

    private static AudioManager? _instance;

    [Authored]
    internal SoundBank[] _banks = [];

    [Authored]
    internal Vector3 _listenerOffset;

    private Transform? _listenerTarget;

    /// <summary>None in a scene without sound, so callers use <c>?.</c>.</summary>
    public static AudioManager? Instance => _instance.OrNull();

    /// <summary>Set by the ad facade; the sound comes back on the next frame.</summary>
    public bool RewardAdCloseEventReceived { get; set; }

    /// <summary>
    /// Moves the listener at once, so sounds played before the next Update are already heard from
    /// the new place.
    /// </summary>
    public void SetListenerTarget(Transform? tf)
    {
        _listenerTarget = tf;
        PlaceListener();
    }

    public void SetTimeScale(float timeScale) => Sounds.SetParameter(SoundLibrary.TimeScale, timeScale);

    public void SetNumberOfBulletParameter(int bulletCount) =>
        Sounds.SetParameter(NumberOfBulletParameterName, bulletCount);

    public void PlayOneShot(string? soundName) => PlayOneShot(new SoundId(soundName));

    public void PlayOneShot(string? soundName, GameObject go) => PlayOneShot(new SoundId(soundName), go);

    public void PlayOneShot(string? soundName, Vector3 position) => PlayOneShot(new SoundId(soundName), position);

    public void PlayOneShot(FMODEventCache eventCache) => PlayOneShot(eventCache.Guid);

    public void PlayOneShot(SoundId soundGuid) => Sounds.PlayOneShot(soundGuid);

    public void PlayOneShot(SoundId soundGuid, GameObject go) => Sounds.PlayOneShot(soundGuid).AttachTo(go.Transform);

    public void PlayOneShot(SoundId soundGuid, Vector3 position) => Sounds.PlayOneShot(soundGuid).SetPosition(position);

    public SoundInstance CreateLoop(string? soundName) => CreateLoop(new SoundId(soundName));

    public SoundInstance CreateLoop(string? soundName, GameObject go) => CreateLoop(new SoundId(soundName), go);

    /// <summary>A loop that belongs to no object is heard the same wherever the listener is.</summary>
    public SoundInstance CreateLoop(SoundId soundGuid) => Sounds.Create(soundGuid);

    /// <summary>
    /// The loop follows the object but is not started; the caller starts it and gives it back
    /// through StopLoop.
    /// </summary>
    public SoundInstance CreateLoop(SoundId soundGuid, GameObject go)
    {
        var loop = Sounds.Create(soundGuid);
        loop.AttachTo(go.Transform);
        return loop;
    }

    /// <summary>
    /// Gives up the instance after its fade-out, so the caller should not use it again. PlayMusic
    /// passes both music loops here, including one that has never been created and is still the
    /// default value.
    /// </summary>
    public void StopLoop(SoundInstance instance)
    {
        instance.Stop(fadeOut: true);
        instance.Release();
    }

    /// <summary>
    /// The pause is a single flag for all sound, not a count: one close ends it however many opens
    /// came before.
    /// </summary>
    public void OnRewardAdOpen() => Sounds.Paused = true;

    public void OnRewardAdClose() => Sounds.Paused = false;

    protected override void OnCreate()
    {
        _instance = this;
        foreach (var bank in _banks)
            Sounds.Load(bank);
    }

    protected override void Start()
    {
        // The snapshots come first because the switches set below start or stop them. Without a
        // game manager or saved settings the switches are left untouched.
        CreateSnapshots();
        if (GameManager.Instance.OrNull()?.PlayerState.UserSettingsSaveData is { } settings)
        {
            SFXOn = settings.soundOn;
            MusicOn = settings.musicOn;
        }
        Log.Info($"DSP size buffer length {Mixer.BufferLength} {Mixer.BufferCount}");
    }

    protected override void Update()
    {
        PlaceListener();
        if (!RewardAdCloseEventReceived)
            return;
        OnRewardAdClose();
        // Cleared so that one close event lifts the pause once; left set, it would undo the pause
        // of the next ad on the following frame.
        RewardAdCloseEventReceived = false;
    }

    /// <summary>
    /// Without a target the whole expression is null, and the listener gets no position. Otherwise
    /// the offset is added before the depth is dropped: a target at (3, 4, 0) with an offset of (0,
    /// 1, 0) gives (3, 5).
    /// </summary>
    private void PlaceListener() =>
        Sounds.ListenerPosition = (_listenerTarget.OrNull()?.Position + _listenerOffset)?.XY;
}
