/*
 * Checks that sounds are rendered ahead of need and stay rendered. A test spawns the manager,
 * loads a bank whose one recipe stands in a game sound's place, triggers the intro or the menu
 * music, and watches that recipe's IsRendered. Rendering may finish after the triggering call
 * returns, so success is polled for up to Patience. The constructor sets static state that Dispose
 * must reset, or it would leak into other tests.
 */
namespace Kova.Tests;

/// <summary>Sounds that must start at once are made before they are played, or kept.</summary>
public sealed class SoundReadinessTests : HubTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public SoundReadinessTests()
    {
        Mixer.HasDevice = true;
        VideoClip.Library = IntroFilm.Find;
    }

    public override void Dispose()
    {
        Mixer.HasDevice = false;
        VideoClip.Library = null;
        base.Dispose();
    }

    // A recipe of this test's own in place of the game's, which other tests may make too.
    private static Recipe Replace(SoundId id, SoundBus bus)
    {
        var recipe = Synth.Tone(Wave.Saw, 3f, 220f).LowPass(900f, 300f);
        Sounds.Load(new SoundBank { Events = [new(id, bus, recipe)] });
        return recipe;
    }

    [Fact]
    public void TheFilmsTrackIsMadeAsTheFirstDriveLoadsWhenTheFilmIsStillToBeWatched()
    {
        _ = SoundBanks.Manager().Spawn();
        Frames();
        Hub._introVideoPlayer = Intro.Player;
        var track = Replace(new SoundId(RouteSounds.FilmScore), SoundBus.Film);

        Hub.MetaSaveData.watchedIntroVideo = true;
        _ = Intro.Opening().Spawn();
        // An absence cannot be awaited, so a fixed 300 ms gives an unwanted rendering time to
        // show.
        Thread.Sleep(300);
        Assert.False(track.IsRendered, "a player who has seen the film does not hear it again");

        Hub.MetaSaveData.watchedIntroVideo = false;
        _ = Intro.Opening().Spawn();
        Assert.True(SpinWait.SpinUntil(() => track.IsRendered, Patience), "made before the film's first frame");
    }

    [Fact]
    public void TheMenusMusicIsStillThereAfterALongRun()
    {
        var audio = SoundBanks.Manager().Spawn().GetComponent<AudioManager>()!;
        Frames();
        var garage = Replace(SoundLibrary.GarageMusic, SoundBus.Music);
        audio.PlayMenuMusic();
        Assert.True(SpinWait.SpinUntil(() => garage.IsRendered, Patience));

        audio.PlayGameMusic();
        Seconds(1f);
        // One frame of twice KeepSeconds ages the unplayed garage music past the keeping time, and
        // the seconds after it leave room for a clean-up to run.
        GameLoop.Frame(2 * Mixer.KeepSeconds);
        Seconds(11f);
        Assert.True(garage.IsRendered);
    }
}
