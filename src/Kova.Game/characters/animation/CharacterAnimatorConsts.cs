/*
 * Names what the code addresses in the characters' animators. Parameters and states go by a CRC32
 * of their name, computed once when the nested class is initialised, and layers go by index. The
 * text in quotes decides the id, so a field can be renamed freely, while a changed letter or space
 * in the string gives another id. The controller and AnimatorAim pass these ids to the animator's
 * getters and setters.
 */
namespace com.quorvane.KOVA;

/// <summary>The parameters, states and layers of the characters' animators.</summary>
public static class CharacterAnimatorConsts
{
    /// <summary>Number parameters.</summary>
    public static class AnimFloat
    {
        /// <summary>
        /// Written by AnimatorAim.Update; the mech arm's aim reaches its clip only through
        /// GetOverrideTime.
        /// </summary>
        public static readonly int aimDirection = Crc32.Of("AimDirection");
        /// <summary>
        /// The space is part of the name and enters the hash.
        /// </summary>
        public static readonly int dieDirection = Crc32.Of("Die Direction");
        public static readonly int distanceToGround = Crc32.Of("DistanceToGround");
        /// <summary>
        /// Negative when the character moves against its facing, unless smoothing is on, when only
        /// the size is written.
        /// </summary>
        public static readonly int runAnimationScale = Crc32.Of("RunAnimationScale");
        /// <summary>
        /// Carries no sign; SpeedHero and SmoothSpeed hold the direction as well.
        /// </summary>
        public static readonly int speed = Crc32.Of("Speed");
        public static readonly int speedHero = Crc32.Of("SpeedHero");
        public static readonly int verticalSpeed = Crc32.Of("VerticalSpeed");
        /// <summary>
        /// Receives the enum's number, so renumbering WeaponType changes what the animator sees.
        /// </summary>
        public static readonly int weaponType = Crc32.Of("WeaponType");
        public static readonly int attackSpeedScale = Crc32.Of("AttackSpeedScale");
        /// <summary>
        /// Also serves as memory: WriteSmoothSpeed reads it back as the start of its next step.
        /// </summary>
        public static readonly int smoothSpeed = Crc32.Of("SmoothSpeed");
        public static readonly int preJumpAnimationSpeedScale = Crc32.Of("PreJumpAnimationSpeedScale");
        public static readonly int teleportAnimationScale = Crc32.Of("TeleportAnimationScale");
        public static readonly int chargeAnimationScale = Crc32.Of("ChargeAnimationScale");
        public static readonly int speedX = Crc32.Of("SpeedX");
        public static readonly int speedY = Crc32.Of("SpeedY");
        public static readonly int rage = Crc32.Of("Rage");
        public static readonly int range = Crc32.Of("Range");
        public static readonly int minigunSpinSpeed = Crc32.Of("MinigunSpinSpeed");
    }

    /// <summary>Flag parameters.</summary>
    public static class AnimBool
    {
        public static readonly int dancing = Crc32.Of("Dancing");
        /// <summary>
        /// The controller writes it only while the booster boots are equipped.
        /// </summary>
        public static readonly int flying = Crc32.Of("Flying");
        public static readonly int hasTarget = Crc32.Of("HasTarget");
        public static readonly int hasTarget2 = Crc32.Of("HasTarget2");
        public static readonly int inCrouch = Crc32.Of("InCrouch");
        public static readonly int isDodge = Crc32.Of("IsDodge");
        /// <summary>
        /// Held false while the booster boots are active, even with ground under the feet.
        /// </summary>
        public static readonly int isGrounded = Crc32.Of("IsGrounded");
        public static readonly int isCharging = Crc32.Of("IsCharging");
        /// <summary>
        /// Read by WriteSmoothSpeed, where it lowers the hero's grip to 0.2 and is tested ahead of
        /// the grounded flag.
        /// </summary>
        public static readonly int jetpack = Crc32.Of("Jetpack");
        public static readonly int inJumpWindUp = Crc32.Of("InJumpWindUp");
        public static readonly int stunned = Crc32.Of("Stunned");
    }

