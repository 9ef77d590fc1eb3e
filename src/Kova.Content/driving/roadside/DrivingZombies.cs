/*
 * Builds each road zombie once, in layers. Figure makes the rigged art, the body and the
 * ZombieBehaviour; Solid adds a capsule and the strategies for being run over and shot; the kind's
 * own strategy for standing, walking, chasing or hanging comes on top. Piece then gives the result
 * its pool id. Ragdolls and Library describe the same kinds and templates for ragdolls and for the
 * spawn table.
 */
using static Kova.Content.ZombieKind;

namespace Kova.Content;

/// <summary>The zombies of the road. Each is placed with its origin <see cref="FootShift"/> above the ground.</summary>
public static class DrivingZombies
{
    /// <summary>
    /// Where the hanging zombie sits relative to its piece. Both the build and HangAgain use these
    /// two values, so a reused piece starts from the pose it was built in.
    /// </summary>
    private const float RopeHeight = 2.72f;
    private const float RopeReach = 0.28f;

    public static Template WalkerStanding => field ??= Standing(ZombieKinds.Walker).Piece(310001);
    public static Template WalkerWalking => field ??= Walking(ZombieKinds.Walker, speed: 1f).Piece(310002);
    public static Template ChargerStanding => field ??= Standing(ZombieKinds.Charger).Piece(310003);
    public static Template ChargerWalking => field ??= Walking(ZombieKinds.Charger, speed: 3.2f).Piece(310004);
    public static Template BarrelStanding => field ??= Standing(ZombieKinds.Barrel).Splintering().Piece(310005);
    public static Template BarrelWalking =>
        field ??= Walking(ZombieKinds.Barrel, speed: 0.8f).Splintering().Piece(310006);

    /// <summary>
    /// Solid is given a clip here, so the art gets no animation graph and the strategy is left
    /// without an animator, unlike in Standing.
    /// </summary>
    public static Template Cactus =>
        field ??= Solid(ZombieKinds.Cactus, "cactus", RoadClips.CactusPose.Name)
            .Edit<ZombieBehaviour>(zombie => zombie._zombieType = ZombieBehaviour.ZombieType.Cactus)
            .Strategy<ZombieStationaryStrategy>()
            .Piece(310007);

    /// <summary>Unseen until the car has passed; then it gives chase and hangs on.</summary>
    public static Template Clinger => field ??= MakeClinger().Piece(310008);

    /// <summary>Comes with the lamp post that it drops from.</summary>
    public static Template Hanger => field ??= MakeHanger(310009);

    /// <summary>
    /// DrivingPieces streams from this list, so a zombie missing from it would not be among the
    /// pooled pieces.
    /// </summary>
    public static IReadOnlyList<Template> All =>
        [
            WalkerStanding,
            WalkerWalking,
            ChargerStanding,
            ChargerWalking,
            BarrelStanding,
            BarrelWalking,
            Cactus,
            Clinger,
            Hanger,
        ];

    /// <summary>
    /// Keeps the order of ZombieKinds.All, because Figure stores a kind's position in that list as
    /// its ragdoll index. Sorting or filtering here would give zombies the wrong ragdoll.
    /// </summary>
    public static ZombieRagdollMapping Ragdolls =>
        field ??= new() { Name = "Driving ragdolls", ragdollPrefabs = [.. ZombieKinds.All.Select(ZombieRagdolls.Of)] };

    /// <summary>
    /// Lists just the standing and walking zombies. SetPieces.Lurker places the cactus, the clinger
    /// and the hanger by hand.
    /// </summary>
    public static DrivingEnemyLibrary Library =>
        field ??= new()
        {
            Name = "Driving zombies",
            enemyEntries =
            [
                Entry(WalkerStanding, "zombie_walker_stationary"),
                Entry(ChargerStanding, "zombie_charger_stationary"),
                Entry(BarrelStanding, "zombie_barrel_stationary"),
                Entry(WalkerWalking, "zombie_walker_walking"),
                Entry(ChargerWalking, "zombie_charger_walking"),
                Entry(BarrelWalking, "zombie_barrel_walking"),
            ],
        };

