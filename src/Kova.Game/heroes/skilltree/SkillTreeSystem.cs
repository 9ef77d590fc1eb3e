namespace com.quorvane.KOVA;

/// <summary>Knows the skills and what the player has learned of them.</summary>
// TODO: the tiers and buying them.
public sealed class SkillTreeSystem : Behaviour
{
    public int BasicTierLevel => 0;

    public int PremiumTierLevel => 0;
}
