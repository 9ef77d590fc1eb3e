using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>
/// The mad scientist of the tram, a miniboss. His carriage rolls in on its power lines, snaps to its mark
/// and shudders; then he zaps the hero from its roof and calls down the fabricator's bombs. Beaten, he shakes apart
/// with his carriage, and at the blast he is flung off it with his capsules as the lines are cut.
/// <see cref="MadScientistCinema"/> stages both, on the cues of a timeline and of his death.
/// </summary>
internal static class MadScientist
{
    public const string Name = "scientist";
    private const float TramScale = 0.5f;
    private const float Roof = 1.04f; // the carriage's roof, above the rails
    private const float Offstage = -16f; // where the carriage waits before the entrance, from its mark
    private static readonly Color Volt = Color.Hex("#7ee8ff");

    private static Rig Rig => field ??= EnemyRigs.Humanoid(Name, Gloat, Summon, Flail);

    // csharpier-ignore
    private static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named(Name, fade: 0.1f)
        .Default("AttackSpeedScale", 1f)
        .State("idle", Gloat)
        .State(EnemyClips.Shoot).On("Spit", When.Off("Ragdoll")).SpeedFrom("AttackSpeedScale").Then("idle").Sounding(EnemySounds.Gurgle)
        .State(Summon).On("Summon", When.Off("Ragdoll")).Then("idle").Sounding(RoomEnemySounds.Weld)
        .State(Flail).On("Death")
        .State("limp").While(When.On("Ragdoll"), then: "idle")
        .Layer("hurt", additive: true)
        .State("calm")
        .State(HumanoidClips.Hit).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    /// <summary>He rocks on his heels, rubbing his hands.</summary>
    private static AnimationClip Gloat =>
        field ??= Clip.Loop("gloat", 1.4f)
            .Turn(Torso, 0, 4, 0)
            .Turn(Head, 0, 6, -3, 0)
            .Turn(ArmFront, 30, 40, 30)
            .Turn(ForearmFront, 60, 75, 60)
            .Turn(ArmBack, 35, 25, 35)
            .Turn(ForearmBack, 70, 55, 70)
            .Scale("hat", 1f, 1.05f, 1f);

    /// <summary>Both arms up to the sky, and the bombs come down at the height of it.</summary>
    private static AnimationClip Summon =>
        field ??= Clip.Once("summon", 1.2f)
            .Beats(0, 0.4f, 0.6f, 0.9f, 1.2f)
            .Turn(ArmFront, 30, 160, 170, 160, 30)
            .Turn(ArmBack, 35, 150, 165, 150, 35)
            .Turn(Head, 0, 14, 18, 10, 0)
            .Tint(HandFront, Color.White, Volt, Volt, Color.White, Color.White)
            .Event(0.6f, nameof(SpawnEnemyBehaviour.TriggerSpawnAnimationEvent));

    /// <summary>His carriage shakes itself to pieces under him.</summary>
    private static AnimationClip Flail =>
        field ??= Clip.Loop("flail", 0.3f)
            .Turn(ArmFront, 120, 170, 120)
            .Turn(ArmBack, 170, 110, 170)
            .Turn(Head, -10, 12, -10)
            .Turn(Torso, -6, 6, -6)
            .Show("eyes", false);

    public static Template Make()
    {
        var scientist = new EnemyBuilder(Name, Rig, Graph, 4f, 2.9f)
            .Ranked(EnemyBossType.Miniboss)
            .Stands()
            .Turns(Facing.Right)
            .Shoots(Bullets.LaserBolt, range: 9f, every: 2.2f, RoomEnemySounds.Zap);
        scientist.Summons(LootingEnemies.FabricatorBrood, count: 2, limit: 4, every: 9f, out var left, out var right);
        var root = scientist
            .Thinks<GroundSpawnerAI>(brain => (brain._leftSpawnTransform, brain._rightSpawnTransform) = (left, right))
            .Edit<HealthComponent>(health => health._delayDestroy = 4.5f); // the wreck must last out his fall
        Stage(scientist);
        return root;
    }