    /// <summary>
    /// Reads the id and the capsule from the finished template, so the zombie has to come from
    /// Solid and have been through Piece. The end of the column name selects the spawn type:
    /// "zombie_charger_walking" counts as moving, "zombie_charger_stationary" as standing still.
    /// </summary>
    private static DrivingEnemyLibrary.EnemyEntry Entry(Template zombie, string column) =>
        new()
        {
            poolID = zombie.Get<LevelPoolable>().ID,
            dbColumnName = column,
            prefab = zombie,
            size = zombie.Get<CapsuleCollider>().Size,
            spawnAreaType = column.EndsWith("walking")
                ? EnemySpawnType.MeleeGroundMovement
                : EnemySpawnType.MeleeGroundStationary,
        };

    /// <summary>
    /// Passes no clip, so that Figure gives the art the animation graph whose animator is handed to
    /// the strategy.
    /// </summary>
    private static Template Standing(ZombieKind kind)
    {
        var zombie = Solid(kind, $"{kind.Name} standing");
        return zombie.Strategy<ZombieStationaryStrategy>(stand =>
            stand._zombieAnimator = zombie.Find("Art").Get<Animator>()
        );
    }

    private static Template Walking(ZombieKind kind, float speed)
    {
        // Speeds are passed in as positive numbers and stored negated further down: the charger's
        // 3.2 becomes -3.2.
        var zombie = Solid(kind, $"{kind.Name} walking");

        // The foot lies a little high, so that the probe starts clear of the ground and can read its slope.
        return zombie
            .Child(
                Template.Named("Foot").At(0f, 0.16f - FootShift).As(out var foot),
                Template.Named("Chest").At(0f, 0.3f).As(out var chest)
            )
            .Strategy<ZombieWalkingStrategy>(walk =>
            {
                (walk._footTransform, walk._bodyTransform) = (foot.Transform, chest.Transform);
                (walk._walkSpeed, walk._startDistance, walk._ragdollPartInitialRotationRadian) = (-speed, 18f, 3f);
                walk._zombieAnimator = zombie.Find("Art").Get<Animator>();
            });
    }

    /// <summary>
    /// Needs the ZombieBehaviour from Figure, since it adds the splinter effect to that component's
    /// death event.
    /// </summary>
    private static Template Splintering(this Template zombie) =>
        zombie
            .WithEffect(out var splinters, DrivingEffects.Splinters, sound: SoundLibrary.BreakableBox)
            .Edit<ZombieBehaviour>(body => body._onZombieDead.Add(splinters, static effect => effect.Play()));

    private static Template MakeClinger()
    {
        // Starts from Figure and not from Solid, so it has no capsule, no ragdoll sensor and no
        // weapon target. Its kinematic body ignores gravity and forces, which leaves the movement
        // to the attach strategy.
        var zombie = Figure(ZombieKinds.Sprinter, "clinger", RoadClips.Sprint.Name)
            .Edit<Body>(body => body.IsKinematic = true);
        var art = zombie.Find("Art").Child(Template.Named("Hand").OnBone(Humanoid.HandFront).As(out var hand));
        return zombie.Strategy<ZombieAttachStrategy>(chase =>
        {
            (chase._renderObject, chase._handTransform) = (art, hand.Transform);
            (chase._maxSpeed, chase._acceleration, chase._chaseSpeed) = (24f, 12f, 3.5f);
            (chase._jumpDistance, chase._maxJumpHeight) = (3f, 1.4f);
        });
    }

    private static Template MakeHanger(int id)
    {
        // Gravity is off so that the zombie stays up at the rope. It is a child of the piece, so
        // its position is measured from the post and not from the road.
        var zombie = Solid(ZombieKinds.Lineman, "Zombie", RoadClips.Hang.Name)
            .At(RopeReach, RopeHeight)
            .Edit<Body>(body => body.GravityScale = 0f)
            .Child(Template.Named("Foot").At(0f, -FootShift).As(out var foot));
        zombie.Strategy<ZombieHangStrategy>(hang =>
            (hang._footTransform, hang._raycastStartTransform) = (foot.Transform, zombie.Transform)
        );

        // The piece's origin is FootShift above the ground, so the post is lowered by that much,
        // and by 0.05 more to sink its base into the road.
        var post = Template.Named("Post").At(0f, -FootShift - 0.05f).Sprite("roadside/lamp-post", layer: "Props").Lit();
        // The id goes on the parent, so post and zombie leave and return to the pool together.
        return Template
            .Named("hanger")
            .Child(post, zombie)
            .Piece(id)
            .Edit<LevelPoolable>(piece => piece._onReturnToPool.Add(zombie.Transform, HangAgain));
    }

