using static Kova.Content.EnemyClips;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How the matriarch of the horde heaves herself up, calls her brood, flies into a rage and falls.</summary>
internal static class MatriarchRig
{
    public const float IntroSeconds = 3.5f;
    private static readonly Color Flushed = Color.Hex("#ff8f8f");

    public static Rig Rig => field ??= Humanoid.Drawn("enemies/matriarch").Plays(Intro, Call, Rage, ZombieClips.Walk);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("matriarch", fade: 0.1f)
        .Default("IsGrounded", 1f).Default("AttackSpeedScale", 1f).Default("ChargeAnimationScale", 1f)
        .State(Intro).Then("move").Sounding(BossSounds.Wail)
        .Blend("move", "Speed", (0, ZombieClips.Idle), (1.2f, ZombieClips.Walk), (2.8f, ZombieClips.Run))
            .To("air", When.Off("IsGrounded"))
        .State("limp").While(When.On("Ragdoll"), then: "move")
        .State(ZombieClips.Stunned).While(When.On("Stunned"), then: "move")
        .State(Smash).On("Attack", Able).SpeedFrom("AttackSpeedScale").Then("move").Sounding(EnemySounds.Bellow)
        .State(Call).On("Call", Able).Then("move").Sounding(BossSounds.Call)
        .State(Rage).On("Rage", Able).Then("move").Sounding(BossSounds.Rage)
        .State(Hop).On("JumpPointTrigger", Able).Then("move")
        .State(Air).To("move", When.On("IsGrounded"))
        .State(WindUp).On("WindUp", Able).To("charge", When.On("IsCharging"))
        .State(Charge).SpeedFrom("ChargeAnimationScale")
        .State("dazed", ZombieClips.Stunned).On("Recover", Able).Speed(2f).Then("move")
        .Layer("hurt", additive: true)
        .State("calm")
        .State(HumanoidClips.Hit).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    /// <summary>Hunched on the floor, she rises, throws her arms wide and wails. It fills the camera's visit.</summary>
    private static AnimationClip Intro =>
        field ??= Clip.Once("intro", IntroSeconds)
            .Beats(0, 0.9f, 1.6f, 2.1f, 2.6f, 3.1f, IntroSeconds)
            .MoveY(Hips, -0.5f, -0.5f, -0.2f, 0.05f, 0.05f, 0, 0)
            .Turn(Torso, -45, -42, -20, 12, 14, 4, -8)
            .Turn(Head, 30, 26, 10, 22, 24, 10, 6)
            .ScaleY(Mouth, 1, 1, 1.2f, 2.4f, 2.6f, 1.6f, 1)
            .Turn(ThighFront, 80, 80, 40, 4, 4, 0, -2)
            .Turn(ShinFront, -120, -120, -70, -10, -10, -12, -16)
            .Turn(ThighBack, 85, 85, 45, 0, 0, 0, 0)
            .Turn(ShinBack, -120, -120, -70, -8, -8, -10, -10)
            .Turn(ArmFront, 10, 10, 60, 165, 170, 110, 74)
            .Turn(ForearmFront, 40, 40, 30, 10, 10, 20, 22)
            .Turn(ArmBack, 20, 20, 70, 160, 165, 120, 92)
            .Turn(ForearmBack, 40, 40, 30, 10, 10, 18, 14)
            .Scale("belly", 1, 1, 1, 1.12f, 1.16f, 1.04f, 1)
            .Tint(Head, Color.White, Color.White, Color.White, Flushed, Flushed, Color.White, Color.White);

    /// <summary>Arms up, belly heaving: her brood comes at the height of the call.</summary>
    private static AnimationClip Call =>
        field ??= Clip.Once("call", 1.3f)
            .Beats(0, 0.35f, 0.6f, 0.9f, 1.3f)
            .Turn(Torso, -8, 10, 14, 6, -8)
            .Turn(Head, 6, 24, 28, 16, 6)
            .ScaleY(Mouth, 1, 2.2f, 2.5f, 1.8f, 1)
            .Turn(ArmFront, 74, 150, 160, 130, 74)
            .Turn(ArmBack, 92, 145, 155, 130, 92)
            .Scale("belly", 1, 1.15f, 1.22f, 1.1f, 1)
            .Event(0.6f, nameof(SpawnEnemyBehaviour.TriggerSpawnAnimationEvent));

    /// <summary>Stamps and pounds her chest when a phase begins.</summary>
    private static AnimationClip Rage =>
        field ??= Clip.Once("rage", 1.2f)
            .Beats(0, 0.2f, 0.4f, 0.6f, 0.8f, 1.2f)
            .Turn(ArmFront, 74, 20, 100, 20, 100, 74)
            .Turn(ArmBack, 92, 110, 30, 110, 30, 92)
            .Turn(Torso, -8, 6, -4, 6, -4, -8)
            .ScaleY(Mouth, 1, 2, 2.3f, 2, 2.3f, 1)
            .Turn(ThighFront, -2, 30, -2, 30, -2, -2)
            .Tint(Head, Color.White, Flushed, Flushed, Flushed, Flushed, Color.White)
            // The rage cuts short any attack clip that was playing, and with it the event that would have ended that
            // attack: it ends as the rage does, or the boss would wait for that event for the rest of the fight.
            .AtEnd(nameof(AnimationDrivenAttack.TriggerStopAttack));

    private static When[] Able => [When.Off("Ragdoll"), When.Off("Stunned")];
}
