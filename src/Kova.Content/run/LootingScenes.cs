namespace Kova.Content;

/// <summary>The scenes of a looting run: one that every level shares, and one that says which level it is.</summary>
public static class LootingScenes
{
    private const float CombatZoom = 4.6f;

    // Half the height that the combat camera shows at its widest: on a wide screen, an enemy at the hero's reach and a
    // step beyond it.
    private const float WidestZoom = 6f;

    public static SceneDefinition Base => field ??= new("LootingBase", () => [Controller()]);

    public static SceneDefinition Level(string name, Func<SkillLootingLevelConfig> config) =>
        new(
            name,
            () =>
                [
                    Template
                        .Named("stage")
                        .With<StandardLootingSceneBehaviour>(stage => stage._skillLootingLevelConfig = config()),
                ]
        );

    /// <summary>The run's controller comes first, because its systems ask for it as they are created.</summary>
    internal static Template Controller()
    {
        var root = Template
            .Named("SkillLooting")
            .With<SkillLooting>(out var run)
            .Child(Template.Named("rooms").As(out var rooms), Template.Named("collectables").As(out var collectables))
            .Child(StageModifierLooks.Overlays());
        run._levelRoot = rooms.Transform;
        run._enemyLibrary = LootingEnemies.Library;
        run._perkSettingsLibrary = new() { additionalRoomDefences = RoomDefences.Settings };
        run._levelReskinnableCount = RoomPieces.Counts;

        root.With<EntitySystem>(entities => entities._skillLooting = run)
            .With(out run._countdownSystem, countdown => countdown._skillLooting = run)
            .WithMovementSystems(run)
            .WithAttackSystems(run)
            .WithHarmSystems(run)
            .WithRewardSystems(run, collectables.Transform)
            .WithCamera();
        run.Validate();
        run.AttackSystem._damageSystem = run.CollisionDetectionSystem._damageSystem = run.DamageSystem;
        run.AttackSystem._healthSystem = run.HealthSystem;
        run.CollisionDetectionSystem._entitySystem = run.EntitySystem;
        run.ProjectileMovementSystem._targetSystem = run.TargetSystem;
        return root;
    }

    private static Template WithMovementSystems(this Template root, SkillLooting run) =>
        root.With<GroundDetectorSystem>()
            .With<WallDetectorSystem>()
            .With<AITraversalSystem>()
            .With<CharacterMovementSystem>(movement => movement._skillLooting = run)
            .With<FlyingSystem>()
            .With<FacingSystem>()
            .With<ScaleSystem>(scale => ShrinkRayGear.Configure(scale, run));

    private static Template WithAttackSystems(this Template root, SkillLooting run) =>
        root.With<TargetSystem>()
            .With<AimSystem>()
            .With<AttackSystem>()
            .With<ProjectileMovementSystem>()
            .With<ProjectileSystem>()
            .With<RaycastBeamScaleSystem>()
            .With<WeakPointSystem>();

    private static Template WithRewardSystems(this Template root, SkillLooting run, Transform collectables) =>
        root.WithPowerups(run)
            .With(out run._specialAbilitySystem)
            .WithSpecialAbilities(run)
            .With(out run._merchantMinibossRewardsSystem)
            .WithMinibossOffers(run)
            .WithDrops(run, collectables);

    private static Template WithCamera(this Template root)
    {
        var rig = Template
            .Named("camera rig")
            .FollowRig(
                CombatZoom,
                shot => (shot.Offset, shot.DeadZone, shot.BlendSeconds) = (new(0f, 1.6f), new(0.4f, 0.9f), 0f)
            );
        return root.Child(rig)
            .With<LootingCameraSystem>(camera =>
            {
                camera._virtualCamera = rig.Get<VirtualCamera>();
                (camera._combatCameraZoom, camera._cinematicCameraZoom) = (CombatZoom, 3.9f);
                camera._cameraZoomInCurve = Curve.Eased((0f, 0f), (1.2f, 1f));
                camera._cameraZoomOutCurve = Curve.Eased((0f, 0f), (0.6f, 1f));
                // Widest by the time an enemy stands at the hero's reach, so that what he shoots at is on a wide screen.
                camera._targetDistanceZoomCurve = Curve.Linear((7f, CombatZoom), (HeroArms.Reach.X / 2f, WidestZoom));
                camera._targetDistanceZoomCurveVertical = Curve.Linear((4f, CombatZoom), (7f, WidestZoom));
            });
    }
}
