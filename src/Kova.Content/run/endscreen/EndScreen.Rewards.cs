/*
 * Builds the rewards shelf that Results puts at the foot of the end screen's panel. Rewards binds
 * a row of tiles to the reward list, sets it in a horizontal scroll view with a note beneath, and
 * lays two arrow buttons over both. RewardTile is the one template for each entry: it stacks a
 * Look per item type, and the entry's own type decides which of them is seen.
 */
using static com.quorvane.KOVA.ui.RewardItemEndScreen;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

internal static partial class EndScreen
{
    private const float TileSize = 80;
    private const float ShelfHeight = 116;
    private const float ArrowSize = 44;

    /// <summary>
    /// A shelf that centres a few tiles and scrolls many: by the wheel, a drag, or its arrows, which stand at an end
    /// while there are more tiles past it and are pressed by ← → (A D) as well.
    /// </summary>
    private static Widget Rewards()
    {
        // The padding is 44 / 2 + 4 = 26 at each side, and the minimum width is 760 - 36 = 724.
        // Seven tiles need 7 * 80 + 6 * 8 + 52 = 660 and stay centred; eight need 748, so the row
        // outgrows the minimum and has something to scroll.
        var tiles = Row()
            .Gap(8)
            .Padding(ArrowSize / 2 + 4, 0)
            .MinSize(PanelWidth - 36, ShelfHeight)
            .BindList(EndGame.Paths.RewardItemList, RewardTile());
        var note = Paragraph(UI_Text.end_no_rewards).Tint(Paint.Muted);
        tiles.With<EmptyListNote>(list => list._note = note);
        var view = Scroll(Axis.Horizontal, tiles);
        // The buttons need the arrows component as their click target, and the component needs the
        // buttons' rects, so it is made first and its three fields are filled once both buttons
        // exist.
        var shelf = Box(note, view).With<ScrollArrows>(out var arrows);
        var back = Buttons
            .RoundFace(Icons.Left, size: ArrowSize)
            .OnClick(arrows, static shown => shown.StepBack())
            .Keys(Key.Left, Key.A)
            .Anchor(Alignment.Left, -ArrowSize / 2 + 6, 0)
            .Named("RewardsBack");
        var forward = Buttons
            .RoundFace(Icons.Right, size: ArrowSize)
            .OnClick(arrows, static shown => shown.StepForward())
            .Keys(Key.Right, Key.D)
            .Anchor(Alignment.Right, ArrowSize / 2 - 6, 0)
            .Named("RewardsForward");
        (arrows.View, arrows.Back, arrows.Forward) = (
            view.Get<ScrollView>(),
            back.RectTransform,
            forward.RectTransform
        );
        // The arrows are an overlay of the shelf, not children of the scrolled row, so they stay
        // put while the tiles move.
        return shelf.Overlay(back, forward).FillWidth().Height(ShelfHeight).Backed(Chrome.Well).Named("Rewards");
    }

    /// <summary>
    /// An item type without a Look here gets a tile with no picture, so a new type needs its own
    /// line.
    /// </summary>
    private static Widget RewardTile() =>
        Box(
                Look(ItemType.Cash, Icons.Cash, Hue.Green),
                Look(ItemType.Token, RewardItemEndScreen.Paths.BlueprintSprite, Hue.Blue),
                Look(ItemType.Gold, Icons.Gold, Hue.Orange),
                Look(ItemType.Custom, RewardItemEndScreen.Paths.CustomSprite, RewardItemEndScreen.Paths.CustomColour),
                Look(ItemType.Keys, new Pic(KeyPicture), Hue.Purple),
                Look(ItemType.Revives, Icons.Revive, Hue.Red),
                Look(ItemType.SkillTokens, Icons.SkillToken, Hue.Teal),
                Look(ItemType.PiggyBankTokens, Icons.PiggyToken, Hue.Slate),
                Look(ItemType.HeroFood, Icons.Food, Hue.Gold),
                Look(ItemType.AdSkipTickets, Icons.Ticket, Hue.Blue),
                Label(Bound(RewardItemEndScreen.Paths.Value), 17)
                    .Size(TileSize - 8, 26)
                    .Anchor(Alignment.Bottom, 0, 4)
                    .VisibleWhen(RewardItemEndScreen.Paths.VisibleValue),
                Badge(UI_Text.end_bonus, Hue.Red)
                    .Scaled(0.8f)
                    .Anchor(Alignment.Top, 0, 13)
                    .VisibleWhen(RewardItemEndScreen.Paths.VisibleCustomBonusText)
            )
            .Size(TileSize)
            .ExposeTransform(RewardItemEndScreen.Paths.Transform)
            .Named("Reward");

    private static Widget Look(ItemType type, Pic icon, Dye dye) =>
        Tile(icon, dye, size: TileSize).VisibleWhen(RewardItemEndScreen.Paths.VisibleItemType, type);

    /// <summary>
    /// KeyType chooses among these sprites by their place in the list, so their order has to follow
    /// its values.
    /// </summary>
    private static Widget KeyPicture() =>
        Image(Icons.Key)
            .BindSprite(RewardItemEndScreen.Paths.KeyType, Icons.Key, Icons.KeyPremium, Icons.KeySGrade, Icons.KeyTech);
}
