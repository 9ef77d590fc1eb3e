using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The home page's buttons of the timed offers: the discount lab, the prize train, the seasonal offer and the merge offer.</summary>
internal static class HomeOfferButtons
{
    public static Widget Make() =>
        Column(
                Buttons
                    .Icon(Icons.Flask, nameof(IMainMenu.OnPressedDiscountLabButton), Hue.Teal, 64)
                    .WithAlert(MainMenu.Paths.VisibleDiscountLabButtonAlert)
                    .VisibleWhen(MainMenu.Paths.VisibleDiscountLabButton)
                    .Named("DiscountLabButton"),
                Timed(
                        Icons.Trophy,
                        nameof(IMainMenu.OnPrizeTrainButtonPressed),
                        Hue.Orange,
                        MainMenu.Paths.PrizeTrainButtonText
                    )
                    .WithAlert(MainMenu.Paths.VisiblePrizeTrainButtonAlert)
                    .VisibleWhen(MainMenu.Paths.VisiblePrizeTrainButton)
                    .Named("PrizeTrainButton"),
                Timed(
                        MainMenu.Paths.SeasonalOfferButtonIcon,
                        nameof(IMainMenu.OnPressedSeasonalOfferButton),
                        Hue.Red,
                        MainMenu.Paths.SeasonalOfferButtonText
                    )
                    .VisibleWhen(MainMenu.Paths.VisibleSeasonalOfferButton)
                    .Named("SeasonalOfferButton"),
                Timed(
                        Icons.Swap,
                        nameof(IMainMenu.OnPressedEquipmentMergeOfferButton),
                        Hue.Purple,
                        MainMenu.Paths.EquipmentMergeOfferButtonText
                    )
                    .VisibleWhen(MainMenu.Paths.VisibleEquipmentMergeOfferButton)
                    .Named("MergeOfferButton")
            )
            .Gap(12)
            .Align(Alignment.Top);

    /// <summary>
    /// A button with the time its offer has left under it, outlined as the season's countdown is, since it may lie over
    /// the game's name.
    /// </summary>
    private static Widget Timed(Pic icon, [ContextPath] string onClick, Hue hue, [ContextPath] string countdown) =>
        Column(Buttons.Icon(icon, onClick, hue, 64), Label(Bound(countdown), 14).Tint(Paint.Sky)).Gap(2);
}