    private static void Stage(EnemyBuilder scientist)
    {
        var root = scientist.Root;
        var mark = Template.Named("mark");
        var home = Template.Named("home").Playing(Clip.Loop("rock", 3.2f).Eased(Ease.InOutSine).MoveX("", -0.5f, 0.5f));
        var tram = Template
            .Named("tram")
            .Scaled(TramScale)
            .Rigged(RoomSetPieces.CarriageRig)
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Props", 6))
            .With<TrainCarriageAnimation>(carriage => carriage._trackAnimations = ["roll", "rock"])
            .With<PositionShaker>(out var intro, shake => (shake.Duration, shake.Range) = (0.6f, 0.16f))
            .With<PositionShaker>(out var hurt, shake => (shake.Duration, shake.Range) = (0.3f, 0.07f))
            .With<PositionShaker>(out var death, shake => (shake.Duration, shake.Range) = (1.4f, 0.22f));
        var seat = Template.Named("seat").At(-0.9f, Roof);
        var coil = Template.Named("coil").At(0f, Roof + 0.3f);
        var capsules = new[] { 0.55f, 1.05f, 1.55f }.Select(Capsule).ToArray();
        var carriage = Template
            .Named("carriage")
            .At(Offstage, 0f)
            .Child(tram, seat, coil)
            .Child(capsules)
            .With<Follow>(
                out var rolls,
                follow => (follow.enableElastic, follow.elasticity, follow.target) = (true, 1.3f, home.Transform)
            );
        var wheels = Template
            .Named("wheels")
            .At(Offstage, 0f)
            .Child(WheelSparks().At(-1.45f, 0.05f), WheelSparks().At(1.45f, 0.05f))
            .With<Follow>(out var runs, follow => (follow.enableBasicFollow, follow.target) = (true, home.Transform));
        scientist.Figure.With<Follow>(
            out var rides,
            follow => (follow.enableElastic, follow.elasticity, follow.target) = (true, 0.8f, seat.Transform) // he wobbles, and keeps his feet
        );
        var cables = new[] { -1.6f, 1.6f }.Select(x => Cable(coil, Template.Named("pylon").At(x, 9f), root)).ToArray();
        var blast = Effects.Explosion().Manual().At(0f, Roof);
        root.Child(mark, home, carriage, wheels, blast).Child(cables.Select(cable => cable.Line));
        scientist.Figure.With<SkeletonRagdoll>(limbs =>
            (limbs.LimbLayer, limbs.BreakForce, limbs.GravityScale) = (
                LayerConsts.Ragdoll,
                float.PositiveInfinity,
                1.8f
            )
        );

        root.With<MadScientistCinema>(cinema =>
        {
            (cinema._carriageFollower, cinema._wheelsFollower, cinema._internalFollower) = (rolls, runs, rides);
            (cinema._introShaker, cinema._hurtShaker, cinema._deathShaker) = (intro, hurt, death);
            (cinema._ragdoll, cinema._mainSpine, cinema._bossmain) = (
                scientist.Figure.Get<SkeletonRagdoll>(),
                scientist.Figure.GameObject,
                scientist.Figure.GameObject
            );
            (cinema._cinematicPositionTarget, cinema._deathLaunchVelocity) = (mark.Transform, new(4f, 9f));
            cinema._bossObject = root.GameObject;
            cinema._capsules = [.. capsules.Select(capsule => capsule.GameObject)];
            cinema._ropes = [.. cables.Select(cable => cable.Line.GameObject)];
            cinema._bossAttackComponents = [root.Get<GroundSpawnerAI>(), root.Get<AttackComponent>()];
            cinema.OnIntroStart.Sounds(root, RoomSetPieces.TrainHorn);
            cinema.OnDeathStart.Sounds(root, RoomEnemySounds.Overload).Shakes(root, 0.5f);
            cinema.OnDeathExplosion.Bursts(blast).Sounds(root, EnemySounds.Wreck).Shakes(root, 1.1f);
        });
        Crackles(root, coil);
        var stage = root.Get<MadScientistCinema>();
        scientist.OnDeath.Add(stage, static cinema => cinema.Death());
        root.Staged(Entrance).Edit<TimelinePlayer>(player => player.PlayOnEnable = true);
    }

