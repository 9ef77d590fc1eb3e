/*
 * Checks the audio manager by what is playing and by what the mixer puts out. The constructor
 * clones the manager and runs a frame step before a test uses it. Listen lets time pass, renders a
 * stretch of sound and returns the peaks of the two channels, X for left and Y for right, which
 * the tests compare with thresholds for silence, side and loudness.
 */
namespace Kova.Tests;

public class AudioManagerTests : EngineTest
{
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _audio = SoundBanks.Manager().Get<AudioManager>().Clone();
        Frames();
    }

    /// <summary>The left and right peaks of the next fifth of a second, once the gains have settled.</summary>
    private static Vector2 Listen()
    {
        Seconds(0.2f);
        // The samples are read and thrown away; only the reading matters, and it comes before the
        // mixer renders.
        foreach (var sound in Sounds.Playing)
            _ = sound.Recipe.Samples;
        var frames = new Vector2[Mixer.SampleRate / 5];
        Mixer.Render(frames);
        // Only the last 4000 frames count, so what is still changing at the start of the stretch
        // does not affect the peak.
        return frames[^4000..].Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));
    }

    [Fact]
    public void OneMusicTrackPlaysAtATimeAndTheRemoteOneTakesOverOnceLoaded()
    {
        _audio.PlayMenuMusic();
        _audio.PlayGameMusic();
        _audio.PlayGameMusic();
        _audio.LoadRemoteMusicBank();
        Seconds(1f);
        // Calling for the same music twice does not stack it, and loading the remote bank does not
        // interrupt the track that is playing. The switch comes with the next PlayGameMusic call.
        Assert.Equal(SoundLibrary.GameMusic, Assert.Single(Sounds.Playing).Id);

        _audio.PlayGameMusic();
        Seconds(1f);
        Assert.Equal(SoundLibrary.GameMusicRemote, Assert.Single(Sounds.Playing).Id);
    }

    [Fact]
    public void MutingAndAdsSilenceALoopUntilTheyEnd()
    {
        _audio.CreateLoop(SoundLibrary.VanEngine).Start();
        _audio.SFXOn = false;
        Assert.True(Listen().X < 0.001f);
        // The loop is not started again: muting only silences it, so it must be heard once sound
        // is back on.
        _audio.SFXOn = true;
        Assert.True(Listen().X > 0.05f);

        _audio.OnRewardAdOpen();
        Assert.True(Listen().X < 0.001f);
        _audio.RewardAdCloseEventReceived = true;
        Assert.True(Listen().X > 0.05f);
    }

    [Fact]
    public void ALoopIsHeardFromItsSideAndEndsWithItsObject()
    {
        var car = new GameObject();
        // Ten units to the right of the listener, which stays at the origin, so the right channel
        // must be clearly louder.
        car.Transform.Position = new Vector3(10f, 0f, 0f);
        _audio.SetListenerTarget(new GameObject().Transform);
        var loop = _audio.CreateLoop(SoundLibrary.VanEngine, car);
        Assert.False(loop.IsPlaying);
        loop.Start();
        var heard = Listen();
        Assert.True(heard.Y > 1.5f * heard.X);

        car.Destroy();
        // The loop is checked after a second, which leaves time for it to end once its object is
        // gone.
        Seconds(1f);
        Assert.False(loop.IsValid);
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        for (int i = 0; i < 30; i++)
            _audio.CreateLoop(SoundLibrary.TankBoost).Start();
        // Thirty equal loops must stay within full scale at 1, while the lower bound of 0.5 rules
        // out passing through near silence.
        Assert.InRange(Listen().X, 0.5f, 1f);
    }

    [Fact]
    public void AnEmptySoundIsSilentAndAnUnknownOneIsAnError()
    {
        _audio.PlayOneShot("");
        _audio.PlayOneShot(SoundLibrary.GetEngineSoundGuid((CarModel.CarEngineType)12));
        // Neither of the two calls above may log an error, even though 12 is cast to an engine
        // type. Only the unknown path below does.
        Assert.Empty(Logged.FindAll(entry => entry.IsError));
        _audio.PlayOneShot("event:/Nowhere");
        ExpectError("Missing sound");
        Assert.Empty(Sounds.Playing);
    }
}
