/*
 * Checks sound from stored samples and lazily rendered recipes up to events that start, fade and
 * end as engine time passes. The constructor loads a small bank afresh for each test, and handles
 * from Sounds.Create or PlayOneShot are then judged by IsValid, IsPlaying and the list
 * Sounds.Playing. The tests of background rendering set Mixer.HasDevice, which Dispose clears
 * again, and wait in real time with SpinWait, because makers run on other threads while Seconds
 * only advances the engine. Two of them hold a render open with a gate, to see what plays while
 * samples are missing.
 */
using System.Collections.Concurrent;
using Kova.Engine.Audio;

namespace Kova.Tests;

public class SoundTests : EngineTest
{
    private static readonly SoundId Blip = new("ui/blip");
    private static readonly SoundId Hum = new("world/hum");
    private static readonly SoundId Quiet = new("mix/quiet");
    private static readonly SoundId Tune = new("music/tune");
    private static readonly SoundId Film = new("film/track");
    /// <summary>
    /// A bound on real waiting, so that a render that never comes fails the test and does not hang
    /// it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Recipes remember their render, so each test needs a bank of its own to begin with none made.
    /// </summary>
    private readonly SoundBank _bank = new()
    {
        Events =
        [
            new(Blip, SoundBus.Interface, Synth.Tone(Wave.Sine, 0.5f, 440f)) { MaxVoices = 2 },
            new(Hum, SoundBus.Gameplay, Synth.Tone(Wave.Sine, 1f, 110f).Looped()),
            new(Tune, SoundBus.Music, Synth.Tone(Wave.Saw, 6f, 220f).LowPass(900f, 300f).Looped()),
        ],
        Snapshots = [new(Quiet, SoundBus.Gameplay | SoundBus.Music, Volume: 0.25f)],
    };

    public SoundTests() => Sounds.Load(_bank);

    public override void Dispose()
    {
        // The flag is static and outlives this test; left on, it would have later tests render in
        // the background.
        Mixer.HasDevice = false;
        base.Dispose();
    }

    private Recipe RecipeOf(SoundId id) => _bank.Events.Single(sound => sound.Id == id).Recipe;

    // The recipe, its render and the gain's shaping, without a lazy value and its closures for samples never asked for.
    private const long PartBytes = 360;

    private static int Playing(SoundId id) => Sounds.Playing.Count(sound => sound.Id == id);

    [Theory]
    [InlineData(1.7f)] // a mix may run louder than full scale until the limiter
    [InlineData(0.02f)] // a soft one keeps its detail
    [InlineData(0f)]
    public void SamplesKeptIn16BitsComeBackWithinHalfAStepOfTheLoudest(float peak)
    {
        var noise = new Random(7);
        float[] samples = [.. Enumerable.Range(0, 20000).Select(i => peak * MathF.Sin(i * 0.05f) * noise.NextSingle())];
        // Puts the loudest sample at exactly -peak, which the random ones need not reach; the step
        // size follows from it.
        samples[^1] = -peak;
        var kept = Pcm.Of(samples);

        // 16 bits share the peak over 32767 steps: for 1.7 a step is about 0.000052 and half of it
        // 0.000026, with 1% more for float rounding. For a peak of 0 the bound is 0, so silence
        // must come back exactly.
        float halfStep = peak / short.MaxValue / 2f * 1.01f;
        Assert.Equal(samples.Length, kept.Length);
        Assert.All(
            samples.Select((sample, i) => kept[i] - sample),
            error => Assert.InRange(error, -halfStep, halfStep)
        );
        Assert.Equal(-peak, kept[^1], 5f);
    }

    [Fact]
    public void ARecipeIsRenderedOnceByWhoeverAsksFirstAndItsPartsKeepNothingOfTheirOwn()
    {
        int renders = 0;
        var tone = new Recipe(
            0.01f,
            () =>
            {
                Interlocked.Increment(ref renders);
                return SampleBuffer.Silence(Recipe.Length(0.01f));
            }
        );
        // A sound bank makes thousands of recipes that are only parts of others: each costs its own few objects.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Scaling only builds a new recipe around tone; nothing is rendered until Rendered is
        // read.
        var louder = tone * 0.5f;
        long cost = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(cost, 1, PartBytes);

        Assert.False(louder.IsRendered);
        // Eight callers race for the first render; the counter below shows that one of them did it
        // for the rest.
        Parallel.For(0, 8, _ => Assert.Equal(Recipe.Length(0.01f), louder.Rendered.Length));
        Assert.True(louder.IsRendered);
        Assert.Same(louder.Rendered, louder.Rendered);
        Assert.Equal(1, renders); // louder's render plays tone's, which is never rendered on its own
        Assert.False(tone.IsRendered);
    }

