using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The icon of a stage modifier, whose name and effect pop up in a bubble above it when it is pressed.</summary>
public static class ModifierTile
{
    public static Widget Make(float size) =>
        Tile(ChallengeModeModifierItem.Paths.Icon, Hue.Orange, size: size)
            .Pressable(nameof(IChallengeModeModifierItem.OnPressed))
            .Overlay(
                Column(
                        InkLabel(Bound(ChallengeModeModifierItem.Paths.TextTitle)),
                        Paragraph(Bound(ChallengeModeModifierItem.Paths.TextDescription), 15).Tint(Paint.Ink)
                    )
                    .Gap(2)
                    .Padding(new Insets(14, 11, 14, 19))
                    .Width(260)
                    .Backed(Chrome.Bubble)
                    .Anchor(Alignment.Top, 0, 10)
                    .Pivot(Alignment.Bottom)
                    .VisibleWhen(ChallengeModeModifierItem.Paths.VisibleTooltip)
            )
            .VisibleWhen(ChallengeModeModifierItem.Paths.Visible);
}
