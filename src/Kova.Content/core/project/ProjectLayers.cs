using System.Runtime.CompilerServices;

namespace Kova.Content;

/// <summary>The names of the project's layers and sorting layers.</summary>
public static class ProjectLayers
{
    // A layer's number is its place in this list. Nothing saves the numbers.
    private static readonly string[] Names =
    [
        "Default",
        "UI",
        "PostProcessing",
        "Background",
        "LandScape",
        "StaticObject",
        "Wall",
        // Driving
        "CarChassis",
        "CarWheels",
        "CarWheelsNoRagdoll",
        "CarDebris",
        "Weight",
        "ZombieKit",
        "DynamicBreakableObject",
        "ObjectDebris",
        "DynamicZombie",
        "PhysicalZombie",
        "ZombieSensor",
        "Ragdoll",
        "ZombieRagdollNoCar",
        "CarTrigger",
        // Looting
        "Roof",
        "Character",
        "CharacterBlock",
        "EnemyCharacter",
        "EnemyReach",
        "FlyingEnemyCharacter",
        "SkillLootingPlatform",
        "SkillLootingInteractive",
        "Bullet",
        "PowerupEffect",
        "BlackHole",
    ];

    /// <summary>Runs before anything else in the content, because templates and the game look each name up only once.</summary>
    [ModuleInitializer]
    public static void Define()
    {
        for (int layer = 0; layer < Names.Length; layer++)
            Layers.Define(layer, Names[layer]);
        SortingLayers.Define("Sky", "Background", "Props", "Default", "Player", "Foreground", "UI");
    }
}
