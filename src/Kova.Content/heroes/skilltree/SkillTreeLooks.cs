namespace Kova.Content;

/// <summary>What the skill tree draws its nodes with: an icon and texts for each skill, and the looks of lit and dark nodes.</summary>
internal static class SkillTreeLooks
{
    /// <summary>Dark nodes are drawn in dim greys.</summary>
    public static Material Locked =>
        field ??= new Material(
            new Shader(
                "SkillLocked",
                """
                vec4 shade() {
                    vec4 c = tinted(texture(_MainTex, uv));
                    float grey = dot(c.rgb, vec3(0.30, 0.59, 0.11)) * 0.7;
                    return vec4(vec3(grey), c.a);
                }
                """
            )
        );

    public static void Author(SkillTreeSystem tree)
    {
        tree._skillTreeSkillTypeInfo =
        [
            Skill(SkillTreeSkillType.Attack, "attack"),
            Skill(SkillTreeSkillType.Health, "health"),
            Skill(SkillTreeSkillType.Regen, "regen"),
            Skill(SkillTreeSkillType.DamageDeduction, "armour"),
        ];
        (tree.unlockMaterial, tree.lockMaterial) = (Material.Default, Locked);
        (tree.unlockTintColor, tree.lockTintColor) = (Paint.Gold, Paint.Muted);
    }

    private static SkillTreeSystem.SkillTreeTypeInfo Skill(SkillTreeSkillType type, string name) =>
        new(type, Art.Sprite($"ui/skills#{name}"), $"skill_{name}", $"skill_{name}_desc", $"skill_{name}_value");
}
