namespace com.quorvane.KOVA;

/// <summary>The zombies that the hero kills leave corpses that heal him when he drains them.</summary>
public sealed class BloodBag : BasePowerup
{
    [Authored]
    internal float _scavengerValueBasePercent = 0.05f; // of the hero's maximum health, for each corpse

    [Authored]
    internal float _scavengerValuePercentIncreasePerlevel = 0.01f;

    public override PowerupType PowerupType => PowerupType.BloodBag;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        float share = _scavengerValueBasePercent + _scavengerValuePercentIncreasePerlevel * Level;
        var weapon = player.attackStatsComponents.weapon;
        weapon.HealthScavengePercent = share;
        // The corpses already lying in the room become blood bags too.
        int heal = Maths.CeilToInt(share * player.health.MaxHealthValue);
        foreach (var ragdoll in GameObject.FindComponents<RagdollSpineComponent>())
            if (
                ragdoll.GameObject.ActiveInHierarchy
                && ragdoll.Enabled
                && ragdoll.GetComponentInParent<HealthComponent>() is { Killed: true }
                && ragdoll.GetComponentInParent<TeamComponent>() is { characterType: CharacterType.Zombie }
                && ragdoll.CollectableHealth is { } pickup
            )
            {
                (pickup.AddHealthValue, pickup.IsBloodBag) = (heal, true);
                Corpse.ForwardTouches(ragdoll, pickup);
            }
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _scavengerValueBasePercent);
}