    /// <summary>Triggers.</summary>
    public static class AnimTrigger
    {
        /// <summary>
        /// Shares its text, and so its id, with the state of the same name; only the call that
        /// takes the id tells them apart.
        /// </summary>
        public static readonly int catArmShoot = Crc32.Of("CatArmShoot");
        public static readonly int hurt = Crc32.Of("Hurt");
        public static readonly int hurt2 = Crc32.Of("Hurt2");
        public static readonly int jump = Crc32.Of("Jump");
        public static readonly int jumpPointTrigger = Crc32.Of("JumpPointTrigger");
        public static readonly int land = Crc32.Of("Land");
        public static readonly int refreshWeapon = Crc32.Of("RefreshWeapon");
        public static readonly int shoot = Crc32.Of("Shoot");
        public static readonly int shoot2 = Crc32.Of("Shoot2");
        /// <summary>
        /// OnShoot sets this for the hero alone; a critical shot by another character sets shoot.
        /// </summary>
        public static readonly int critShoot = Crc32.Of("CritShoot");
        public static readonly int critShoot2 = Crc32.Of("CritShoot2");
        public static readonly int ragdoll = Crc32.Of("Ragdoll");
        public static readonly int movementPulsate = Crc32.Of("MovementPulsate");
        public static readonly int movementWriggle = Crc32.Of("MovementWriggle");
    }

    /// <summary>States.</summary>
    public static class AnimState
    {
        public static readonly int aimLaserCannon = Crc32.Of("AimLaserCannon");
        public static readonly int aimRevolver = Crc32.Of("AimRevolver");
        public static readonly int aimShotgun = Crc32.Of("AimShotgun");
        /// <summary>
        /// Hashed as spelt, without the second r that SniperRifleIdle has, so respelling the string
        /// changes the id.
        /// </summary>
        public static readonly int aimSnipeRifle = Crc32.Of("AimSnipeRifle");
        public static readonly int catArmAim = Crc32.Of("CatArmAim");
        public static readonly int catArmLand = Crc32.Of("CatArmLand");
        public static readonly int catArmShoot = Crc32.Of("CatArmShoot");
        public static readonly int laserCannonIdle = Crc32.Of("LaserCannonIdle");
        public static readonly int locoMotion = Crc32.Of("LocoMotion");
        public static readonly int revolverIdle = Crc32.Of("RevolverIdle");
        public static readonly int runAlt = Crc32.Of("RunAlt");
        public static readonly int shootingLaserCannon = Crc32.Of("ShootingLaserCannon");
        public static readonly int shootingRevolver = Crc32.Of("ShootingRevolver");
        public static readonly int shootingSniperRifle = Crc32.Of("ShootingSniperRifle");
        public static readonly int shootShotgun = Crc32.Of("ShootShotgun");
        public static readonly int shotgunIdle = Crc32.Of("ShotgunIdle");
        public static readonly int sniperRifleIdle = Crc32.Of("SniperRifleIdle");
        public static readonly int weaponSelect = Crc32.Of("WeaponSelect");
    }

    /// <summary>The layers of the hero's animator.</summary>
    public static class HeroControllerLayer
    {
        /// <summary>
        /// Layers go by position, from 0 to 15 without gaps, and must match the order in the
        /// animator: one inserted in the middle shifts all that follow. Being constants, they are
        /// compiled into the code that uses them.
        /// </summary>
        public const int baseLayer = 0;
        public const int top = 1;
        public const int aim = 2;
        public const int aimDual = 3;
        public const int shooting = 4;
        public const int shootingDual = 5;
        public const int hurt = 6;
        public const int land = 7;
        public const int minigun = 8;
        public const int exoLauncher = 9;
        public const int katana = 10;
        public const int assultRifle = 11;
        public const int miniMissle = 12;
        public const int dancing = 13;
        public const int shootingOverride = 14;
        /// <summary>
        /// ResetAnimator goes by the animator's own LayerCount and not by this list, so a layer
        /// added here needs no change there.
        /// </summary>
        public const int messengerBag = 15;
    }
}
