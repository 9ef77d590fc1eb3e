namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    /// <summary>Turns to face what it targets, for one that stands.</summary>
    public EnemyBuilder Turns(Facing drawn)
    {
        Root.With<FacingComponent>(facing =>
            (facing._defaultFacing, facing._facingDeterminMethod, facing._facingTransform) = (
                drawn,
                FacingDeterminMethod.SameAsTargeting,
                _facing.Transform
            )
        );
        return this;
    }

    /// <summary>For one that stands: it falls to the floor below wherever it appears, and nothing moves it from there.</summary>
    public EnemyBuilder Settles()
    {
        Root.Edit<Body>(body =>
            (body.Type, body.Mass, body.FreezeRotation, body.GravityScale) = (BodyType.Dynamic, 1000f, true, Gravity)
        );
        return this;
    }

    /// <summary>Throws a pooled effect from its middle each time one of its clips raises the spawning event.</summary>
    public EnemyBuilder Spatters(string effect)
    {
        var middle = Template.Named("spatter").At(0f, _size.Y * 0.5f);
        Root.Child(middle)
            .With<AnimationDrivenSpawnGameObject>(spatter =>
                (spatter._spawnPoolingObjectHash, spatter._spawnTransform) = (
                    effect.GetHashCodeEquivalent(),
                    middle.Transform
                )
            );
        return this;
    }

    /// <summary>Leaves a blast where it ends, however it ends.</summary>
    public EnemyBuilder Blows(int blast)
    {
        Root.Edit<EntityComponent>(entity =>
            entity._spawnPoolingGameObjectsLifeCycleEnd = [
                new() { spawnPoolingObjectHash = blast, spawnTransform = _facing.Transform },
            ]
        );
        return this;
    }

    /// <summary>
    /// Calls a set of the library's enemies to its side of the room, up to a limit alive at once. The clip "Summon" must
    /// raise <see cref="SpawnEnemyBehaviour.TriggerSpawnAnimationEvent"/>.
    /// </summary>
    public EnemyBuilder Summons(string set, int count, int limit, float every, out Transform left, out Transform right)
    {
        var leftSide = Template.Named("spawn left").At(-_size.X * 0.55f, _size.Y * 0.5f);
        var rightSide = Template.Named("spawn right").At(_size.X * 0.55f, _size.Y * 0.5f);
        Root.Child(leftSide, rightSide).With<SpawnEnemyBehaviour>(out var summoner);
        (summoner._spawnEnemyBehaviourConfigID, summoner._numberOfSpawnEnemy, summoner._activeSpawnLimit) = (
            set,
            count,
            limit
        );
        (summoner._spawnTransform, summoner._timeInBetweenSpawnEnemy, summoner._postSpawnTime) = (
            rightSide.Transform,
            0.25f,
            0.6f
        );
        (summoner._attackCooldownInitial, summoner._attackCooldown, summoner._attackCooldownRandomOffset) = (
            every * 0.4f,
            every,
            every * 0.25f
        );
        (summoner._spawnVelocityXRange, summoner._spawnVelocityYRange) = (new(1.5f, 3.5f), new(4f, 6f));
        summoner._spawnEffect = ArrivalEffect.Arrival;
        Alert(summoner.onSpawnTrigger).Fires(Animator, "Summon");
        summoner.onSpawn.Add(
            Root.Transform,
            static (place, _) => AudioManager.Instance?.PlayOneShot(RoomEnemySounds.Hatch, place.Position)
        );
        (left, right) = (leftSide.Transform, rightSide.Transform);
        return this;
    }
}
