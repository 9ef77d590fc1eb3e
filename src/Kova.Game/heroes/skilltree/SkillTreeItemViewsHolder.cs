/*
 * Binds the widgets of a row, draws a model into them and turns taps on nodes into opening or
 * closing the popup. CollectViews must run first, because the drawing uses the references it
 * fills. RefreshView can then run repeatedly, for whichever row the holder is given; a full draw
 * replaces the click handlers with ones that hold the new node numbers. OnRecycle drops click
 * handlers and animation listeners before the holder moves on. Connectors are lit in two ways: at
 * once by a redraw, or with an animation after a purchase.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The widgets of one row of the skill tree, found by their paths under the row.</summary>
public sealed class SkillTreeItemViewsHolder : ViewsHolder
{
    private const int Nodes = SkillTreeItemModel.BasicNodesPerRow;

    private static readonly AnimatorId Direct = "Direct";
    private static readonly AnimatorId Activate = "Activate";
    private static readonly AnimatorId ResetTrigger = "Reset";

    /// <summary>A connector between two nodes, lit by its animation.</summary>
    public sealed class Segment
    {
        /// <summary>
        /// A child of the connector's own object, so its parent is what hides the whole connector.
        /// </summary>
        public Transform unlocked = null!;
        public Animator animator = null!;
        public AnimationEventForwarding animationEventForwarding = null!;

        public AuthoredEvent OnTriggerAnimation => animationEventForwarding.OnTriggerAnimationEvent;

        /// <summary>Shows the connector lit at once, or dark.</summary>
        public void Show(bool lit)
        {
            if (lit)
                animator.SetBool(Direct, true);
            else
            {
                // An activation that has played stays lit until its flag is cleared.
                animator.SetBool(Direct, false);
                animator.SetBool(Activate, false);
                animator.SetTrigger(ResetTrigger);
            }
        }

        /// <summary>Lights the connector with its animation, which raises its event at the end.</summary>
        public void PlayActivation()
        {
            // A redraw may have set Direct already, because the model counts the node as bought
            // before the animation plays. Clearing it leaves Activate to light the connector.
            animator.SetBool(Direct, false);
            animator.SetBool(Activate, true);
        }
    }

    /// <summary>A node: its icon and button, the marker on the next one to buy, and where the popup attaches.</summary>
    public sealed class SkillTreeLevelItem
    {
        public Image icon = null!;
        public Transform upgradeAffordable = null!;
        public Transform upgradeAffordableRed = null!;
        public Transform upgradeAffordableGreen = null!;
        public Button button = null!;
        public Transform subMenuPivotTransform = null!;
        /// <summary>
        /// Null on the premium node, which is looked up without a value text or a glow.
        /// </summary>
        public Text? valueText;
        public FeedbackPlayer? mmfFeedBack;

        public void ShowMarker(bool visible, bool affordable)
        {
            // Red and green lie under this object, so hiding it hides both. They are set
            // regardless, with exactly one of them on.
            upgradeAffordable.GameObject.SetActive(visible);
            upgradeAffordableGreen.GameObject.SetActive(affordable);
            upgradeAffordableRed.GameObject.SetActive(!affordable);
        }

        public void OnClick(Action onClick)
        {
            // Redraws reuse the same button. With old handlers left on, one tap would run several,
            // and the second could close the popup that the first had opened.
            button.Clicked.RemoveAllListeners();
            button.Clicked.AddListener(onClick);
        }
    }

    public Transform availableRoot = null!;
    public Transform notAvailableRoot = null!;
    public Transform splitAvailableRoot = null!;
    public Transform splitNotAvailableRoot = null!;
    public RectTransform tutorialClickGuide = null!;
    public Text requirementText = null!;
    public readonly Text[] premiumScaleTexts = new Text[Nodes];
    public Image missionLevelRequirementIcon = null!;
    /// <summary>
    /// The first two connectors join the nodes of this row; the last leads to the first node of the
    /// next row.
    /// </summary>
    public readonly Segment[] basicSegments = new Segment[Nodes];
    public Segment premiumSegment = null!;
    public readonly SkillTreeLevelItem[] skillTreeBasicItems = new SkillTreeLevelItem[Nodes];
    public SkillTreeLevelItem skillTreePremiumItem = null!;

    /// <summary>Set at every redraw.</summary>
    public SkillTreeSystem SkillTreeSystem { get; private set; } = null!;

    private int Row => ItemIndex;

    public override void CollectViews()
    {
        availableRoot = Root.Find("Available")!;
        notAvailableRoot = Root.Find("NotAvailable")!;
        splitAvailableRoot = Root.Find("SplitAvailable")!;
        splitNotAvailableRoot = Root.Find("SplitNotAvailable")!;
        missionLevelRequirementIcon = Find<Image>("MissionLevelRequirement");
        requirementText = Find<Text>("MissionLevelRequirement/RequirementText");
        tutorialClickGuide = (RectTransform)Root.Find("TutorialClickGuide")!;
        // Object names count from 1 and the arrays from 0, so BasicItem_1 becomes item 0.
        for (int n = 1; n <= Nodes; n++)
        {
            basicSegments[n - 1] = FindSegment($"Segment_{n}");
            skillTreeBasicItems[n - 1] = FindNode(
                $"BasicItem_{n}",
                $"BasicItem_{n}/ValueText",
                $"BasicItem_{n}/MMF-Glow"
            );
            premiumScaleTexts[n - 1] = Find<Text>($"Segment_Premium/Multiplier_{n}");
        }
        premiumSegment = FindSegment("Segment_Premium");
        skillTreePremiumItem = FindNode("PremiumItem", null, null);
    }

    /// <summary>Draws the row. Without <paramref name="update"/> only the connectors change.</summary>
    public void RefreshView(
        SkillTreeSystem skillTreeSystem,
        SkillTreeItemModel model,
        SkillTreeItemModel? nextModel,
        bool update
    )
    {
        // Availability and the multiplier texts are drawn on every call, whatever update says.
        RefreshSkillTreeAvailblity(skillTreeSystem, model);
        SkillTreeSystem = skillTreeSystem;

        // A connector is lit when the node after it is bought: with only nodes 0 and 1 bought, the
        // first is lit and the second dark.
        basicSegments[0].Show(model.basicSkillTreeTierUnlocked[1]);
        basicSegments[1].Show(model.basicSkillTreeTierUnlocked[2]);
        // The last row has no node to lead on to, so its third connector is hidden whole.
        basicSegments[2].unlocked.Parent!.GameObject.SetActive(!model.isLast);
        // With no next model the connector keeps the state it had, which a connector-only redraw
        // relies on.
        if (nextModel is not null)
            basicSegments[2].Show(nextModel.basicSkillTreeTierUnlocked[0]);
        premiumSegment.Show(model.premiumSkillTreeTierUnlocked);

        int basicLevel = skillTreeSystem.BasicTierLevel;
        for (int node = 0; node < Nodes; node++)
        {
            if (!update)
                continue;
            var item = skillTreeBasicItems[node];
            bool bought = model.basicSkillTreeTierUnlocked[node];
            // Declared inside the loop, so each click handler keeps its own number. Row 2, node 1
            // gives 7.
            int basicIndex = model.FirstBasicIndex + node;
            item.icon.Material = bought ? skillTreeSystem.unlockMaterial : skillTreeSystem.lockMaterial;
            item.icon.Sprite = skillTreeSystem.GetSkillTreeSkillTypeIcon(model.basicSkillTreeTypes[node]);
            item.valueText!.Value = $"+ {model.basicSkillTreeValueIncrease[node]}";
            item.valueText.Color = bought ? skillTreeSystem.unlockTintColor : skillTreeSystem.lockTintColor;
            item.OnClick(() => OnSkillTreeBasicItemClicked(basicIndex));
            // The level counts nodes bought, so it is also the index of the next one: at level 4
            // only node 4 can carry the marker, and only once the stars suffice. Green means that
            // the cash suffices too.
            item.ShowMarker(
                basicIndex == basicLevel && skillTreeSystem.CanLevelUpBasicTier,
                skillTreeSystem.HasEnoughCashForNextLevel
            );
        }

        foreach (var text in premiumScaleTexts)
            text.Value = $"x{model.premiumScale}";

        var premium = skillTreePremiumItem;
        if (update)
        {
            premium.icon.Material = model.premiumSkillTreeTierUnlocked
                ? skillTreeSystem.unlockMaterial
                : skillTreeSystem.lockMaterial;
            int row = model.index;
            premium.OnClick(() => OnSkillTreePremiumItemClicked(row));
        }
        // A call without update hides the premium marker even on the next node to buy, until a
        // full redraw brings it back.
        if (update && model.index == skillTreeSystem.PremiumTierLevel)
            premium.ShowMarker(
                skillTreeSystem.CanLevelUpPremiumTier,
                skillTreeSystem.HasEnoughTokenForNextPremiumLevel
            );
        else
            premium.upgradeAffordable.GameObject.SetActive(false);
    }

    public void RefreshSkillTreeAvailblity(SkillTreeSystem skillTreeSystem, SkillTreeItemModel model)
    {
        bool split = model.needToShowSplit;
        availableRoot.GameObject.SetActive(model.available);
        notAvailableRoot.GameObject.SetActive(!model.available);
        // The model holds the requirement less one, so one is added back for display: 9 is shown
        // as 10.
        requirementText.Value = (model.requirement + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Only a row that starts a section shows this icon and one of the two split markers; other
        // rows hide all three.
        missionLevelRequirementIcon.GameObject.SetActive(split);
        missionLevelRequirementIcon.Material = model.available
            ? skillTreeSystem.unlockMaterial
            : skillTreeSystem.lockMaterial;
        splitAvailableRoot.GameObject.SetActive(split && model.available);
        splitNotAvailableRoot.GameObject.SetActive(split && !model.available);
    }

    /// <summary>Before the holder shows another row, or none.</summary>
    public void OnRecycle()
    {
        // These handlers hold the old row's numbers and would still act on it after the holder has
        // moved on. A full redraw adds the clicks again, while connector listeners return only
        // with a purchase.
        foreach (var item in skillTreeBasicItems)
        {
            item.button.Clicked.RemoveAllListeners();
            item.mmfFeedBack?.OnComplete.RemoveAllListeners();
        }
        foreach (var segment in basicSegments)
            segment.OnTriggerAnimation.RemoveAllListeners();
        skillTreePremiumItem.button.Clicked.RemoveAllListeners();
        premiumSegment.OnTriggerAnimation.RemoveAllListeners();
    }

    public void OnSkillTreeBasicItemClicked(int basicIndex)
    {
        // A second tap on the node whose popup is open closes it. The item within the row is the
        // remainder of the tree-wide index: index 7 is item 1.
        var page = SkillTreeSystem.SkillTreeUI;
        if (page.SkillTreeUpgradePopup.Visible && page.SkillTreeSubMenuShowingBasicTierIndex == basicIndex)
            page.CloseSubMenu();
        else
            page.ShowSubMenuBasicTier(basicIndex, skillTreeBasicItems[basicIndex % Nodes].subMenuPivotTransform);
    }

    /// <summary>Ignored while the tutorial holds the list still; basic nodes answer even then.</summary>
    public void OnSkillTreePremiumItemClicked(int premiumIndex)
    {
        var page = SkillTreeSystem.SkillTreeUI;
        if (!page.ScrollEnabled)
            return;
        if (page.SkillTreeUpgradePopup.Visible && page.SkillTreeSubMenuShowingPremiumTierIndex == premiumIndex)
            page.CloseSubMenu();
        else
            page.ShowSubMenuPremiumTier(premiumIndex, skillTreePremiumItem.subMenuPivotTransform);
    }

    private Segment FindSegment(string path) =>
        new()
        {
            unlocked = Root.Find($"{path}/Unlocked")!,
            animator = Find<Animator>(path),
            animationEventForwarding = Find<AnimationEventForwarding>(path),
        };

    private SkillTreeLevelItem FindNode(string path, string? valueText, string? glow) =>
        new()
        {
            icon = Find<Image>($"{path}/Button"),
            button = Find<Button>($"{path}/Button"),
            upgradeAffordable = Root.Find($"{path}/UpgradeAffordable")!,
            upgradeAffordableRed = Root.Find($"{path}/UpgradeAffordable/Red")!,
            upgradeAffordableGreen = Root.Find($"{path}/UpgradeAffordable/Green")!,
            subMenuPivotTransform = Root.Find($"{path}/SubMenuPivot")!,
            valueText = valueText is null ? null : Find<Text>(valueText),
            mmfFeedBack = glow is null ? null : Find<FeedbackPlayer>(glow),
        };
}
