using Kova.Playtest;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

/// <summary>What the balance waits for when a run has ended.</summary>
public sealed class BalanceEndScreenTests : UITest
{
    // The last room's car piece holds the hero at the open door until its popup is closed, and the run ends in that
    // frame: the popup's "Continue" fades out over the end screen, seconds before the end screen's own button shows.
    [Fact]
    public void TheBalanceWaitsForTheEndScreensButtonAndNotForTheContinueOfAPopupThatIsFadingOut()
    {
        Show(
            Box(Box(Text("CONTINUE")).Size(240, 64).Named("continue")).Named("CarUnlockPopup"),
            Box(Box().Size(260, 64).Named("Continue").Inactive()).Named("EndScreen")
        );
        Assert.True(Sight.Sees("Continue"));
        Assert.False(Sight.Sees(Balance.EndScreenButton));

        Find("CarUnlockPopup").GameObject.SetActive(false);
        Find("EndScreen").GetChild(0).GameObject.SetActive(true);
        Frames();
        Assert.True(Sight.Sees(Balance.EndScreenButton));
    }
}
