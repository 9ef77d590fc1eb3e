/*
 * Holds the event paths for a group of gadget powerups, all in the Powerups folder.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    /// <summary>
    /// Each field is the word Powerup followed by the last part of its path, so PowerupZap stands
    /// for Powerups/Zap. Keeping to that pattern lets a path be found from the field name.
    /// </summary>
    public static readonly SoundId PowerupLaser = new("event:/SFX/Powerups/Laser");
    public static readonly SoundId PowerupStaticLightning = new("event:/SFX/Powerups/StaticLightning");
    public static readonly SoundId PowerupMetalDetector = new("event:/SFX/Powerups/MetalDetector");
    public static readonly SoundId PowerupShrinkRay = new("event:/SFX/Powerups/ShrinkRay");
    public static readonly SoundId PowerupCyborgEyes = new("event:/SFX/Powerups/CyborgEyes");
    public static readonly SoundId PowerupJalapeno = new("event:/SFX/Powerups/Jalapeno");
    public static readonly SoundId PowerupZap = new("event:/SFX/Powerups/Zap");
    public static readonly SoundId PowerupNeuroCap = new("event:/SFX/Powerups/NeuroCap");
    /// <summary>
    /// The naval mine has two events, one for the drop and one for arming, so the code that plays
    /// them has to choose the moment for each.
    /// </summary>
    public static readonly SoundId PowerupNavalMineDrop = new("event:/SFX/Powerups/NavalMineDrop");
    public static readonly SoundId PowerupNavalMineArm = new("event:/SFX/Powerups/NavalMineArm");
    public static readonly SoundId PowerupKineticJunk = new("event:/SFX/Powerups/KineticJunk");
    public static readonly SoundId PowerupMechArmShot = new("event:/SFX/Powerups/MechArmShot");
}
