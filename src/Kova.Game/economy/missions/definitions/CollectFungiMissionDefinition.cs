namespace com.quorvane.KOVA;

/// <summary>Eat mushrooms that the fungi powerup grows.</summary>
public sealed class CollectFungiMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int collectCount = 10;

    public override int Target => collectCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onAddHealth.AddListener(OnAddHealth);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onAddHealth.RemoveListener(OnAddHealth);

    private void OnAddHealth(
        HealthComponent health,
        HealthComponent.AddLifeSource source,
        GameObject? sourceObject,
        float amount
    )
    {
        if (
            source == HealthComponent.AddLifeSource.CollectableItem
            && amount > 0f
            && sourceObject.Exists()
            && sourceObject.GetComponent<SpawnInfoComponent>()
                is { enemyEntry.hashCode: LootingEnemyLibrary.FUNGI_HASH }
        )
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_collect_fungi, context);
}
