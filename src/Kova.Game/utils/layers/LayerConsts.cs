/*
 * Resolves layer names to numbers when the class is first used and keeps them in read-only fields,
 * so later checks compare plain integers. A number here is an index, not a bit mask; MaskConsts
 * holds the masks for queries, and its Contains method takes an index such as these. ColliderUtils
 * compares a collider's layer with one of these fields to recognise platforms.
 */
namespace com.quorvane.KOVA;

/// <summary>Layer numbers, looked up once by name; -1 for a name that the project does not define.</summary>
public static class LayerConsts
{
    public static readonly int Background = Layers.IndexOf("Background");
    public static readonly int Bullet = Layers.IndexOf("Bullet");
    public static readonly int CarChassis = Layers.IndexOf("CarChassis");
    public static readonly int CarDebris = Layers.IndexOf("CarDebris");
    public static readonly int CarWheels = Layers.IndexOf("CarWheels");
    public static readonly int CarWheelsNoRagdoll = Layers.IndexOf("CarWheelsNoRagdoll");
    public static readonly int Character = Layers.IndexOf("Character");
    public static readonly int Default = Layers.IndexOf("Default");
    public static readonly int DynamicBreakableObject = Layers.IndexOf("DynamicBreakableObject");
    public static readonly int DynamicZombie = Layers.IndexOf("DynamicZombie");
    public static readonly int EnemyCharacter = Layers.IndexOf("EnemyCharacter");
    public static readonly int FlyingEnemyCharacter = Layers.IndexOf("FlyingEnemyCharacter");
    /// <summary>
    /// The looked-up name has a capital S in the middle, unlike the field; MaskConsts spells it the
    /// same way, and both strings must name the same layer.
    /// </summary>
    public static readonly int Landscape = Layers.IndexOf("LandScape");
    public static readonly int ObjectDebris = Layers.IndexOf("ObjectDebris");
    public static readonly int PhysicalZombie = Layers.IndexOf("PhysicalZombie");
    public static readonly int Ragdoll = Layers.IndexOf("Ragdoll");
    public static readonly int Roof = Layers.IndexOf("Roof");
    public static readonly int SkillLootingInteractive = Layers.IndexOf("SkillLootingInteractive");
    public static readonly int SkillLootingPlatform = Layers.IndexOf("SkillLootingPlatform");
    public static readonly int StaticObject = Layers.IndexOf("StaticObject");
    public static readonly int Wall = Layers.IndexOf("Wall");
    public static readonly int Weight = Layers.IndexOf("Weight");
    public static readonly int ZombieKit = Layers.IndexOf("ZombieKit");
    public static readonly int ZombieRagdollNoCar = Layers.IndexOf("ZombieRagdollNoCar");
    public static readonly int ZombieSensor = Layers.IndexOf("ZombieSensor");

    /// <summary>
    /// Only the two enemy character layers count: a collider on DynamicZombie or PhysicalZombie
    /// gives false. MaskConsts.SkillLootingEnemy names the same pair for queries, so a new enemy
    /// layer belongs in both places.
    /// </summary>
    public static bool IsEnemyLayer(int layer) => layer == EnemyCharacter || layer == FlyingEnemyCharacter;
}
