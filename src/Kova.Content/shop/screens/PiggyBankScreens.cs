/*
 * Builds two separate widgets for the piggy bank. Button goes on the home page and binds MainMenu
 * paths without setting a scope, so its caller must place it within the main menu's context; Popup
 * sets its own scope and can stand directly under the main binding. Their bars also differ: the
 * button's is driven by a PiggyBankBar component, the popup's by bound paths.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The piggy bank: its button on the home page, with a bar of how full it is, and its offer.</summary>
public static class PiggyBankScreens
{
    /// <summary>The tokens that runs drop fly to <paramref name="target"/>, on the button.</summary>
    public static Widget Button(Widget target)
    {
        // Keeps hold of the Text for PiggyBankBar; "0%" is what shows until something writes to
        // it.
        var label = Label(Plain("0%"), 14).Get(out Text text);
        // The height of 16 must match the one given to BarOf below.
        var fill = BarFill(Hue.Gold, 16).Get(out Image image);
        // The label is laid over the bar, so the percentage stays readable at any fill.
        var bar = BarOf(fill, height: 16).Width(72).Overlay(label.At(0, 1));
        // Hands the text and the fill image to PiggyBankBar directly, since neither has a binding.
        // Flag and exposed object belong to the whole column, so button, bar and time left appear
        // and vanish together.
        return Column(
                Buttons
                    .Icon(Icons.PiggyToken, nameof(IMainMenu.OnPiggyBankButtonClicked), Hue.Orange, 64)
                    .WithAlert(MainMenu.Paths.VisiblePiggyBankButtonAlert)
                    .Overlay(target),
                bar.With<PiggyBankBar>(piggy => (piggy.text, piggy.bar) = (text, image)),
                Label(Bound(MainMenu.Paths.PiggyBankTextTimeRemaining), 14)
                    .VisibleWhen(MainMenu.Paths.VisiblePiggyBankTimeRemaining)
            )
            .Gap(4)
            .ExposeObject(MainMenu.Paths.PiggyBankButtonGO)
            .VisibleWhen(MainMenu.Paths.VisiblePiggyBankButton)
            .Named("PiggyBank");
    }

    /// <summary>
    /// The buy button stays in view and is only disabled while CanPurchase is false, so the price
    /// can be read before the bank can be broken. The time left has its own flag and drops out when
    /// there is none to show.
    /// </summary>
    public static Widget Popup() =>
        Dialog(
                UI_Text.piggy_bank_title,
                nameof(IPiggyBankPopup.Close),
                520,
                Box(
                        Sunburst(260, Paint.Gold.WithAlpha(0.3f)).Spinning(6),
                        Icon(Icons.PiggyToken, 150).Bobbing(3),
                        Amount(Icons.Gold, Bound(PiggyBankPopup.Paths.TextGoldCollected), 34)
                            .Anchor(Alignment.Bottom, 0, 0)
                    )
                    .Size(300, 200),
                Column(
                        Bar(
                                PiggyBankPopup.Paths.BarProgressValue,
                                Hue.Gold,
                                Bound(PiggyBankPopup.Paths.TextProgress),
                                30
                            )
                            .FillWidth(),
                        Caption(BoundIn(UI_Text.piggy_bank_full_reward, PiggyBankPopup.Paths.TextGoldMaxReward))
                    )
                    .Gap(6)
                    .FillWidth(),
                Paragraph(UI_Text.piggy_bank_explained, 17),
                Label(Bound(PiggyBankPopup.Paths.TextTimeRemaining), 18)
                    .Tint(Paint.Gold)
                    .VisibleWhen(PiggyBankPopup.Paths.VisibleTimeRemaining),
                Buttons
                    .Gold(Bound(PiggyBankPopup.Paths.TextPrice), nameof(IPiggyBankPopup.OnPressedBuy))
                    .InteractableWhen(PiggyBankPopup.Paths.CanPurchase)
                    .WithKey(Key.Enter)
                    .Named("Break")
            )
            .ShownWhile(PiggyBankPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PiggyBankPopup))
            .Named("PiggyBankPopup");
}
