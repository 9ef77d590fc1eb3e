/*
 * Builds the template cell in which the item grid shows either a piece of equipment or a tech
 * part. Make stacks both pictures in one Item box and lays the state marks around them, while
 * Equipment and TechPart build the two pictures. Nothing is bound to a path here: the placeholder
 * icons and the "1" labels are there to be filled in by whoever finds them by name. Nearly all
 * measures are fractions of the size argument, so a cell keeps its proportions when it is made
 * larger or smaller.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The cell of the item grid. Its cell holder finds the parts below by name, so the names are part of the template's
/// contract; the first child is the rectangle that the grid lays out.
/// </summary>
public static class ItemGridCell
{
    /// <summary>
    /// At the default size of 80 the glow is 108 wide, so it reaches 14 past the cell on each side,
    /// and a corner icon is 24. The order of the children matters: TutorialFocus must stay first,
    /// and Clickable follows the item so that the picture does not cover it. Lock and Tick come
    /// after Clickable and are marked ClickThrough, so that a press on them still reaches it.
    /// Several marks share a corner, such as UpgradeIcon and IsMergeable at the top left, so
    /// showing both at once would overlap them.
    /// </summary>
    public static Widget Make(float size = 80) =>
        Box(
                Box().Named("TutorialFocus"),
                Sunburst(size * 1.35f, Paint.Cream.WithAlpha(0.45f)).ClickThrough().Named("Glow"),
                Box(Equipment(size), TechPart(size))
                    .With<UIColorTint>(tint => tint._color = new Color(0.55f, 0.55f, 0.6f, 0.85f))
                    .Named("Item"),
                Box().Clickable().Named("Clickable"),
                Icon(Icons.Tick, size * 0.3f).Anchor(Alignment.TopRight, size * 0.06f, size * 0.06f).Named("Equipped"),
                Icon(Icons.Upgrade, size * 0.3f)
                    .Anchor(Alignment.TopLeft, -size * 0.06f, size * 0.06f)
                    .Named("UpgradeIcon"),
                Icon(ItemCards.Mergeable, size * 0.3f)
                    .Anchor(Alignment.TopLeft, -size * 0.06f, size * 0.06f)
                    .Named("IsMergeable"),
                Box(Icon(Icons.Lock, size * 0.34f)).ClickThrough().Named("Lock"),
                Icon(ItemCards.NewMark, size * 0.3f)
                    .Anchor(Alignment.TopRight, size * 0.04f, size * 0.04f)
                    .Named("NewBubble"),
                Box(
                        Image(Chrome.Outline).Tint(Paint.Cream).Margin(-4),
                        Icon(Icons.Tick, size * 0.34f).Anchor(Alignment.TopRight, size * 0.08f, size * 0.08f)
                    )
                    .ClickThrough()
                    .Named("Tick")
            )
            .Size(size)
            .Named("ItemCell");

    /// <summary>
    /// The border scales with the cell but stops at 1.25: size 80 gives 1, size 96 gives 1.2, and
    /// 100 or more gives 1.25. The level's font has a floor instead: 80 gives 14.4, while 60 would
    /// give 10.8 and is raised to 12. Two children are called Icon, the picture itself and the one
    /// inside Category, so a lookup has to go through the right parent. The extra tier's text is at
    /// Extra, Frame, Text, in that order of nesting.
    /// </summary>
    private static Widget Equipment(float size) =>
        Box(
                Box(
                        Image(Chrome.Tile).Bordered(MathF.Min(size / 80, 1.25f)).Named("RarityBackground"),
                        Image(Chrome.TileShine),
                        Image(Icons.Mystery).Margin(size * 0.14f).Named("Icon"),
                        Image(Chrome.Outline).Tint(Paint.Gold).Margin(-3).Named("ExtraBorder"),
                        Icon(Icons.SGrade, size * 0.32f)
                            .Anchor(Alignment.TopLeft, -size * 0.08f, size * 0.08f)
                            .Named("SGrade"),
                        Box(Icon(Icons.Mystery, size * 0.2f).Named("Icon"))
                            .Size(size * 0.3f)
                            .Backed(Chrome.Disc)
                            .Anchor(Alignment.TopRight, size * 0.06f, size * 0.06f)
                            .Named("Category"),
                        Box(
                                Box(Image(ItemCards.ExtraMark), Label(Plain("1"), 13).Tint(Paint.Ink).Named("Text"))
                                    .Named("Frame")
                            )
                            .Size(size * 0.32f)
                            .Anchor(Alignment.BottomLeft, -size * 0.06f, -size * 0.06f)
                            .Named("Extra"),
                        Stack(Label(Plain("1"), MathF.Max(12, size * 0.18f)).Named("LevelNumber"))
                            .Padding(new Insets(8, 0, 8, 1))
                            .Height(size * 0.26f)
                            .Backed(Chrome.Pill)
                            .Anchor(Alignment.Bottom, 0, -size * 0.08f)
                            .Named("Level")
                    )
                    .Named("EquipmentItem")
            )
            .Named("Equipment");

    /// <summary>
    /// The nesting differs from Equipment and cannot be swapped with it: here Frame is the outer
    /// box, holding the three outlines and then Extra, and the label is called ExtraText. The three
    /// outlines lie exactly on one another with the same margin of -3, so they are alternatives to
    /// be switched by name. Icon again occurs twice, once as the picture and once inside Powerup.
    /// </summary>
    private static Widget TechPart(float size) =>
        Box(
                Box(
                        Image(Chrome.Tile).Tint(Hue.Slate.Light).Bordered(MathF.Min(size / 80, 1.25f)),
                        Image(Icons.Mystery).Margin(size * 0.14f).Named("Icon"),
                        Box(
                                Image(Chrome.Outline).Margin(-3).Named("FrameNeutral"),
                                Image(Chrome.Outline).Margin(-3).Named("FrameAtk"),
                                Image(Chrome.Outline).Margin(-3).Named("FrameDef"),
                                Box(
                                        Image(ItemCards.ExtraMark),
                                        Label(Plain("1"), 13).Tint(Paint.Ink).Named("ExtraText")
                                    )
                                    .Size(size * 0.32f)
                                    .Anchor(Alignment.BottomLeft, -size * 0.06f, -size * 0.06f)
                                    .Named("Extra")
                            )
                            .Named("Frame"),
                        Box(
                                Image(Chrome.Disc).Named("Background"),
                                Image(Icons.Mystery).Margin(size * 0.05f).Named("Icon")
                            )
                            .Size(size * 0.36f)
                            .Anchor(Alignment.BottomRight, size * 0.06f, -size * 0.06f)
                            .Named("Powerup")
                    )
                    .Named("TechPartItem")
            )
            .Named("TechPart");
}
