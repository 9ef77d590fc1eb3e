/*
 * Builds two widget trees for the daily specials, a group for the shop page and a dialog for one
 * special piece of equipment. Group repeats the card from Item over the bound Items list, and each
 * card takes its art from Picture, which stacks a view per reward type and lets RewardType pick
 * the one that shows. No state or price is kept here: texts, icons, colours and visibility come
 * from bound members, and presses go to handlers given by name. Paths are read in the scope set on
 * or around a widget, so moving a widget out of its scope breaks its bindings.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The shop's four daily specials, and the closer look at a special piece of equipment.</summary>
internal static class DailySpecialsScreens
{
    /// <summary>
    /// The same height for each kind of reward keeps the row level. The picture box takes 190 and
    /// the button place 62, which leaves 128 for the title, the rarity label and the gaps; the
    /// Spacer in the card takes up what is left over, so the buttons line up even on cards that
    /// show no rarity.
    /// </summary>
    private const float CardHeight = 380;

    /// <summary>
    /// Two columns are nested because they answer to different scopes. The inner one is scoped to
    /// Shop.DailySpecials and reads its Visible flag there, while the outer one exposes its rect
    /// under the caller's path, which belongs to the surrounding scope. The outer column also has
    /// no visibility condition, so the anchor's widget is not switched off when the specials are
    /// hidden.
    /// </summary>
    public static Widget Group([ContextPath] string anchor) =>
        Column(
                Column(
                        Row(
                                Section(UI_Text.shop_daily_specials),
                                OfferParts.Countdown(DailySpecials.Paths.TextTimeRemaining)
                            )
                            .Gap(16)
                            .WithBadge(
                                Bubble(UI_Text.shop_daily_specials_new, 200)
                                    .VisibleWhen(DailySpecials.Paths.VisibleNewBubble)
                            ),
                        Row().Gap(14).BindList(DailySpecials.Paths.Items, Item())
                    )
                    .Gap(10)
                    .VisibleWhen(DailySpecials.Paths.Visible)
                    .Scope(nameof(Shop.DailySpecials))
            )
            .ExposeRect(anchor)
            .Named(nameof(Shop.Group.DailySpecials));

    /// <summary>
    /// The template for one entry of Items, so its paths are read from a DailySpecialItem.
    /// RewardType 0 shows the equipment picture and the rarity label; 2, for example, shows the
    /// food icon and no rarity. A value outside 0 to 3 would leave the picture empty. The quantity
    /// has a flag of its own and does not follow the type. Purchased swaps the price button for the
    /// sold-out tick inside one box 62 high, so buying does not shift the rest of the card.
    /// </summary>
    private static Widget Item() =>
        Card(
                Plain(""),
                Hue.Gold,
                Box(
                        Glow(170, Paint.Cream.WithAlpha(0.16f)),
                        Picture().Anchor(Alignment.Center, 0, 6),
                        Label(Bound(DailySpecialItem.Paths.TextQuantity), 24)
                            .Tint(Paint.Gold)
                            .Anchor(Alignment.Bottom, 0, 2)
                            .VisibleWhen(DailySpecialItem.Paths.VisibleQuantity),
                        OfferParts.Ribbon(nameof(DailySpecialItem.DiscountRibbon)).Anchor(Alignment.TopRight, 4, 4)
                    )
                    .Size(180, 190),
                Label(Bound(DailySpecialItem.Paths.TextEquipmentRarity), 17)
                    .VisibleWhen(DailySpecialItem.Paths.RewardType, 0),
                Spacer(),
                Box(
                        Buttons
                            .Price(
                                Icons.Gold,
                                Bound(DailySpecialItem.Paths.PriceValue),
                                nameof(IDailySpecialItem.OnPressed)
                            )
                            .FillWidth()
                            .HiddenWhen(DailySpecialItem.Paths.Purchased)
                            .Named("BuyDailySpecial"),
                        Row(Icon(Icons.Tick, 30).Tint(Paint.Good), Label(UI_Text.shop_sold_out, 18))
                            .Gap(6)
                            .VisibleWhen(DailySpecialItem.Paths.Purchased)
                    )
                    .Height(62)
                    .FillWidth()
            )
            .Size(224, CardHeight)
            .Named("DailySpecial");

    /// <summary>The goods of one offer, by its kind.</summary>
    private static Widget Picture() =>
        Stack(
            Box(
                    Image(Chrome.Round(Hue.Slate)).Size(140).BindColor(DailySpecialItem.Paths.RarityColor),
                    Icon(DailySpecialItem.Paths.IconEquipment, 118),
                    Icon(DailySpecialItem.Paths.IconEquipmentCategory, 34).Anchor(Alignment.TopLeft, 4, -4)
                )
                .Size(150)
                .VisibleWhen(DailySpecialItem.Paths.RewardType, 0),
            Icon(DailySpecialItem.Paths.IconBlueprint, 120).VisibleWhen(DailySpecialItem.Paths.RewardType, 1),
            Icon(Icons.Food, 120).VisibleWhen(DailySpecialItem.Paths.RewardType, 2),
            Icon(DailySpecialItem.Paths.IconHeroPosters, 120).VisibleWhen(DailySpecialItem.Paths.RewardType, 3)
        );

    /// <summary>
    /// The dialog has its own scope under MainUIBinding and is shown by that panel's Visible flag,
    /// so it depends on the panel being filled, not on the card that was pressed. IsAttackEquipment
    /// drives both the attack and the health row, one with VisibleWhen and the other with
    /// HiddenWhen, so just one of them shows for a piece.
    /// </summary>
    public static Widget Preview()
    {
        const string Close = nameof(IDailySpecialPreviewPanel.OnCloseButtonPressed);
        // The two columns need 260 + 20 + 360 = 640 of the dialog's 720, so widening either one
        // means checking the dialog's width too. Enter triggers the buy button, which goes to the
        // preview's own handler and not to the card's OnPressed.
        return Dialog(
                Bound(DailySpecialPreviewPanel.Paths.TitleText),
                Close,
                720,
                Row(
                        Column(
                                Box(
                                        Image(Chrome.Round(Hue.Slate))
                                            .Size(190)
                                            .BindColor(DailySpecialPreviewPanel.Paths.IconBackgroundTint),
                                        Icon(DailySpecialPreviewPanel.Paths.ItemIcon, 160).PopsIn(),
                                        Icon(DailySpecialPreviewPanel.Paths.CategorySprite, 44)
                                            .Anchor(Alignment.TopLeft, 0, 0),
                                        OfferParts
                                            .Ribbon(nameof(DailySpecialPreviewPanel.DiscountRibbon))
                                            .Anchor(Alignment.TopRight, 0, 0)
                                    )
                                    .Size(210),
                                Label(Bound(DailySpecialPreviewPanel.Paths.ItemRarityText), 20),
                                StatRow(
                                    Icons.Upgrade,
                                    UI_Text.shop_stat_level,
                                    Bound(DailySpecialPreviewPanel.Paths.ItemLevelText)
                                ),
                                StatRow(
                                        Icons.Sword,
                                        UI_Text.shop_stat_attack,
                                        Bound(DailySpecialPreviewPanel.Paths.AttackValue)
                                    )
                                    .VisibleWhen(DailySpecialPreviewPanel.Paths.IsAttackEquipment),
                                StatRow(
                                        Icons.Heart,
                                        UI_Text.shop_stat_health,
                                        Bound(DailySpecialPreviewPanel.Paths.HPValue)
                                    )
                                    .HiddenWhen(DailySpecialPreviewPanel.Paths.IsAttackEquipment)
                            )
                            .Gap(8)
                            .Width(260),
                        ItemPanels.PerkList(nameof(DailySpecialPreviewPanel.EquipmentPerksList)).Height(300).Width(360)
                    )
                    .Gap(20),
                Buttons
                    .Price(
                        Icons.Gold,
                        Bound(DailySpecialPreviewPanel.Paths.PriceText),
                        nameof(IDailySpecialPreviewPanel.OnBuyButtonPressed),
                        UI_Text.buy
                    )
                    .Width(260)
                    .WithKey(Key.Enter)
            )
            .ShownWhile(DailySpecialPreviewPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.DailySpecialPreviewPanel))
            .Named("DailySpecialPreview");
    }
}
