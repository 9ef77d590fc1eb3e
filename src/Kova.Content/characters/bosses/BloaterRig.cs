using static Kova.Content.EnemyClips;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How the bloater heaves itself up, retches, leaps, and bursts its boils as it weakens.</summary>
internal static class BloaterRig
{
    public const float IntroSeconds = 3.5f;
    private static readonly Color Sick = Color.Hex("#d9f07a");

    public static Rig Rig =>
        field ??= Humanoid
            .Drawn("enemies/bloater")
            .Plays(Intro, Retch, FirstBurst, SecondBurst, SecondPop, ZombieClips.Walk);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("bloater", fade: 0.1f)
        .Default("IsGrounded", 1f).Default("AttackSpeedScale", 1f)
        .State(Intro).Then("move").Sounding(BossSounds.Wail)
        .Blend("move", "Speed", (0, ZombieClips.Idle), (1.2f, ZombieClips.Walk), (2.6f, ZombieClips.Run))
            .To("air", When.Off("IsGrounded"))
        .State("limp").While(When.On("Ragdoll"), then: "move")
        .State(ZombieClips.Stunned).While(When.On("Stunned"), then: "move")
        .State(Smash).On("Attack", Able).SpeedFrom("AttackSpeedScale").Then("move").Sounding(EnemySounds.Bellow)
        .State(Retch).On("Spit", Able).SpeedFrom("AttackSpeedScale").Then("move").Sounding(EnemySounds.Gurgle)
        .State(Burst(1)).On("Burst1", Able).Then("move").Sounding(BossSounds.Rage)
        .State(Burst(2)).On("Burst2", Able).Then("move").Sounding(BossSounds.Rage)
        .State(Hop).On("JumpPointTrigger", Able).Then("move")
        .State(Air).To("move", When.On("IsGrounded"))
        .State(Crouch).On("Crouch", Able)
        .State("leap", Air).On("Leap", Able)
        .State(Touchdown).On("Touchdown", Able).Then("move")
        .Layer("boils")
        .State(Whole)
        .State(FirstPop).On(Boils(1))
        .State(SecondPop).On(Boils(2))
        .Layer("hurt", additive: true)
        .State("calm")
        .State(HumanoidClips.Hit).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    /// <summary>The trigger that pops the boils of a phase, fired with that phase's rage.</summary>
    public static string Boils(int phase) => $"Boils{phase}";

    /// <summary>Slumped like a sack, it fills up, stands, and lets out a wet roar. It fills the camera's visit.</summary>
    private static AnimationClip Intro =>
        field ??= Clip.Once("intro", IntroSeconds)
            .Beats(0, 0.8f, 1.5f, 2.1f, 2.6f, 3.1f, IntroSeconds)
            .MoveY(Hips, -0.45f, -0.45f, -0.2f, 0.05f, 0.05f, 0, 0)
            .Squash(Torso, 0.8f, 0.82f, 1.05f, 1.12f, 1.08f, 1f, 1f)
            .Scale("belly", 0.85f, 0.9f, 1.1f, 1.25f, 1.2f, 1.05f, 1f)
            .Turn(Torso, -30, -28, -12, 10, 12, 4, 0)
            .Turn(Head, 30, 26, 10, 24, 26, 12, 0)
            .ScaleY(Mouth, 1, 1, 1.3f, 2.6f, 2.8f, 1.6f, 1)
            .Turn(ThighFront, 70, 70, 35, 4, 4, 0, 0)
            .Turn(ShinFront, -110, -110, -60, -10, -10, -8, 0)
            .Turn(ThighBack, 75, 75, 40, 0, 0, 0, 0)
            .Turn(ShinBack, -110, -110, -60, -8, -8, -6, 0)
            .Turn(ArmFront, 5, 5, 50, 150, 155, 90, 20)
            .Turn(ArmBack, 10, 10, 60, 145, 150, 100, 30)
            .Tint(Torso, Color.White, Color.White, Color.White, Sick, Sick, Color.White, Color.White);

    private static readonly string[] BackBoils = ["boil_back_top", "boil_back_bot"];
    private static readonly string[] FrontBoils = ["boil_neck", "boil_head"];

    /// <summary>It doubles over and roars as its boils swell and burst: its back when it is first hurt, then its neck and head.</summary>
    private static AnimationClip Burst(int phase) => phase == 1 ? FirstBurst : SecondBurst;

    private static AnimationClip FirstBurst => field ??= Bursting("burst 1", "BurstBackTop", "BurstBackBot");

    private static AnimationClip SecondBurst => field ??= Bursting("burst 2", "BurstNeck", "BurstHead");

    private static AnimationClip Bursting(string name, string firstEvent, string secondEvent) =>
        Clip.Once(name, 1.4f)
            .Beats(0, 0.3f, 0.5f, 0.7f, 0.9f, 1.4f)
            .Turn(Torso, 0, -14, -18, 8, -10, 0)
            .Turn(Head, 0, -10, 20, 10, 24, 0)
            .ScaleY(Mouth, 1, 1.2f, 2.4f, 1.4f, 2.4f, 1)
            .Turn(ArmFront, 20, 60, 110, 40, 110, 20)
            .Turn(ArmBack, 30, 70, 120, 50, 120, 30)
            .Tint(Torso, Color.White, Sick, Sick, Color.White, Sick, Color.White)
            .Event(0.7f, firstEvent)
            .Event(0.9f, secondEvent)
            // The rage cuts short any attack clip that was playing, and with it the event that would have ended that
            // attack: it ends as the rage does, or the boss would wait for that event for the rest of the fight.
            .AtEnd(nameof(AnimationDrivenAttack.TriggerStopAttack));

    /// <summary>The boils of a phase swell and pop, and stay popped; those of the phases before stay gone.</summary>
    private static AnimationClip FirstPop => field ??= Popped(1);

    private static AnimationClip SecondPop => field ??= Popped(2);

    private static AnimationClip Popped(int phase)
    {
        var clip = Clip.Once($"popped {phase}", 1.4f).Beats(0, 0.3f, 0.5f, 0.7f, 0.9f, 1.4f);
        string[] swelling = phase == 1 ? BackBoils : FrontBoils;
        clip.Scale(swelling[0], 1, 1.5f, 1.9f, 0f, 0f, 0f).Scale(swelling[1], 1, 1.2f, 1.5f, 1.8f, 0f, 0f);
        if (phase == 2)
            clip.Scale(BackBoils[0], 0f, 0f, 0f, 0f, 0f, 0f).Scale(BackBoils[1], 0f, 0f, 0f, 0f, 0f, 0f);
        return clip;
    }

    private static AnimationClip Whole => field ??= Clip.Loop("whole", 1f).Scale("boil_stomach", 1f, 1.12f);

    private static When[] Able => [When.Off("Ragdoll"), When.Off("Stunned")];
}
