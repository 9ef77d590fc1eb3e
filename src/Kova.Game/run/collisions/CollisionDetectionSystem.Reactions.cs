/*
 * Settles what a contact does to a bullet. ProcessCollisionReaction filters out contacts that do
 * not count, sorts the rest by layer and passes a Hit to ReactToEnemy or ReactToWall. Each of
 * these uses up one remaining collision, tries a bounce, spawns fragments and reports whether the
 * bullet is finished. Spend then ends a finished bullet, and for one that flies on the collision
 * event is raised.
 */
namespace com.quorvane.KOVA;

public sealed partial class CollisionDetectionSystem
{
    /// <summary>Lets a bullet bounce, pierce or end its life on what it has touched.</summary>
    public void ProcessCollisionReaction(
        CollisionDetectionComponent receiver,
        GameObject other,
        Vector2 point,
        Vector2 normal
    )
    {
        // A bullet does not react to the object that spawned it, nor to layers that its receiver
        // ignores.
        if (receiver.ignoreLayers.Contains(other.Layer) || receiver.GetComponent<OwnerComponent>()?.Spawner == other)
            return;
        if (!receiver.TryGetComponent<CollisionReactionComponent>(out var reaction))
            return;
        // A grace period after spawning: with 0.1 seconds set, a touch after 0.05 is dropped. Zero
        // turns it off.
        if (reaction.IgnoreAfterSpawnTime > 0f && Time.Now - reaction.SpawnTime < reaction.IgnoreAfterSpawnTime)
            return;

        // The direction is copied before a bounce can change it, because the fragments spawned
        // later fan out against the incoming path.
        var hit = new Hit(other, point, normal, reaction.MovementComponent.OrNull()?.MovingDirection ?? Vector2.Zero);
        bool isFinal = false;
        if (MaskConsts.SkillLootingEnemyBounce.Contains(other.Layer))
            isFinal = ReactToEnemy(reaction, hit);
        else if (MaskConsts.SkillLootingWallBounce.Contains(other.Layer) && !reaction.wallReactionState.canPassThrough)
            isFinal = ReactToWall(reaction, hit);

        // A contact on neither layer, or with a wall that the bullet may pass through, is not
        // final and still raises the event.
        if (isFinal)
            Spend(reaction, hit);
        else
            reaction.onCollisionEvent.Invoke();
    }

    /// <summary>Places a fan of pooled objects that points back the way the bullet came.</summary>
    public void TrySpawn(
        CollisionReactionComponent reaction,
        CollisionReactionComponent.SpawnSettings settings,
        Vector2 point,
        Vector2 movingDirection
    )
    {
        // Stops early when the pool has no object to give, so fewer than count may appear.
        for (
            int index = 0;
            index < settings.count && _skillLooting.PoolingSystem.TryGetByHash(settings.poolingObject, out var spawned);
            index++
        )
        {
            spawned.GameObject.SetActive(true);
            spawned.Transform.Position = point.ToVector3();
            // The fan is centred on the reversed path: three objects at an angle of 10 are turned
            // by -10, 0 and 10, and two by -5 and 5.
            if (spawned.TryGetComponent<CollisionReactionComponent>(out var fragment))
                SendOff(
                    fragment,
                    reaction,
                    (-movingDirection).Rotated((index - (settings.count - 1) / 2f) * settings.angleBetween)
                );
            spawned.GetComponent<CollisionSpawnedInitialiser>()?.Initialise(reaction);
        }
    }

    private static void SendOff(
        CollisionReactionComponent fragment,
        CollisionReactionComponent spawner,
        Vector2 direction
    )
    {
        if (spawner.DamageComponent.Exists())
            fragment.DamageComponent.OrNull()?.CopyDamageValue(spawner.DamageComponent);
        fragment.MovementComponent.OrNull()?.MovingDirection = direction;
        fragment.Transform.Rotation = Quaternion.AboutZ(direction.Heading);
    }

