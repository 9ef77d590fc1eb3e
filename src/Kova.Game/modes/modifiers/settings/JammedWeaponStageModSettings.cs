namespace com.quorvane.KOVA;

/// <summary>Once a room, the hero's gun jams for a while.</summary>
public sealed class JammedWeaponStageModSettings : StageModSettings
{
    public Rangef jamStartTime = new(0f, 0f); // seconds after the room starts
    public Rangef jammedDuration = new(3f, 3f); // seconds

    public override StageModifier ModifierType => StageModifier.JammedWeapon;
}
