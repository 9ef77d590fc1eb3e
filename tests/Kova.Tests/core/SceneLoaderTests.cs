namespace Kova.Tests;

public sealed class SceneLoaderTests : FlowTest
{
    private SceneLoader Loader => Hub.SceneLoader;

    [Fact]
    public void ADriveLoadsBehindTheLoadingScreenAndDropsOtherLoadsMeanwhile()
    {
        Loader.ReloadCurrentDrivingLevel();
        Loader.LoadGameplayLootingLevel(Levels.LootingLevelConfigs[0]);
        Frames(10);
        Assert.Empty(LevelScenes);

        Seconds(1f);
        Assert.Equal(["sky", "driving base", "road 0"], LevelScenes);
        Assert.Equal(("sky", SceneLoader.LoaderState.Idle), (Scenes.Active.Name, Loader.CurrentState));
    }

    [Fact]
    public void ADrivesLoadingScreenPutsTheMenuAwayAndBakesOnceTheRoadIsEnteredGivingBackWhatLoadingUsedAsALevelDoes()
    {
        UI.OnEnterMenu();
        var menuWorld = UI._mainMenuBackgroundGO;
        var lifts = new List<(bool MenuWorldShown, MenuState State, bool LevelLoaded, int FullCollections)>();
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var returnFreeMemory = Host.ReturnFreeMemory;
        Host.ReturnFreeMemory = () =>
            lifts.Add(
                (
                    menuWorld.ActiveSelf,
                    UI.MenuState,
                    Loader.LevelLoaded,
                    GC.CollectionCount(GC.MaxGeneration) - fullCollections
                )
            );
        try
        {
            Loader.LoadGameplayDrivingLevel(0);
            Hub.StartRoutine(EnterTheRoadOnceLoaded());
            for (int frame = 0; frame < 60; frame++)
            {
                fullCollections = GC.CollectionCount(GC.MaxGeneration);
                Frames();
            }
        }
        finally
        {
            Host.ReturnFreeMemory = returnFreeMemory;
        }

        // The menu's art is baked while nothing shows it, so it gives way to the road's; the bake comes once the
        // frame that lifts the screen has entered the road, so that it meets the driving screen too; and the road is
        // a level, after which the collector also gives back what it held while loading.
        Assert.Equal([(false, MenuState.GameDriving, true, 2)], lifts);
    }

    [Fact]
    public void ALiftIntoTheMenuGivesBackAtOnceTheRoomThatTheLevelLeftFree()
    {
        Loader.LoadGameplayDrivingLevel(0);
        Seconds(1f);
        UI.MenuState = MenuState.GameDriving;
        // What a level held until it went: tens of megabytes of small objects that outlived every generation.
        var held = new List<byte[]>();
        for (int i = 0; i < 48_000; i++)
            held.Add(new byte[1000]);
        GC.Collect();
        GC.Collect();
        GC.KeepAlive(held);
        held = null;

        var lifts = new List<(bool LevelLoaded, long FreeCommittedMb)>();
        var returnFreeMemory = Host.ReturnFreeMemory;
        Host.ReturnFreeMemory = () =>
        {
            var collected = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            lifts.Add((Loader.LevelLoaded, (collected.TotalCommittedBytes - collected.HeapSizeBytes) >> 20));
        };
        bool menuBack = false;
        try
        {
            Loader.UnloadLevel(loadGarageVehicle: false, () => menuBack = true);
            for (int frame = 0; frame < 240 && lifts.Count == 0; frame++)
                Frames();
        }
        finally
        {
            Host.ReturnFreeMemory = returnFreeMemory;
        }

        // The menu makes few new objects, so few collections follow that would give that room back by degrees.
        Assert.True(menuBack);
        var (levelLoaded, freeCommittedMb) = Assert.Single(lifts);
        Assert.False(levelLoaded);
        Assert.InRange(freeCommittedMb, 0, 4);
    }

