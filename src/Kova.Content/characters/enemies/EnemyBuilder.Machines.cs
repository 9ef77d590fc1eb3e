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
        StaysWhereItDies();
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

    /// <summary>
    /// Breaks open when it is killed: so many of a set of the library's enemies tumble out of its middle, one to
    /// either side.
    /// </summary>
    public EnemyBuilder OpensInto(string set, int count)
    {
        var middle = Template.Named("inside").At(0f, _size.Y * 0.5f);
        Root.Child(middle).With<SpawnEnemyBehaviour>(out var inside);
        (inside._spawnEnemyBehaviourConfigID, inside._numberOfSpawnEnemy, inside._activeSpawnLimit) = (
            set,
            count,
            count
        );
        (inside._spawnTransform, inside._maxPreSpawnWait, inside._timeInBetweenSpawnEnemy) = (middle.Transform, 0f, 0f);
        (inside._spawnVelocityXRange, inside._spawnVelocityYRange) = (new(2.5f, 4.5f), new(5f, 7f));
        inside._characterMovementDisableTimeWhenSpawn = 0.5f;
        inside.onSpawn.Add(
            Root.Transform,
            static (place, _) => AudioManager.Instance?.PlayOneShot(RoomEnemySounds.Crack, place.Position)
        );
        var pop = Effects.Sparks().Manual().At(0f, _size.Y * 0.5f);
        Root.Child(pop);
        _afterMortal.Add(() =>
        {
            // It must outlive the death that disables the attacks, or nothing would come out.
            Root.Get<HealthComponent>()._componentsToDisableWhenDeath.Remove(inside);
            OnDeath.Bursts(pop).Add(inside, static inside => inside.Spawn());
            OnDeath.Enables(Figure.Get<SkeletonRenderer>(), false); // nothing is left of it but its shell
        });
        return this;
    }

    /// <summary>
    /// Its shell breaks into these pieces of a drawing when it is killed. They fly apart, and one that hits a wall of
    /// the room clings to it and slides slowly down.
    /// </summary>
    public EnemyBuilder Sheds(string art, float scale, params string[] pieces)
    {
        const float Reach = 0.12f; // of a piece's collider, at full size
        var thrown = new List<DebrisEffect.RigidBodyPair>();
        foreach (var (index, name) in pieces.Index())
        {
            var look = Template.Named("look").Sprite($"{art}#{name}", order: 4).Scaled(scale);
            var piece = Template
                .Named($"shell {name}")
                .At((index % 2 == 0 ? -0.45f : 0.45f) * _size.X, _size.Y * 0.3f)
                .OnLayer("Weight")
                .Body(
                    out var body,
                    mass: 0.3f,
                    body => (body.Simulated, body.GravityScale, body.AngularDrag) = (false, 1f, 1.5f)
                )
                .Circle(Reach * scale)
                .Surface(friction: 1f)
                .Collider(out CircleCollider shape)
                .With<CollisionDetectionComponent>()
                .With<KeepYAxisUp>() // upright as it flies, and then turned away from the wall it sticks to
                .With<AttachToWall>(clinger => (clinger._rigidbody2D, clinger._collider2D) = (body, shape))
                .Child(look);
            shape.Enabled = false;
            var drawn = look.Get<SpriteRenderer>();
            drawn.Enabled = false;
            Root.Child(piece);
            OnDeath.Enables(drawn);
            thrown.Add(
                new()
                {
                    rigidBody = body,
                    collider = shape,
                    spriteRenderer = drawn,
                }
            );
        }
        Root.With<DebrisEffect>(debris => (debris._rigidbodyPairs, debris._breakVelocity) = ([.. thrown], 8f));
        return this;
    }
}
