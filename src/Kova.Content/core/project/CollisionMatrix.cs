using static com.quorvane.KOVA.MaskConsts;

namespace Kova.Content;

/// <summary>Which layers meet, in contacts and in triggers. Queries go by their own masks.</summary>
public static class CollisionMatrix
{
    public static void Apply()
    {
        for (int layer = 0; layer < Layers.Count; layer++)
            PhysicsWorld.SetLayersMeeting(layer, LayerMask.None);

        // Doors, pickups and other plain triggers lie on the default layer and sort out for themselves who came.
        Meet(Default, ~LayerMask.Named("UI", "PostProcessing", "Background"));
        ApplyDriving();
        ApplyLooting();
    }

    private static void ApplyDriving()
    {
        LayerMask standingZombies = DynamicZombie | PhysicalZombie;

        // The wall that follows the car would sweep up anything else that it met.
        Meet(ZombieKiller, Ground | Wall | DynamicBreakableObject | PhysicalZombie | ZombieSensor);
        Meet(DynamicBreakableObject, Ground | DynamicBreakableObject | standingZombies | Ragdoll | Bullet);
        Meet(standingZombies | ZombieRagdollNoCar | CarDebris | ObjectDebris | Weight, Ground);
        Meet(standingZombies | ZombieSensor, Bullet);
        Meet(LayerMask.Named("CarTrigger"), CarChassis);

        // Grounded wheels change layer so as to roll through ragdolls; ragdolls change layer to get free of the car.
        Meet(Ragdoll, Ground | MaskConsts.Car | MaskConsts.ZombieKit);
    }

    private static void ApplyLooting()
    {
        Meet(Character | EnemyCharacter, SkillLootingGround | Roof);
        Meet(FlyingEnemyCharacter, Ground | Wall | Roof);

        // Characters walk through each other, so a crowd can hurt the hero but never pin him or carry him off.
        Meet(SkillLootingCharacter, BlackHole);
        Meet(Character, LayerMask.Named("EnemyReach"));
        Meet(SkillLootingInteractive, SkillLootingGround | Roof);
        Meet(Ragdoll, SkillLootingPlatform | Roof);

        // Pickups are dead weight: they rest on the room, and stop neither characters, shots nor each other.
        Meet(Weight, Wall | SkillLootingPlatform | Roof);

        // Shots pass through platforms; shields and other powerup effects can catch them.
        Meet(Damager, CollisionTimeProcessLayer);
        Meet(Bullet, PowerupEffect);
    }

    private static void Meet(LayerMask these, LayerMask those)
    {
        for (int one = 0; one < Layers.Count; one++)
        {
            for (int other = 0; other < Layers.Count; other++)
            {
                if (these.Contains(one) && those.Contains(other))
                    PhysicsWorld.IgnoreLayerCollision(one, other, ignore: false);
            }
        }
    }
}
