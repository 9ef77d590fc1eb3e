/*
 * Counts how often the chosen effect is applied to an enemy.
 * PowerupBehaviourComponent.onEffectApplied is static and reports for all components, so
 * OnEffectApplied filters by effect type and by team.
 */
namespace com.quorvane.KOVA;

/// <summary>Set enemies burning, frozen, shocked, irradiated, stunned or tarred.</summary>
public sealed class UseEffectMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int useEffectCount = 100;

    [Authored]
    public PowerupEffectType effectType = PowerupEffectType.Fire;

    public override int Target => useEffectCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PowerupBehaviourComponent.onEffectApplied.AddListener(OnEffectApplied);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PowerupBehaviourComponent.onEffectApplied.RemoveListener(OnEffectApplied);

    private void OnEffectApplied(PowerupBehaviourComponent component, PowerupEffectType type)
    {
        // The pattern also fails when TargetableComponent is null, so an effect on something
        // without a target, or on another team, is left out.
        if (type == effectType && component.TargetableComponent is { Team: Team.Enemy })
            Count();
    }

    public override string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context)
    {
        // Each effect type needs a text of its own here. A type without a case gives a null key,
        // which ends in a warning and an empty description instead of an exception; counting
        // doesn't go through this switch.
        string? key = effectType switch
        {
            PowerupEffectType.Fire => UI_Text.mission_use_effect_fire,
            PowerupEffectType.Ice => UI_Text.mission_use_effect_ice,
            PowerupEffectType.Lightning => UI_Text.mission_use_effect_lightning,
            PowerupEffectType.Radiation => UI_Text.mission_use_effect_radiation,
            PowerupEffectType.Stun => UI_Text.mission_use_effect_stun,
            _ => null,
        };
        if (key is null)
        {
            Log.Warning($"Unexpected {nameof(PowerupEffectType)} {effectType}");
            return "";
        }
        return Describe(gameManager, key, context);
    }
}
