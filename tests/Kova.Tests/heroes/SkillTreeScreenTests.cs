/*
 * Checks the skill tree from its tables up to the drawn rows: how nodes are grouped, which node
 * may be bought, what a purchase does and when the connectors light. Each test replaces the tier
 * tables first, then sets the learnt level and stars in the save or passes them in, since row
 * models, popup and list all derive their state from these. The popup tests go through the real
 * spending path, while the list test changes the level itself and tells the adapter.
 */
namespace Kova.Tests;

public class SkillTreeScreenTests : HubTest
{
    private SkillTreeUpgradePopup Popup => Hub.UI.SkillTree.SkillTreeUpgradePopup;

    /// <summary>Seven nodes make two rows, the seventh none; the second row opens at star level 2 and starts a section.</summary>
    private static void SevenNodes()
    {
        // Each node costs 10 and its value is its place counted from one, so the second row holds
        // the values 4, 5 and 6.
        int[] requirements = [1, 1, 1, 2, 2, 3, 3];
        Table<SkillTreeBasicTier>.Use(
            requirements.Select(
                (requirement, i) =>
                    new SkillTreeBasicTier
                    {
                        Requirement = requirement,
                        Value = i + 1,
                        Cost = 10,
                        Type = (SkillTreeSkillType)(i % 4),
                    }
            )
        );
        // One multiplier for each row; the fractions show that 2.5 is cut to 2 and 1.5 to 1.
        Table<SkillTreePermiumTier>.Use(
            new()
            {
                Requirement = 1,
                Scale = 2.5f,
                Cost = 2,
            },
            new()
            {
                Requirement = 2,
                Scale = 1.5f,
                Cost = 2,
            }
        );
    }

    [Fact]
    public void RowsHoldThreeNodesEachWithTheirGateSectionAndWholeMultiplier()
    {
        SevenNodes();
        // Level 4 means that four nodes are learnt: the whole first row and one of the second. One
        // star level is short of the 2 that the second row asks for.
        var rows = Enumerable
            .Range(0, SkillTreeItemModel.RowCount)
            .Select(row => SkillTreeItemModel.Create(row, basicLevel: 4, premiumLevel: 1, stars: 1))
            .ToArray();

        Assert.Equal(2, rows.Length);
        // The first row reports no requirement, 0, although its nodes carry 1 in the table.
        Assert.Equal((0, true, false, false, 2), Sum(rows[0]));
        Assert.Equal((2, false, true, true, 1), Sum(rows[1]));
        Assert.Equal([true, true, true], rows[0].basicSkillTreeTierUnlocked);
        Assert.Equal([true, false, false], rows[1].basicSkillTreeTierUnlocked);
        // This flag looks one node past the row: the fourth node is learnt, so it is set for the
        // first row, and the last row has nothing after it.
        Assert.Equal((true, false), (rows[0].nextBasicSkillTreeTierUnlocked, rows[1].nextBasicSkillTreeTierUnlocked));
        Assert.Equal((true, false), (rows[0].premiumSkillTreeTierUnlocked, rows[1].premiumSkillTreeTierUnlocked));
        Assert.Equal([4, 5, 6], rows[1].basicSkillTreeValueIncrease);

        static (int, bool, bool, bool, int) Sum(SkillTreeItemModel row) =>
            (row.requirement, row.available, row.needToShowSplit, row.isLast, row.premiumScale);
    }

    [Fact]
    public void FewerThanThreeNodesMakeNoRow()
    {
        Table<SkillTreeBasicTier>.Use(new SkillTreeBasicTier(), new SkillTreeBasicTier());
        Assert.Equal(0, SkillTreeItemModel.RowCount);
    }

    /// <summary>
    /// The level is the count of learnt nodes and the node an index from zero, so node 2 is learnt
    /// at level 3 and node 3 is next. The saved star reward counts one below the star level: node 3
    /// requires 2, which a reward of 1 meets and 0 does not. Node 5 lies further on and must wait
    /// even with enough stars.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, SkillTreeUpgradePopup.UpgradeStatus.Upgraded)]
    [InlineData(3, 0, 3, SkillTreeUpgradePopup.UpgradeStatus.NotAvailable)]
    [InlineData(3, 1, 3, SkillTreeUpgradePopup.UpgradeStatus.ReadyToUpgrade)]
    [InlineData(3, 1, 5, SkillTreeUpgradePopup.UpgradeStatus.NotReadyToUpgrade)]
    [InlineData(0, 0, 0, SkillTreeUpgradePopup.UpgradeStatus.ReadyToUpgrade)]
    public void ANodeIsLearntNextGatedByStarsOrFurtherOnWhateverTheCash(
        int level,
        int stars,
        int node,
        SkillTreeUpgradePopup.UpgradeStatus status
    )
    {
        SevenNodes();
        State.MetaSaveData.skillTreeBasicTierLevel = level;
        State.MissionSaveData.lastStarReward = stars;
        Assert.Equal(status, Popup.GetBasicPanelUpgradeStatus(node));
    }

