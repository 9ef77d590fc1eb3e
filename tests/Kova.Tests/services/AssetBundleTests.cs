/*
 * Takes asset bundles through being present, failing and being asked for again. The game's bundles
 * start out stored locally, so tests that need another state write it into the stats from
 * TryGetBundleStats, then set the local line to fail or work. RequestDownload just says whether a
 * request was taken up; the outcome appears in the bundle's state after some time has passed.
 */
namespace Kova.Tests;

public sealed class AssetBundleTests : FlowTest
{
    private const int FirstRoad = 100;

    private AssetBundleManager Bundles => Hub.AssetBundleManager;

    [Fact]
    public void WhatShipsWithTheGameNeedsNoDownload()
    {
        Assert.Equal(AssetBundleManager.ManagerState.DownloadsNotRequired, Bundles.GetState());
        // False here means there is nothing to fetch. An unknown ID such as 77 also returns false,
        // but logs an error.
        Assert.Equal((true, false), (Bundles.IsStoredLocally(FirstRoad), Bundles.RequestDownload(FirstRoad)));
        Assert.True(Bundles.TryGetBundleStats(1, out var stages));
        Assert.Equal(["wall", "Looting_01", "Looting_02", "Looting_03"], stages.remoteAssets);

        Assert.False(Bundles.RequestDownload(77));
        ExpectError("Cannot find AssetBundleStats for bundleID 77, ignoring download request");
    }

    [Fact]
    public void ARoadWhoseDownloadFailedCanBeAskedForAgain()
    {
        State.PlayerCarSaveData.RewardVehicle("car_00", 0);
        Assert.True(Bundles.TryGetBundleStats(FirstRoad, out var road));
        // Makes the road count as not yet fetched, so that driving has to wait for a download.
        road.state = AssetBundleStats.BundleState.ReadyToDownload;
        UI.MenuState = MenuState.MainMenu;

        Services.Local.Bundles.Line.Condition = ServiceCondition.Failing;
        Hub.TryLoadDrivingGameplay();
        Seconds(1f);
        // After a failure the loading screen stays until the player confirms, and only then does
        // the menu return.
        Assert.Equal(
            (AssetBundleManager.ManagerState.DownloadsRequiredButHaveFailed, MenuState.Loading),
            (Bundles.GetState(), UI.MenuState)
        );
        ExpectError("ServiceUnavailable");
        UI.LoadingScreen.OnConfirmPressed();
        Seconds(1f);
        Assert.Equal(MenuState.MainMenu, UI.MenuState);

        Services.Local.Bundles.Line.Condition = ServiceCondition.Working;
        // The state is not reset by hand: the failed road has to be requested again from where it
        // was left.
        Hub.TryLoadDrivingGameplay();
        Seconds(3f);
        Assert.Contains("road 0", LevelScenes);
    }

    [Fact]
    public void ABundleWhoseCheckFailedIsFoundOnTheDeviceWhenAskedAgain()
    {
        Assert.True(Bundles.TryGetBundleStats(FirstRoad, out var road));
        // A failed check does not tell whether the bundle is on the device. The request repeats
        // the check, which finds it there and ends in AlreadyDownloaded.
        road.state = AssetBundleStats.BundleState.CheckKeyValidityFailed;

        Assert.True(Bundles.RequestDownload(FirstRoad));
        Seconds(1f);

        Assert.Equal(AssetBundleStats.BundleState.AlreadyDownloaded, road.state);
        Assert.True(Bundles.IsStoredLocally(FirstRoad));
    }

    [Fact]
    public void ABundleWhoseCheckFailsAgainStaysFailedUntilAskedForOnceTheLineWorks()
    {
        Assert.True(Bundles.TryGetBundleStats(FirstRoad, out var road));
        road.state = AssetBundleStats.BundleState.CheckKeyValidityFailed;

        Services.Local.Bundles.Line.Condition = ServiceCondition.Failing;
        // True although the line is failing: the request was accepted, and the failure follows
        // later.
        Assert.True(Bundles.RequestDownload(FirstRoad));
        Seconds(1f);
        Assert.Equal(AssetBundleStats.SimpleBundleState.Failed, road.SimpleState);
        ExpectError("ServiceUnavailable");
        // The second error comes from the download step, which refuses a bundle whose check has
        // failed.
        ExpectError("Cannot download bundle while it is in state CheckKeyValidityFailed");

        Services.Local.Bundles.Line.Condition = ServiceCondition.Working;
        Assert.True(Bundles.RequestDownload(FirstRoad));
        Seconds(1f);
        Assert.True(Bundles.IsStoredLocally(FirstRoad));
    }
}
