/*
 * Clones the title scene and checks that its drive shows the whole car at first and the eaten one
 * once the save data marks the initial driving sequence as finished.
 */
namespace Kova.Tests;

public sealed class TitleTests : HubTest
{
    [Fact]
    public void TheHomePageShowsTheFirstCarWholeUntilTheWormHasTakenItAndThenInTheWorm()
    {
        _ = Hub;
        var title = TitleScene.InPlace().GameObject.Clone();
        var drive = title.GetComponentInChildren<TitleDrive>()!;
        Frames();
        Assert.Equal((true, false), (drive._whole.ActiveSelf, drive._eaten.ActiveSelf));

        State.MetaSaveData.initialDrivingSequenceFinished = true;
        Frames();
        Assert.Equal((false, true), (drive._whole.ActiveSelf, drive._eaten.ActiveSelf));
    }
}
