/*
 * Builds the shop as one sideways scroller with a back button laid over it. Make lists the groups
 * in display order: some come whole from other classes, and the rest are made by Group, which puts
 * a heading over a row filled from a bound list. The scope on the outer box turns the member names
 * into paths under MainUIBinding.Shop, so lists, handlers and visibility all resolve there. Most
 * groups also expose their rectangle through a path that is passed in, which gives the shop
 * something to scroll to.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The shop, page 4 of the menu: one strip of groups that scrolls sideways, in the order of <see cref="Shop.Group"/>,
/// and at its end the row of extra-value offers. Each group carries the anchor that the shop snaps to.
/// </summary>
internal static class ShopPage
{
    /// <summary>
    /// Only the height is fixed, as the scroller fills the width of the page. Groups of unequal
    /// height line up along their bottom edges inside it.
    /// </summary>
    private const float StripHeight = 470;

    /// <summary>
    /// The order of arguments is the order on screen, so moving a group here must go with the order
    /// in Shop.Group. The back button is a sibling of the scroller and not a child of its row,
    /// which keeps it still while the strip moves.
    /// </summary>
    public static Widget Make() =>
        Box(
                Scroll(
                        Axis.Horizontal,
                        Row(
                                ShopOfferGroups.StagePacks(Shop.Paths.StagePacksGroupTransform),
                                EquipmentPackScreens.Group(Shop.Paths.SpecialOffersGroupTransform),
                                Group(
                                    UI_Text.shop_crates,
                                    nameof(Shop.CratePacks),
                                    Shop.Paths.EquipmentCratesGroupTransform
                                ),
                                Group(
                                        UI_Text.shop_techparts_crates,
                                        nameof(Shop.TechPartsCratePacks),
                                        Shop.Paths.TechPartsCratesGroupTransform
                                    )
                                    .VisibleWhen(nameof(Shop.VisibleTechPartsCrates)),
                                Group(
                                    UI_Text.shop_gold,
                                    nameof(Shop.GoldPacks),
                                    Shop.Paths.GoldGroupTransform,
                                    PackCards.Gold()
                                ),
                                ShopOfferGroups.AdPacks(Shop.Paths.AdPacksGroupTransform),
                                Group(
                                    UI_Text.shop_cash,
                                    nameof(Shop.CashPacks),
                                    Shop.Paths.CashGroupTransform,
                                    PackCards.Cash()
                                ),
                                Group(UI_Text.blueprints, nameof(Shop.TokenPacks), "", PackCards.Blueprints()),
                                DailySpecialsScreens.Group(Shop.Paths.DailySpecialsGroupTransform),
                                ShopOfferGroups.AdSkips(Shop.Paths.AdSkipTicketsGroupTransform),
                                ExtraValue().VisibleWhen(Shop.Paths.VisibleExtraValue)
                            )
                            .Gap(28)
                            .Padding(new Insets(40, 0, 40, 0))
                            .Align(Alignment.Bottom)
                    )
                    .FillWidth()
                    .Height(StripHeight)
                    .Anchor(Alignment.Bottom, 0, 92)
                    .Named("Strip"),
                Buttons
                    .Back(nameof(IShop.OnBackButtonShop))
                    .Anchor(Alignment.TopLeft, 14, -10)
                    .VisibleWhen(nameof(Shop.VisibleBackButton))
            )
            .Scope(nameof(MainUIBinding.Shop))
            .Named("Shop");

    /// <summary>A group that has nothing to show yet keeps its place in the strip, so that snapping to it works.</summary>
    private static Widget Anchor(string group, [ContextPath] string anchor) =>
        Box().Size(0, StripHeight).ExposeRect(anchor).Named(group);

    /// <summary>
    /// The optional row is the template for one entry of the list; without it, as for both kinds of
    /// crates, entries are drawn with CrateCard.
    /// </summary>
    private static Widget Group(Words title, [ContextPath] string list, [ContextPath] string anchor, Widget? row = null)
    {
        // The minimum width keeps a group at 320 even when its list holds a single card or none;
        // the minimum height of 0 leaves the height to the content.
        var group = Column(Section(title), Row().Gap(18).BindList(list, row ?? CrateCard.Make()))
            .Gap(10)
            .MinSize(320, 0)
            .Named(title.Name);
        // An empty anchor means that no rectangle is exposed. The blueprints pass "" and are
        // therefore laid out like the others, but report no position.
        return anchor.Length > 0 ? group.ExposeRect(anchor) : group;
    }

    /// <summary>
    /// Its entries are three fixed buttons with a handler each, so it binds no list and does not go
    /// through Group.
    /// </summary>
    private static Widget ExtraValue() =>
        Column(
                Section(UI_Text.shop_extra_value),
                Buttons.Neutral(UI_Text.shop_monthly_card, nameof(IShop.OnPressedExtraValueMonthlyCard)).Width(260),
                Buttons.Neutral(UI_Text.shop_growth_fund, nameof(IShop.OnPressedExtraValueGrowthFund)).Width(260),
                Buttons.Neutral(UI_Text.shop_discount_lab, nameof(IShop.OnPressedExtraValueDiscountLab)).Width(260)
            )
            .Gap(12)
            .Named("ExtraValue");
}
