namespace Kova.Playtest;

/// <summary>The two loads that physics must bear, measured without drawing.</summary>
internal static class PhysicsBench
{
    private const float RoomWidth = 60f;

    /// <summary>200 walking bodies and 1,000 trigger bullets that their transforms move.</summary>
    [Bench("physics-swarm")]
    private static void Swarm(Story story) =>
        story.Play(FillRoom, player => player.Measure(frames: 600, draw: () => 0));

    /// <summary>
    /// A cart comes down a hill and ploughs through 40 ragdolls of eleven limbs, which are built as it strikes them and
    /// lie on the road.
    /// </summary>
    [Bench("physics-ragdolls")]
    private static void Ragdolls(Story story) =>
        story.Play(
            new SceneDefinition("Crowd", ProvingGround.Stage),
            player =>
            {
                PhysicsWorld.SetLayersMeeting(Layers.IndexOf("Ragdoll"), LayerMask.Named("LandScape", "CarChassis"));
                PhysicsWorld.SetLayersMeeting(Layers.IndexOf("ZombieRagdollNoCar"), LayerMask.Named("LandScape"));
                player.Hold(Key.D);
                player.WaitFrames();
                var strikes = new Strikes();
                player.Measure(
                    frames: Strikes.Frames,
                    bot: strikes,
                    draw: () => 0,
                    afresh: () => strikes.Begin(player)
                );
                strikes.Check(player);
            }
        );

    /// <summary>
    /// Plays the strike over and over while the bench warms up, and once more for the measured frames, which begin at
    /// the foot of the hill: a single strike would lie far back in a warm-up that lasts until the runtime settles.
    /// </summary>
    private sealed class Strikes : IBot
    {
        private const int CrowdSize = 40;
        private const float CrowdFrom = 37f;
        private const float Spacing = 0.8f;

        // Measuring begins as the cart reaches the foot of the hill, a little short of the crowd. At its speed there,
        // about 12 m/s, it is through the crowd in under three seconds, and the bodies have come to rest some two
        // seconds later.
        private const float FootOfHill = ProvingGround.HilltopX + 13f;
        public const int Frames = (int)(5.5f * Player.FramesPerSecond);

        private readonly Template _zombie = ProvingGround.Zombie(massScale: 1f);
        private readonly (Body Body, Vector2 Position, float Rotation)[] _cart;
        private readonly Body _chassis;
        private SkeletonRagdoll[] _crowd = [];
        private int? _sinceFoot;
        private int _fallenBefore = -1;

        public Strikes()
        {
            _chassis = GameObject.FindComponent<MotorCart>()!.Chassis;
            _cart = [.. _chassis.GetComponentsInChildren<Body>().Select(body => (body, body.Position, body.Rotation))];
        }

        public void Act(Player player)
        {
            if (_crowd.Length == 0 || _sinceFoot >= Frames)
                Afresh();
            if (_sinceFoot is { } frames)
                _sinceFoot = frames + 1;
            else if (_chassis.Position.X >= FootOfHill)
                _sinceFoot = 0;
        }

        /// <summary>Starts a strike of its own and plays the run over the hill, which is not measured.</summary>
        public void Begin(Player player)
        {
            Afresh();
            player.Until(() => _chassis.Position.X >= FootOfHill, seconds: 10f);
            _sinceFoot = 0;
            _fallenBefore = Fallen;
        }

        /// <summary>Fails unless the whole crowd was struck during the measured frames.</summary>
        public void Check(Player player)
        {
            player.ExpectEqual(_fallenBefore, 0);
            player.ExpectEqual(Fallen, CrowdSize);
        }

        private int Fallen => _crowd.Count(ragdoll => ragdoll.IsActive);

        // A fresh crowd, and the cart back at rest where it started.
        private void Afresh()
        {
            foreach (var ragdoll in _crowd)
                ragdoll.GameObject.DestroyImmediate();
            _crowd =
            [
                .. Enumerable
                    .Range(0, CrowdSize)
                    .Select(index =>
                    {
                        var zombie = _zombie.Spawn();
                        zombie.Transform.Position2D = ProvingGround.OnRoad(CrowdFrom + index * Spacing);
                        return zombie.GetComponent<SkeletonRagdoll>()!;
                    }),
            ];
            foreach (var (body, position, rotation) in _cart)
                (body.Position, body.Rotation, body.Velocity, body.AngularVelocity) = (
                    position,
                    rotation,
                    Vector2.Zero,
                    0f
                );
            _sinceFoot = null;
        }
    }

    private static void FillRoom()
    {
        var enemies = Layers.IndexOf("EnemyCharacter");
        PhysicsWorld.IgnoreLayerCollision(enemies, enemies);
        PhysicsWorld.IgnoreLayerCollision(Layers.IndexOf("Bullet"), Layers.IndexOf("Bullet"));

        var ledge = Template.Named("ledge").Ledge(RoomWidth + 2f);
        var walker = Template
            .Named("walker")
            .OnLayer(enemies)
            .Body(1f, body => body.FreezeRotation = true)
            .Capsule(0.7f, 1.7f)
            .With<ShotTarget>()
            .With<Pacing>();
        var bullet = ProvingGround.Shot().Kinematic().With<Pacing>();
        for (var floor = 0; floor < 4; floor++)
            ledge.Spawn().Transform.Position2D = new Vector2(0f, floor * 4f);
        for (var i = 0; i < 200; i++)
            walker.Spawn().Transform.Position2D = new Vector2(Rng.Range(-0.5f, 0.5f) * RoomWidth, i % 4 * 4f + 1f);
        for (var i = 0; i < 1000; i++)
            bullet.Spawn().Transform.Position2D = new Vector2(Rng.Range(-0.5f, 0.5f) * RoomWidth, Rng.Range(0f, 16f));
    }

    /// <summary>Turns round at the room's ends; a dynamic body also walks.</summary>
    private sealed class Pacing : Behaviour
    {
        private Body _body = null!;

        protected override void OnCreate() => _body = GetComponent<Body>()!;

        protected override void Update()
        {
            var facing = Transform.Right.X;
            if (Transform.Position.X * facing > RoomWidth / 2f)
                Transform.Rotate(new Vector3(0f, 180f, 0f));
            if (!_body.IsKinematic)
                _body.Velocity = _body.Velocity.WithX(facing * 3f);
        }
    }
}
