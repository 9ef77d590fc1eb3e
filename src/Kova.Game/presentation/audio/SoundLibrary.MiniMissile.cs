/*
 * Holds the event path for the mini missile powerup.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PowerupMiniMissile = new("event:/SFX/Powerups/MiniMissile");
}
