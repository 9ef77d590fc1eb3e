/*
 * Draws the moving instruments of the drive: the dials and ammo of Dashboard, and the road bar of
 * Distance. Both are placed by Screen in the other half of this class, whose scope makes
 * GameDriving the source of their paths. RoadBar narrows that scope to GameDriving.ProgressBar,
 * and its lists narrow it again to their own items, so a path works only at its own depth in the
 * tree.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class DrivingHud
{
    /// <summary>
    /// Sizes the road bar and the fill in RoadBehind alike; the fill has to be at least this long
    /// to reach back to the start when the car is at the end.
    /// </summary>
    private const float BarWidth = 460;

    /// <summary>
    /// The side dials stand 122 from the middle because that is half of 140 plus half of 104: their
    /// boxes just touch the speed dial's. A change of either size needs a new offset.
    /// </summary>
    private static Widget Dashboard() =>
        Box(
                Gauge("speed", 140, UI_Text.hud_mph, GameDriving.Paths.SpeedRotation, GameDriving.SpeedSweep)
                    .Anchor(Alignment.Bottom, 0, -32),
                Gauge("fuel", 104, UI_Text.hud_fuel, GameDriving.Paths.FuelRotation, GameDriving.TankSweep)
                    .Overlay(Alarm(Paint.Bad, GameDriving.Paths.FlashingFuelVisible))
                    .Anchor(Alignment.Bottom, -122, -12),
                Gauge("boost", 104, UI_Text.hud_boost_gauge, GameDriving.Paths.BoostRotation, GameDriving.TankSweep)
                    .Overlay(Alarm(Paint.Sky, GameDriving.Paths.VisibleFlashingBoost))
                    .Anchor(Alignment.Bottom, 122, -12),
                Ammo().Anchor(Alignment.TopLeft, Edge, -Edge)
            )
            .Named("Dashboard");

    /// <summary>The needle hangs in a frame that is turned to the dial's zero, and turns clockwise from there.</summary>
    private static Widget Gauge(string dial, float size, Words name, [ContextPath] string rotationPath, float sweep)
    {
        // Scaled from the dial, so a dial of 140 gets a needle of 22.4 by 112.
        var needle = Image(Dial("needle"))
            .Size(size * 0.16f, size * 0.8f)
            .Anchor(Alignment.Center)
            .BindPosition(rotationPath);
        // The frame takes the fixed half turn of the sweep, and the needle inside takes the bound
        // value, so that value can count from the dial's zero. A sweep of 200 would set the frame
        // to 100.
        return Box(Image(Dial(dial)), Label(name, 13).Anchor(Alignment.Center, 0, -19), Box(needle).Rotated(sweep / 2))
            .Size(size)
            .Named(dial);
    }

    /// <summary>
    /// Visibility is bound on the outer Box while the clip fades the ring inside it, so the two do
    /// not write to the same widget.
    /// </summary>
    private static Widget Alarm(Color color, [ContextPath] string path) =>
        Box(Image(Chrome.Ring).Tint(color).Playing(Clip.Loop("blink", 0.5f).Fade("", 1, 0.1f))).VisibleWhen(path);

    /// <summary>
    /// The count and the reload bar test InWeaponReloading in opposite senses, so one replaces the
    /// other in the row.
    /// </summary>
    private static Widget Ammo() =>
        Row(
                Icon(Dial("ammo"), 36),
                Heading(Bound(GameDriving.Paths.AmmoAmount)).HiddenWhen(GameDriving.Paths.InWeaponReloading),
                Bar(GameDriving.Paths.ReloadPercent, Hue.Gold, height: 18)
                    .Width(70)
                    .VisibleWhen(GameDriving.Paths.InWeaponReloading)
            )
            .Gap(4)
            .Named("Ammo")
            .VisibleWhen(GameDriving.Paths.VisibleAmmo);

    private static Widget Distance() =>
        Column(
                RoadBar(),
                Heading(Bound(GameDriving.Paths.CurrentDistanceText)),
                Label(UI_Text.hud_new_record, 14).Tint(Paint.Gold).VisibleWhen(GameDriving.Paths.IsNewRecord)
            )
            .Gap(4)
            .Anchor(Alignment.Top, 0, -28)
            .Named("Distance");

    /// <summary>
    /// Later children lie over earlier ones: the car's icon comes last so that no coin, crate or
    /// trophy covers it.
    /// </summary>
    private static Widget RoadBar() =>
        Box(
                Image(Chrome.Track).Margin(new Insets(-8, 0, -8, 0)),
                RoadBehind(),
                Box()
                    .BindList(
                        nameof(ProgressBar.LeftoverDrivingCollectables),
                        Marker(
                            DrivingCollectableIndicator.Paths.Position,
                            Icon(Icons.Coin, 14).VisibleWhen(DrivingCollectableIndicator.Paths.Visible)
                        )
                    ),
                Box()
                    .BindList(
                        nameof(ProgressBar.MilestoneItems),
                        Marker(ProgressBarMilestone.Paths.Position, Milestone())
                    ),
                Marker(ProgressBar.Paths.HighestDistanceBarPosition, Icon(Icons.Trophy, 26))
                    .VisibleWhen(ProgressBar.Paths.VisibleHighestDistance),
                Marker(ProgressBar.Paths.PlayerBarPosition, Icon(Icons.Car, 42))
            )
            .Size(BarWidth, 22)
            .Named("RoadBar")
            .ExposeRect(ProgressBar.Paths.Root)
            .BindAlpha(nameof(ProgressBar.Fade))
            .Scope(nameof(GameDriving.ProgressBar));

    /// <summary>A bar's length of fill that trails the car's marker, cut off where the bar begins.</summary>
    private static Widget RoadBehind()
    {
        // With the car at 100, this 480-long fill spans -380 to 100, and the clip leaves 0 to 100.
        // At 460 it starts at -20, so the bar's beginning is still covered.
        var fill = Image(Chrome.Fill(Hue.Gold)).Size(BarWidth + 20, 14).Anchor(Alignment.Right);
        return Box(Box(fill).Size(0).Anchor(Alignment.Left).BindPosition(ProgressBar.Paths.PlayerBarPosition))
            .Clipped();
    }

    /// <summary>
    /// The holder has no size and the icon is centred on it, so a position from the bar's left end
    /// marks the icon's middle, whether the icon is 14 or 42 wide.
    /// </summary>
    private static Widget Marker([ContextPath] string positionPath, Widget icon) =>
        Box(icon.Anchor(Alignment.Center)).Size(0).Anchor(Alignment.Left).BindPosition(positionPath);

    /// <summary>
    /// IsInFTUEDrivingLevel swaps the crate for a flag; the tick is added last so that it lies over
    /// either.
    /// </summary>
    private static Widget Milestone() =>
        Box(
                Icon(Icons.Crate, 32)
                    .Anchor(Alignment.Center)
                    .HiddenWhen(ProgressBarMilestone.Paths.IsInFTUEDrivingLevel),
                Icon(Icons.Flag, 32)
                    .Anchor(Alignment.Center)
                    .VisibleWhen(ProgressBarMilestone.Paths.IsInFTUEDrivingLevel),
                Icon(Icons.Tick, 22)
                    .Anchor(Alignment.Center, 9, -9)
                    .VisibleWhen(ProgressBarMilestone.Paths.PrestigeBoxCollected)
            )
            .Size(32);
}
