namespace Kova.Content;

/// <summary>The all-night store at the end of every road.</summary>
public static class Stations
{
    /// <summary>Where the road ends in the last section.</summary>
    public const float TriggerX = 20f;

    // The level takes the trigger's width off the road's length to find the station, so it runs to the section's end.
    private const float TriggerWidth = SectionPlan.Width - TriggerX;

    // The trigger lies this much further on, so that the car's middle passes the last milestone before its nose arrives.
    private const float Bonnet = 2f;

    public static Template Plain() =>
        Station(storeAt: 4f, out var store)
            .With<SkillLootingStation>(station =>
                station._settings = new() { cameraTarget = store, targetCameraRoom = 6f }
            );

    public static Template WithWorm()
    {
        var view = Template.Named("worm view").At(6.5f, 3f);
        var worm = Worm.Make(at: new(12.6f, -4f), out var attack);
        return Station(storeAt: 15.5f, out var store)
            .Child(view, worm)
            .With<SkillLootingStationFTUE>(station =>
            {
                station._settings = new()
                {
                    cameraTarget = view.Transform,
                    cameraZoomDelay = 0.2f,
                    cameraZoomTime = 1.2f,
                };
                station._zoomCurve = Curve.Eased((0f, 6.2f), (1.3f, 6.2f), (3f, 5.2f));
                (station._wormIntroDelay, station._shakeDelay, station._wormOutroDelay) = (2f, 0.5f, 2.2f);
                (station._stationCameraAimTransform, station._skillLootingStationFOV) = (store, 5.2f);
                station._drivingIntroWorm = attack;
                station._onPreShake.Add(worm.Find("exit").GameObject, static hole => hole.SetActive(true));
                attack._onHitGround.Add(station, static station => station.OnWormHitGround());
            });
    }

    private static Template Station(float storeAt, out Transform storeView)
    {
        var view = Template.Named("view").At(6.5f, 2.6f);
        storeView = view.Transform;
        return Template
            .Named("station")
            .At(TriggerX, 0f)
            .OnLayer("CarTrigger")
            .Box(TriggerWidth, 80f, TriggerWidth / 2f + Bonnet)
            .Trigger()
            .Child(
                Template.Named("finish").At(-1.5f, 0f).Sprite("driving/finish", layer: "Props"),
                Template.Named("store").At(storeAt, 0f).Sprite("driving/station", layer: "Props").Child(view)
            );
    }
}
