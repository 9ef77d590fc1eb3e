using static Kova.Content.EnemyClips;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How the zoo keeper takes his bow, cracks his whip to let his animals out, and fires his dart gun.</summary>
internal static class KeeperRig
{
    private const float IntroSeconds = 3.5f;
    private static readonly Color Flushed = Color.Hex("#ff8f8f");

    public static Rig Rig =>
        field ??= Humanoid
            .Drawn("enemies/keeper")
            .Plays(Intro, Release, Fire, Rage, ZombieClips.Walk, HatTip, Chuckle, Whistle, Sneer, Cackle);

    /// <summary>What he plays, once his animals are loose, to goad the hero: a showman's jeers at first, and gloating once he is hurt.</summary>
    public const string Jeers = "jeer";

    public const string Gloats = "gloat";

    public static (string Key, AnimationClip[] Clips)[] Taunts =>
        [(Jeers, [HatTip, Chuckle, Whistle]), (Gloats, [Sneer, Cackle])];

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
            .Event(0.6f, nameof(ZooKeeperAnimationForwarding.SpawnRats))
            .Event(1f, nameof(ZooKeeperBossAI.PlayCurrentAnimationKey));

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
            .Tint(Head, Color.White, Flushed, Flushed, Flushed, Flushed, Color.White)
            .Event(1.1f, nameof(ZooKeeperBossAI.PlayCurrentAnimationKey))
            // The rage cuts short any attack clip that was playing, and with it the event that would have ended that
            // attack: it ends as the rage does, or the boss would wait for that event for the rest of the fight.
            .AtEnd(nameof(AnimationDrivenAttack.TriggerStopAttack));

    // His taunts move only his head, hat, face and whip arm, so that his legs go on walking under them.

    /// <summary>His hat hops off his head and back, and he nods to the hero with a grin.</summary>
    private static AnimationClip HatTip =>
        field ??= Clip.Once("hat tip", 1.2f)
            .Beats(0, 0.25f, 0.5f, 0.8f, 1.2f)
            .MoveY("hat", 0, 0.22f, 0.28f, 0.05f, 0)
            .Turn("hat", 0, 18, 24, 6, 0)
            .Turn(Head, 0, -12, -14, -4, 0)
            .ScaleY(Mouth, 1, 1.4f, 1.5f, 1.3f, 1)
            .Scale(Eyes, 1, 0.7f, 0.7f, 1, 1);

    /// <summary>He throws his head back and laughs, his shoulders shaking.</summary>
    private static AnimationClip Chuckle =>
        field ??= Clip.Once("chuckle", 1f)
            .Beats(0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 1f)
            .Turn(Head, 0, 12, 8, 14, 8, 12, 0)
            .Turn(Torso, 0, 4, -2, 4, -2, 3, 0)
            .ScaleY(Mouth, 1, 2, 1.3f, 2.1f, 1.3f, 1.9f, 1)
            .ScaleY(Eyes, 1, 0.4f, 0.4f, 0.4f, 0.4f, 0.5f, 1);

    /// <summary>He purses his lips and whistles for his animals, tipping his head in time, the whip swinging idly.</summary>
    private static AnimationClip Whistle =>
        field ??= Clip.Once("whistle", 1.2f)
            .Beats(0, 0.2f, 0.5f, 0.8f, 1.2f)
            .ScaleX(Mouth, 1, 0.5f, 0.5f, 0.5f, 1)
            .ScaleY(Mouth, 1, 1.3f, 1.3f, 1.3f, 1)
            .Turn(Head, 0, -8, 8, -8, 0)
            .Turn(ArmBack, 0, 20, -10, 20, 0)
            .Scale(Eyes, 1, 1.1f, 1.1f, 1.1f, 1);

    /// <summary>He leans in, red in the face, narrows his eyes and bares his teeth.</summary>
    private static AnimationClip Sneer =>
        field ??= Clip.Once("sneer", 1f)
            .Beats(0, 0.25f, 0.75f, 1f)
            .Turn(Head, 0, -16, -16, 0)
            .Turn(Torso, 0, -6, -6, 0)
            .ScaleX(Mouth, 1, 1.5f, 1.5f, 1)
            .ScaleY(Mouth, 1, 0.6f, 0.6f, 1)
            .ScaleY(Eyes, 1, 0.45f, 0.45f, 1)
            .Tint(Head, Color.White, Flushed, Flushed, Color.White);

    /// <summary>He cackles, head back and whip arm high, and his hat jumps with each peal.</summary>
    private static AnimationClip Cackle =>
        field ??= Clip.Once("cackle", 1.1f)
            .Beats(0, 0.2f, 0.4f, 0.6f, 0.8f, 1.1f)
            .Turn(Head, 0, 20, 12, 20, 12, 0)
            .Turn(Torso, 0, 10, 6, 10, 6, 0)
            .Turn(ArmBack, 0, 150, 140, 150, 140, 0)
            .ScaleY(Mouth, 1, 2.3f, 1.6f, 2.3f, 1.6f, 1)
            .MoveY("hat", 0, 0.15f, 0, 0.15f, 0, 0);

    private static When[] Able => [When.Off("Ragdoll"), When.Off("Stunned")];
}