    [Theory]
    [InlineData("a drive")]
    [InlineData("a run")]
    [InlineData("the menu")]
    public void TheArtOfWhatWasLeftLeavesTheDeviceBehindTheLoadingScreenBeforeWhatComesNextIsBuilt(string next)
    {
        bool back = next == "the menu";
        UI.OnEnterMenu();
        var device = new RecordingDevice();
        Rendering.Device = device;
        try
        {
            if (back)
            {
                Loader.LoadGameplayDrivingLevel(0);
                Seconds(1f);
                UI.MenuState = MenuState.GameDriving;
                Frames(2);
                // What the road baked as it was built, as the shading of its ground.
                Atlas.Add(128, 128, _ => { });
            }
            else
                // What the menu's pages showed before, which the menu here, with little art of its own, does not hold.
                Atlas.Add(768, 768, _ => { });
            Preloading.BakeScenesAndRelease();
            Rendering.DrawFrame();
            var leftPage = Atlas.AnyPage;
            Assert.True(leftPage.Exists());
            device.Calls.Clear();

            // Leaving the menu for a drive or a run, which unloads nothing, or the drive for the menu: until the
            // level's first scene, or the menu, is built.
            bool menuBack = false;
            bool NextBuilt() => back ? menuBack : LevelScenes.Any();
            if (back)
                Loader.UnloadLevel(loadGarageVehicle: true, () => menuBack = true);
            else if (next == "a run")
                Loader.LoadGameplayLootingLevel(Levels.LootingLevelConfigs[1]);
            else
                Loader.LoadGameplayDrivingLevel(0);
            // The menu goes only behind the loading screen, so that nothing flashes, and only once a frame has been
            // drawn under it, as what the last frame drew counts as in use.
            var menuWorld = UI._mainMenuBackgroundGO;
            bool covered = false;
            bool menuWentTooSoon = false;
            void LookAtTheMenu()
            {
                if (back)
                    return;
                menuWentTooSoon |= !menuWorld.ActiveSelf && (!covered || UI.LoadingScreen.Alpha < 1);
                covered |= UI.LoadingScreen.Alpha == 1;
            }
            LookAtTheMenu();
            // Drawn as the window draws each frame.
            for (int frame = 0; frame < 120 && !NextBuilt(); frame++)
            {
                Frames();
                LookAtTheMenu();
                Rendering.DrawFrame();
            }
            Assert.False(menuWentTooSoon);

            // The page of what was left went while the loading screen still covers all, and the device freed it at
            // once, so that nothing new stood beside it.
            Assert.Equal((true, false, 1f), (NextBuilt(), leftPage.Exists(), UI.LoadingScreen.Alpha));
            Assert.Contains("release", device.Calls);
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    // The road back's highest moment was the loading screen's first frame over the level: its landscape was baked
    // beside the large pictures that the run had kept for later, as its offers' cards, which nothing showed any more.
    [Fact]
    public void TheRoadBackToTheMenuLetsGoOfWhatTheLevelNoLongerShowsBeforeTheLoadingScreenFirstShowsOverIt()
    {
        UI.OnEnterMenu();
        Rendering.Device = new RecordingDevice();
        try
        {
            Loader.LoadGameplayDrivingLevel(0);
            Seconds(1f);
            UI.MenuState = MenuState.GameDriving;
            var shown = Widgets
                .ScreenCanvas("Shown", Widgets.Image(Sprite.Painted("shown", 1600f, 300f, _ => { })).Size(1600f, 300f))
                .Spawn();
            var idle = Atlas.Add(1200, 500, _ => { }).Texture;
            Frames();
            Rendering.DrawFrame();
            var shownTexture = shown.GetComponentInChildren<Image>()!.DrawnFrom;
            Assert.True(idle.Exists() && shownTexture is { IsAtlasPage: false } && shownTexture.Exists());

            UI.ReturnToMenu(completedLootingLevel: false);
            int frames = 0;
            for (; frames < 120 && UI.LoadingScreen.Alpha == 0; frames++)
            {
                Frames();
                Rendering.DrawFrame();
            }
            // The first frame of the loading screen, still over the level, which it shows under it until it covers all.
            Assert.InRange(frames, 2, 119);
            Assert.Equal((false, true, true), (idle.Exists(), shownTexture.Exists(), Loader.LevelLoaded));
            var first = RecordingDevice.OfOneFrame();
            Assert.All(first.Commands, command => Assert.True(command.State.Texture.Exists()));
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatALevelBakesForLaterBehindTheLoadingScreenWaitsUntilItLifts(bool run)
    {
        Dictionary<string, int> bakes = [];
        void Bake(string name)
        {
            Rendering.Device = new RecordingDevice();
            try
            {
                Preloading.Bake(
                    Template
                        .Named(name)
                        .Sprite(Sprite.Painted(name, 90f, 90f, _ => bakes[name] = bakes.GetValueOrDefault(name) + 1))
                        .GameObject
                );
            }
            finally
            {
                Rendering.Device = null;
            }
        }

        Template.Named("camera").MainCamera(10f).Spawn();
        Bake("in the menu");
        // A run's scenes may be built before the loading screen's next update; a drive waits for it to come up.
        if (run)
            Loader.LoadGameplayLootingLevel(Levels.LootingLevelConfigs[1]);
        else
        {
            Loader.LoadGameplayDrivingLevel(0);
            Frames(10);
        }
        Bake("behind the loading screen");
        Seconds(1f);
        Bake("on the road");

        Assert.Equal((0f, SceneLoader.LoaderState.Idle), (UI.LoadingScreen.Alpha, Loader.CurrentState));
        Assert.Equal(["in the menu", "on the road"], bakes.Keys);
    }

    // As the road's level does once the loader is done, in the frame that the loading screen begins to lift.
    private IEnumerator EnterTheRoadOnceLoaded()
    {
        while (Loader.CurrentState != SceneLoader.LoaderState.Idle || !Loader.LevelLoaded)
            yield return null;
        yield return null;
        UI.MenuState = MenuState.GameDriving;
    }

    [Fact]
    public void AStageAfterADriveKeepsTheBackground()
    {
        Loader.LoadGameplayDrivingLevel(1);
        Loader.UnloadDrivingScene(() => Loader.LoadGameplayLootingLevel(Levels.LootingLevelConfigs[1]));
        Seconds(1f);
        Assert.Equal(["sky", "looting base", "Looting_02"], LevelScenes);
        Assert.True(Loader.SkillLootingSceneLoaded);

        int finished = 0;
        Loader.UnloadLevel(loadGarageVehicle: true, () => finished++);
        Seconds(1f);
        Assert.Empty(LevelScenes);
        Assert.Equal((1, false), (finished, Loader.SkillLootingSceneLoaded));
    }

    [Fact]
    public void AViewThatPausesTheRunDoesNotHoldTheLoadingScreen()
    {
        Loader.LoadGameplayLootingLevel(Levels.LootingLevelConfigs[1]);
        Seconds(1f);
        Hub.SetInGame(true);
        TimeManager.SetPauseMenuVisible(true);
        Assert.Equal(0f, Time.Scale);

        int finished = 0;
        Loader.UnloadLevel(loadGarageVehicle: true, () => finished++);
        Seconds(1f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AFailedLoadIsUnloadedAndEndsInTheMenu()
    {
        var stage = Levels.LootingLevelConfigs[0];
        stage.sceneConfig!.lootingScene = new("broken", () => throw new MissingAssetException("art", "crate"));
        Hub.SetInGame(true);
        Hub.resumeSessionState = ResumeSessionState.SkipToRoom;

        Loader.LoadGameplayLootingLevel(stage);
        Seconds(1f);

        ExpectError("crate");
        ExpectError("Failed to load scene \"broken\"");
        Assert.Empty(LevelScenes);
        Assert.True(Loader.LoadFailed);
        Assert.Equal((MenuState.MainMenu, false, 0f), (UI.MenuState, Hub.InGame, UI.LoadingScreen.Alpha));
        Assert.Equal(ResumeSessionState.NotResuming, Hub.resumeSessionState);

        Loader.LoadGameplayDrivingLevel(0);
        Seconds(1f);
        Assert.Contains("road 0", LevelScenes);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ARunThatFailsToLoadGivesTheMenuBackItsPagesAndWorldEvenIfItBeganAsTheScreenLifted(float stillUp)
    {
        UI.OnEnterMenu();
        UI.MenuState = MenuState.MainMenu;
        Frames(2);
        var stage = Levels.LootingLevelConfigs[0];
        stage.sceneConfig!.lootingScene = new("broken", () => throw new MissingAssetException("art", "crate"));
        // Drawn, so that the loader puts the menu away once a frame has been drawn under its loading screen.
        Rendering.Device = new RecordingDevice();
        try
        {
            UI.LoadingScreen.Shown = stillUp;
            Loader.LoadGameplayLootingLevel(stage);
            for (int frame = 0; frame < 120; frame++)
            {
                Frames();
                Rendering.DrawFrame();
            }
        }
        finally
        {
            Rendering.Device = null;
        }

        ExpectError("crate");
        ExpectError("Failed to load scene \"broken\"");
        Assert.Equal(
            (MenuState.MainMenu, true, 0f),
            (UI.MenuState, UI._mainMenuBackgroundGO.ActiveSelf, UI.LoadingScreen.Alpha)
        );
    }
}
