namespace Kova.Playtest;

/// <summary>The two loads that physics must bear, measured without drawing.</summary>
internal static class PhysicsBench
{
    private const float RoomWidth = 60f;

    /// <summary>200 walking bodies and 1,000 trigger bullets that their transforms move.</summary>
    [Bench("physics-swarm")]
    private static void Swarm(Story story) =>
        story.Play(FillRoom, player => player.Measure(frames: 600, draw: () => 0));

    /// <summary>A cart ploughs through 40 ragdolls of eleven limbs, which are built as it strikes them and lie on the road.</summary>
    [Bench("physics-ragdolls")]
    private static void Ragdolls(Story story) =>
        story.Play(
            new SceneDefinition("Crowd", () => [.. ProvingGround.Stage(), .. Crowd()]),
            player =>
            {
                // The warm-up is the run over the hill.
                PhysicsWorld.SetLayersMeeting(Layers.IndexOf("Ragdoll"), LayerMask.Named("LandScape", "CarChassis"));
                PhysicsWorld.SetLayersMeeting(Layers.IndexOf("ZombieRagdollNoCar"), LayerMask.Named("LandScape"));
                var crowd = GameObject.FindComponents<SkeletonRagdoll>();
                player.Hold(Key.D);
                player.Measure(frames: 330, draw: () => 0);
                player.ExpectEqual(crowd.Count(ragdoll => ragdoll.IsActive), crowd.Length);
            }
        );

    private static IEnumerable<Template> Crowd() =>
        Enumerable
            .Range(0, 40)
            .Select(index => ProvingGround.Zombie(massScale: 1f).At(ProvingGround.OnRoad(37f + index * 0.8f)));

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
