/*
 * Builds the notices that appear under the loot at the left: one for a powerup and one for a
 * mission. Both come from Toast, which supplies the panel, the text and the visibility, while the
 * callers add the emblem and set the scope that decides whose values the shared paths read. They
 * lie in the same place, inside two nested rects that are exposed to the binding.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class LootingHud
{
    private const float ToastWidth = 320;

    /// <summary>
    /// The pivot is at the top centre, so x is 20 + 320 / 2 = 180, which puts the left edge at 20,
    /// level with the HUD's margin.
    /// </summary>
    private static Widget Toasts() =>
        Box(
                Box(PowerupToast(), MissionToast())
                    .Size(ToastWidth, 0)
                    .Anchor(Alignment.Top)
                    .ExposeRect(ToastNotifications.Paths.AnchorRectTransform)
            )
            .Size(ToastWidth, 0)
            .Anchor(Alignment.TopLeft, Edge + ToastWidth / 2, -102)
            .Pivot(Alignment.Top)
            .ExposeRect(ToastNotifications.Paths.RectTransform)
            .BindAlpha(ToastNotifications.Paths.Alpha)
            .VisibleWhen(ToastNotifications.Paths.Visible)
            .Scope(nameof(GameLooting.ToastNotifications))
            .Named("Toasts");

    /// <summary>
    /// SharedPath lets one layout serve two binding types, so the description and the flag must go
    /// by the same name in both. The text is 18 lower than the toast (42 of 60, 52 of 70) and takes
    /// the width that the emblem leaves.
    /// </summary>
    private static Widget Toast(float height, Widget emblem) =>
        Row(
                emblem,
                Paragraph(
                        Bound(
                            SharedPath.Of(
                                MissionNotification.Paths.Description,
                                PowerupToastNotification.Paths.Description
                            )
                        ),
                        15
                    )
                    .Tint(Paint.Cream)
                    .Align(Alignment.Left)
                    .Size(0, height - 18)
                    .FillWidth()
            )
            .Gap(10)
            .Padding(new Insets(12, 4, 14, 10))
            .Size(ToastWidth, height)
            .Anchor(Alignment.Top)
            .Backed(Chrome.Panel)
            .VisibleWhen(SharedPath.Of(MissionNotification.Paths.Visible, PowerupToastNotification.Paths.Visible));

    private static Widget PowerupToast() =>
        Toast(60, Icon(PowerupToastNotification.Paths.Icon, 42))
            .Scope(nameof(ToastNotifications.PowerupToastNotification));

    private static Widget MissionToast()
    {
        // Stars are numbered from 1 and shown while the count is at least their number: a count of
        // 2 shows the first two, and 0 shows none.
        var stars = Enumerable
            .Range(1, 3)
            .Select(star =>
                Icon(Icons.Star, 26)
                    .VisibleWhen(MissionStars.Paths.VisibleCount, star, UIFlagBinding.ComparisonMode.GreaterOrEqual)
            );
        // The dark sheet covers the stars and the text, and the tick comes after it so that it
        // stays bright.
        return Toast(
                70,
                Row(stars)
                    .Gap(-8)
                    .BindAlpha(MissionStars.Paths.StarAlpha)
                    .Scope(nameof(MissionNotification.MissionStars))
            )
            .Overlay(
                Image(Chrome.Flat).Tint(Paint.Ink.WithAlpha(0.55f)).BindAlpha(MissionNotification.Paths.DarknessValue),
                Icon(Icons.Tick, 48)
                    .Tint(Paint.Good)
                    .Anchor(Alignment.Right, -12)
                    .PopsIn()
                    .VisibleWhen(MissionNotification.Paths.VisibleComplete)
            )
            .Scope(nameof(ToastNotifications.MissionToastNotification));
    }
}
