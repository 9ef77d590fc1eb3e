namespace Kova.Tests;

public sealed class TitleTests : HubTest
{
    [Fact]
    public void The_home_page_shows_the_first_car_whole_until_the_worm_has_taken_it_and_then_in_the_worm()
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
