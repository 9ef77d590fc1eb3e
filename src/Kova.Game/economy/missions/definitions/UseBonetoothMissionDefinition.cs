/*
 * Counts the teeth reported by the BonetoothBehaviour on the player's object. The component is
 * looked up when registering, so a player without one at that moment adds nothing to this mission.
 */
namespace com.quorvane.KOVA;

/// <summary>Gather teeth on the bonetooth necklace.</summary>
public sealed class UseBonetoothMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int collectToothCount = 10;

    public override int Target => collectToothCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        if (playerComponents.gameObject.GetComponent<BonetoothBehaviour>() is { } necklace)
            necklace.onCollectTeeth += OnCollect;
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        // The component is looked up again and not remembered, and the player object may be gone
        // by now. Removing a handler that was never added does nothing.
        if (playerComponents.gameObject.OrNull()?.GetComponent<BonetoothBehaviour>() is { } necklace)
            necklace.onCollectTeeth -= OnCollect;
    }

    private void OnCollect(int teeth) => Count(teeth);

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_use_bonetooth, context);
}