    /// <summary>
    /// Arcs leap off the carriage's coil, now and then at first, and ever faster and wilder as his health falls:
    /// a <see cref="Spawner"/> whose skill level his <see cref="HealthMonitor"/> raises.
    /// </summary>
    private static void Crackles(Template root, Template coil)
    {
        coil.With<Spawner>(arcs => (arcs.obj, arcs.spawnTarget, arcs.skillLevel) = (Arc.GameObject, coil.Transform, 1));
        var arcs = coil.Get<Spawner>();
        root.With<HealthMonitor>(monitor =>
        {
            monitor._healthComponent = root.Get<HealthComponent>();
            monitor._healthPercentageChangePositions =
            [
                Fiercer(arcs, health: 0.66f, level: 3),
                Fiercer(arcs, health: 0.33f, level: 5),
            ];
        });
        root.Get<MadScientistCinema>().OnDeathExplosion.Enables(arcs, false);
    }

    private static HealthMonitor.HealthPercentageChangePosition Fiercer(Spawner arcs, float health, int level)
    {
        var mark = new HealthMonitor.HealthPercentageChangePosition { percentage = health };
        mark.onAction.Add(new Cues.Cue<Spawner, int>(arcs, level), static cue => cue.Target.skillLevel = cue.Value);
        return mark;
    }

    /// <summary>One arc off the coil, one of two shapes at random, gone as soon as it has flashed.</summary>
    private static Template Arc =>
        field ??= Template
            .Named("arc")
            .Rigged(ArcRig)
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Props", 9))
            .As(out var arc)
            .With<RandomSpineAnim>(play =>
                (play.anim, play.animations, play.loop) = (arc.Get<SkeletonAnimation>(), ["arc a", "arc b"], false)
            );

    private static Rig ArcRig =>
        field ??= Rig.From("enemies/arc").Plays(Flash("arc a", "bolt_a", "bolt_b"), Flash("arc b", "bolt_b", "bolt_a"));

    private static AnimationClip Flash(string name, string shown, string hidden) =>
        Clip.Once(name, 0.32f)
            .Show(hidden, false)
            .Scale(shown, 0.6f, 1.15f, 1f, 0.9f)
            .Turn(shown, 0, 12, -8, 4)
            .Fade(shown, 1f, 1f, 0.6f, 0f);

    /// <summary>It rolls in, is set on its mark, shudders as it brakes, and the fight begins.</summary>
    private static Timeline Entrance =>
        field ??= Timeline
            .Named("entrance", 2.6f)
            .Call(0f, "", nameof(MadScientistCinema.Intro))
            .Call(1.5f, "", nameof(MadScientistCinema.IntroSnapPosition))
            .Call(1.5f, "", nameof(MadScientistCinema.TriggerIntroShaker))
            .Call(2.5f, "", nameof(MadScientistCinema.IntroComplete));

    /// <summary>A glass capsule of green goo in a rack on the roof: held still until the blast throws it.</summary>
    private static Template Capsule(float x) =>
        Template
            .Named("capsule")
            .At(x, Roof + 0.22f)
            .OnLayer("Weight")
            .Sprite("enemies/capsule#capsule", order: 7, layer: "Props")
            .Scaled(0.9f)
            .Body(mass: 0.4f, body => (body.IsKinematic, body.Simulated, body.GravityScale) = (true, false, 2f))
            .With<CapsuleCollider>(shape =>
                (shape.Size, shape.Direction, shape.Enabled) = (new(0.22f, 0.4f), CapsuleDirection.Vertical, false)
            );

    /// <summary>A power line from a pylon above down to the carriage's coil.</summary>
    private static (Template Line, Template Pylon) Cable(Template coil, Template pylon, Template root)
    {
        root.Child(pylon);
        var line = Template
            .Named("cable")
            .Line(0.06f, Color.Hex("#1b1526"), order: 5, layer: "Props")
            .With<BasicRopeRenderer>(rope => rope._points = [pylon.GameObject, coil.GameObject]);
        return (line, pylon);
    }

    private static Template WheelSparks() =>
        Effect
            .Stream("Wheel sparks", 18, Specks.Spark)
            .Toward(120, spread: 40)
            .Speed(2f, 4f)
            .Gravity(7)
            .Life(0.2f, 0.4f)
            .Size(0.06f, 0.1f)
            .Streak(0.04f)
            .Colors("#fff6d0", "#ffd24a", "#ff7a33");
}
