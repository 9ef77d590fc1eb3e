/*
 * Holds the event paths for the insecticide, the astro black hole, the boom box and the fireworks.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PowerupInsecticide = new("event:/SFX/Powerups/Insecticide");
    public static readonly SoundId PowerupAstroBlackHole = new("event:/SFX/Powerups/AstroBlackHole");
    public static readonly SoundId PowerupBoomBox = new("event:/SFX/Powerups/BoomBox");
    /// <summary>
    /// The boom box has its music as an event apart from PowerupBoomBox, so each can be started on
    /// its own.
    /// </summary>
    public static readonly SoundId PowerupBoomBoxMusic = new("event:/SFX/Powerups/BoomBoxMusic");
    /// <summary>
    /// Launch and burst are separate events, with the flight between them.
    /// </summary>
    public static readonly SoundId PowerupFireworkBurst = new("event:/SFX/Powerups/FireworkBurst");
    public static readonly SoundId PowerupFireworkLaunch = new("event:/SFX/Powerups/FireworkLaunch");
    public static readonly SoundId PowerupInsecticideHit = new("event:/SFX/Powerups/InsecticideHit");
}
