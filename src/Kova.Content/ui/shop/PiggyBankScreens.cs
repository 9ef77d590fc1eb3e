/*
 * Builds the piggy bank's two widgets, which hold no state of their own: texts, bar and visibility
 * follow values bound by name. Many of those names are plain strings, so the compiler does not
 * catch one that no longer matches its property. Popup sets its own scope, while Button sets none
 * and has its names looked up in the scope of whatever it is placed in.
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
        // The text and the fill image are caught in locals here because PiggyBankBar, attached
        // below, needs both components. The 0% is only what stands there until the text is
        // written.
        var label = Label(Plain("0%"), 14).Get(out Text text);
        var fill = BarFill(Hue.Gold, 16).Get(out Image image);
        var bar = BarOf(fill, height: 16).Width(72).Overlay(label.At(0, 1));
        // The column stacks the button, the bar and the time remaining. The last has a flag of its
        // own, so it can be hidden while the button stays.
        return Column(
                Buttons
                    .Icon(Icons.PiggyToken, nameof(IMainMenu.OnPiggyBankButtonClicked), Hue.Orange, 64)
                    .WithAlert("VisiblePiggyBankButtonAlert")
                    .Overlay(target),
                bar.With<PiggyBankBar>(piggy => (piggy.text, piggy.bar) = (text, image)),
                Label(Bound("PiggyBankTextTimeRemaining"), 14).VisibleWhen("VisiblePiggyBankTimeRemaining")
            )
            .Gap(4)
            .ExposeObject("PiggyBankButtonGO")
            .VisibleWhen("VisiblePiggyBankButton")
            .Named("PiggyBank");
    }

    /// <summary>
    /// Enter does the same as the buy button, which can be pressed only while CanPurchase holds.
    /// Here the bar's fill and its text are two separate bindings, unlike the home page's bar,
    /// which PiggyBankBar is given whole.
    /// </summary>
    public static Widget Popup() =>
        Dialog(
                "piggy_bank_title",
                nameof(IPiggyBankPopup.Close),
                520,
                Box(
                        Sunburst(260, Paint.Gold.WithAlpha(0.3f)).Spinning(6),
                        Icon(Icons.PiggyToken, 150).Bobbing(3),
                        Amount(Icons.Gold, Bound("TextGoldCollected"), 34).Anchor(Alignment.Bottom, 0, 0)
                    )
                    .Size(300, 200),
                Column(
                        Bar("BarProgressValue", Hue.Gold, Bound("TextProgress"), 30).FillWidth(),
                        Caption(BoundIn("piggy_bank_full_reward", "TextGoldMaxReward"))
                    )
                    .Gap(6)
                    .FillWidth(),
                Paragraph("piggy_bank_explained", 17),
                Label(Bound("TextTimeRemaining"), 18).Tint(Paint.Gold).VisibleWhen("VisibleTimeRemaining"),
                Buttons
                    .Gold(Bound("TextPrice"), nameof(IPiggyBankPopup.OnPressedBuy))
                    .InteractableWhen("CanPurchase")
                    .WithKey(Key.Enter)
                    .Named("Break")
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.PiggyBankPopup))
            .Named("PiggyBankPopup");
}
