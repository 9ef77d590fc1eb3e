/*
 * Draws items as stacked layers whose sizes and offsets are mostly shares of one size argument, so
 * the same card works large or small. Card builders return the picture, and marks builders return
 * the badges above it. EquipmentFace and TechPartFace join the two into one layer, while Polaroid
 * keeps them apart to slip the rarity frame between. Slot lays both faces in one place and adds
 * status marks over them. The layer helpers give each face its item's scope and hide it when that
 * item isn't visible, which lets both kinds share a place.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The faces of equipment and tech parts, their rarity frames, and the item cards of fixed places.</summary>
public static class ItemCards
{
    /// <summary>
    /// Polaroid asks for tiers 0 to 4 and shows the one equal to the bound rarity, so the art sheet
    /// needs frame-0 through frame-4. A rarity outside that range shows no frame.
    /// </summary>
    private static Sprite Frame(int tier) => Art.Sprite($"ui/gear#frame-{tier}");

    /// <summary>
    /// These are looked up through Art each time they are read, as nothing is kept here.
    /// </summary>
    public static Sprite Mergeable => Art.Sprite("ui/gear#mergeable");
    /// <summary>
    /// Slot puts this in the top right corner, the same corner as the tick for an equipped item.
    /// </summary>
    public static Sprite NewMark => Art.Sprite("ui/gear#new");
    /// <summary>
    /// Used as the backing of ExtraBadge, with the tier's text written over it.
    /// </summary>
    public static Sprite ExtraMark => Art.Sprite("ui/gear#extra");
    /// <summary>
    /// Public for use by other screens: the builders in this class don't draw it.
    /// </summary>
    public static Sprite MergeArrow => Art.Sprite("ui/gear#merge-arrow");

    /// <summary>
    /// An item's picture in its rarity frame; binds an <see cref="EquipmentPolaroid"/>. The frame lies between a card
    /// and its badges, so that the slot and the extra tier still show over the frame's corners.
    /// </summary>
    public static Widget Polaroid(float size) =>
        Box(
                Glow(size * 1.6f, Paint.Cream.WithAlpha(0.55f))
                    .Inactive()
                    .VisibleWhen(EquipmentPolaroid.Paths.VisibleVFX)
                    .Named("RarityGlow"),
                Box(EquipmentLayer(EquipmentCard(size), size))
                    .VisibleWhen(EquipmentPolaroid.Paths.EquipmentCategory, (int)EquipmentCategory.HeroEquipment),
                Box(TechPartLayer(TechPartCard(size), size, TechPartScope))
                    .VisibleWhen(EquipmentPolaroid.Paths.EquipmentCategory, (int)EquipmentCategory.TechParts),
                Box(
                        Enumerable
                            .Range(0, 5)
                            .Select(tier => Image(Frame(tier)).VisibleWhen(EquipmentPolaroid.Paths.VisibleRarity, tier))
                    )
                    .Margin(-size * 0.06f)
                    .ClickThrough()
                    .Named("Frame"),
                Box(EquipmentLayer(EquipmentMarks(size), size).ClickThrough())
                    .VisibleWhen(EquipmentPolaroid.Paths.EquipmentCategory, (int)EquipmentCategory.HeroEquipment),
                Box(TechPartLayer(TechPartMarks(size), size, TechPartScope).ClickThrough())
                    .VisibleWhen(EquipmentPolaroid.Paths.EquipmentCategory, (int)EquipmentCategory.TechParts),
                Sunburst(size * 1.5f, Paint.Gold.WithAlpha(0.35f))
                    .VisibleWhen(EquipmentPolaroid.Paths.VisibleSGrade)
                    .Named("SGradeGlow")
            )
            .Size(size)
            .Named("Polaroid");

    /// <summary>Binds an <see cref="EquipmentItem"/>.</summary>
    public static Widget EquipmentFace(float size, [ContextPath] string scope = EquipmentScope) =>
        EquipmentLayer([.. EquipmentCard(size), .. EquipmentMarks(size)], size, scope);

    /// <summary>Binds a <see cref="TechPartItem"/>; its frame tells attack from defence.</summary>
    public static Widget TechPartFace(float size, [ContextPath] string scope = TechPartScope) =>
        TechPartLayer([.. TechPartCard(size), .. TechPartMarks(size)], size, scope);

    /// <summary>
    /// These two names are the default scopes for the faces. Slot relies on them as well, so the
    /// item it binds needs members called TechPartItem and EquipmentItem, just as EquipmentPolaroid
    /// does.
    /// </summary>
    private const string TechPartScope = nameof(EquipmentPolaroid.TechPartItem);
    /// <summary>
    /// Must stay a constant, because it serves as a default value for parameters.
    /// </summary>
    private const string EquipmentScope = nameof(EquipmentPolaroid.EquipmentItem);

    /// <summary>
    /// Visible is a path of the item, while the category that Polaroid tests belongs to the
    /// polaroid around it. That is why Polaroid wraps each layer in another box: the category test
    /// sits outside this scope and the item's own test inside it. Putting both on one widget would
    /// look one of them up in the wrong place.
    /// </summary>
    private static Widget EquipmentLayer(Template[] parts, float size, [ContextPath] string scope = EquipmentScope) =>
        Box(parts).Size(size).VisibleWhen(EquipmentItem.Paths.Visible).Scope(scope);

    /// <summary>
    /// The same arrangement for tech parts, except that the scope has no default, so each caller
    /// must name it.
    /// </summary>
    private static Widget TechPartLayer(Template[] parts, float size, [ContextPath] string scope) =>
        Box(parts).Size(size).VisibleWhen(TechPartItem.Paths.Visible).Scope(scope);

    /// <summary>
    /// Returns a list of parts and not a finished widget, so that a face can spread it together
    /// with the marks into a single layer. The card comes first there and the marks are drawn over
    /// it.
    /// </summary>
    private static Template[] EquipmentCard(float size) =>
        [Tile(EquipmentItem.Paths.Icon, EquipmentItem.Paths.RarityColor, size: size).Named("Card")];

    /// <summary>What is drawn over an equipment card: its badges, level and rarity, and the S-grade choice.</summary>
    private static Template[] EquipmentMarks(float size) =>
        [
            Icon(Icons.SGrade, size * 0.34f)
                .Anchor(Alignment.TopLeft, -size * 0.08f, size * 0.08f)
                .VisibleWhen(EquipmentItem.Paths.VisibleSGrade),
            CategoryPlate(EquipmentItem.Paths.CategoryIcon, size)
                .Anchor(Alignment.TopRight, size * 0.06f, size * 0.06f)
                .VisibleWhen(EquipmentItem.Paths.VisibleCategory),
            ExtraBadge(Bound(EquipmentItem.Paths.ExtraText), size)
                .Anchor(Alignment.BottomLeft, -size * 0.06f, -size * 0.06f)
                .VisibleWhen(EquipmentItem.Paths.VisibleExtra),
            Label(BoundIn(UI_Text.lvl_number, EquipmentItem.Paths.LevelText), MathF.Max(12, size * 0.18f))
                .Anchor(Alignment.Bottom, 0, size * 0.05f)
                .VisibleWhen(EquipmentItem.Paths.VisibleLevel),
            Label(Bound(EquipmentItem.Paths.RarityText), MathF.Max(12, size * 0.17f))
                .Anchor(Alignment.Bottom, 0, -size * 0.22f)
                .VisibleWhen(EquipmentItem.Paths.VisibleRarityText),
            Box(
                    Image(Chrome.Flat).Tint(Paint.Ink.WithAlpha(0.35f)),
                    Caption(UI_Text.sgrade_choose).VisibleWhen(EquipmentItem.Paths.VisibleChoiceText)
                )
                .VisibleWhen(EquipmentItem.Paths.VisibleSGradeChoice),
        ];

    /// <summary>
    /// Both outlines are always built, and the category picks which one shows: red for attack, blue
    /// for defence. A negative margin pushes them 3 units beyond the card on each side, so they
    /// aren't covered by its picture.
    /// </summary>
    private static Template[] TechPartCard(float size) =>
        [
            Tile(TechPartItem.Paths.Icon, TechPartItem.Paths.RarityColor, size: size).Named("Card"),
            Image(Chrome.Outline)
                .Tint(Hue.Red.Main)
                .Margin(-3)
                .VisibleWhen(TechPartItem.Paths.Category, (int)TechPartsType.Attack),
            Image(Chrome.Outline)
                .Tint(Hue.Blue.Main)
                .Margin(-3)
                .VisibleWhen(TechPartItem.Paths.Category, (int)TechPartsType.Defence),
        ];

    /// <summary>What is drawn over a tech part's card: the powerup it strengthens and its extra tier.</summary>
    private static Template[] TechPartMarks(float size) =>
        [
            Box(Image(Chrome.Disc).Tint(Paint.Ink), Icon(TechPartItem.Paths.PowerupIcon, size * 0.26f))
                .Size(size * 0.34f)
                .Anchor(Alignment.BottomRight, size * 0.06f, -size * 0.06f)
                .VisibleWhen(TechPartItem.Paths.VisiblePowerup),
            ExtraBadge(Bound(TechPartItem.Paths.ExtraText), size)
                .Anchor(Alignment.BottomLeft, -size * 0.06f, -size * 0.06f)
                .VisibleWhen(TechPartItem.Paths.VisibleExtra),
        ];

    /// <summary>A card in a fixed place, such as a merge candidate; binds a <see cref="HeroAttachmentItem"/>.</summary>
    public static Widget Slot(float size) =>
        Box(
                EquipmentFace(size),
                TechPartFace(size).PopsIn(),
                Image(Chrome.Flat)
                    .Tint(Paint.Ink.WithAlpha(0.5f))
                    .VisibleWhen(HeroAttachmentItem.Paths.VisibleFade)
                    .ClickThrough(),
                Highlight().VisibleWhen(HeroAttachmentItem.Paths.VisibleSelected),
                Icon(Icons.Tick, size * 0.32f)
                    .Anchor(Alignment.TopRight, size * 0.08f, size * 0.08f)
                    .VisibleWhen(HeroAttachmentItem.Paths.VisibleEquipped),
                Icon(Icons.Upgrade, size * 0.3f)
                    .Anchor(Alignment.TopLeft, -size * 0.06f, size * 0.06f)
                    .VisibleWhen(HeroAttachmentItem.Paths.VisibleUpgradeable),
                Icon(Mergeable, size * 0.3f)
                    .Anchor(Alignment.TopLeft, -size * 0.06f, size * 0.06f)
                    .VisibleWhen(HeroAttachmentItem.Paths.IsMergeable),
                Icon(NewMark, size * 0.3f)
                    .Anchor(Alignment.TopRight, size * 0.06f, size * 0.06f)
                    .VisibleWhen(HeroAttachmentItem.Paths.VisibleNew),
                Padlock(size * 0.36f).VisibleWhen(HeroAttachmentItem.Paths.VisibleLocked)
            )
            .Size(size)
            .ExposeRect(HeroAttachmentItem.Paths.AttachmentItemTutorialFocus)
            .OnClick(nameof(IHeroAttachmentItem.OnAttachmentClick))
            .InteractableWhen(HeroAttachmentItem.Paths.IsClickable)
            .VisibleWhen(HeroAttachmentItem.Paths.Visible);

    /// <summary>
    /// At size 100 this is a disc of 30 with an icon of 22 inside, which leaves a dark rim of 4
    /// around the icon. The caller does the anchoring and the visibility.
    /// </summary>
    internal static Widget CategoryPlate(Pic icon, float size) =>
        Box(Image(Chrome.Disc).Tint(Paint.Ink.WithAlpha(0.8f)), Icon(icon, size * 0.22f)).Size(size * 0.3f);

    /// <summary>
    /// The text shrinks with the card but stops at 11. At size 100 it is 17 on a badge of 32, while
    /// at size 50 the share would be 8.5 and 11 is used on a badge of 16. The floor takes over
    /// below a size of about 65, and from there down the text fills more and more of the badge.
    /// </summary>
    internal static Widget ExtraBadge(Words tier, float size) =>
        Box(Image(ExtraMark), Label(tier, MathF.Max(11, size * 0.17f)).Tint(Paint.Ink)).Size(size * 0.32f);
}
