/*
 * Builds the pause menu as a dialog with two columns and a row of buttons. HeroSheet lists the
 * hero's values at the left; Gains shows the run's takings at the right, with a Shelf for each of
 * three lists. Pressing a tile calls the item behind it, and the binding then places and opens the
 * one Tooltip that all tiles share. Everything is scoped to the PauseMenu binding, and each tile
 * reads from its own list item.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The pause menu of a looting run: the hero on the left, what it has gained on the right.</summary>
public static class PauseScreen
{
    /// <summary>
    /// Six tiles with their gaps take 6 * 68 + 5 * 8 = 448, which has to fit beside the hero's 310
    /// within the dialog's 880.
    /// </summary>
    private const float TileSize = 68;

    /// <summary>
    /// The tooltip is added as a child of the finished dialog, so it is drawn over both columns and
    /// is not cut off by the scrolling list. The dialog's own close and the resume button go to the
    /// same handler, OnClosePressed.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.pause_title,
                nameof(IPauseMenu.OnClosePressed),
                880,
                Row(HeroSheet(), Gains()).Gap(22).Height(384).FillWidth(),
                Choices()
            )
            .Child(Tooltip())
            .ShownWhile(PauseMenu.Paths.Visible)
            .Scope(nameof(MainUIBinding.PauseMenu));

    /// <summary>
    /// The level and the stars share one flag and vanish together, leaving the name alone. The
    /// reload time is the only value here with a flag of its own.
    /// </summary>
    private static Widget HeroSheet() =>
        Column(
                Row(
                        Tile(PauseMenu.Paths.HeroPortrait, Hue.Blue, size: 76),
                        Column(
                                Heading(Bound(PauseMenu.Paths.HeroName)),
                                Row(
                                        Label(Bound(PauseMenu.Paths.LevelText), 16).Tint(Paint.Sky),
                                        Stars(nameof(PauseMenu.StarRating), 20)
                                    )
                                    .Gap(8)
                                    .VisibleWhen(PauseMenu.Paths.VisibleHeroLevel)
                            )
                            .Align(Alignment.Left)
                    )
                    .Gap(12)
                    .Align(Alignment.Left)
                    .FillWidth(),
                Stat(Icons.Heart, UI_Text.pause_health, PauseMenu.Paths.HealthValue),
                Stat(Icons.Sword, UI_Text.pause_attack, PauseMenu.Paths.AttackValue),
                Stat(Icons.Bolt, UI_Text.pause_attack_speed, PauseMenu.Paths.AttackSpeedValue),
                Stat(Icons.Clock, UI_Text.pause_reload, PauseMenu.Paths.ReloadTimeValue)
                    .VisibleWhen(PauseMenu.Paths.VisibleReloadTime),
                Stat(Icons.Target, UI_Text.pause_critical, PauseMenu.Paths.CritChanceValue),
                Stat(LootingHud.Drawing("boot"), UI_Text.pause_speed, PauseMenu.Paths.MoveSpeedValue),
                Stat(Icons.Shield, UI_Text.armour, PauseMenu.Paths.ArmourValue)
            )
            .Gap(5)
            .Width(310)
            .FillHeight();

    /// <summary>
    /// Rows ask for 38 and share out what height the column has left, so they still fill it when
    /// the reload row is hidden.
    /// </summary>
    private static Widget Stat(Sprite icon, Words name, [ContextPath] string path) =>
        StatRow(icon, name, Bound(path)).Height(38).FillHeight();

    /// <summary>
    /// A width of 0 with Fill makes this column take just what the hero's sheet and the gap leave,
    /// whatever its content would ask for. The backpack note lies over the scrolling area, not in
    /// it, and gives way once HasAnyPowerups is true. The modifiers stay below the scrolled part,
    /// so they are in view however long the shelves grow.
    /// </summary>
    private static Widget Gains() =>
        Column(
                Row(
                        Amount(Icons.Flag, Bound(PauseMenu.Paths.RoomText), 19),
                        Spacer(),
                        Amount(Icons.PiggyToken, Bound(PauseMenu.Paths.PiggyTokensText), 19)
                            .VisibleWhen(PauseMenu.Paths.VisiblePiggyTokens),
                        Amount(Icons.Cash, Bound(PauseMenu.Paths.CashText, "{0:N0}"), 19)
                            .VisibleWhen(PauseMenu.Paths.VisibleCash)
                    )
                    .Gap(16)
                    .Height(36)
                    .FillWidth(),
                Section(UI_Text.pause_gains),
                Scrolling(
                        Column(
                                Shelf(PauseMenu.Paths.ActivePowerups, PowerupTile()),
                                Shelf(PauseMenu.Paths.ActiveSpecialAbilities, CountedTile(Hue.Teal)),
                                Shelf(PauseMenu.Paths.ActiveMerchantMinibossRewards, CountedTile(Hue.Red))
                            )
                            .Gap(8)
                            .Align(Alignment.Top)
                            .ExposeObject(PauseMenu.Paths.GridGO)
                    )
                    .Fill()
                    .Overlay(
                        Column(Icon(Icons.Backpack, 72).Alpha(0.35f), Caption(UI_Text.pause_no_gains).Width(260))
                            .Gap(6)
                            .At(0, 0)
                            .HiddenWhen(PauseMenu.Paths.HasAnyPowerups)
                    ),
                Row()
                    .Gap(8)
                    .Height(44)
                    .BindList(PauseMenu.Paths.ChallengeModifiersList, ModifierTile.Make(44))
                    .VisibleWhen(PauseMenu.Paths.VisibleChallengeModifiers)
            )
            .Gap(8)
            .Width(0)
            .Fill();

    /// <summary>
    /// One grid serves three item types. The press is bound by method name, taken here from
    /// ActiveMerchantMinibossItem, so the other two types need a method of the same name; the
    /// shared RectTransform path asks the same of that member. A tile with a handler or rect named
    /// otherwise cannot simply be passed in.
    /// </summary>
    private static Widget Shelf([ContextPath] string path, Widget tile) =>
        Grid(6, TileSize, TileSize)
            .Gap(8)
            .Align(Alignment.TopLeft)
            .FillWidth()
            .BindList(
                path,
                tile.Pressable(nameof(ActiveMerchantMinibossItem.OnPressed))
                    .Silent()
                    .ExposeRect(
                        SharedPath.Of(
                            ActiveMerchantMinibossItem.Paths.RectTransform,
                            ActivePowerupItem.Paths.RectTransform,
                            ActiveSpecialAbilityItem.Paths.RectTransform
                        )
                    )
            )
            .Named(path);

    /// <summary>
    /// The background comes first and the small marks last, so that they lie over the icon, which
    /// is 68 - 16 = 52 wide. The part in the corner has its own scope, TechPartItem, so its icon,
    /// colour and flag are read from there and not from the powerup.
    /// </summary>
    private static Widget PowerupTile() =>
        Box(
                Image(Chrome.Tile).Tint(Hue.Slate.Light),
                Icon(ActivePowerupItem.Paths.Sprite, TileSize - 16)
                    .At(0, 2)
                    .ExposeRect(ActivePowerupItem.Paths.SpriteTransform),
                Label(Bound(ActivePowerupItem.Paths.Level), 17).Tint(Paint.Gold).Anchor(Alignment.BottomRight, -7, 3),
                Icon(Icons.Shop, 22).Anchor(Alignment.TopLeft).VisibleWhen(ActivePowerupItem.Paths.VisibleMerchantIcon),
                Tile(TechPartItem.Paths.Icon, TechPartItem.Paths.RarityColor, size: 28)
                    .Anchor(Alignment.TopRight, 4, 4)
                    .VisibleWhen(TechPartItem.Paths.Visible)
                    .Scope(nameof(ActivePowerupItem.TechPartItem))
            )
            .Named("Tile");

    /// <summary>
    /// Serves both the special abilities and the merchant and miniboss rewards, which is why its
    /// paths are shared; only the hue tells the two shelves apart. A quantity of 3 reads "x3".
    /// </summary>
    private static Widget CountedTile(Hue hue) =>
        Tile(
            SharedPath.Of(ActiveMerchantMinibossItem.Paths.Sprite, ActiveSpecialAbilityItem.Paths.Sprite),
            hue,
            Bound(
                SharedPath.Of(ActiveMerchantMinibossItem.Paths.Quantity, ActiveSpecialAbilityItem.Paths.Quantity),
                "x{0}"
            ),
            TileSize
        );

    /// <summary>
    /// The spacer pushes missions and resume to the right, away from quitting. Two flags act on the
    /// missions button: one removes it altogether, the other only lays a padlock over it. P resumes
    /// here and pauses in the HUD, so the one key goes both ways.
    /// </summary>
    private static Widget Choices() =>
        Row(
                Buttons.Danger(UI_Text.pause_quit, nameof(IPauseMenu.OnGaragePressed)),
                Buttons.Icon(Icons.Gear, nameof(IPauseMenu.OnSettingsPressed)),
                Buttons.Icon(Icons.Mail, nameof(IPauseMenu.OnReportButtonPressed)),
                Spacer(),
                Buttons
                    .Labelled(Hue.Blue, UI_Text.pause_missions, nameof(IPauseMenu.OnMissionsPressed), Icons.Missions)
                    .Overlay(Padlock(28).HiddenWhen(PauseMenu.Paths.MissionsButtonEnabled))
                    .VisibleWhen(PauseMenu.Paths.VisibleMissionsButton),
                Buttons
                    .Primary(UI_Text.pause_resume, nameof(IPauseMenu.OnClosePressed))
                    .Width(210)
                    .WithKey(Key.Enter, Key.P)
            )
            .Gap(14)
            .FillWidth();

    private static Widget Tooltip()
    {
        var bubble = Column(Paragraph(Bound(PauseMenu.Paths.PowerupInfoText), 16))
            .Padding(new Insets(16, 12, 16, 20))
            .Width(290)
            .Backed(Chrome.Window)
            .Anchor(Alignment.Top, 0, -4);
        // Unscaled time lets the bubble open while the game's time stands still. "Open" is the
        // trigger that the binding fires through the exposed animator, so the name must match;
        // "shown" is the state of rest.
        bubble.Animated(
            AnimatorGraph
                .Named("powerup info")
                .State("shown")
                .State(Clip.Once("open", 0.2f).Scale("", 0.4f, 1.06f, 1))
                .On("Open"),
            unscaled: true
        );
        // The box has no size, so it acts as a point: the bubble hangs 4 below it, centred. With
        // local set to false the bound position is taken in world space, not relative to the
        // dialog, so it can come straight from a tile's place on the screen.
        return Box(bubble.ExposeAnimator(PauseMenu.Paths.PowerupinfoAnimator).Named("PowerupInfo"))
            .Size(0)
            .At(0, 0)
            .BindPosition(PauseMenu.Paths.PowerupInfoPosition, local: false)
            .VisibleWhen(PauseMenu.Paths.VisiblePowerupInfo);
    }
}
