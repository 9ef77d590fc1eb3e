/*
 * Counts the souls reported by the GrimReaperBehaviour on the player's object. If that component
 * is missing when RegisterEvents runs, nothing is subscribed and the mission doesn't advance.
 */
namespace com.quorvane.KOVA;

/// <summary>Reap souls with the grim reaper.</summary>
public sealed class UseGrimReaperMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int soulCount = 10;

    public override int Target => soulCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        playerComponents.gameObject.GetComponent<GrimReaperBehaviour>()?.onCollectSouls.AddListener(OnCollect);

    /// <summary>
    /// Nothing is kept from registering, so the component is looked up again, and a missing player
    /// object or component ends the chain quietly.
    /// </summary>
    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        playerComponents
            .gameObject.OrNull()
            ?.GetComponent<GrimReaperBehaviour>()
            ?.onCollectSouls.RemoveListener(OnCollect);

    /// <summary>
    /// One event may carry several souls, and each adds one.
    /// </summary>
    private void OnCollect(int souls) => Count(souls);

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_use_grimreaper, context);
}
