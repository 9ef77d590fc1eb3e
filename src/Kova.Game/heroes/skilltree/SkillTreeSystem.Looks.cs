namespace com.quorvane.KOVA;

// What the skill tree's screen draws its nodes with.
public sealed partial class SkillTreeSystem
{
    /// <summary>One for each skill type, in the order of their values.</summary>
    [Authored]
    internal SkillTreeTypeInfo[] _skillTreeSkillTypeInfo = [];

    [Authored]
    public Material? unlockMaterial;

    [Authored]
    public Material? lockMaterial;

    [Authored]
    public Color unlockTintColor = Color.White;

    [Authored]
    public Color lockTintColor = Color.Grey;

    /// <summary>A skill's icon and text keys. The format takes the node's value.</summary>
    public sealed record SkillTreeTypeInfo(
        SkillTreeSkillType skillTreeSkillType,
        Sprite skillTreeSkillTypeIcon,
        string nameloc,
        string descriptionloc,
        string formatterloc
    );

    public SkillTree SkillTreeUI => _gameManager.UI.SkillTree;

    public SkillTreeTypeInfo GetSkillTreeTypeInfo(SkillTreeSkillType type) => _skillTreeSkillTypeInfo[(int)type];

    public Sprite GetSkillTreeSkillTypeIcon(SkillTreeSkillType type) =>
        GetSkillTreeTypeInfo(type).skillTreeSkillTypeIcon;
}