    [Fact]
    public void NothingNamesNothingAndAnUnknownPathIsALoudError()
    {
        // An empty id gives a handle on which calls do nothing; the named but unknown path further
        // down also reports an error.
        var silent = Sounds.Create(default);
        silent.Start();
        silent.SetParameter("speed", 1f);
        silent.Stop();
        Assert.False(Sounds.PlayOneShot(new SoundId("")).IsValid);
        Assert.False(silent.IsValid || silent.IsPlaying);

        Assert.False(Sounds.PlayOneShot(new SoundId("ui/nowhere")).IsValid);
        ExpectError("ui/nowhere");
    }

    [Fact]
    public void ALoopComesBackUnstartedFadesOutAndItsHandleThenGoesStale()
    {
        var hum = Sounds.Create(Hum);
        Frames();
        Assert.Equal((true, false), (hum.IsValid, hum.IsPlaying));

        hum.Start();
        // Three laps of the 1 s loop, still as one voice.
        Seconds(3f);
        Assert.Equal(1, Playing(Hum));

        hum.Stop();
        // Released while fading, the handle stays valid until the fade is over, and only then goes
        // stale.
        hum.Release();
        Frames();
        Assert.True(hum.IsPlaying, "a fade-out plays on for a moment");
        Seconds(0.5f);
        Assert.Equal((false, 0), (hum.IsValid, Playing(Hum)));
    }

    [Fact]
    public void OneShotsEndByThemselvesAndTheOldestOfTooManyGivesWay()
    {
        for (int i = 0; i < 3; i++)
        {
            Sounds.PlayOneShot(Blip);
            Seconds(0.1f);
        }
        // Now 0.4 s have passed since the first blip, which lasts 0.5 s, so only MaxVoices = 2 can
        // have ended it.
        Seconds(0.1f);
        Assert.Equal(2, Playing(Blip));
        Seconds(1f);
        Assert.Equal(0, Playing(Blip));
    }

    [Fact]
    public void PausingAllHoldsEverySoundWhereItIs()
    {
        Sounds.PlayOneShot(Blip);
        Sounds.Paused = true;
        // Four times the blip's 0.5 s, so it survives only if its clock stands still.
        Seconds(2f);
        Assert.Equal(1, Playing(Blip));
        Sounds.Paused = false;
        Seconds(1f);
        Assert.Equal(0, Playing(Blip));
    }

    [Fact]
    public void ASnapshotTurnsItsBusesDownWhileItPlays()
    {
        var quiet = Sounds.Create(Quiet);
        quiet.Start();
        Frames();
        // The interface bus is not among the snapshot's buses and stays at 1.
        Assert.Equal((0.25f, 1f), (Sounds.VolumeOf(SoundBus.Music), Sounds.VolumeOf(SoundBus.Interface)));
        quiet.Stop(fadeOut: false);
        Frames();
        Assert.Equal(1f, Sounds.VolumeOf(SoundBus.Music));
    }

    [Fact]
    public void AnAttachedLoopEndsWithWhatItFollows()
    {
        var car = new GameObject("car");
        var hum = Sounds.Create(Hum);
        hum.AttachTo(car.Transform);
        hum.Start();
        Frames();
        car.DestroyImmediate();
        Seconds(1f);
        Assert.Equal(0, Playing(Hum));
    }

