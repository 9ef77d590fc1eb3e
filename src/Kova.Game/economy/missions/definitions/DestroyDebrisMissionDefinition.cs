namespace com.quorvane.KOVA;

/// <summary>Smash crates and other debris.</summary>
public sealed class DestroyDebrisMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int boxCount = 50;

    public override int Target => boxCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        DebrisEffect.onBreak.AddListener(OnBreak);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        DebrisEffect.onBreak.RemoveListener(OnBreak);

    private void OnBreak(DebrisEffect debris) => Count();

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_destroy_boxes, context);
}
