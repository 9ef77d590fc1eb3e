/*
 * Names the sound events and the one global parameter that code refers to, so that callers use a
 * field and not a raw path. The class is partial, and its other declarations group further paths
 * by theme. Each field is built once from its own literal and depends on no other field, so the
 * order of the fields does not matter. A field can be renamed freely within the code, but its
 * string has to keep matching the banks, which the compiler cannot check.
 */
namespace com.quorvane.KOVA;

/// <summary>The sound events that code plays by name. The paths are the contract with the sound banks.</summary>
public static partial class SoundLibrary
{
    /// <summary>The global parameter that follows the game's time scale.</summary>
    public const string TimeScale = "timeScale";

    public static readonly SoundId GameMusic = new("event:/Music/Game");
    /// <summary>
    /// The path is Game_All, which the field name does not suggest.
    /// </summary>
    public static readonly SoundId GameMusicRemote = new("event:/Music/Game_All");
    public static readonly SoundId GarageMusic = new("event:/Music/Garage");
    /// <summary>
    /// One event per material that can break, all in the Breakable folder.
    /// </summary>
    public static readonly SoundId BreakableBox = new("event:/SFX/Breakable/Box");
    public static readonly SoundId BreakableCactus = new("event:/SFX/Breakable/Cactus");
    public static readonly SoundId BreakableGlass = new("event:/SFX/Breakable/Glass");
    public static readonly SoundId BreakablePlank = new("event:/SFX/Breakable/Plank");
    public static readonly SoundId BreakableStone = new("event:/SFX/Breakable/Stone");
    public static readonly SoundId BreakableIce = new("event:/SFX/Breakable/Ice");
    /// <summary>
    /// Bullet hits differ by what was struck, metal or zombie, and share the PFX folder with the
    /// explosion.
    /// </summary>
    public static readonly SoundId BulletHitMetal = new("event:/SFX/PFX/BulletHitMetal");
    public static readonly SoundId BulletHitZombie = new("event:/SFX/PFX/BulletHitZombie");
    public static readonly SoundId Explosion = new("event:/SFX/PFX/Explosion");
    /// <summary>
    /// The path starts with snapshot: and not event:. In FMOD a snapshot changes the mixer's state
    /// while it is active and has no sound of its own, so it has to be stopped for the mix to
    /// return.
    /// </summary>
    public static readonly SoundId FilterSFX = new("snapshot:/FilterSFX");
    public static readonly SoundId HeroDodge = new("event:/SFX/Hero/Dodge");
    /// <summary>
    /// The footstep and landing named after Greyson sit in that folder, while the jumps below are
    /// in the general Hero folder.
    /// </summary>
    public static readonly SoundId HeroFootstepGreyson = new("event:/SFX/Hero/Greyson/FootstepGreyson");
    /// <summary>
    /// SoundAnimationEvent plays this in place of the authored footstep when its ground detector
    /// reports no contact with the ground.
    /// </summary>
    public static readonly SoundId FootstepTrap = new("event:/SFX/Hero/FootstepTrap");
    /// <summary>
    /// The general name hides a specific event, GunshotRifle; the other guns have fields named
    /// after their weapon.
    /// </summary>
    public static readonly SoundId HeroGunShot = new("event:/SFX/Hero/GunshotRifle");
    public static readonly SoundId HeroHeal = new("event:/SFX/Hero/Heal");
    /// <summary>
    /// Lives in the Hero folder beside HeroHeal, not in Powerups as its prefix suggests.
    /// </summary>
    public static readonly SoundId PowerupHeal = new("event:/SFX/Hero/PowerupHeal");
    public static readonly SoundId JumpGeneric = new("event:/SFX/Hero/JumpGeneric");
    public static readonly SoundId SecondJumpHero = new("event:/SFX/Hero/SecondJumpHero");
    public static readonly SoundId HeroLandGreyson = new("event:/SFX/Hero/Greyson/LandGreyson");
    /// <summary>
    /// The folder is ChibHack, but both events in it are named after the machine.
    /// </summary>
    public static readonly SoundId ChibHackInRange = new("event:/SFX/Hero/Perks/ChibHack/MachineInRange");
    public static readonly SoundId ChibHackProgress = new("event:/SFX/Hero/Perks/ChibHack/MachineHackProgress");
    public static readonly SoundId PowerupAcidEffect = new("event:/SFX/Powerups/AcidEffect");
    public static readonly SoundId PowerupBombaBoots = new("event:/SFX/Powerups/BombaBoots");
    public static readonly SoundId PowerupBottledWater = new("event:/SFX/Powerups/BottledWater");
    public static readonly SoundId PowerupBullseyeHit = new("event:/SFX/Powerups/BullseyeHit");
    public static readonly SoundId PowerupEchoBullet = new("event:/SFX/Powerups/EchoBullet");
    /// <summary>
    /// The shield has three events, for a hit, a hum and being ready again. The kinetic shield
    /// further down has the same three under its own paths.
    /// </summary>
    public static readonly SoundId PowerupForceShieldHit = new("event:/SFX/Powerups/ForceShieldHit");
    public static readonly SoundId PowerupForceShieldHum = new("event:/SFX/Powerups/ForceShieldHum");
    public static readonly SoundId PowerupForceShieldReady = new("event:/SFX/Powerups/ForceShieldReady");
    public static readonly SoundId PowerupGasolineEffect = new("event:/SFX/Powerups/GasolineEffect");
    /// <summary>
    /// Kept under Hero/Perks, unlike the gasoline effect above it, which is a powerup's event.
    /// </summary>
    public static readonly SoundId NeonFireEffect = new("event:/SFX/Hero/Perks/NeonFireEffect");
    public static readonly SoundId PowerupGoldenApple = new("event:/SFX/Powerups/GoldenApple");
    public static readonly SoundId ArmourRemovalTick = new("event:/SFX/Hero/Perks/ArmourRemovalTick");
    public static readonly SoundId PowerupGrimCollect = new("event:/SFX/Powerups/GrimCollect");
    public static readonly SoundId PowerupGrimSpawn = new("event:/SFX/Powerups/GrimSpawn");
    /// <summary>
    /// These three share the StatIncrease prefix in field and path, with one event for each item
    /// that raises the stat.
    /// </summary>
    public static readonly SoundId StatIncreaseBonetooth = new("event:/SFX/Powerups/StatIncreaseBonetooth");
    public static readonly SoundId StatIncreaseScythe = new("event:/SFX/Powerups/StatIncreaseScythe");
    public static readonly SoundId StatIncreaseKrakenEye = new("event:/SFX/Powerups/StatIncreaseKrakenEye");
    public static readonly SoundId PowerupGuillotine = new("event:/SFX/Powerups/Guillotine");
    /// <summary>
    /// On and off are separate events, so code that ends the effect has to play the second one
    /// itself.
    /// </summary>
    public static readonly SoundId PowerupInvisibleWatchOn = new("event:/SFX/Powerups/InvisibleWatchOn");
    public static readonly SoundId PowerupInvisibleWatchOff = new("event:/SFX/Powerups/InvisibleWatchOff");
    public static readonly SoundId PowerupJetBoots = new("event:/SFX/Powerups/JetBoots");
    public static readonly SoundId PowerupJetPack = new("event:/SFX/Powerups/JetPack");
    public static readonly SoundId PowerupKineticShieldHit = new("event:/SFX/Powerups/KineticShieldHit");
    public static readonly SoundId PowerupKineticShieldHum = new("event:/SFX/Powerups/KineticShieldHum");
    public static readonly SoundId PowerupKineticShieldReady = new("event:/SFX/Powerups/KineticShieldReady");
    public static readonly SoundId PowerupRageEffect = new("event:/SFX/Powerups/RageEffect");
    public static readonly SoundId PowerupSnowball = new("event:/SFX/Powerups/Snowball");
    public static readonly SoundId PowerupShockingBattery = new("event:/SFX/Powerups/ShockingBattery");
    /// <summary>
    /// Has a hit and a ready event like the shields, but no hum.
    /// </summary>
    public static readonly SoundId PowerupStoneSkinHit = new("event:/SFX/Powerups/StoneSkinHit");
    public static readonly SoundId PowerupStoneSkinReady = new("event:/SFX/Powerups/StoneSkinReady");
    public static readonly SoundId PowerupStunEffect = new("event:/SFX/Powerups/StunEffect");
    public static readonly SoundId PowerupWormBite = new("event:/SFX/Powerups/WormBite");
    /// <summary>
    /// The path names the tattered umbrella, not the cloud: look for TatteredUmbrellaAngryCmd in
    /// the bank.
    /// </summary>
    public static readonly SoundId PowerupCloudAngry = new("event:/SFX/Powerups/TatteredUmbrellaAngryCmd");
    public static readonly SoundId ModifierJammedWeaponClick = new(
        "event:/SFX/Modifiers/JammedWeapon/JammedWeaponClick"
    );
    public static readonly SoundId ModifierTheOneBulletNegate = new("event:/SFX/Modifiers/TheOne/TheOneBulletNegate");
    public static readonly SoundId RoomDoorUnlock = new("event:/SFX/Room/RoomDoorUnlock");
    public static readonly SoundId RoomEnterRoom = new("event:/SFX/Room/EnterRoom");
    public static readonly SoundId RoomExitRoom = new("event:/SFX/Room/ExitRoom");
    public static readonly SoundId ZombieDie = new("event:/SFX/Zombie/Die");
    public static readonly SoundId ZombieDieSpecial = new("event:/SFX/Zombie/DieSpecial");
    public static readonly SoundId ZombieIdle = new("event:/SFX/Zombie/Idle");
    public static readonly SoundId ZombieKitBlades = new("event:/SFX/Zombie/KitBlades");
    /// <summary>
    /// Four events cover the minigun's barrel: this idle spin, then the loop, the start and the
    /// stop. The firing shots are a separate event, HeroMinigunShot.
    /// </summary>
    public static readonly SoundId MinigunIdleLoop = new("event:/SFX/Hero/MinigunBarrelIdleSpin");
    public static readonly SoundId MinigunSpinLoop = new("event:/SFX/Hero/MinigunBarrelLoop");
    public static readonly SoundId MinigunSpinStart = new("event:/SFX/Hero/MinigunBarrelStart");
    /// <summary>
    /// The path ends in LoopStop, next to the loop's own BarrelLoop; the two are easily confused.
    /// </summary>
    public static readonly SoundId MinigunSpinStop = new("event:/SFX/Hero/MinigunBarrelLoopStop");
    public static readonly SoundId BloatedBossLand = new("event:/SFX/Zombie/Bloated/BloatedLand");
    /// <summary>
    /// The worm's intro is split into burrow, appear, rumble and attack rumble, so each step can be
    /// timed by the code that plays it.
    /// </summary>
    public static readonly SoundId DrivingWormIntroBurrow = new("event:/SFX/Zombie/WormBoss/DrivingWormIntroBurrow");
    public static readonly SoundId DrivingWormIntroAppear = new("event:/SFX/Zombie/WormBoss/DrivingWormIntroAppear");
    public static readonly SoundId DrivingWormIntroRumble = new("event:/SFX/Zombie/WormBoss/DrivingWormIntroRumble");
    public static readonly SoundId DrivingWormIntroAttackRumble = new(
        "event:/SFX/Zombie/WormBoss/DrivingWormIntroAttackRumble"
    );
    /// <summary>
    /// These last three have a UI prefix but paths under SFX, so they belong to the sound effects
    /// in the bank. This one is CarStillLocked there.
    /// </summary>
    public static readonly SoundId UICarLocked = new("event:/SFX/Pickups/CarStillLocked");
    public static readonly SoundId UICarUnlocked = new("event:/SFX/Pickups/CarUnlocked");
    /// <summary>
    /// Field and path reverse the words: UISurvivalTokenDeposit is DepositSurvivalToken.
    /// </summary>
    public static readonly SoundId UISurvivalTokenDeposit = new("event:/SFX/SurvivalMode/DepositSurvivalToken");
}
