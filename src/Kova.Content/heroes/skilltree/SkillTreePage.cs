/*
 * Builds the page of the skill tree: a title with a hint, a sideways list of rows, and a single
 * upgrade popup laid over them. The bound popup object supplies position, texts and status for
 * whichever node it describes, and the status selects one of four contents in the same small box.
 * Where an upgrade can be bought, the tier picks the currency and the balance picks the colour of
 * the button. The caller gets the list adapter through the out parameter of Make, while the bound
 * tree gets the list's object by exposure.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The skill tree, page 2 of the menu: the rows of nodes scroll sideways, and a tapped node opens a small popup beside
/// it. Premium nodes cost skill tokens, basic ones cash.
/// </summary>
internal static class SkillTreePage
{
    /// <summary>
    /// Relative to the scope of the page, because the popup is built inside the box that Make binds
    /// to SkillTree. Placed elsewhere, the popup would look for this name on another object.
    /// </summary>
    private const string Popup = nameof(SkillTree.SkillTreeUpgradePopup);
    /// <summary>
    /// The one path that the four contents of the popup test. As it holds a single value, no two of
    /// them are visible together, which is why they can share a box of 250 by 66.
    /// </summary>
    private const string Status = nameof(SkillTreeUpgradePopup.VisibleUpgradeStatus);
    /// <summary>
    /// With the padding of 34 and the gap of 18, the hint ends at 512 plus the width of the title,
    /// whatever the language: a longer text adds lines, not width.
    /// </summary>
    private const float HintWidth = 460;

    /// <summary>
    /// Get fills the out parameter while the tree is being built, so it has to stay in the chain
    /// after the list is created. The popup is the second child of the box and so lies above the
    /// list. The padding of 320 after the last row is 30 more than the popup's width of 290, which
    /// leaves room to open it beside a node at the far end. A press on the page itself calls
    /// OnClickedSafeArea.
    /// </summary>
    public static Widget Make(out SkillTreeAdapter list) =>
        Box(
                Column(
                        Row(
                                Title(UI_Text.skilltree_title),
                                // Wraps, so that a longer language keeps the hint clear of the window's sides.
                                Caption(UI_Text.skilltree_hint).Align(Alignment.Left).Width(HintWidth).Named("Hint")
                            )
                            .Gap(18)
                            .Padding(new Insets(34, 0, 0, 0)),
                        VirtualList<SkillTreeAdapter>(
                                Axis.Horizontal,
                                SkillTreeRow.Make(),
                                new Vector2(SkillTreeRow.Width, SkillTreeRow.Height)
                            )
                            .Edit<SkillTreeAdapter>(adapter => adapter.Padding = new Insets(60, 0, 320, 0))
                            .Get(out list)
                            .ExposeObject(nameof(SkillTree.SkillTreeAdapterGO))
                            .FillWidth()
                            .Height(SkillTreeRow.Height)
                    )
                    .Gap(4)
                    .Fill()
                    .Margin(new Insets(0, 92, 0, 96)),
                UpgradePopup()
            )
            .OnClick(nameof(ISkillTree.OnClickedSafeArea))
            .Scope(nameof(MainUIBinding.SkillTree))
            .Named("SkillTree");

    /// <summary>Beside the tapped node. Its layout hides the upgrade button of a node already bought.</summary>
    private static Widget UpgradePopup() =>
        Panel(
                Row(
                        Heading(Bound(SkillTreeUpgradePopup.Paths.Title)).Width(0).FillWidth(),
                        Buttons.Round(Icons.Close, nameof(ISkillTreeUpgradePopup.OnClosePressed), Hue.Red, 34)
                    )
                    .Gap(8)
                    .FillWidth(),
                Paragraph(Bound(SkillTreeUpgradePopup.Paths.Description), 16).FillWidth(),
                Label(Bound(SkillTreeUpgradePopup.Paths.ValueText), 22).Tint(Paint.Gold),
                Box(
                        Label(UI_Text.skilltree_acquired, 20).Tint(Paint.Good).VisibleWhen(Status, Upgraded),
                        Box(
                                Price(Icons.Cash).VisibleWhen(SkillTreeUpgradePopup.Paths.VisibleBasicTier),
                                Price(Icons.SkillToken).HiddenWhen(SkillTreeUpgradePopup.Paths.VisibleBasicTier)
                            )
                            .ExposeRect(SkillTreeUpgradePopup.Paths.UpgradeButtonTutorialFocus)
                            .VisibleWhen(Status, SkillTreeUpgradePopup.UpgradeStatus.ReadyToUpgrade),
                        Caption(UI_Text.skilltree_earlier_first)
                            .VisibleWhen(Status, SkillTreeUpgradePopup.UpgradeStatus.NotReadyToUpgrade),
                        Row(
                                Icon(Icons.Star, 28),
                                Label(Bound(SkillTreeUpgradePopup.Paths.ReachStarLevelText), 18).Tint(Paint.Bad)
                            )
                            .Gap(6)
                            .VisibleWhen(Status, SkillTreeUpgradePopup.UpgradeStatus.NotAvailable)
                    )
                    .Size(250, 66)
            )
            .Width(290)
            .Pivot(Alignment.Left)
            .Anchor(Alignment.Center)
            .Solid()
            .With<FeedbackPlayer>(player => player.Feedbacks = [new ClipFeedback(Appear)])
            .ExposeTransform(SkillTreeUpgradePopup.Paths.PanelTransform)
            .BindPosition(SkillTreeUpgradePopup.Paths.Position)
            .VisibleWhen(SkillTreeUpgradePopup.Paths.Visible)
            .Scope(Popup)
            .Named("SkillTreeUpgradePopup");

    /// <summary>
    /// In this state the acquired label takes the place of the price, which is tied to
    /// ReadyToUpgrade.
    /// </summary>
    private const SkillTreeUpgradePopup.UpgradeStatus Upgraded = SkillTreeUpgradePopup.UpgradeStatus.Upgraded;

    /// <summary>
    /// Kept after the first read. The popup, 290 wide, grows from 246.5 past its size to 301.6 and
    /// settles at 290; the last scale must stay 1.
    /// </summary>
    private static AnimationClip Appear => field ??= Clip.Once("appear", 0.2f).Scale("", 0.85f, 1.04f, 1f);

    /// <summary>Grey while the balance is short, though a press then says where more comes from.</summary>
    private static Widget Price(Sprite currency) =>
        Box(
                Buy(currency, Hue.Gold).VisibleWhen(SkillTreeUpgradePopup.Paths.CanAffordUpgrade),
                Buy(currency, Hue.Grey).HiddenWhen(SkillTreeUpgradePopup.Paths.CanAffordUpgrade)
            )
            .Size(180, 66);

    /// <summary>
    /// Two currencies in two colours make four buttons, all named "Upgrade" and all calling the
    /// same handler. The grey one is not disabled by its colour: only IsUpgradeButtonInteractible
    /// decides whether a press counts.
    /// </summary>
    private static Widget Buy(Sprite currency, Hue hue) =>
        Buttons
            .Price(
                currency,
                Bound(SkillTreeUpgradePopup.Paths.UpgradePriceText),
                nameof(ISkillTreeUpgradePopup.OnUpgradeButtonPressed),
                UI_Text.skilltree_upgrade,
                hue
            )
            .Silent()
            .InteractableWhen(SkillTreeUpgradePopup.Paths.IsUpgradeButtonInteractible)
            .Named("Upgrade");
}
