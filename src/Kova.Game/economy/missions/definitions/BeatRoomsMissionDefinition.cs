namespace com.quorvane.KOVA;

/// <summary>Clear rooms, perhaps without being hit or without jumping.</summary>
public sealed class BeatRoomsMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int roomCount = 50;

    [Authored]
    public Restriction restriction = Restriction.NoRestriction;

    public enum Restriction
    {
        NoRestriction = 0,
        WithoutDamage = 1,
        WithoutJumping = 2,
    }

    public override int Target => roomCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        Room.onRoomCleared.AddListener(OnRoomCleared);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        Room.onRoomCleared.RemoveListener(OnRoomCleared);

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        if (forceCleared || RoomUtils.IsSafeRoom(room))
            return;
        bool kept = restriction switch
        {
            Restriction.WithoutDamage => room.playerStats.damageTakenCount < 1,
            Restriction.WithoutJumping => room.playerStats.jumpCount < 1,
            _ => true,
        };
        if (kept)
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) =>
        restriction switch
        {
            Restriction.WithoutJumping when roomCount == 1 => UIText(
                gameManager,
                UI_Text.mission_beat_room_without_jump
            ),
            Restriction.WithoutJumping => Describe(gameManager, UI_Text.mission_beat_rooms_without_jump, context),
            Restriction.WithoutDamage when roomCount == 1 => UIText(
                gameManager,
                UI_Text.mission_beat_room_without_damage
            ),
            Restriction.WithoutDamage => Describe(gameManager, UI_Text.mission_beat_rooms_without_damage, context),
            Restriction.NoRestriction => Describe(gameManager, UI_Text.mission_beat_rooms, context),
            _ => "",
        };
}
