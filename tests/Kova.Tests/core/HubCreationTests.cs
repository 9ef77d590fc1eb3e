/*
 * Checks that the random generator's state after start depends on nothing but seed and clock, and
 * that audio follows the saved settings.
 */
namespace Kova.Tests;

public sealed class HubCreationTests : HubTest
{
    [Fact]
    public void TheSameSeedAndClockPlayTheSameGame()
    {
        ulong first = GeneratorAfterStart(seed: 1);
        Assert.Equal(first, GeneratorAfterStart(seed: 1));
        Assert.NotEqual(first, GeneratorAfterStart(seed: 2));
        Clock.UtcNow += TimeSpan.FromMilliseconds(1);
        Assert.NotEqual(first, GeneratorAfterStart(seed: 1));
    }

    [Fact]
    public void TheSoundStartsAsThePlayerLeftIt()
    {
        State.UserSettingsSaveData.musicOn = false;
        var audio = SoundBanks.Manager().Spawn().GetComponent<AudioManager>()!;
        Frames();
        Assert.Equal((true, false), (audio.SFXOn, audio.MusicOn));
    }

    /// <summary>
    /// The state is saved so that each start loads the same data. Seeding must come before Hub is
    /// read, because that read creates the hub and draws numbers.
    /// </summary>
    private ulong GeneratorAfterStart(int seed)
    {
        Hub.PlayerState.Save(SavingSlot.All);
        Restart();
        Rng.Seed(seed);
        _ = Hub;
        return Rng.State;
    }
}