    [Fact]
    public void AMultiplierShowsItsScaleCutToAWholeNumber()
    {
        SevenNodes();
        Popup.ShowPremiumTier(0, new GameObject("Node").Transform);
        Assert.Equal(("x 2", true), (Popup.ValueText, Popup.Visible));
    }

    [Fact]
    public void ANodeTooDearIsReportedAsAFailedSpendAndLeavesTheTreeAsItWas()
    {
        SevenNodes();
        Hub.EquipmentCollectionData._weaponConfigs[0].equipmentPerkConfig = new();
        // 15 pays for one node at 10 and leaves 5, too little for the second.
        State.Cash.AddCash(new CashReward { debug = 15 }, rewardImmediately: true);
        var spends = new List<CashSpendParams>();
        Cash.onTrySpendCash.AddListener(spends.Add);
        var node = new GameObject("Node").Transform;
        SkillTreeLooks.Author(Hub.SkillTree);

        Popup.ShowBasicTier(0, node);
        Popup.OnUpgradeButtonPressed();
        Popup.ShowBasicTier(1, node);
        Popup.OnUpgradeButtonPressed();

        Assert.Equal((1, 5), (Hub.SkillTree.BasicTierLevel, State.Cash.Value));
        // Both attempts reach the listener; the last value tells whether the cash was taken.
        Assert.Equal(
            [
                new(10, CashSpendReason.SkillTreeFreeTierUpgrade, true),
                new(10, CashSpendReason.SkillTreeFreeTierUpgrade, false),
            ],
            spends
        );
        // The popup closes after the failed spend too.
        Assert.False(Popup.Visible);
    }

    [Fact]
    public void AConnectorLightsWhenTheNodeAfterItIsBoughtAndTheLastRowHasNoneOnward()
    {
        SevenNodes();
        SkillTreeLooks.Author(Hub.SkillTree);
        (State.MetaSaveData.skillTreeBasicTierLevel, State.MissionSaveData.lastStarReward) = (3, 1);
        var list = Widgets
            .VirtualList<SkillTreeAdapter>(
                Axis.Horizontal,
                SkillTreeRow.Make(),
                new Vector2(SkillTreeRow.Width, SkillTreeRow.Height)
            )
            .Size(1200, SkillTreeRow.Height)
            .Spawn(Hub.GameObject.Transform)
            .GetComponent<SkillTreeAdapter>()!;
        // The adapter needs its manager before the rows are added; the layout pass and the short
        // wait then let the cells be made, so that CellAt finds them.
        list.GameManager = Hub;
        list.AddAllSkillTreeItems();
        Layout.Flush();
        Seconds(0.1f);
        var (first, second) = (list.CellAt(0)!, list.CellAt(1)!);

        // With three nodes learnt, the two connectors between them are lit; the third leads to the
        // fourth node, which is not bought yet.
        Assert.Equal([true, true, false], Lit(first));
        // The last row has nowhere to lead on to, so the whole connector is hidden and not just
        // its lit part.
        Assert.False(second.basicSegments[2].unlocked.Parent!.GameObject.ActiveSelf);
        Assert.True(second.skillTreeBasicItems[0].upgradeAffordable.GameObject.ActiveSelf);
        Assert.False(first.skillTreeBasicItems[2].upgradeAffordable.GameObject.ActiveSelf);

        // The fourth node lights the first row's last connector, and its own row is drawn once that has filled.
        State.MetaSaveData.skillTreeBasicTierLevel = 4;
        list.OnSkillTreeBasicTierLevelUp();
        // Right after the level-up the new node still wears the locked material, as its row waits
        // for the connector to fill.
        Assert.Same(Hub.SkillTree.lockMaterial, second.skillTreeBasicItems[0].icon.Material);
        Seconds(0.6f);
        Assert.Equal([true, true, true], Lit(first));
        Assert.Same(Hub.SkillTree.unlockMaterial, second.skillTreeBasicItems[0].icon.Material);
        Assert.False(second.skillTreeBasicItems[0].upgradeAffordable.GameObject.ActiveSelf);

        // The check goes through the whole hierarchy, so a lit part under a hidden parent counts
        // as unlit.
        static bool[] Lit(SkillTreeItemViewsHolder row) =>
            [.. row.basicSegments.Select(segment => segment.unlocked.GameObject.ActiveInHierarchy)];
    }
}
