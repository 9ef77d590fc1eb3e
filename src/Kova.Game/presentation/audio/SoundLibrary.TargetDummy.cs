/*
 * Holds the target dummy's event paths, one for each stage: spawning, being hit and breaking.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PowerupTargetDummySpawn = new("event:/SFX/Powerups/TargetDummySpawn");
    public static readonly SoundId PowerupTargetDummyHit = new("event:/SFX/Powerups/TargetDummyHit");
    public static readonly SoundId PowerupTargetDummyBreak = new("event:/SFX/Powerups/TargetDummyBreak");
}
