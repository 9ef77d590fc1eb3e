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
        LayerMask terrain = Ground | Wall;
        LayerMask standingZombies = DynamicZombie | PhysicalZombie;

        Meet(ZombieKiller, terrain | DynamicBreakableObject | PhysicalZombie | ZombieSensor);
        Meet(DynamicBreakableObject, terrain | DynamicBreakableObject | standingZombies | Ragdoll | Bullet);
        Meet(standingZombies | ZombieRagdollNoCar | CarDebris | ObjectDebris | Weight, terrain);
        Meet(standingZombies | ZombieSensor, Bullet);

        // Grounded wheels change layer so as to roll through ragdolls; ragdolls change layer to get free of the car.
        Meet(Ragdoll, terrain | MaskConsts.Car | ZombieKit);
    }

    private static void ApplyLooting()
    {
        Meet(Character | EnemyCharacter, SkillLootingGround | Roof);
        Meet(FlyingEnemyCharacter, Ground | Wall | Roof);
        Meet(Character, SkillLootingEnemy | BlackHole);
        Meet(SkillLootingEnemy, BlackHole);
        Meet(SkillLootingInteractive, SkillLootingGround | Roof);
        Meet(Ragdoll, SkillLootingPlatform | Roof);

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
