/*
 * Adds up the damage applied to the player, as reported by the health component that
 * RegisterEvents subscribes to and remembers. The target comes from the base class, which
 * multiplies baseDamageAmount by Scale when the mission enters its slot.
 */
namespace com.quorvane.KOVA;

/// <summary>Soak up damage. Scaled by the enemies' attack.</summary>
public sealed class TakeDamageMissionDefinition : ScaledMissionDefinition
{
    [Authored]
    public int baseDamageAmount = 100;

    private HealthComponent? _health;

    protected override int BaseAmount => baseDamageAmount;

    /// <summary>
    /// With a base of 100 and an attack scale of 2.5, the slot is given 250.
    /// </summary>
    protected override float Scale(GameManager gameManager, LevelConfig levelConfig) =>
        gameManager.GetEnemyAttackScale(levelConfig);

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _health = playerComponents.health;
        _health.onDamaged.AddListener(OnDamaged);
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _health?.onDamaged.RemoveListener(OnDamaged);
        _health = null;
    }

    /// <summary>
    /// The count grows by the damage and not by the hit, so one hit of 30 adds 30.
    /// </summary>
    private void OnDamaged(DamageSystem.DamageResult result) => Count(result.damageAppliedValue);

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_take_damage, context);
}