    [Fact]
    public void WithADeviceASoundIsMadeWhenFirstPlayedAFilmsTrackBeforeItStartsAndNothingElse()
    {
        Mixer.HasDevice = true;
        Sounds.Load(_bank);
        Sounds.PlayOneShot(Blip);
        Sounds.Create(Tune).Start();
        Assert.True(SpinWait.SpinUntil(() => RecipeOf(Blip).IsRendered && RecipeOf(Tune).IsRendered, Patience));
        Assert.False(RecipeOf(Hum).IsRendered, "a sound that nothing has played is not made");
        // Two bytes a sample, and nothing kept for Hum.
        Assert.Equal((RecipeOf(Blip).Rendered.Length + RecipeOf(Tune).Rendered.Length) * 2L, Mixer.KeptBytes);

        var track = Synth.Tone(Wave.Sine, 2f, 330f);
        Sounds.Load(new SoundBank { Events = [new(Film, SoundBus.Film, track)] });
        Sounds.Create(Film).Start();
        Assert.True(track.IsRendered, "a film's track keeps its place beside the picture");
        // A fresh recipe, since the one before is already rendered; Prepare makes it without a
        // start, in the background.
        Sounds.Load(new SoundBank { Events = [new(Film, SoundBus.Film, track = Synth.Tone(Wave.Sine, 2f, 330f))] });
        Sounds.Prepare(Film);
        Assert.True(SpinWait.SpinUntil(() => track.IsRendered, Patience), "made ahead, as its scene loads");
    }

    // However many sounds a fight plays for the first time, no frame makes one: each is made once, in the background,
    // not behind a song, and starts as soon as it is ready, its end not cut off by the wait.
    [Fact]
    public void AFirstPlayIsMadeOnceOffTheFramesThreadAndNeverBehindASong()
    {
        Mixer.HasDevice = true;
        using var songMayEnd = new ManualResetEventSlim();
        using var shotMayEnd = new ManualResetEventSlim();
        var (caller, makers, renders) = (Environment.CurrentManagedThreadId, new ConcurrentBag<int>(), 0);
        // Its render blocks the maker's thread until the gate opens, and notes which thread that
        // was.
        Recipe Held(float seconds, ManualResetEventSlim gate) =>
            new(
                seconds,
                () =>
                {
                    Interlocked.Increment(ref renders);
                    makers.Add(Environment.CurrentManagedThreadId);
                    gate.Wait(Patience);
                    return SampleBuffer.Silence((int)(seconds * Mixer.SampleRate));
                }
            );
        var (song, shot) = (Held(60f, songMayEnd), Held(0.2f, shotMayEnd));
        var (gun, music) = (new SoundId("fight/gun"), new SoundId("music/fight"));
        Sounds.Load(
            new SoundBank
            {
                Events =
                [
                    new(music, SoundBus.Music, song.Looped()),
                    new(gun, SoundBus.Gameplay, shot) { MaxVoices = 8 },
                ],
            }
        );

        Sounds.Create(music).Start();
        var channels = Enumerable.Range(0, 8).Select(_ => new MixerChannel()).ToArray();
        // Eight direct plays and one event ask for the same shot, and one render must serve all
        // nine.
        foreach (var channel in channels)
            Mixer.Play(channel, shot, SoundBus.Gameplay);
        Sounds.PlayOneShot(gun);
        // Shorter than the shot's 0.2 s, as a longer wait would make it too late to be heard.
        Seconds(0.15f);
        Assert.Equal(1, Playing(gun));
        shotMayEnd.Set();
        Assert.True(SpinWait.SpinUntil(() => shot.IsRendered, Patience), "a song being made holds up no sound");
        Assert.False(songMayEnd.IsSet);
        songMayEnd.Set();
        Assert.True(SpinWait.SpinUntil(() => renders == 2, Patience));

        // 0.25 s since its start, more than its length, yet it plays on, since the wait does not
        // count against it.
        Seconds(0.1f);
        Assert.Equal(1, Playing(gun));
        Seconds(0.3f);
        Assert.Equal(0, Playing(gun));
        // Leaves time for a surplus render to show up in the count.
        Thread.Sleep(50);
        Assert.Equal((2, false), (renders, makers.Contains(caller)));
        foreach (var channel in channels)
            Mixer.Silence(channel);
    }

