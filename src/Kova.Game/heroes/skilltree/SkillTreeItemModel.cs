namespace com.quorvane.KOVA.ui;

/// <summary>One row of the skill tree: a premium node and the three basic nodes that it multiplies.</summary>
public sealed class SkillTreeItemModel
{
    public const int BasicNodesPerRow = 3;

    /// <summary>The row, which is also its premium node's index.</summary>
    public int index;

    /// <summary>The star level that opens the row: the requirement of its last basic node, less one.</summary>
    public int requirement;

    public bool available;
    public bool isLast;

    /// <summary>A new star-level section starts at this row.</summary>
    public bool needToShowSplit;

    public int premiumScale;
    public readonly bool[] basicSkillTreeTierUnlocked = new bool[BasicNodesPerRow];
    public readonly int[] basicSkillTreeValueIncrease = new int[BasicNodesPerRow];
    public readonly SkillTreeSkillType[] basicSkillTreeTypes = new SkillTreeSkillType[BasicNodesPerRow];

    /// <summary>The next row's first node is bought, which lights this row's last connector.</summary>
    public bool nextBasicSkillTreeTierUnlocked;

    public bool premiumSkillTreeTierUnlocked;

    public int FirstBasicIndex => index * BasicNodesPerRow;

    /// <summary>The rows that the two tables fill; basic nodes beyond the last whole row get none.</summary>
    public static int RowCount => SkillTreeBasicTier.CountEntities / BasicNodesPerRow;

    public static SkillTreeItemModel Create(int index, int basicLevel, int premiumLevel, int stars)
    {
        var model = new SkillTreeItemModel { index = index, isLast = index == RowCount - 1 };
        var premium = SkillTreePermiumTier.Entities.ElementAtOrDefault(index);
        var previous = index > 0 ? SkillTreePermiumTier.Entities.ElementAtOrDefault(index - 1) : null;
        model.requirement = RequirementOf(index);
        model.available = stars >= model.requirement;
        model.needToShowSplit =
            previous is not null && premium is not null && premium.Requirement != previous.Requirement;
        model.premiumScale = (int)(premium?.Scale ?? 1f);
        for (int node = 0; node < BasicNodesPerRow; node++)
        {
            var row = SkillTreeBasicTier.GetEntity(model.FirstBasicIndex + node);
            model.basicSkillTreeValueIncrease[node] = row.Value;
            model.basicSkillTreeTypes[node] = row.Type;
        }
        model.RefreshBought(basicLevel, premiumLevel);
        return model;
    }

    /// <summary>The star threshold of a row: its last basic node's requirement, less one.</summary>
    public static int RequirementOf(int index) =>
        SkillTreeBasicTier.GetEntity(index * BasicNodesPerRow + BasicNodesPerRow - 1).Requirement - 1;

    public void RefreshBought(int basicLevel, int premiumLevel)
    {
        for (int node = 0; node < BasicNodesPerRow; node++)
            basicSkillTreeTierUnlocked[node] = FirstBasicIndex + node < basicLevel;
        nextBasicSkillTreeTierUnlocked = FirstBasicIndex + BasicNodesPerRow < basicLevel;
        premiumSkillTreeTierUnlocked = index < premiumLevel;
    }
}
