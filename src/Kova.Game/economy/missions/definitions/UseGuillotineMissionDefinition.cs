/*
 * Counts guillotine executions reported by the player's attack component, one per event. The
 * component is held from RegisterEvents to UnregisterEvents, so the listener comes off the object
 * it was put on.
 */
namespace com.quorvane.KOVA;

/// <summary>Execute enemies with the guillotine.</summary>
public sealed class UseGuillotineMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int executionCount = 10;

    private AttackComponent? _attack;

    public override int Target => executionCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _attack = playerComponents.attack;
        _attack.onGuillotineExecution.AddListener(OnExecution);
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        // Skipped when nothing was registered; the reference is then dropped so that the old
        // player's component isn't kept alive.
        _attack?.onGuillotineExecution.RemoveListener(OnExecution);
        _attack = null;
    }

    private void OnExecution() => Count();

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_use_guillotine, context);
}
