/*
 * Switches music and effects by means of mixer snapshots that mute them, so the logic is inverted:
 * turning a switch on stops its snapshot, and turning it off starts it.
 */
namespace com.quorvane.KOVA;

public sealed partial class AudioManager
{
    public static readonly SoundId MuteMusic = new("snapshot:/MuteMusic");
    public static readonly SoundId MuteSFX = new("snapshot:/MuteSFX");
    public static readonly SoundId MuteGameplaySFX = new("snapshot:/MuteGameplaySFX");

    private SoundInstance muteMusicSnapshot;
    private SoundInstance muteSFXSnapshot;
    private SoundInstance muteGameplaySFXSnapshot;

    public bool MusicOn
    {
        get;
        set => field = Switch(muteMusicSnapshot, value);
    }

    public bool SFXOn
    {
        get;
        set => field = Switch(muteSFXSnapshot, value);
    }

    public bool GameplaySFXOn
    {
        get;
        set => field = Switch(muteGameplaySFXSnapshot, value);
    }

    /// <summary>
    /// Hands the value back so that a setter can act and store in one expression.
    /// </summary>
    private static bool Switch(SoundInstance mute, bool on)
    {
        if (on)
            mute.Stop(fadeOut: false);
        else
            mute.Start();
        return on;
    }

    /// <summary>
    /// Has to run before any of the switches is set, since they act on the instances made here.
    /// </summary>
    private void CreateSnapshots()
    {
        muteMusicSnapshot = Sounds.Create(MuteMusic);
        muteSFXSnapshot = Sounds.Create(MuteSFX);
        muteGameplaySFXSnapshot = Sounds.Create(MuteGameplaySFX);
    }
}
