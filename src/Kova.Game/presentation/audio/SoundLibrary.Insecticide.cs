/*
 * Holds the insecticide's event paths, with its hit kept as a separate event.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PowerupInsecticide = new("event:/SFX/Powerups/Insecticide");
    public static readonly SoundId PowerupInsecticideHit = new("event:/SFX/Powerups/InsecticideHit");
}
