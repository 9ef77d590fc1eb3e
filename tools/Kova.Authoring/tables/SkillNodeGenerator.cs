/*
 * Lays the skill tree's nodes out in one unbroken run, with type, value and cost worked out by
 * Growth from the node's index.
 */
namespace Kova.Authoring;

/// <summary>The skill tree's basic nodes.</summary>
internal sealed class SkillNodeGenerator : TableGenerator<SkillTreeBasicTier>
{
    /// <summary>
    /// Growth takes the index from 0, while names and levels count from 1. The whole division gives
    /// all nodes of a group the same requirement.
    /// </summary>
    protected override IEnumerable<SkillTreeBasicTier> Rows() =>
        Enumerable
            .Range(0, Growth.SkillGroups * Growth.NodesPerGroup)
            .Select(node => new SkillTreeBasicTier
            {
                name = $"node_{node + 1:000}",
                Level = node + 1,
                Requirement = Growth.SkillRequirement(node / Growth.NodesPerGroup),
                Type = Growth.SkillType(node),
                Value = Growth.SkillValue(node),
                Cost = Growth.SkillCash(node),
            });
}
