/*
 * Holds the base movements as keyed turns and shifts of the Humanoid bones. Each clip is built
 * when first read and then kept, so later reads share one instance. ZombieClips derives its own
 * clips from the idle, walk and run, so a change to the legs here reaches the zombies too.
 */
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How any <see cref="Humanoid"/> stands, walks, runs and flinches. Other sets start from these.</summary>
public static class HumanoidClips
{
    /// <summary>
    /// The turns of thigh, shin and foot add up to zero at both keys, which keeps the soles level
    /// while the knees give: in front -2 - 16 + 18 and 5 - 28 + 23, behind 20 - 18 - 2 and 27 - 31
    /// + 4.
    /// </summary>
    public static AnimationClip Idle =>
        field ??= Clip.Loop("idle", 2f)
            .MoveY(Hips, -0.015f, -0.035f)
            .Turn(ThighFront, -2, 5)
            .Turn(ShinFront, -16, -28)
            .Turn(FootFront, 18, 23)
            .Turn(ThighBack, 20, 27)
            .Turn(ShinBack, -18, -31)
            .Turn(FootBack, -2, 4)
            .Lag(0.15f)
            .Turn(Torso, 0, -3)
            .Turn(Head, 2, -1)
            .Turn(ArmFront, -10, -5)
            .Turn(ForearmFront, 18, 26)
            .Turn(ArmBack, 10, 16)
            .Turn(ForearmBack, 18, 26);

    /// <summary>
    /// The back limbs repeat the front ones' values 0.45 seconds later, half of the 0.9 second
    /// loop, so the legs alternate. Each arm swings against the leg on its side, and the hips dip
    /// twice a loop, once a step.
    /// </summary>
    public static AnimationClip Walk =>
        field ??= Clip.Loop("walk", 0.9f)
            .Travel(0.85f)
            .MoveY(Hips, -0.05f, -0.005f, -0.05f, -0.005f)
            .Turn(Torso, -5, -2, -5, -2)
            .Turn(Head, 1, 3, 1, 3)
            .Turn(ThighFront, 30, 4, -22, 22)
            .Turn(ShinFront, -6, -8, -14, -62)
            .Turn(FootFront, -8, 4, 18, 14)
            .Turn(ArmFront, -28, 0, 26, 0)
            .Turn(ForearmFront, 12, 20, 40, 20)
            .Lag(0.45f)
            .Turn(ThighBack, 30, 4, -22, 22)
            .Turn(ShinBack, -6, -8, -14, -62)
            .Turn(FootBack, -8, 4, 18, 14)
            .Turn(ArmBack, -28, 0, 26, 0)
            .Turn(ForearmBack, 12, 20, 40, 20);

    /// <summary>
    /// The lag is again half the loop, 0.25 of 0.5 seconds, and must change with its length. The
    /// head turns back against the leaning torso, so it tips by only -12 + 8 = -4 to -17 + 11 = -6
    /// degrees.
    /// </summary>
    public static AnimationClip Run =>
        field ??= Clip.Loop("run", 0.5f)
            .Travel(1.6f)
            .MoveY(Hips, 0.02f, -0.05f, 0.02f, -0.05f)
            .Turn(Torso, -12, -17, -12, -17)
            .Turn(Head, 8, 11, 8, 11)
            .Turn(ThighFront, 56, 22, -40, 22)
            .Turn(ShinFront, -24, -46, -38, -112)
            .Turn(FootFront, -6, 24, 0, 0)
            .Turn(ArmFront, -50, 5, 62, 5)
            .Turn(ForearmFront, 55, 70, 85, 70)
            .Lag(0.25f)
            .Turn(ThighBack, 56, 22, -40, 22)
            .Turn(ShinBack, -24, -46, -38, -112)
            .Turn(FootBack, -6, 24, 0, 0)
            .Turn(ArmBack, -50, 5, 62, 5)
            .Turn(ForearmBack, 55, 70, 85, 70);

    /// <summary>For an additive layer: it jolts whatever the body is doing.</summary>
    public static AnimationClip Hit =>
        field ??= Clip.Once("hit", 0.35f)
            .Beats(0, 0.05f, 0.2f, 0.35f)
            .MoveX(Hips, 0, -0.06f, -0.01f, 0)
            .Turn(Torso, 0, 20, -4, 0)
            .Turn(Head, 0, 18, -8, 0)
            .Squash(Head, 1, 1.12f, 0.96f, 1)
            .ScaleY(Eyes, 1, 0.3f, 0.8f, 1)
            .ScaleY(Mouth, 1, 1.4f, 1.2f, 1)
            .Turn(ArmFront, 0, 22, -8, 0)
            .Turn(ArmBack, 0, 30, -6, 0);
}
