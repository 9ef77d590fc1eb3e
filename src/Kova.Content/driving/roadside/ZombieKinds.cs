/*
 * Holds the roster of road zombies, each built on first use and then shared. ZombieRagdolls looks
 * a kind up in All to get its pool index, so a kind left out of the list would get -1, and
 * reordering the list changes the indices.
 */
namespace Kova.Content;

/// <summary>The cast of the road.</summary>
public static class ZombieKinds
{
    public static ZombieKind Walker =>
        field ??= new("walker", "zombies/shambler", Size: 0.85f, Mass: 0.18f, Health: 100f)
        {
            Rig = ZombieRigs.Shambler,
        };

    /// <summary>
    /// Mass is split by limb: the torso's 0.4 share of 0.45 is 0.18, as much as a whole walker.
    /// </summary>
    public static ZombieKind Charger =>
        field ??= new("charger", "zombies/charger", Size: 1f, Mass: 0.45f, Health: 220f, Toughness: 1.5f)
        {
            Rig = ZombieRigs.Charger,
        };

    public static ZombieKind Barrel =>
        field ??= new("barrel", "zombies/barrel", Size: 0.9f, Mass: 0.35f, Health: 160f, Toughness: 0.8f)
        {
            Rig = ZombieRigs.Barrel,
        };

    /// <summary>
    /// Sticks gives the front thigh of its ragdoll a sticky joint.
    /// </summary>
    public static ZombieKind Cactus =>
        field ??= new("cactus", "zombies/cactus", Size: 0.95f, Mass: 0.2f, Health: 100f, Toughness: 0.5f)
        {
            Rig = ZombieRigs.Cactus,
            DeathEffect = DrivingEffects.Cactus,
            TearEffect = DrivingEffects.Chaff,
            Sticks = true,
        };

    /// <summary>
    /// Facing 1 leaves the drawing and the joint limits unmirrored.
    /// </summary>
    public static ZombieKind Sprinter =>
        field ??= new("sprinter", "zombies/sprinter", Size: 0.8f, Mass: 0.25f, Health: 100f, Toughness: 8f)
        {
            Rig = ZombieRigs.Sprinter,
            Facing = 1f,
        };

    public static ZombieKind Lineman =>
        field ??= new("lineman", "zombies/lineman", Size: 0.85f, Mass: 0.2f, Health: 100f, Toughness: 2f)
        {
            Rig = ZombieRigs.Lineman,
            Sticks = true,
        };

    /// <summary>A kind's position here is the index of its ragdoll pool.</summary>
    public static List<ZombieKind> All => field ??= [Walker, Charger, Barrel, Cactus, Sprinter, Lineman];
}
