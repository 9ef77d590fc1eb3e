/*
 * Builds the privacy dialog from an introduction, three points and an accept button. It is shown
 * while the bound policy popup is visible, and pressing the button or Enter calls OnClickAccept.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>What a new player is told about their data, over the loading screen.</summary>
internal static class PrivacyScreen
{
    /// <summary>
    /// With onClose null the dialog gets no close handler, which leaves accepting as the way on.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.privacy_title,
                onClose: null,
                width: 580,
                Paragraph(UI_Text.privacy_intro).FillWidth(),
                Well(
                        Point(Icons.Shield, UI_Text.privacy_local),
                        Point(Icons.Missions, UI_Text.privacy_kept),
                        Point(Icons.Gold, UI_Text.privacy_money)
                    )
                    .FillWidth(),
                Buttons
                    .Primary(UI_Text.privacy_accept, nameof(IPrivacyPolicyPopup.OnClickAccept))
                    .Width(240)
                    .WithKey(Key.Enter)
            )
            .ShownWhile(PrivacyPolicyPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PrivacyPolicyPopup))
            .Named("Privacy");

    /// <summary>
    /// Width(0) takes away the paragraph's own width so that FillWidth can give it the space beside
    /// the icon, which lets long translations wrap there.
    /// </summary>
    private static Widget Point(Sprite icon, [LocaliseKey] string text) =>
        Row(Icon(icon, 42), Paragraph(text, 16).Align(Alignment.Left).Width(0).FillWidth()).Gap(14).FillWidth();
}
