/*
 * Completes when a run enters a room numbered roomNumber or higher, heard through the static
 * Room.onEnterRoom between RegisterEvents and UnregisterEvents. The description skips merchant
 * rooms just as the counting does.
 */
namespace com.quorvane.KOVA;

/// <summary>Get as far as a given room in one run.</summary>
public sealed class ReachRoomMissionDefinition : MissionDefinition
{
    [Authored]
    public int roomNumber = 15;

    public override int Target => 1;

    public override bool InSingleRun => true;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        Room.onEnterRoom.AddListener(OnEnterRoom);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        Room.onEnterRoom.RemoveListener(OnEnterRoom);

    private void OnEnterRoom(Room room, bool resumingFromPause)
    {
        // With roomNumber 15, a merchant at 15 doesn't count, but the comparison lets room 16 make
        // up for it.
        if (room.RoomType != RoomType.Merchant && room.Stats.roomNumber >= roomNumber)
            Count();
    }

    public override string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context)
    {
        // The pause menu appends live progress, such as (7/15) in room 7; without a current room
        // the plain text stands.
        string text = UIText(gameManager, UI_Text.mission_reach_room, roomNumber.ToString());
        return
            context == ShowContext.MissionsPanelInGamePauseMenu
            && SkillLooting.Instance.Exists()
            && SkillLooting.Instance.CurrentRoomInstance is { } room
            && room.RoomType != RoomType.Merchant
            ? $"{text} ({room.Stats.roomNumber}/{roomNumber})"
            : text;
    }
}
