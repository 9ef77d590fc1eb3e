namespace com.quorvane.KOVA;

/// <summary>The air of a room drains the hero until the room is cleared, which gives it back.</summary>
public sealed class ToxicRoomsStageModSettings : StageModSettings
{
    public float damagePercentage = 0.0025f; // of maximum health, a tick
    public float damageInterval = 1.25f; // seconds
    public float minimumPlayerHealthPercent = 0.01f; // no tick at or below this

    public override StageModifier ModifierType => StageModifier.ToxicRooms;
}
