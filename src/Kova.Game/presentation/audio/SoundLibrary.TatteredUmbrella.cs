/*
 * Holds the event path for the tattered umbrella's drop.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PowerupUmbrellaDrop = new("event:/SFX/Powerups/TatteredUmbrellaDrop");
}