    [Fact]
    public void SamplesThatNoOneHearsForFiveMinutesAreLetGoAndMadeAgainTheSame()
    {
        Mixer.HasDevice = true;
        var hum = Sounds.Create(Hum);
        hum.Start();
        Sounds.PlayOneShot(Blip);
        Assert.True(SpinWait.SpinUntil(() => RecipeOf(Blip).IsRendered && RecipeOf(Hum).IsRendered, Patience));
        float[] first = RecipeOf(Blip).Samples;

        Seconds(1f);
        // The blip ended about half a second before this, so with the next 20 s its silence is
        // some 40 s short of KeepSeconds; the 60 and 20 s after that take it some 40 s past.
        GameLoop.Frame(Mixer.KeepSeconds - 60);
        Seconds(20f);
        Assert.True(RecipeOf(Blip).IsRendered, "heard four minutes ago");
        GameLoop.Frame(60);
        Seconds(20f);
        Assert.False(RecipeOf(Blip).IsRendered);
        Assert.True(RecipeOf(Hum).IsRendered, "a loop that plays on keeps its samples however long");

        hum.Stop(fadeOut: false);
        GameLoop.Frame(Mixer.KeepSeconds);
        Seconds(20f);
        Assert.Equal(0, Mixer.KeptBytes);

        Sounds.PlayOneShot(Blip);
        Assert.True(SpinWait.SpinUntil(() => RecipeOf(Blip).IsRendered, Patience));
        Assert.Equal(first, RecipeOf(Blip).Samples);

        Sounds.Keep(Tune);
        // Never started, the tune is made by Prepare alone, and Keep holds it through twice the
        // usual time.
        Sounds.Create(Tune).Release();
        Sounds.Prepare(Tune);
        Assert.True(SpinWait.SpinUntil(() => RecipeOf(Tune).IsRendered, Patience));
        GameLoop.Frame(2 * Mixer.KeepSeconds);
        Seconds(20f);
        Assert.True(RecipeOf(Tune).IsRendered, "the menu's music is there whenever a run ends");
    }

    // A sound made late must not sound wrong: a song fades in from silence however long it waited, and a shot that
    // would have ended before its samples came is not heard after what it went with.
    [Fact]
    public void AWaitForSamplesNeitherSkipsAFadeInNorPlaysAShotAfterItsMoment()
    {
        Mixer.HasDevice = true;
        using var mayEnd = new ManualResetEventSlim();
        Recipe Held(float seconds) =>
            new(
                seconds,
                () =>
                {
                    mayEnd.Wait(Patience);
                    var steady = SampleBuffer.Silence(Recipe.Length(seconds));
                    // A steady 0.5 lets the mixer's output be read directly as the gain times 0.5.
                    steady.Span.Fill(0.5f);
                    return steady;
                }
            );
        var (song, shot) = (new SoundId("music/late"), new SoundId("fight/late"));
        Sounds.Load(
            new SoundBank
            {
                Events =
                [
                    new(song, SoundBus.Music, Held(4f).Looped()) { FadeIn = 0.4f },
                    new(shot, SoundBus.Interface, Held(0.2f)),
                ],
            }
        );

        try
        {
            Sounds.Create(song).Start();
            Sounds.PlayOneShot(shot);
            // Longer than both the shot's 0.2 s and the song's 0.4 s fade, so a fade clock that
            // ran on while waiting would show below.
            Seconds(1f);
            Assert.Equal(1, Playing(song));
            mayEnd.Set(); // and at the end, or a failure here would leave the maker waiting for the next test
            Assert.True(SpinWait.SpinUntil(() => Sounds.Playing.All(sound => sound.Recipe.IsRendered), Patience));

            Frames();
            Assert.Equal(0, Playing(shot));
            Span<Vector2> block = stackalloc Vector2[Mixer.BufferLength];
            Mixer.Render(block);
            float loudest = 0f;
            foreach (var frame in block)
                loudest = MathF.Max(loudest, MathF.Abs(frame.X));
            // Without the fade this would be 0.5; under 0.05 means a gain below a tenth, so the
            // fade has only begun.
            Assert.InRange(loudest, 0.001f, 0.05f);
            // Past the 0.4 s fade the gain is 1, and the last frame of the block holds the plain
            // 0.5.
            Seconds(1f);
            for (int i = 0; i < 4; i++)
                Mixer.Render(block);
            Assert.Equal(0.5f, block[^1].X, 0.01f);
        }
        finally
        {
            mayEnd.Set();
        }
    }
}
