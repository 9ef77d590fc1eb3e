/*
 * Checks the authored sound banks and the synthesis behind them without playing anything. The
 * bank-wide tests walk the shared Banks array, turn recipes into samples and gather what fails, so
 * a failed assertion shows the ids of the offending sounds. FaultOf holds the rules for level,
 * clipping and sample ends, while SameSteps compares two renderings of one recipe step by step.
 */
namespace Kova.Tests;

public class SoundBankTests
{
    private static readonly SoundBank[] Banks = [SoundBanks.Main, SoundBanks.MoreMusic];

    [Fact]
    public void EverySoundThatTheCodeNamesIsAuthoredExactlyOnce()
    {
        var authored = Banks
            .SelectMany(bank =>
                bank.Events.Select(sound => sound.Id).Concat(bank.Snapshots.Select(snapshot => snapshot.Id))
            )
            .ToList();
        var named = typeof(SoundLibrary).GetFields().Select(field => field.GetValue(null)).OfType<SoundId>();
        // Except leaves the ids held in SoundLibrary's public fields that no bank authors. The
        // reverse is allowed: a bank may author a sound that the library does not name.
        Assert.Empty(named.Except(authored));
        // Distinct keeps the first of each id in order, so the sequences differ as soon as an id
        // occurs twice, be it as event or snapshot.
        Assert.Equal(authored.Distinct(), authored);
    }

    [Fact]
    public void NoSoundIsSilentClipsOrClicks()
    {
        var faults = Banks
            .SelectMany(bank => bank.Events)
            .AsParallel()
            .Select(sound => (sound.Id, Fault: FaultOf(sound)));
        Assert.Empty(faults.Where(found => found.Fault is not null));
    }

    [Fact]
    public void ASteadyLoopKeepsItsLevelAcrossTheSeam()
    {
        foreach (var steady in new[] { Synth.Tone(Wave.Sine, 1.1f, 200f), Synth.Noise(1.1f) })
        {
            float[] loop = steady.Looped().Samples;
            Assert.Equal(1f, Loudness.Of(loop.AsSpan(0, 4410)) / Loudness.Of(loop.AsSpan(4410, 4410)), 0.05f);
        }
    }

    [Fact]
    public void EverySoundIsKeptExactlyAsIfEachOfItsPartsHadAnArrayOfItsOwn()
    {
        var differing = Banks
            .SelectMany(bank => bank.Events)
            .AsParallel()
            .Where(sound => !SameSteps(sound.Recipe.Rendered, sound.Recipe.RenderedInArrays()))
            .Select(sound => sound.Id);
        Assert.Empty(differing);
    }

    [Theory]
    [InlineData(nameof(Songs.Garage))]
    [InlineData(nameof(Songs.Road))]
    [InlineData(nameof(Songs.LongRoad))]
    public void ASongLeavesLittleOnTheCollectedHeapBesideTheSamplesThatItKeeps(string name)
    {
        var song = (Recipe)typeof(Songs).GetProperty(name)!.GetValue(null)!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The samples have to be made by this read, inside the measured span and on this thread.
        // If they existed already, the lower bound below would fail.
        int length = song.Rendered.Length;
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        // With an array for each of its parts, a song left fourteen times its length in floats behind.
        Assert.InRange(made, length * sizeof(short), 2L * length * sizeof(float));
    }

    private static bool SameSteps(Pcm kept, Pcm afresh) =>
        kept.Length == afresh.Length && Enumerable.Range(0, kept.Length).All(i => kept[i] == afresh[i]);

    private static string? FaultOf(SoundEvent sound)
    {
        float[] samples = sound.Recipe.Samples;
        float loudness = Loudness.Of(samples);
        // Negating the whole range also reports a loudness of NaN, which fails both comparisons.
        if (!(loudness is > 0.65f * Loudness.Standard and <= Loudness.Standard))
            return $"loudness {loudness}";
        if (samples.Max(MathF.Abs) * sound.Volume >= 1f)
            return "clips";
        if (!sound.Loops)
            return MathF.Abs(samples[^1]) > 0.02f ? "ends abruptly" : null;

        // The seam may be no rougher than the sound is elsewhere.
        float roughest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        return MathF.Abs(samples[0] - samples[^1]) > roughest ? "clicks where it loops" : null;
    }
}
