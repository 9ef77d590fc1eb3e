/*
 * Builds four popups of the survival panel: the paged rules, the difficulty table, the offer of
 * more attempts and the weapon pack. They are built alongside the panel and not inside its tree,
 * so each repeats the SurvivalModePanel scope around its own inner one and appears by its own
 * Visible path. The inner scope is named after the panel's property, which can differ from the
 * binding's type: SurvivalWeaponPackPopup sits under WeaponBundlePopup. Small helpers make the
 * repeated parts, PageDot and InfoPage for the rules and DifficultyRow for the table. Buttons name
 * a handler, and what it changes comes back through the bound paths.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

internal static partial class SurvivalScreens
{
    /// <summary>How to play, a page at a time: scrap, the machines, and the horde with its minibosses.</summary>
    private static Widget Info() =>
        Modal(
                Window(
                        UI_Text.survival_info_title,
                        null,
                        Hue.Blue,
                        Box(
                                InfoPage(0, Icons.Scrap, UI_Text.survival_info_1),
                                InfoPage(1, Icons.Wrench, UI_Text.survival_info_2),
                                InfoPage(2, Icons.Skull, UI_Text.survival_info_3)
                            )
                            .Size(560, 220),
                        Row(
                                Buttons
                                    .Round(Icons.Left, nameof(ISurvivalModeInfoPopup.OnPreviousPageButtonPressed))
                                    .WithKey(Key.Left)
                                    .VisibleWhen(PagedInfoPopup.Paths.VisibleLeftArrow),
                                Row(PageDot(0), PageDot(1), PageDot(2)).Gap(8).Named("Pages"),
                                Buttons
                                    .Round(Icons.Right, nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed))
                                    .WithKey(Key.Right)
                                    .VisibleWhen(PagedInfoPopup.Paths.VisibleRightArrow)
                            )
                            .Gap(24)
                            .Height(56),
                        Buttons
                            .Primary(UI_Text.popup_button_got_it, nameof(ISurvivalModeInfoPopup.Close))
                            .WithKey(Key.Enter)
                            .VisibleWhen(PagedInfoPopup.Paths.VisibleCloseButton)
                    )
                    .Width(640)
            )
            .ShownWhile(SurvivalModeInfoPopup.Paths.Visible)
            .Scope(nameof(SurvivalModePanel.InfoPopup))
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalModeInfoPopup");

    /// <summary>
    /// The grey disc is there for every page and the gold one covers it when VisiblePage equals
    /// this number, so the dots keep their places as the player turns pages. Pages count from 0 and
    /// must match the numbers given to InfoPage: at VisiblePage 1, the middle dot is gold and the
    /// wrench page shows.
    /// </summary>
    private static Widget PageDot(int page) =>
        Box(
                Image(Chrome.Round(Hue.Grey)),
                Image(Chrome.Round(Hue.Gold)).VisibleWhen(PagedInfoPopup.Paths.VisiblePage, page)
            )
            .Size(18);

    /// <summary>
    /// All pages lie on top of each other in one 560 by 220 box, and VisiblePage picks the one to
    /// show, so the window does not change size between them. A page takes 110 + 34 + 380 = 524 of
    /// the 560 units in width. To add a page, add an InfoPage and a PageDot with the same number;
    /// the arrows and the closing button follow their own flags, which the binding must set to suit
    /// the new count.
    /// </summary>
    private static Widget InfoPage(int page, Sprite icon, [LocaliseKey] string text) =>
        Row(Showcase(icon, 110), Paragraph(text, 19).Width(380))
            .Gap(34)
            .VisibleWhen(PagedInfoPopup.Paths.VisiblePage, page)
            .Named($"Page{page}");

    /// <summary>
    /// The rows are fixed in number because the binding has a separate pair of texts for each
    /// difficulty and no list to bind. The three share the skull picture, so the number and the
    /// green, orange or red tile set them apart. Numbers start at 1 here, as DifficultyRow expects.
    /// </summary>
    private static Widget DifficultyInfo() =>
        Dialog(
                UI_Text.survival_difficulties_title,
                nameof(ISurvivalModeDifficultyInfoPopup.Close),
                620,
                DifficultyRow(1, Hue.Green, Icons.Skull),
                DifficultyRow(2, Hue.Orange, Icons.Skull),
                DifficultyRow(3, Hue.Red, Icons.Skull)
            )
            .ShownWhile(SurvivalModeDifficultyInfoPopup.Paths.Visible)
            .Scope(nameof(SurvivalModePanel.DifficultyInfoPopup))
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalModeDifficultyInfoPopup");

    /// <summary>
    /// Takes a number from 1 to 3 and looks up its texts at number - 1: for 2, the tile reads "2",
    /// the name is level_x filled in with 2, and the lines below show Difficulty2ScrapText and
    /// Difficulty2MinibossText. Any other number throws while the popup is being built. Both arrays
    /// must keep the order of the difficulties, or a row would show another one's figures. The
    /// tile's digit goes through Plain, while the name goes through Localised, so a translation
    /// decides where the number stands in it.
    /// </summary>
    private static Widget DifficultyRow(int number, Hue hue, Sprite icon) =>
        ListRow(
            Tile(icon, hue, Plain($"{number}"), 64),
            Column(
                    Heading(UI_Text.level_x).Localised(UI_Text.level_x, number).Named("Name"),
                    Row(
                            Icon(Icons.Scrap, 26),
                            Label(
                                Bound(
                                    new[]
                                    {
                                        SurvivalModeDifficultyInfoPopup.Paths.Difficulty1ScrapText,
                                        SurvivalModeDifficultyInfoPopup.Paths.Difficulty2ScrapText,
                                        SurvivalModeDifficultyInfoPopup.Paths.Difficulty3ScrapText,
                                    }[number - 1]
                                ),
                                17
                            )
                        )
                        .Gap(6),
                    Row(
                            Icon(Icons.Skull, 26),
                            Label(
                                Bound(
                                    new[]
                                    {
                                        SurvivalModeDifficultyInfoPopup.Paths.Difficulty1MinibossText,
                                        SurvivalModeDifficultyInfoPopup.Paths.Difficulty2MinibossText,
                                        SurvivalModeDifficultyInfoPopup.Paths.Difficulty3MinibossText,
                                    }[number - 1]
                                ),
                                17
                            )
                        )
                        .Gap(6)
                )
                .Gap(4)
                .FillWidth()
        );

    /// <summary>No attempt left today: three more for gold, or one for a video or a ticket.</summary>
    private static Widget NoMoreAttempts() =>
        Box(
                Dialog(
                    UI_Text.survival_no_attempts_title,
                    nameof(ISurvivalModeNoMoreAttemptsPopup.Close),
                    560,
                    Paragraph(UI_Text.survival_no_attempts, 18).FillWidth(),
                    Label(Bound(SurvivalModeNoMoreAttemptsPopup.Paths.NextResetText), 18).Tint(Paint.Sky),
                    Row(
                            Column(
                                    Buttons
                                        .Price(
                                            Icons.Gold,
                                            Bound(SurvivalModeNoMoreAttemptsPopup.Paths.BuyMoreAttemptsCost),
                                            nameof(ISurvivalModeNoMoreAttemptsPopup.OnPressedGoldButton),
                                            UI_Text.survival_three_attempts
                                        )
                                        .Size(220, 70),
                                    Caption(UI_Text.survival_any_number)
                                )
                                .Gap(4),
                            Column(
                                    Buttons
                                        .Labelled(
                                            Hue.Purple,
                                            UI_Text.survival_one_attempt,
                                            nameof(ISurvivalModeNoMoreAttemptsPopup.OnPressedWatchAdButton),
                                            Icons.Video
                                        )
                                        .Overlay(
                                            Icon(Icons.Ticket, 34)
                                                .Anchor(Alignment.TopRight, 4, 4)
                                                .VisibleWhen(SurvivalModeNoMoreAttemptsPopup.Paths.HasAdSkips)
                                        )
                                        .InteractableWhen(SurvivalModeNoMoreAttemptsPopup.Paths.HasAdWatchesAvailable)
                                        .Size(220, 70),
                                    Caption(Bound(SurvivalModeNoMoreAttemptsPopup.Paths.AdWatchesRemainingText))
                                )
                                .Gap(4)
                        )
                        .Gap(24)
                ),
                MerchantScreen.TicketAnimation().ExposeObject(SurvivalModeNoMoreAttemptsPopup.Paths.AdSkipAnimatorGO)
            )
            .ShownWhile(SurvivalModeNoMoreAttemptsPopup.Paths.Visible)
            .Scope(nameof(SurvivalModePanel.NoMoreAttemptsPopup))
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalModeNoMoreAttemptsPopup");

    /// <summary>
    /// Shows the pack in full: the weapon with its rarity and perks, the gold and tokens that come
    /// along, and the price. EquipmentFace gets no scope of its own, unlike the polaroid on an
    /// exchange offer, so whatever it binds is read from this popup's scope. The title and the
    /// price are bound texts, not translation keys. Enter is tied to Buy, so that key calls
    /// OnPurchasePressed just as a click does, while closing goes through the dialog's own handler.
    /// </summary>
    private static Widget WeaponPackPopup() =>
        Dialog(
                Bound(SurvivalWeaponPackPopup.Paths.TitleText),
                nameof(ISurvivalWeaponPackPopup.Close),
                640,
                Row(
                        Column(
                                ItemCards.EquipmentFace(150),
                                Label(Bound(SurvivalWeaponPackPopup.Paths.ItemRarityText), 19)
                            )
                            .Gap(8),
                        ItemPanels.PerkList(nameof(SurvivalWeaponPackPopup.EquipmentPerksList)).Size(360, 200)
                    )
                    .Gap(20),
                Row(
                        Amount(Icons.Gold, Bound(SurvivalWeaponPackPopup.Paths.GoldAmountText), 22),
                        Amount(Icons.SurvivalToken, Bound(SurvivalWeaponPackPopup.Paths.SurvivalTokensAmountText), 22)
                    )
                    .Gap(30),
                Buttons
                    .Labelled(
                        Hue.Green,
                        Bound(SurvivalWeaponPackPopup.Paths.PriceText),
                        nameof(ISurvivalWeaponPackPopup.OnPurchasePressed)
                    )
                    .Size(240, 66)
                    .WithKey(Key.Enter)
                    .Named("Buy")
            )
            .ShownWhile(SurvivalWeaponPackPopup.Paths.Visible)
            .Scope(nameof(SurvivalModePanel.WeaponBundlePopup))
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalWeaponPackPopup");
}
