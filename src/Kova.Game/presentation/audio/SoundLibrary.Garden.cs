/*
 * Holds the event paths for eating fungi and for the seaweed's fruit and ripening, as separate
 * events.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PowerupFungiEat = new("event:/SFX/Powerups/FungiEat");
    public static readonly SoundId PowerupSeaweedFruit = new("event:/SFX/Powerups/SeaweedFruit");
    public static readonly SoundId PowerupSeaweedRipe = new("event:/SFX/Powerups/SeaweedRipe");
}
