namespace Kova.Tests;

public class GarageTests : FlowTest
{
    private Garage Garage => Hub.Garage;

    private void OpenGarage()
    {
        State.MetaSaveData.initialDrivingSequenceFinished = true;
        for (int car = 1; car < 3; car++)
            State.PlayerCarSaveData.RewardVehicle(Ids.Car(car), 4);
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        UI.onScrollPositionChanged.Dispatch(MainMenuScrollPosition.Home, MainMenuScrollPosition.Garage);
        Seconds(1f);
    }

    // The row is built while the home page is shown, at the cars' own size, and is first grown when the garage comes
    // into view; every car must then still stand on its own axles, the centred one and its smaller neighbours alike.
    [Fact]
    public void EveryCarStandsOnItsAxlesFromTheFirstLookAndAfterTurning()
    {
        CarDesign[] designs = [Cars.Pickup, Cars.Bus, Cars.Locomotive];
        foreach (var (config, design) in Hub.GarageData.GarageCarConfigs.Zip(designs))
        {
            config.lowResGarageCarPrefab = GarageCars.StandIn(design, 4);
            config.carAssetHolder = new("car", () => new() { garageCarPrefab = GarageCars.Full(design, 4) });
        }
        OpenGarage();
        OnTheirAxles();

        UI.GarageContext.RightButtonPressed();
        Seconds(1.5f);
        Assert.Equal(2, Garage.CurrentCarIndex);
        OnTheirAxles();

        void OnTheirAxles()
        {
            var row = Garage._garageCarPositionTransform.GameObject.GetComponentsInChildren<GarageCar>();
            Assert.Equal(designs.Length, row.Length);
            foreach (var (index, (car, design)) in row.Zip(designs).Index())
            {
                var wheels = car.WheelJoints.Where(joint => joint.GameObject.ActiveInHierarchy).ToArray();
                Assert.NotEmpty(wheels);
                foreach (var (wheel, axle) in wheels.Zip(design.Axles))
                {
                    var place = car.Transform.InverseTransformPoint(wheel.Transform.Position);
                    Assert.True(
                        MathF.Abs(place.X - axle.X) < 0.02f && MathF.Abs(place.Y - axle.Y) < 0.15f,
                        $"Car {index}'s wheel stands at {place.X:0.00}, {place.Y:0.00} for its axle at {axle}"
                    );
                }
            }
        }
    }

