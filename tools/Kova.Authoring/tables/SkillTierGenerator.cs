/*
 * Gives each group of skill nodes one premium tier, with the same Growth.SkillRequirement that the
 * group's basic nodes use.
 */
namespace Kova.Authoring;

/// <summary>A premium tier for each group of nodes, which doubles it.</summary>
internal sealed class SkillTierGenerator : TableGenerator<SkillTreePermiumTier>
{
    /// <summary>
    /// Cost rises by one every eight groups: groups 0 to 7 cost 2, groups 8 to 15 cost 3.
    /// </summary>
    protected override IEnumerable<SkillTreePermiumTier> Rows() =>
        Enumerable
            .Range(0, Growth.SkillGroups)
            .Select(group => new SkillTreePermiumTier
            {
                name = $"tier_{group + 1:00}",
                Level = group + 1,
                Requirement = Growth.SkillRequirement(group),
                Scale = 2,
                Cost = 2 + group / 8,
            });
}
