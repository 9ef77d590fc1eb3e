/*
 * Holds the event paths for the hero's weapons: seven gunshots, the pistol's among them, and four
 * katana sounds.
 */
namespace com.quorvane.KOVA;

// The long guns' shots.
public static partial class SoundLibrary
{
    /// <summary>
    /// The word order changes between field and path: HeroSniperShot is Hero/GunshotSniper. The
    /// rifle's shot is not in this group; it is HeroGunShot, with the path Hero/GunshotRifle.
    /// </summary>
    public static readonly SoundId HeroShotgunShot = new("event:/SFX/Hero/GunshotShotgun");
    public static readonly SoundId HeroAssaultRifleShot = new("event:/SFX/Hero/GunshotAssaultRifle");
    public static readonly SoundId HeroSniperShot = new("event:/SFX/Hero/GunshotSniper");
    public static readonly SoundId HeroLaserShot = new("event:/SFX/Hero/GunshotLaser");
    public static readonly SoundId HeroRocketShot = new("event:/SFX/Hero/GunshotRocket");
    public static readonly SoundId HeroPistolShot = new("event:/SFX/Hero/GunshotPistol");
    public static readonly SoundId HeroMinigunShot = new("event:/SFX/Hero/GunshotMinigun");
    /// <summary>
    /// The plain swing, the charged swing, the moment of charge and the sheathing are four events,
    /// so a charged attack can use more than one.
    /// </summary>
    public static readonly SoundId HeroKatanaSwing = new("event:/SFX/Hero/KatanaSwing");
    public static readonly SoundId HeroKatanaChargedSwing = new("event:/SFX/Hero/KatanaChargedSwing");
    public static readonly SoundId HeroKatanaCharged = new("event:/SFX/Hero/KatanaCharged");
    public static readonly SoundId HeroKatanaSheathed = new("event:/SFX/Hero/KatanaSheathed");
}
