namespace com.quorvane.KOVA;

/// <summary>Land critical hits.</summary>
public sealed class CriticalShotsMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int shotCount = 10;

    public override int Target => shotCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onDamage.AddListener(OnDamage);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onDamage.RemoveListener(OnDamage);

    private void OnDamage(AttackComponent attacker, HealthComponent receiver, float damage, bool isCritical)
    {
        if (isCritical)
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_critical_shots, context);
}