    /// <summary>
    /// Runs when the piece goes back to its pool. By then the zombie may have dropped from the rope
    /// or been switched off, and the next use would otherwise begin in that state.
    /// </summary>
    private static void HangAgain(Transform zombie)
    {
        zombie.LocalPosition2D = new(RopeReach, RopeHeight);
        zombie.GameObject.SetActive(true);
    }

    /// <summary>A zombie that can be run over and shot.</summary>
    private static Template Solid(ZombieKind kind, string name, string? clip = null)
    {
        // At size 1 the capsule is 0.5 wide and 1.4 high. Its middle is at 0.7 - FootShift, so its
        // lower end is FootShift below the origin, at ground level.
        float height = 1.4f * kind.Size;
        var zombie = Figure(kind, name, clip)
            .OnLayer(LayerConsts.PhysicalZombie)
            .Capsule(0.5f * kind.Size, height, y: height / 2f - FootShift)
            .Surface(friction: 2f)
            .Strategy<ZombieRagdollSensorStrategy>(sensor =>
                (sensor._speedScale, sensor._ragdollPartInitialRotationRadian) = (5.2f, 20f)
            )
            .Strategy<ZombieWeaponTargetStrategy>(target =>
                (target._health, target._horizontalForce, target._verticalForce) = (
                    kind.Health,
                    new(16f, 26f),
                    new(10f, 18f)
                )
            );
        // Aims at the middle of the capsule, and has to come after the target strategy that it
        // fetches.
        return zombie.ShotInSlowMotion(
            height / 2f - FootShift,
            zombie.Get<ZombieWeaponTargetStrategy>(),
            static target => target.OnShootSlowMoBullet()
        );
    }

    /// <summary>Plays one clip for ever if it is given one, and otherwise follows its speed.</summary>
    private static Template Figure(ZombieKind kind, string name, string? clip)
    {
        // Lowered by FootShift to bring the feet to the ground. Facing scales only the width, so a
        // negative value mirrors the drawing without turning it over.
        var art = Template
            .Named("Art")
            .At(0f, -FootShift)
            .Scaled(kind.Facing * kind.Size, kind.Size)
            .Rigged(kind.Rig, clip)
            .Edit<SkeletonRenderer>(renderer => renderer.SortingOrder = 5)
            .Child(ZombieRagdolls.Bones.Select(bone => Template.Named(bone).OnBone(bone).With<ZombieBodyPart>()));
        // Zombies that share a clip get a random starting time, so that a group does not move in
        // step.
        if (clip is null)
            art.Animated(ZombieRigs.Graph);
        else
            art.With<RandomSpineAnimationTime>(start =>
                (start.skeletonAnimations, start.animationName) = ([art.Get<SkeletonAnimation>()], clip)
            );

        // The index has to match the order of Ragdolls; a kind that is missing from
        // ZombieKinds.All would get -1.
        return Template
            .Named(name)
            .Body(kind.Mass, body => (body.FreezeRotation, body.Interpolate) = (true, true))
            .Child(art)
            .With<ZombieBehaviour>(zombie =>
            {
                (zombie._ragdollIndex, zombie._zombieBreakForceMultiplier) = (
                    ZombieKinds.All.IndexOf(kind),
                    kind.Toughness
                );
                zombie._spawnParticlesOnRagdollize = true;
            })
            .Edit<ZombieBehaviour>(zombie => zombie.Validate());
    }

    /// <summary>
    /// Adds and configures the strategy, then links it to the zombie's ZombieBehaviour. That
    /// component has to exist already, so strategies can only be added to what Figure returns.
    /// Without a configure action the strategy keeps its defaults.
    /// </summary>
    private static Template Strategy<T>(this Template zombie, Action<T>? configure = null)
        where T : ZombieStrategy, new() =>
        zombie.With(configure).Edit<T>(strategy => strategy._zombieBehaviour = zombie.Get<ZombieBehaviour>());
}
