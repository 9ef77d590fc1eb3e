/*
 * Checks how TimeManager turns the gameplay scale, the in-run flag and the open panels into two
 * scales, one for game time and one for sound.
 */
namespace Kova.Tests;

public sealed class TimeScaleTests : EngineTest
{
    private static (float Game, float Audio) Scales => (Time.Scale, TimeManager.AudioTimeScale);

    [Fact]
    public void PanelsFreezeARunButOnlyThePauseMenuStopsItsSound()
    {
        TimeManager.GameplayTimeScale = 0.5f;
        TimeManager.SetPowerupSelectionVisible(true);
        Assert.Equal((0.5f, 0.5f), Scales);

        TimeManager.SetInGame(true);
        Assert.Equal((0f, 0.5f), Scales);
        TimeManager.SetPauseMenuVisible(true);
        TimeManager.SetPowerupSelectionVisible(false);
        Assert.Equal((0f, 0f), Scales);
        TimeManager.SetPauseMenuVisible(false);
        Assert.Equal((0.5f, 0.5f), Scales);
    }

    [Fact]
    public void SoundComesBackAfterQuittingFromThePauseMenu()
    {
        TimeManager.SetInGame(true);
        TimeManager.SetPauseMenuVisible(true);

        // Leaving the run gives game time back at once, but sound stays at 0 until the pause menu
        // itself is reported hidden.
        TimeManager.SetInGame(false);
        Assert.Equal((1f, 0f), Scales);
        TimeManager.SetPauseMenuVisible(false);
        Assert.Equal((1f, 1f), Scales);
    }
}
