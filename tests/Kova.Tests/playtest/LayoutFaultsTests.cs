using Kova.Playtest;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

/// <summary>What the tidy-layout check calls a mark over words.</summary>
public sealed class LayoutFaultsTests : UITest
{
    // The hero page's alert grazes the corner of the blank above its button's capitals by about two units. Counted in
    // pixels, that passed at 1280 by 720 and failed at 1920 by 1080, where the same screen is drawn half as large again.
    [Theory]
    [InlineData(2f, false)]
    [InlineData(4f, true)]
    public void AnAlertOverTheCornerOfWordsIsJudgedAlikeAtEveryWindowSize(float overlap, bool fault)
    {
        Show(Text("SURVIVORS").Size(240, 48).Named("Words"), Box().Size(26, 26).Named("Alert"));
        var (ink, alert) = (The<Text>("Words").ScreenInk, Find("Alert"));
        alert.AnchoredPosition += new Vector2(ink.XMax - overlap, ink.YMax - 8) - alert.ScreenRect.Min;
        Frames();

        foreach (var (width, height) in new[] { (1138, 640), (1280, 720), (1920, 1080) })
        {
            Screen.Resize(width, height);
            Frames();
            var shared = Find("Alert").ScreenRect.Intersection(The<Text>("Words").ScreenInk);
            Assert.Equal(overlap, shared.Width / Canvas.RootOf(Find("Alert"))!.ScaleFactor, 0.01f);
            Assert.True(
                fault == LayoutFaults.Find().Any(found => found.Contains("Alert lies over \"SURVIVORS\"")),
                $"At {width}x{height}, {shared.Width:0.0} by {shared.Height:0.0} pixels shared"
            );
        }
    }
}