    /// <summary>True if this was the bullet's last hit.</summary>
    private bool ReactToEnemy(CollisionReactionComponent reaction, in Hit hit)
    {
        // While its exclusive target is enabled, the bullet flies through other targetable objects
        // at no cost, as this returns before a collision is used up.
        if (
            reaction.ExclusiveTarget.OrNull() is { Enabled: true } only
            && hit.Other.TryGetComponent<TargetableComponent>(out var struck)
            && struck != only
        )
            return false;

        // Taken by reference, so that the countdown is written to the component and not to a copy.
        ref var state = ref reaction.enemyReactionState;
        // Counts down before comparing: with 1 left this hit is the last, with 2 left one more
        // follows.
        bool isFinal = --state.remainingCollisions < 1;
        // Passing through wins over bouncing if both are allowed, and the struck object has to be
        // on a character layer.
        bool mayBounce =
            state is { canBounce: true, canPassThrough: false }
            && MaskConsts.SkillLootingCharacter.Contains(hit.Other.Layer);
        // The search for a next target starts from the enemy's position, not from the contact
        // point. A bounce that is not allowed or fails counts as a pierce.
        if (mayBounce && DoBounce(CollisionType.Enemy, reaction, hit.Other.Transform.Position2D, hit.Normal, hit.Other))
            CountBounce(reaction, ref reaction.counts.enemyBounce);
        else
            reaction.counts.enemyPierce++;

        TrySpawn(reaction, reaction.SpawnOnHitOpponent, hit.Point, hit.Incoming);
        return isFinal;
    }

    /// <summary>True if this was the bullet's last hit.</summary>
    private bool ReactToWall(CollisionReactionComponent reaction, in Hit hit)
    {
        ref var state = ref reaction.wallReactionState;
        state.remainingCollisions--;
        if (state.canBounce && DoBounce(CollisionType.Wall, reaction, hit.Point, hit.Normal, null))
        {
            CountBounce(reaction, ref reaction.counts.wallBounce, reaction.runOnWallBounce);
        }
        else
            reaction.counts.wallPassThrough++;

        // Tests for exactly 0, so the event is raised as the count reaches it and not again if the
        // count drops below.
        if (state.remainingCollisions == 0)
            reaction.OnLastWallBounce.Invoke();
        TrySpawn(reaction, reaction.SpawnOnHitWall, hit.Point, hit.Incoming);

        // A wall tagged BoundWall ends the bullet however many collisions it has left.
        bool isFinal = hit.Other.Tag == "BoundWall" || state.remainingCollisions < 1;
        // SpawnOnHitWall has already been used for this hit; this second set is for bullets that
        // survive it, whether they bounced or passed through.
        if (!isFinal)
            TrySpawn(reaction, reaction.SpawnOnBounceWall, hit.Point, hit.Incoming);
        AudioManager.Instance?.PlayOneShot(reaction.BulletWallCollisionEvent.Guid, reaction.Transform.Position);
        return isFinal;
    }

    /// <summary>The first bounce off enemies and the first off walls each cost a share of the damage.</summary>
    private static void CountBounce(
        CollisionReactionComponent reaction,
        ref int bounces,
        Action<CollisionReactionComponent>? then = null
    )
    {
        bounces++;
        then?.Invoke(reaction);
        // With a deduction of 0.3, damage of 10 drops to 7 at the first bounce off an enemy, and
        // to 4.9 once the first off a wall has followed. Later bounces cost nothing. The clamp
        // keeps the factor between 0 and 1, so damage neither grows nor turns negative.
        if (bounces == 1)
            reaction
                .DamageComponent.OrNull()
                ?.DamageValue *= Maths.Clamp01(1f - reaction.BounceDamageDeductionCollision);
    }

    private void Spend(CollisionReactionComponent reaction, in Hit hit)
    {
        // Turned off first, so that a bullet waiting out its delay does not touch anything else.
        reaction.Collider.Enabled = false;
        if (reaction.DelayedDestroy > 0f)
            _entitySystem.DelayKill(reaction.GameObject, hit.Other, reaction.DelayedDestroy);
        else
            _entitySystem.AddToKill(reaction.GameObject, hit.Other);
        TrySpawn(reaction, reaction.SpawnOnFinalCollision, hit.Point, hit.Incoming);
    }

    private readonly record struct Hit(GameObject Other, Vector2 Point, Vector2 Normal, Vector2 Incoming);
}
