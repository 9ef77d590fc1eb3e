/*
 * Lays out the garage's page as widgets over the car: a header, arrows, the lock message, the
 * car's figures, the drive buttons and the upgrade tiles. Make() puts the blocks together and
 * scopes them to GarageContext, whose paths decide what is visible and whose methods take the
 * presses. No state is kept here. The reward button and the upgrade tiles bind to contexts of
 * their own, through a nested scope and through lists, so a path is only valid inside the block
 * that its context belongs to.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The last page of the menu: words around the car that the garage shows in the middle, and its upgrades.</summary>
internal static class GaragePage
{
    /// <summary>
    /// Both arrows share this offset above the middle, so that they stay level with each other. It
    /// depends on the heights of the blocks above and below, and has to be looked at again when the
    /// figures or the workshop change size.
    /// </summary>
    private const float ArrowHeight = 16;

    /// <summary>
    /// The blocks are anchored independently, each with its own visibility path, so several can be
    /// on screen at once and their offsets have to keep them apart. Later children lie in front of
    /// earlier ones, which is why the order of the workshop and the first drive matters. The car's
    /// figures depend on two conditions: the outer Stack needs VisibleCarStats, and the panel
    /// inside it hides while the unlock message is up. For a locked car the Stack can therefore be
    /// visible and empty.
    /// </summary>
    public static Widget Make() =>
        Box(
                Header(),
                // Halfway between the car's figures, which the first visit shows beside the upgrades, and the workshop.
                Arrow(Key.Left, nameof(IGarageContext.LeftButtonPressed), GarageContext.Paths.LeftButtonVisible)
                    .Anchor(Alignment.Left, 28, ArrowHeight),
                Arrow(Key.Right, nameof(IGarageContext.RightButtonPressed), GarageContext.Paths.RightButtonVisible)
                    .Anchor(Alignment.Right, -28, ArrowHeight),
                Row(Icon(Icons.Lock, 44), Paragraph(Bound(GarageContext.Paths.UnlockMessageText), 19).Width(400))
                    .Gap(14)
                    .Padding(new Insets(18, 12, 22, 14))
                    .Background(Chrome.Panel)
                    // From the top, where a taller window, which shows the car larger, leaves it above the roof.
                    .Anchor(Alignment.Top, 0, -160)
                    .VisibleWhen(GarageContext.Paths.VisibleUnlockMessage)
                    .Named("LockMessage"),
                // The road of a car that is not owned is not shown, so neither are its figures or rewards.
                Stack(CarStats().HiddenWhen(GarageContext.Paths.VisibleUnlockMessage))
                    .Anchor(Alignment.TopRight, -20, -92)
                    .VisibleWhen(GarageContext.Paths.VisibleCarStats),
                DriveButtons()
                    .Anchor(Alignment.BottomLeft, 28, 100)
                    .VisibleWhen(GarageContext.Paths.VisiblePlayButtons),
                Upgrades().Anchor(Alignment.Bottom, 0, 96).VisibleWhen(GarageContext.Paths.VisibleUpgradeItems),
                // In front of the workshop, whose bottom edge the drive key's cap reaches.
                FirstDrive().Anchor(Alignment.Bottom, 0, 24).VisibleWhen(GarageContext.Paths.VisibleFTUEDriving),
                Buttons
                    .Back(nameof(IGarageContext.OnBackButtonPressed))
                    .Anchor(Alignment.TopLeft, 18, -14)
                    .VisibleWhen(GarageContext.Paths.VisbleBackButton)
            )
            .Scope(nameof(MainUIBinding.GarageContext))
            .Named("Garage");

    /// <summary>The car's name and its road's icon, with keys to look at the others.</summary>
    private static Widget Header() =>
        Row(
                Browse(Key.Left, nameof(IGarageContext.LeftButtonPressed)),
                Icon(GarageContext.Paths.CurrentCarLevelIcon, 44),
                Heading(Bound(GarageContext.Paths.CurrentCar)),
                Amount(GarageContext.Paths.CurrentCarTokenSprite, Bound(GarageContext.Paths.CurrentCarToken), 19)
                    .VisibleWhen(GarageContext.Paths.VisibleInUpgradeMode),
                Browse(Key.Right, nameof(IGarageContext.RightButtonPressed))
            )
            .Gap(12)
            .Padding(new Insets(12, 4, 12, 8))
            .Height(56)
            .Backed(Chrome.Panel)
            .Anchor(Alignment.TopLeft, 84, -14)
            .Named("CarName");

    /// <summary>Out of the upgrade view the row is dragged, or paged with these.</summary>
    private static Widget Browse(Key key, [ContextPath] string onClick) =>
        Buttons
            .Round(key == Key.Left ? Icons.Left : Icons.Right, onClick, Hue.Slate, 36)
            .Silent()
            .Keys(key)
            .HiddenWhen(GarageContext.Paths.VisibleInUpgradeMode)
            .Named($"Browse{key}");

    /// <summary>
    /// A large arrow at the side of the page. It calls the same handlers as the small ones from
    /// Browse(), but the two are shown by different rules: this one by the path passed in, so that
    /// left and right can be hidden separately, and the small ones whenever the upgrade view is
    /// closed. Any key other than Left gets the icon that points right.
    /// </summary>
    private static Widget Arrow(Key key, [ContextPath] string onClick, [ContextPath] string visible) =>
        Buttons
            .Round(key == Key.Left ? Icons.Left : Icons.Right, onClick, Hue.Blue, 64)
            .Silent()
            .WithKey(key)
            .VisibleWhen(visible);

    /// <summary>How far the car's road has been driven, how many of its prizes found, and its two rewards.</summary>
    private static Widget CarStats() =>
        Panel(
                Row(
                        Label(UI_Text.garage_best, 16).Tint(Paint.Muted),
                        Spacer(),
                        Icon(Icons.Flag, 28)
                            .VisibleWhen(GarageContext.Paths.VisibleReachedDestination)
                            .Named("RoadDone"),
                        Icon(Icons.Trophy, 28)
                            .VisibleWhen(GarageContext.Paths.GarageUnlockedPanelTriggerIndex, 2)
                            .Named("AllClaimed")
                    )
                    .Height(30)
                    .FillWidth(),
                Bar(
                        GarageContext.Paths.DestinationProgress,
                        Hue.Blue,
                        Bound(GarageContext.Paths.ReachDestinationText),
                        28
                    )
                    .FillWidth(),
                Bar(
                        GarageContext.Paths.CollectAllPrizesProgress,
                        Hue.Gold,
                        Bound(GarageContext.Paths.CollectAllPrizesText),
                        28
                    )
                    .FillWidth(),
                Row(
                        RewardCrates.Driving(nameof(GarageContext.LevelRewardButton)),
                        PrizeButton().Scope(nameof(GarageContext.DrivingCollectionRewardButton))
                    )
                    .Gap(12)
            )
            .Width(340)
            .Named("CarStats");

    /// <summary>The premium keys for finding every prize of the road.</summary>
    private static Widget PrizeButton()
    {
        // One status chooses between three faces in the same place: a slate button while prizes
        // are still missing, an orange one with a pulsing key and a badge when the reward is
        // ready, and a tick without a button once it is collected. Both buttons call the same
        // handler, so a press before the reward is ready arrives there too, and the handler has to
        // tell the cases apart. The fixed size of 104 by 88 keeps the row still when the face
        // changes.
        const string Status = DrivingCollectionRewardButton.Paths.VisibleUnlockStatus;
        return Box(
                Buttons
                    .Blank(
                        Hue.Slate,
                        Column(
                                Icon(Icons.KeyPremium, 44),
                                Label(Bound(DrivingCollectionRewardButton.Paths.RewardValue, "x{0}"), 15)
                            )
                            .Gap(-2)
                    )
                    .OnClick(nameof(IDrivingCollectionRewardButton.OnRewardButtonPressed))
                    .VisibleWhen(Status, DrivingCollectionRewardButton.UnlockStatus.NotReadyToCollect)
                    .Named("PrizesAhead"),
                Buttons
                    .Blank(
                        Hue.Orange,
                        Column(
                                Icon(Icons.KeyPremium, 44).Pulsing(),
                                Label(Bound(DrivingCollectionRewardButton.Paths.RewardValue, "x{0}"), 15)
                            )
                            .Gap(-2)
                    )
                    .OnClick(nameof(IDrivingCollectionRewardButton.OnRewardButtonPressed))
                    .WithBadge(Alert())
                    .VisibleWhen(Status, DrivingCollectionRewardButton.UnlockStatus.ReadyToCollect)
                    .Named("PrizesReady"),
                Column(Icon(Icons.Tick, 44), Label(UI_Text.crate_done, 14))
                    .Backed(Chrome.Well)
                    .VisibleWhen(Status, DrivingCollectionRewardButton.UnlockStatus.Collected)
            )
            .Size(104, 88)
            .VisibleWhen(DrivingCollectionRewardButton.Paths.Visible);
    }

    /// <summary>
    /// The two ways on from the car: its upgrades with U, the road with Enter. The pulsing badge on
    /// the first follows VisibleCurrentVehicleUpgrade. The drive button has the same handler and
    /// key as the one in FirstDrive(), and the two blocks are told apart only by their visibility
    /// paths in Make(), so a change to how driving starts from here usually belongs in both.
    /// </summary>
    private static Widget DriveButtons() =>
        Row(
                Buttons
                    .Labelled(Hue.Gold, UI_Text.garage_upgrade, nameof(IGarageContext.OnUpgradePressed), Icons.Wrench)
                    .WithBadge(
                        Icon(Icons.Upgrade, 34).Pulsing().VisibleWhen(GarageContext.Paths.VisibleCurrentVehicleUpgrade)
                    )
                    .WithKey(Key.U),
                Buttons
                    .Labelled(Hue.Orange, UI_Text.garage_drive, nameof(IGarageContext.OnDrivePressed), Icons.Car)
                    .Silent()
                    .WithKey(Key.Enter)
            )
            .Gap(14);

    /// <summary>Before the first drive the garage is all there is, and this leads out of it.</summary>
    private static Widget FirstDrive() =>
        Row(
                Paragraph(UI_Text.garage_first_drive).Width(300),
                Buttons
                    .Labelled(Hue.Orange, UI_Text.garage_drive, nameof(IGarageContext.OnDrivePressed), Icons.Car)
                    .Silent()
                    .WithKey(Key.Enter)
                    .Overlay(
                        // Beside the button, where the workshop above can't hide it.
                        Icon(Icons.Left, 40)
                            .Nudging(8, 0.8f)
                            .Anchor(Alignment.Right, 54, 0)
                            .VisibleWhen(GarageContext.Paths.VisibleDriveButtonArrows)
                    )
                    .Named("FirstDrive")
            )
            .Gap(16)
            .Padding(new Insets(18, 10, 14, 14))
            .Background(Chrome.Panel);

    /// <summary>One tile a part: its picture, its level bar and the price of the next level.</summary>
    private static Widget Upgrades() =>
        Column(
                Row(Label(UI_Text.garage_upgrades_title).Tint(Paint.Gold), Caption(UI_Text.garage_upgrades_hint))
                    .Gap(16),
                Row().Gap(10).BindList(nameof(GarageContext.CarUpgradeItemList), Part())
            )
            .Gap(8)
            .Padding(new Insets(16, 10, 16, 16))
            .Background(Chrome.Panel)
            .Named("Upgrades");

    /// <summary>
    /// The pattern that the list repeats for each upgrade item, so the paths here are those of
    /// UpgradeItem and not of the garage. The level bar is as wide as the picture, 84, and its
    /// segments share what the gaps leave: seven levels have six gaps of 3, so each segment is (84
    /// - 18) / 7, about 9.4 wide. A tile that can't be afforded is dimmed by a half-transparent
    /// overlay, but the press is bound without a condition, so OnUpgradePressed is where the price
    /// has to be checked.
    /// </summary>
    private static Widget Part() =>
        Column(
                Box(
                        Image(Chrome.Tile).Tint(Hue.Blue.Light),
                        Image(Chrome.TileShine),
                        Icon(UpgradeItem.Paths.UpgradeImage, 58).Anchor(Alignment.Center, 0, 4),
                        Medal(Bound(UpgradeItem.Paths.UpgradeLevel), Hue.Blue, 30).Anchor(Alignment.TopLeft, -6, 6),
                        Badge(UI_Text.max, Hue.Green)
                            .Anchor(Alignment.TopRight, 6, 6)
                            .VisibleWhen(UpgradeItem.Paths.VisibleTopLevel)
                    )
                    .Size(84),
                Row().Gap(3).Height(10).Width(84).BindList(UpgradeItem.Paths.UpgradeLevelList, Segment()),
                Row(Icon(UpgradeItem.Paths.CarTokenSprite, 22), Label(Bound(UpgradeItem.Paths.UpgradePrice), 16))
                    .Gap(4)
                    .Height(24)
            )
            .Gap(5)
            .Padding(6)
            .Backed(Chrome.Well)
            .Overlay(Image(Chrome.Well).Tint(Paint.Ink.WithAlpha(0.5f)).HiddenWhen(UpgradeItem.Paths.VisibleAffordable))
            .Pressable(nameof(IUpgradeItem.OnUpgradePressed))
            .ExposeRect(UpgradeItem.Paths.TutorialFocus)
            .Named("UpgradePart");

    /// <summary>
    /// One level in the bar, repeated for each entry of UpgradeLevelList. The dark image is shown
    /// for every level, and the gold one lies over it only when that level has been bought, so the
    /// bar shows both how many levels there are and how many are reached. The margin of 1 leaves a
    /// dark rim around the gold, which is 8 high in a bar of 10. The width of 0 together with
    /// FillWidth lets the segments divide the row by the space available and not by their content.
    /// </summary>
    private static Widget Segment() =>
        Box(
                Image(Chrome.Flat).Bordered(0.3f).Tint(Paint.Ink),
                Image(Chrome.Flat)
                    .Bordered(0.3f)
                    .Tint(Paint.Gold)
                    .Margin(1)
                    .VisibleWhen(UpgradeBarContext.Paths.VisibleUpgraded)
            )
            .Width(0)
            .FillWidth()
            .FillHeight();
}
