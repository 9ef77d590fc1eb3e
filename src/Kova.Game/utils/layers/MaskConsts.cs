/*
 * Builds one mask per named layer and then joins them with bitwise OR into the sets that physics
 * queries filter by. Static fields are initialised from top to bottom, so each combination must
 * stay below the masks it is made of; moved above them, it would be built from values not yet set.
 * Several combinations build on others, so a layer added to Ground, for example, also reaches the
 * ground and bounce masks further down.
 */
namespace com.quorvane.KOVA;

/// <summary>The masks of single layers, and the combinations that queries use.</summary>
public static class MaskConsts
{
    public static readonly LayerMask Default = LayerMask.Named("Default");
    public static readonly LayerMask BlackHole = LayerMask.Named("BlackHole");
    public static readonly LayerMask Bullet = LayerMask.Named("Bullet");
    public static readonly LayerMask CarChassis = LayerMask.Named("CarChassis");
    public static readonly LayerMask CarDebris = LayerMask.Named("CarDebris");
    public static readonly LayerMask CarWheels = LayerMask.Named("CarWheels");
    public static readonly LayerMask CarWheelsNoRagdoll = LayerMask.Named("CarWheelsNoRagdoll");
    public static readonly LayerMask Character = LayerMask.Named("Character");
    public static readonly LayerMask CharacterBlock = LayerMask.Named("CharacterBlock");
    public static readonly LayerMask DynamicBreakableObject = LayerMask.Named("DynamicBreakableObject");
    public static readonly LayerMask DynamicZombie = LayerMask.Named("DynamicZombie");
    public static readonly LayerMask EnemyCharacter = LayerMask.Named("EnemyCharacter");
    public static readonly LayerMask FlyingEnemyCharacter = LayerMask.Named("FlyingEnemyCharacter");
    public static readonly LayerMask LandScape = LayerMask.Named("LandScape");
    public static readonly LayerMask ObjectDebris = LayerMask.Named("ObjectDebris");
    public static readonly LayerMask PhysicalZombie = LayerMask.Named("PhysicalZombie");
    public static readonly LayerMask PowerupEffect = LayerMask.Named("PowerupEffect");
    public static readonly LayerMask Ragdoll = LayerMask.Named("Ragdoll");
    public static readonly LayerMask Roof = LayerMask.Named("Roof");
    public static readonly LayerMask SkillLootingInteractive = LayerMask.Named("SkillLootingInteractive");
    public static readonly LayerMask SkillLootingPlatform = LayerMask.Named("SkillLootingPlatform");
    public static readonly LayerMask StaticObject = LayerMask.Named("StaticObject");
    public static readonly LayerMask Wall = LayerMask.Named("Wall");
    public static readonly LayerMask Weight = LayerMask.Named("Weight");
    public static readonly LayerMask ZombieKit = LayerMask.Named("ZombieKit");
    public static readonly LayerMask ZombieRagdollNoCar = LayerMask.Named("ZombieRagdollNoCar");
    public static readonly LayerMask ZombieSensor = LayerMask.Named("ZombieSensor");

    /// <summary>
    /// Leaves out CarWheelsNoRagdoll, which ZombieKiller has to add for itself.
    /// </summary>
    public static readonly LayerMask Car = CarChassis | CarWheels;
    public static readonly LayerMask Ground = LandScape | StaticObject;
    public static readonly LayerMask GroundAndDynamicBreakable = Ground | DynamicBreakableObject;
    public static readonly LayerMask ZombieKiller = Car | CarWheelsNoRagdoll | ZombieKit;
    /// <summary>
    /// Roof is absent, so a query with this mask passes through roofs, while platforms and
    /// character blocks stop it.
    /// </summary>
    public static readonly LayerMask SkillLootingGround =
        Ground | Wall | SkillLootingPlatform | CharacterBlock | SkillLootingInteractive;
    /// <summary>
    /// Equal to SkillLootingGround, which has no Ragdoll layer in it to remove. If Ragdoll is ever
    /// added there, this line must take it out again.
    /// </summary>
    public static readonly LayerMask SkillLootingGroundNoRagdoll = SkillLootingGround;
    /// <summary>
    /// Differs from SkillLootingGround in both directions: Roof and BlackHole are added,
    /// SkillLootingPlatform and CharacterBlock are missing.
    /// </summary>
    public static readonly LayerMask SkillLootingWallBounce =
        Wall | Ground | SkillLootingInteractive | Roof | BlackHole;
    /// <summary>
    /// Includes the Character layer beside the two enemy layers; use SkillLootingEnemy to match
    /// enemies alone.
    /// </summary>
    public static readonly LayerMask SkillLootingCharacter = FlyingEnemyCharacter | Character | EnemyCharacter;
    public static readonly LayerMask SkillLootingEnemy = FlyingEnemyCharacter | EnemyCharacter;
    /// <summary>
    /// Built on SkillLootingCharacter rather than SkillLootingEnemy, so despite its name it matches
    /// the Character layer too.
    /// </summary>
    public static readonly LayerMask SkillLootingEnemyBounce =
        SkillLootingCharacter | SkillLootingInteractive | BlackHole;
    /// <summary>
    /// The union of both bounce masks. SkillLootingInteractive and BlackHole occur in both, which
    /// is harmless because OR sets a bit once.
    /// </summary>
    public static readonly LayerMask CollisionTimeProcessLayer = SkillLootingEnemyBounce | SkillLootingWallBounce;
    public static readonly LayerMask Damager = Bullet | PowerupEffect;

    /// <summary>
    /// Expects a layer number from LayerConsts or a game object, not another mask.
    /// </summary>
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);
}
