/*
 * Draws one reward from the RewardItemGeneric that is in scope, as a bare picture (Make) or as a
 * grid cell with name and rarity (Named). Both build on Picture, which picks the look by reward
 * type, and both hide when the model's Visible is off. In Named the picture takes the top 96 of
 * the cell's 156 and the words start at 98, which leaves them 58. The entrance scales the inner
 * body, so the cell that the grid places keeps its size.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The look of a <see cref="RewardItemGeneric"/>, for the row of any list of rewards.</summary>
public static class RewardTile
{
    /// <summary>The room that <see cref="Named"/> takes in a grid.</summary>
    public static readonly Vector2 Cell = new(132, 156);

    /// <summary>The picture and the amount. A tap tells the name.</summary>
    public static Widget Make(float size = 80) => Picture(size).VisibleWhen(RewardItemGeneric.Paths.Visible);

    /// <summary>With the name and rarity underneath.</summary>
    public static Widget Named() =>
        Box(
                Box(
                        Picture(96).Anchor(Alignment.Top),
                        Column(
                                Paragraph(Bound(RewardItemGeneric.Paths.TextItemName), 15)
                                    .Tint(Paint.Cream)
                                    .FillWidth(),
                                Caption(Bound(RewardItemGeneric.Paths.TextItemRarity))
                                    .VisibleWhen(RewardItemGeneric.Paths.VisibleItemRarity)
                            )
                            .Align(Alignment.Top)
                            .Margin(new Insets(Top: 98))
                    )
                    .As(out var body)
            )
            .Size(Cell.X, Cell.Y)
            .Enters(body, scale: 0.3f)
            .Announced(SoundLibrary.UIYouReceivedCustom)
            .VisibleWhen(RewardItemGeneric.Paths.Visible)
            .Named("Reward");

    /// <summary>
    /// The three looks lie in the same place and each tests RewardType for a different value, so at
    /// most one shows, and none for a value not listed. Only the Generic look carries the amount.
    /// The hint is a sibling of the clickable box, not a child; its margin follows the size, 72
    /// down at 96 and 60 at 80.
    /// </summary>
    private static Widget Picture(float size) =>
        Box(
                Box(
                        Tile(
                                RewardItemGeneric.Paths.RewardIcon,
                                Hue.Slate.Light,
                                Bound(RewardItemGeneric.Paths.AmountText),
                                size
                            )
                            .VisibleWhen(
                                RewardItemGeneric.Paths.RewardType,
                                RewardItemGeneric.RewardDisplayType.Generic
                            ),
                        Polaroid(size)
                            .VisibleWhen(
                                RewardItemGeneric.Paths.RewardType,
                                RewardItemGeneric.RewardDisplayType.Equipment
                            ),
                        Tile(RewardItemGeneric.Paths.RewardIcon, Hue.Orange, size: size)
                            .VisibleWhen(
                                RewardItemGeneric.Paths.RewardType,
                                RewardItemGeneric.RewardDisplayType.CarPiece
                            )
                    )
                    .Solid()
                    .OnClick(nameof(IRewardItemGeneric.OnClicked)),
                // Low on the tile, so that a list's top edge does not cut the bubble.
                Box(Hint(nameof(RewardItemGeneric.Tooltip), 150)).Margin(new Insets(Top: size * 0.75f))
            )
            .Size(size);

    /// <summary>
    /// Scope moves the card's paths into EquipmentPolaroid. The box around it stays outside that
    /// scope, so the caller's VisibleWhen still reads RewardType from the reward itself.
    /// </summary>
    private static Widget Polaroid(float size) =>
        Box(ItemCards.Polaroid(size).Scope(nameof(RewardItemGeneric.EquipmentPolaroid))).Size(size);
}
