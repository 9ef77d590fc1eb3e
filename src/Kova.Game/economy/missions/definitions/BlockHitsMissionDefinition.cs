namespace com.quorvane.KOVA;

/// <summary>Block hits with a black hole, a hologram or a shield charge.</summary>
public sealed class BlockHitsMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int hitCount = 100;

    public override int Target => hitCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        AstroHelmetBlackHole.onBlockDamage.AddListener(OnBlock);
        KineticHologramBehaviour.onBlock.AddListener(OnBlock);
        PlayerComponents.onDamageBlock.AddListener(OnDamageBlock);
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        AstroHelmetBlackHole.onBlockDamage.RemoveListener(OnBlock);
        KineticHologramBehaviour.onBlock.RemoveListener(OnBlock);
        PlayerComponents.onDamageBlock.RemoveListener(OnDamageBlock);
    }

    private void OnBlock() => Count();

    private void OnDamageBlock(HealthComponent health, float damage) => Count();

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_block_hits, context);
}
