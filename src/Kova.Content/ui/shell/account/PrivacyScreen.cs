using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>What a new player is told about their data, over the loading screen.</summary>
internal static class PrivacyScreen
{
    public static Widget Make() =>
        Dialog(
                "privacy_title",
                onClose: null,
                width: 580,
                Paragraph("privacy_intro").FillWidth(),
                Well(
                        Point(Icons.Shield, "privacy_local"),
                        Point(Icons.Missions, "privacy_kept"),
                        Point(Icons.Gold, "privacy_money")
                    )
                    .FillWidth(),
                Buttons
                    .Primary("privacy_accept", nameof(IPrivacyPolicyPopup.OnClickAccept))
                    .Width(240)
                    .WithKey(Key.Enter)
            )
            .ShownWhile(PrivacyPolicyPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PrivacyPolicyPopup))
            .Named("Privacy");

    private static Widget Point(Sprite icon, string text) =>
        Row(Icon(icon, 42), Paragraph(text, 16).Align(Alignment.Left).Width(0).FillWidth()).Gap(14).FillWidth();
}
