/*
 * Lays out the popup that offers to swap a mission for gold. It holds no state and decides
 * nothing: amounts are bound by path to the RerollMissionPopup of MainUIBinding, and presses go by
 * name to methods of IRerollMissionPopup. The popup's Visible value decides when the dialog shows.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The offer to swap a mission for gold.</summary>
internal static class RerollScreen
{
    /// <summary>
    /// The balance is formatted with N0, so 12500 reads 12,500 in English. Pressing it calls its
    /// own handler, apart from the purchase. Enter is tied to the buy button, so that key buys too.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.reroll_title,
                nameof(IRerollMissionPopup.OnClosePressed),
                620,
                MissionRows.Preview(),
                Paragraph(UI_Text.reroll_body),
                Row(
                        Row(
                                Label(UI_Text.reroll_balance, 17).Tint(Paint.Soft),
                                Pill(Icons.Gold, Bound(RerollMissionPopup.Paths.GoldBalance, "{0:N0}"), width: 150)
                            )
                            .Gap(8)
                            .Pressable(nameof(IRerollMissionPopup.OnPressedGoldBalance))
                            .Named("GoldBalance"),
                        Spacer(),
                        Buttons
                            .Price(
                                Icons.Gold,
                                Bound(RerollMissionPopup.Paths.PriceText),
                                nameof(IRerollMissionPopup.OnBuyButtonPressed),
                                UI_Text.reroll_buy
                            )
                            .Silent()
                            .WithKey(Key.Enter)
                    )
                    .FillWidth()
            )
            .ShownWhile(RerollMissionPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.RerollMissionPopup))
            .Named("RerollMission");
}
