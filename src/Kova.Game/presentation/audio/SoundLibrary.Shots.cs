/*
 * Holds the event paths for powerups named after ammunition, fuels and other items that alter
 * shots, one event per item, all in the Powerups folder.
 */
namespace com.quorvane.KOVA;

// The pickups of the powerups that change the hero's bullets, and the matchstick's flame.
public static partial class SoundLibrary
{
    /// <summary>
    /// Every field here is Powerup plus the last part of its path, so PowerupTar stands for
    /// Powerups/Tar.
    /// </summary>
    public static readonly SoundId PowerupBasketball = new("event:/SFX/Powerups/Basketball");
    public static readonly SoundId PowerupDrill = new("event:/SFX/Powerups/Drill");
    public static readonly SoundId PowerupCarBattery = new("event:/SFX/Powerups/CarBattery");
    /// <summary>
    /// Distinct from PowerupGasolineEffect, which has a path of its own.
    /// </summary>
    public static readonly SoundId PowerupGasoline = new("event:/SFX/Powerups/Gasoline");
    /// <summary>
    /// Likewise distinct from PowerupEchoBullet: this is the magazine's event and that is the
    /// bullet's.
    /// </summary>
    public static readonly SoundId PowerupEchoMagazine = new("event:/SFX/Powerups/EchoMagazine");
    public static readonly SoundId PowerupDualMagazine = new("event:/SFX/Powerups/DualMagazine");
    public static readonly SoundId PowerupHotPotato = new("event:/SFX/Powerups/HotPotato");
    public static readonly SoundId PowerupLiquidNitrogen = new("event:/SFX/Powerups/LiquidNitrogen");
    public static readonly SoundId PowerupNuclearWaste = new("event:/SFX/Powerups/NuclearWaste");
    public static readonly SoundId PowerupTar = new("event:/SFX/Powerups/Tar");
    public static readonly SoundId PowerupTaser = new("event:/SFX/Powerups/Taser");
    public static readonly SoundId PowerupMatchstick = new("event:/SFX/Powerups/Matchstick");
}
