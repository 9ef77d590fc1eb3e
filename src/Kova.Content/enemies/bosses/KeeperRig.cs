using static Kova.Content.EnemyClips;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How the zoo keeper takes his bow, cracks his whip to let his animals out, and fires his dart gun.</summary>
internal static class KeeperRig
{
    private const float IntroSeconds = 3.5f;
    private static readonly Color Flushed = Color.Hex("#ff8f8f");

    public static Rig Rig =>
        field ??= Humanoid.Drawn("enemies/keeper").Plays(Intro, Release, Fire, Rage, ZombieClips.Walk);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("keeper", fade: 0.1f)
        .Default("IsGrounded", 1f).Default("AttackSpeedScale", 1f)
        .State(Intro).Then("move").Sounding(BossSounds.Whistle)
        .Blend("move", "Speed", (0, ZombieClips.Idle), (1.4f, ZombieClips.Walk), (3.2f, ZombieClips.Run))
            .To("air", When.Off("IsGrounded"))
        .State("limp").While(When.On("Ragdoll"), then: "move")
        .State(ZombieClips.Stunned).While(When.On("Stunned"), then: "move")
        .State(ZombieClips.Attack).On("Attack", Able).SpeedFrom("AttackSpeedScale").Then("move").Sounding(EnemySounds.Growl)
        .State(Fire).On("Spit", Able).SpeedFrom("AttackSpeedScale").Then("move")
        .State(Release).On("Call", Able).Then("move").Sounding(BossSounds.Crack)
        .State(Rage).On("Rage", Able).Then("move").Sounding(BossSounds.Rage)
        .State(Hop).On("JumpPointTrigger", Able).Then("move")
        .State(Air).To("move", When.On("IsGrounded"))
        .Layer("hurt", additive: true)
        .State("calm")
        .State(HumanoidClips.Hit).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    /// <summary>He bows low, straightens, lifts his hat to the hero and cracks his whip. It fills the camera's visit.</summary>
    private static AnimationClip Intro =>
        field ??= Clip.Once("intro", IntroSeconds)
            .Beats(0, 0.8f, 1.5f, 2.1f, 2.6f, 2.9f, 3.1f, IntroSeconds)
            .Turn(Torso, -40, -40, 0, 4, 2, 0, -6, -4)
            .Turn(Head, 20, 20, 0, 6, 10, 6, 4, 4)
            .MoveY("hat", 0, 0, 0, 0.25f, 0.25f, 0, 0, 0)
            .Turn("hat", 0, 0, 0, 20, 20, 0, 0, 0)
            .Turn(ArmFront, 30, 30, 10, 160, 160, 40, 20, 20)
            .Turn(ForearmFront, 20, 20, 10, 30, 30, 20, 20, 20)
            .Turn(ArmBack, 10, 10, 10, 10, 130, 170, 60, 30)
            .Turn(ForearmBack, 10, 10, 10, 10, 60, 20, 10, 10)
            .ScaleY(Mouth, 1, 1, 1, 1.6f, 1.6f, 1.2f, 2, 1);

    /// <summary>The whip goes up and comes down with a crack: his animals come at the crack.</summary>
    private static AnimationClip Release =>
        field ??= Clip.Once("release", 1.1f)
            .Beats(0, 0.35f, 0.5f, 0.6f, 1.1f)
            .Turn(ArmBack, 30, 175, 180, 60, 30)
            .Turn(ForearmBack, 10, 60, 50, 0, 10)
            .Turn(Torso, 0, 8, 10, -10, 0)
            .ScaleY(Mouth, 1, 1.8f, 2, 1.4f, 1)
            .Event(0.6f, nameof(ZooKeeperAnimationForwarding.SpawnRats));

    /// <summary>He levels the dart gun, steadies it and fires.</summary>
    private static AnimationClip Fire =>
        field ??= Clip.Once("fire", 1f)
            .Beats(0, 0.3f, 0.5f, 0.56f, 0.75f, 1f)
            .Turn(ArmFront, 20, 88, 90, 100, 92, 20)
            .Turn(ForearmFront, 20, 2, 0, -6, 0, 20)
            .Turn(HandFront, 0, 0, 0, 0, 0, 0)
            .Turn(Torso, 0, 4, 4, 10, 4, 0)
            .Scale(Eyes, 1, 0.8f, 0.7f, 1.2f, 1, 1)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>He stamps and lashes about him when a phase begins.</summary>
    private static AnimationClip Rage =>
        field ??= Clip.Once("rage", 1.2f)
            .Beats(0, 0.2f, 0.4f, 0.6f, 0.8f, 1.2f)
            .Turn(ArmBack, 30, 170, 40, 170, 40, 30)
            .Turn(Torso, 0, 8, -6, 8, -6, 0)
            .ScaleY(Mouth, 1, 2, 2.3f, 2, 2.3f, 1)
            .Turn(ThighFront, 0, 30, 0, 30, 0, 0)
            .Tint(Head, Color.White, Flushed, Flushed, Flushed, Flushed, Color.White);

    private static When[] Able => [When.Off("Ragdoll"), When.Off("Stunned")];
}
