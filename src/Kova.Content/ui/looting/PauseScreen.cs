/*
 * Declares the widget tree of the pause menu and binds it to the pause menu's view by path. Make
 * joins the hero sheet, the gains and the row of choices in one dialog, then lays the powerup
 * bubble over them. Its scope comes last in the chain and covers the whole dialog, so plain paths
 * such as "HeroName" are looked up in the pause menu, while those within a shelf's tile belong to
 * the list item. A string means a table key where Words is expected, but a binding path where a
 * Pic is.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The pause menu of a looting run: the hero on the left, what it has gained on the right.</summary>
public static class PauseScreen
{
    /// <summary>
    /// Sets both the grid cells of the shelves and the tiles drawn in them, so the two change
    /// together. Six tiles and five gaps of 8 come to 6 * 68 + 5 * 8 = 448 across.
    /// </summary>
    private const float TileSize = 68;

    public static Widget Make() =>
        Dialog(
                "pause_title",
                nameof(IPauseMenu.OnClosePressed),
                880,
                Row(HeroSheet(), Gains()).Gap(22).Height(384).FillWidth(),
                Choices()
            )
            .Child(Tooltip())
            .ShownWhile()
            .Scope(nameof(MainUIBinding.PauseMenu));

    /// <summary>
    /// The sheet has to fit the 384 given by Make: the portrait of 76, seven stats of 38 and seven
    /// gaps of 5 make 377. Another stat would need 43 more, so either the dialog's row grows or the
    /// stats shrink.
    /// </summary>
    private static Widget HeroSheet() =>
        Column(
                Row(
                        Tile("HeroPortrait", Hue.Blue, size: 76),
                        Column(
                                Heading(Bound("HeroName")),
                                Row(Label(Bound("LevelText"), 16).Tint(Paint.Sky), Stars("StarRating", 20))
                                    .Gap(8)
                                    .VisibleWhen("VisibleHeroLevel")
                            )
                            .Align(Alignment.Left)
                    )
                    .Gap(12)
                    .Align(Alignment.Left)
                    .FillWidth(),
                Stat(Icons.Heart, "pause_health", "HealthValue"),
                Stat(Icons.Sword, "pause_attack", "AttackValue"),
                Stat(Icons.Bolt, "pause_attack_speed", "AttackSpeedValue"),
                Stat(Icons.Clock, "pause_reload", "ReloadTimeValue").VisibleWhen("VisibleReloadTime"),
                Stat(Icons.Target, "pause_critical", "CritChanceValue"),
                Stat(LootingHud.Drawing("boot"), "pause_speed", "MoveSpeedValue"),
                Stat(Icons.Shield, "armour", "ArmourValue")
            )
            .Gap(5)
            .Width(310)
            .FillHeight();

    /// <summary>
    /// Asks for 38 in place of the 44 that StatRow sets, since seven rows of 44 would bring the
    /// sheet to 419. The name is a key of the table, while the path goes through Bound to show a
    /// live value.
    /// </summary>
    private static Widget Stat(Sprite icon, Words name, string path) =>
        StatRow(icon, name, Bound(path)).Height(38).FillHeight();

    /// <summary>
    /// Takes the width that the hero sheet leaves, by starting from 0 and filling. The note for an
    /// empty run is an overlay on the scroll area rather than a part of its content, so it takes no
    /// room among the shelves, and one flag stands for all three of them.
    /// </summary>
    private static Widget Gains() =>
        Column(
                Row(
                        Amount(Icons.Flag, Bound("RoomText"), 19),
                        Spacer(),
                        Amount(Icons.PiggyToken, Bound("PiggyTokensText"), 19).VisibleWhen("VisiblePiggyTokens"),
                        Amount(Icons.Cash, Bound("CashText", "{0:N0}"), 19).VisibleWhen("VisibleCash")
                    )
                    .Gap(16)
                    .Height(36)
                    .FillWidth(),
                Section("pause_gains"),
                Scrolling(
                        Column(
                                Shelf("ActivePowerups", PowerupTile()),
                                Shelf("ActiveSpecialAbilities", CountedTile(Hue.Teal)),
                                Shelf("ActiveMerchantMinibossRewards", CountedTile(Hue.Red))
                            )
                            .Gap(8)
                            .Align(Alignment.Top)
                            .ExposeObject("GridGO")
                    )
                    .Fill()
                    .Overlay(
                        Column(Icon(Icons.Backpack, 72).Alpha(0.35f), Caption("pause_no_gains").Width(260))
                            .Gap(6)
                            .At(0, 0)
                            .HiddenWhen("HasAnyPowerups")
                    ),
                Row()
                    .Gap(8)
                    .Height(44)
                    .BindList("ChallengeModifiersList", ModifierTile.Make(44))
                    .VisibleWhen("VisibleChallengeModifiers")
            )
            .Gap(8)
            .Width(0)
            .Fill();

    /// <summary>
    /// Silent must follow Pressable: both set the sound of the same ControlSound, and the later
    /// call wins, which leaves the press to be heard only through its handler. The tile is the
    /// template for one item of the list, so "OnPressed" and the tile's other paths are the item's.
    /// </summary>
    private static Widget Shelf(string path, Widget tile) =>
        Grid(6, TileSize, TileSize)
            .Gap(8)
            .Align(Alignment.TopLeft)
            .FillWidth()
            .BindList(path, tile.Pressable("OnPressed").Silent().ExposeRect("RectTransform"))
            .Named(path);

    /// <summary>
    /// The picture is 68 - 16 = 52 wide, which leaves a rim for the level and the corner marks.
    /// "Visible" and "Icon" of the small corner tile are read from TechPartItem, not from the
    /// powerup itself.
    /// </summary>
    private static Widget PowerupTile() =>
        Box(
                Image(Chrome.Tile).Tint(Hue.Slate.Light),
                Icon("Sprite", TileSize - 16).At(0, 2).ExposeRect("SpriteTransform"),
                Label(Bound("Level"), 17).Tint(Paint.Gold).Anchor(Alignment.BottomRight, -7, 3),
                Icon(Icons.Shop, 22).Anchor(Alignment.TopLeft).VisibleWhen("VisibleMerchantIcon"),
                Tile("Icon", "RarityColor", size: 28)
                    .Anchor(Alignment.TopRight, 4, 4)
                    .VisibleWhen("Visible")
                    .Scope("TechPartItem")
            )
            .Named("Tile");

    /// <summary>
    /// A quantity of 3 reads "x3".
    /// </summary>
    private static Widget CountedTile(Hue hue) => Tile("Sprite", hue, Bound("Quantity", "x{0}"), TileSize);

    /// <summary>
    /// Resume calls the same handler as the dialog's own close button, so both ways out behave
    /// alike. Enter and P both press it, but only Enter, the first key, is shown on its corner.
    /// </summary>
    private static Widget Choices() =>
        Row(
                Buttons.Danger("pause_quit", nameof(IPauseMenu.OnGaragePressed)),
                Buttons.Icon(Icons.Gear, nameof(IPauseMenu.OnSettingsPressed)),
                Buttons.Icon(Icons.Mail, nameof(IPauseMenu.OnReportButtonPressed)),
                Spacer(),
                Buttons
                    .Labelled(Hue.Blue, "pause_missions", nameof(IPauseMenu.OnMissionsPressed), Icons.Missions)
                    .Overlay(Padlock(28).HiddenWhen("MissionsButtonEnabled"))
                    .VisibleWhen("VisibleMissionsButton"),
                Buttons.Primary("pause_resume", nameof(IPauseMenu.OnClosePressed)).Width(210).WithKey(Key.Enter, Key.P)
            )
            .Gap(14)
            .FillWidth();

    private static Widget Tooltip()
    {
        var bubble = Column(Paragraph(Bound("PowerupInfoText"), 16))
            .Padding(new Insets(16, 12, 16, 20))
            .Width(290)
            .Backed(Chrome.Window)
            .Anchor(Alignment.Top, 0, -4);
        // The bubble rests at full size in "shown"; the "Open" trigger replays the pop from 0.4
        // past full size to 1. There is no closing clip, as the bound flag below simply hides it.
        // Unscaled time keeps the pop moving even when the game's time scale is 0.
        bubble.Animated(
            AnimatorGraph
                .Named("powerup info")
                .State("shown")
                .State(Clip.Once("open", 0.2f).Scale("", 0.4f, 1.06f, 1))
                .On("Open"),
            unscaled: true
        );
        // The outer box has no size and serves as a point: the binding moves it, and the bubble
        // hangs from it. Position and visibility thus stay on the box, while the animator scales
        // only the bubble inside.
        return Box(bubble.ExposeAnimator("PowerupinfoAnimator").Named("PowerupInfo"))
            .Size(0)
            .At(0, 0)
            .BindPosition("PowerupInfoPosition", local: false)
            .VisibleWhen("VisiblePowerupInfo");
    }
}