    // The row was built at the template's size and grown only by the page's first physics step: the loading screen
    // baked every car at a size that no frame showed, by every camera, and the page's slide baked the middle one again.
    [Fact]
    public void TheLoadingScreenBakesTheCarInTheMiddleAsThePageShowsItSoThePageBakesNothingMore()
    {
        State.MetaSaveData.initialDrivingSequenceFinished = true;
        State.PlayerCarSaveData.RewardVehicle(Ids.Car(1), 4);
        Hub.CurrentCar.TypeID = Ids.Car(1);
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        Assert.Equal(1, Garage.CurrentCarIndex);
        var camera = Hub.MainMenuBackground.ViewCamera!;
        var row = Garage._garageCarPositionTransform;
        Rendering.Device = new RecordingDevice();
        try
        {
            Preloading.BakeScenesAndRelease();
            // The home page's first frame, which bakes what a camera draws on its own, as the title's rim light.
            Rendering.DrawFrame();
            long lifted = Texture.QueuedBytes;

            UI.onScrollPositionChanged.Dispatch(MainMenuScrollPosition.Home, MainMenuScrollPosition.Garage);
            for (int frame = 0; frame < 10; frame++)
            {
                Frames();
                camera.Transform.Position = new Vector3(row.Position.X, row.Position.Y, -10f);
                Rendering.DrawFrame();
            }
            Assert.Equal(1f, Garage.CurrentGarageCar!.Transform.LocalScale.X / Garage.CurrentGarageCar.GarageScale);
            Assert.Equal(lifted, Texture.QueuedBytes);
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    // The stage of the car unlock popup stands far below the menu, and only the popup's camera films it: the menu's
    // camera baked its light behind the loading screen, at a size that no frame showed, in a page's largest square.
    [Fact]
    public void TheLoadingScreenBakesNothingOfTheUnlockStageForTheMenusCamera()
    {
        State.MetaSaveData.initialDrivingSequenceFinished = true;
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        float stage = Garage._carUnlockCarPositionTransform.Position.Y;
        var device = new RecordingDevice();
        Rendering.Device = device;
        try
        {
            Preloading.BakeScenesAndRelease();
        }
        finally
        {
            Rendering.Device = null;
        }
        Assert.NotEmpty(device.Vertices);
        Assert.DoesNotContain(device.Vertices, vertex => vertex.Position.Y < stage / 2f);
    }

    [Theory]
    [InlineData(-300, 2, 2)]
    [InlineData(300, 2, 0)]
    [InlineData(-300, 60, 1)]
    [InlineData(-600, 60, 2)]
    public void ASwipeTurnsOneCarAndASlowDragSettlesOnTheNearest(int pixels, int frames, int car)
    {
        OpenGarage();
        var start = new Vector2(640f, 300f);
        Input.Queue(InputEvent.PointerDown(start));
        for (int frame = 1; frame <= frames; frame++)
        {
            Frames();
            Input.Queue(InputEvent.PointerMove(start + Vector2.Right * pixels * frame / frames));
        }
        Input.Queue(InputEvent.PointerUp(start + Vector2.Right * pixels));
        Seconds(2f);

        Assert.Equal(car, Garage.CurrentCarIndex);
        var place = Garage.CurrentGarageCar!.Transform.LocalPosition;
        Assert.InRange(place.X, -0.05f, 0.05f);
        Assert.InRange(place.Y, -1.2f, 0.5f);
    }

    // The page named the car that stood in the middle before the drag for as long as the row was held, and for the
    // move after the release: the player saw one car under the name and the figures of another.
    [Theory]
    [InlineData(-600, 2)]
    [InlineData(600, 0)]
    public void ThePageNamesTheCarThatADragBringsToTheMiddleWhileTheRowIsStillHeld(int pixels, int car)
    {
        OpenGarage();
        var names = Watch<string>(UI.GarageContext, "CurrentCar");
        var start = new Vector2(640f, 300f);
        Input.Queue(InputEvent.PointerDown(start));
        for (int frame = 1; frame <= 60; frame++)
        {
            Frames();
            Input.Queue(InputEvent.PointerMove(start + Vector2.Right * pixels * frame / 60));
        }
        Seconds(0.5f);

        string name = Hub.LocalizationManager.GetCarName(Hub.GarageData.GarageCarConfigs[car]);
        Assert.Equal((car, name), (Garage.CurrentCarIndex, names.LastOrDefault()));
        Input.Queue(InputEvent.PointerUp(start + Vector2.Right * pixels));
        Seconds(2f);
        Assert.Equal((car, name), (Garage.CurrentCarIndex, names.Last()));
    }

    // A fling that carries the row past the next car still turns one car on from where it began.
    [Fact]
    public void AFastSwipeTurnsOneCarFromWhereItBeganHoweverFarItFlingsTheRow()
    {
        OpenGarage();
        UI.GarageContext.RightButtonPressed();
        Seconds(1f);
        var (start, end) = (new Vector2(10f, 300f), new Vector2(1270f, 300f));
        Input.Queue(InputEvent.PointerDown(start));
        Frames();
        Input.Queue(InputEvent.PointerMove((start + end) / 2));
        Frames();
        Input.Queue(InputEvent.PointerMove(end));
        Frames();
        Input.Queue(InputEvent.PointerUp(end));
        Seconds(2f);
        Assert.Equal(1, Garage.CurrentCarIndex);
    }

    // A jump out of the open upgrades closes them and gives back what they took; the shop's lock takes the page buttons
    // and the scrolling away again itself.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AJumpToTheShopClosesTheUpgrades(bool locked, bool pageButtons)
    {
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        State.MetaSaveData.initialDrivingSequenceFinished = true;
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Garage;
        Seconds(1f);
        UI.GarageContext.OnUpgradePressed();
        Assert.False(UI.NavigationBar.Visible);

        if (locked)
            UI.LockToShop();
        else
            UI.JumpToGoldShop(StoreManager.IAPSource.currencyBar);
        Seconds(1f);

        Assert.Equal(MainMenuScrollPosition.Shop, UI.MainMenuScrollPosition);
        Assert.False(UI.GarageContext.InUpgradeMode);
        Assert.Equal((pageButtons, pageButtons), (UI.NavigationBar.Visible, UI.ScrollEnabled));
        Assert.Equal(locked, UI.Shop.VisibleBackButton);
    }

    [Theory]
    [InlineData(false, -1f, 1)]
    [InlineData(true, -1f, 2)]
    [InlineData(true, 1f, 0)]
    public void TheWheelTurnsTheCarsOnlyWhereItDoesNotTurnThePages(bool upgrading, float notches, int car)
    {
        OpenGarage();
        if (upgrading)
            UI.GarageContext.OnUpgradePressed();
        Input.Queue(InputEvent.Wheel(new Vector2(0f, notches)));
        Seconds(1f);
        Assert.Equal(car, Garage.CurrentCarIndex);
    }

    [Fact]
    public void EachCarListsItsOwnPartsEvenWhenBothHaveAsMany()
    {
        Hub.CarUpgradeManager._upgradeItems =
        [
            new() { type = CarUpgradeType.Gun },
            new() { type = CarUpgradeType.Boost },
        ];
        Hub.GarageData.GarageCarConfigs[1].disabledCarUpgradeType = [CarUpgradeType.Gun];
        Hub.GarageData.GarageCarConfigs[2].disabledCarUpgradeType = [CarUpgradeType.Boost];
        OpenGarage();
        Assert.Equal(CarUpgradeType.Boost, Assert.Single(UI.GarageContext.CarUpgradeItemList).Data.type);

        UI.GarageContext.RightButtonPressed();
        Assert.Equal(CarUpgradeType.Gun, Assert.Single(UI.GarageContext.CarUpgradeItemList).Data.type);
    }

    [Fact]
    public void TheUpgradePanelNamesTheNextNewLookOnlyWhenThereIsOne()
    {
        Hub.CarUpgradeManager._upgradeItems =
        [
            new() { type = CarUpgradeType.Wheel },
            new() { type = CarUpgradeType.Fuel },
        ];
        OpenGarage();
        var shown = new List<(int Next, string Text)>();
        foreach (var part in Hub.CarUpgradeManager.UpgradeItems)
        {
            UI.UpgradeContext.ShowPanel(part.type, 1);
            shown.Add((Hub.CarUpgradeManager.GetNextVisualUpdateLevel(1, part.type), Read(UI.UpgradeContext)));
        }

        Assert.Contains(shown, part => part.Next == 0);
        Assert.Contains(shown, part => part.Next > 0);
        Assert.All(shown, part => Assert.Equal(part.Next == 0, part.Text == ""));
        Assert.All(shown.Where(part => part.Next > 0), part => Assert.Contains($"{part.Next}", part.Text));

        static string Read(UpgradeContext panel) => panel._NextMileStoneLevelText.Value;
    }

    [Theory]
    [InlineData((CarPieceOrder)1, -1)]
    [InlineData((CarPieceOrder)3, 2)]
    [InlineData((CarPieceOrder)6, 2)]
    public void ThePiecePopupAlwaysReachesItsCloseButton(CarPieceOrder piece, int unlocked)
    {
        OpenGarage();
        var closeButton = Watch<bool>(UI.CarUnlockPopup, "VisibleCloseButton");
        var reward = new RewardDrop(RewardSource.Progress);
        reward.carPieceDrops.Add(new() { carTypeID = Ids.Car(2), pieceOrder = piece });
        UI.CarUnlockPopup.Show(reward);
        Seconds(2f);

        Assert.Equal([false, true], closeButton);
        Assert.Equal(unlocked, UI.GarageContext.NewlyUnlockedVehicle);
        UI.CarUnlockPopup.OnClose();
        Assert.False(LootingPauseState.showingCarPartUnlock);
    }
}
