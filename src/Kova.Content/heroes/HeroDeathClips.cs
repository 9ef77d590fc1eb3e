/*
 * Builds the clips that lay a hero down and stand him up again, as keyed poses with named events.
 * Both falls start from one private helper, which sets their beats, face and events, and add only
 * the body's own tracks. Every clip is built on first read and then kept. Revive opens on the pose
 * that FallBack ends on, so those two have to change together.
 */
using static Kova.Content.HeroRigs;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>A hero's death and revival. Their events carry the run on, so none may go missing.</summary>
public static class HeroDeathClips
{
    /// <summary>
    /// Revive starts from this height as well, so the hips stay level as one clip hands over to the
    /// other.
    /// </summary>
    private const float LyingOnBack = -0.3f; // how far the hips sink
    private const float LyingOnFace = -0.28f;

    /// <summary>
    /// The last column is where Revive begins: hips at -0.32 and turned 84, back arm at 178, scarf
    /// at -75. The hips touch down at 0.48 s, bounce to -0.18 at 0.62 s and settle at 0.8 s.
    /// </summary>
    public static AnimationClip FallBack =>
        field ??= Death("fall back")
            .MoveX(Hips, 0, -0.12f, -0.25f, -0.3f, -0.32f)
            .MoveY(Hips, 0, 0.3f, LyingOnBack, -0.18f, LyingOnBack)
            .Turn(Hips, 0, 42, 86, 80, 84)
            .Turn(Head, 10, 24, -12, 4, -6)
            .Turn(ArmFront, 70, 130, 60, 50, -6)
            .Turn(ArmBack, 10, 110, 150, 140, 178)
            .Turn(ThighFront, 0, 30, 45, 20, -4)
            .Turn(ShinFront, -10, -40, -20, -30, -6)
            .Turn(ThighBack, 15, 5, 60, 50, 40)
            .Turn(ShinBack, -20, -20, -40, -70, -95)
            .Turn(Scarf, 20, 40, -60, -50, -75);

    /// <summary>
    /// The hips turn the other way here and end at -84, while Revive opens at 84; the revive
    /// state's short fade has to bridge the two.
    /// </summary>
    public static AnimationClip FallForwards =>
        field ??= Death("fall forwards")
            .MoveX(Hips, 0, 0.1f, 0.2f, 0.26f, 0.28f)
            .MoveY(Hips, 0, 0.25f, LyingOnFace, -0.2f, LyingOnFace)
            .Turn(Hips, 0, -38, -86, -78, -84)
            .Turn(Head, 10, 28, 10, 26, 20)
            .Turn(ArmFront, 70, -40, 150, 140, 168)
            .Turn(ArmBack, 10, -70, -30, -40, 4)
            .Turn(ThighFront, 0, -20, -15, -8, 2)
            .Turn(ShinFront, -10, -60, -80, -50, -10)
            .Turn(ShinBack, -20, -30, -100, -70, -35)
            .Turn(Scarf, 20, 10, -20, 40, 70);

    /// <summary>A jolt on the ground, a leap, and a landing on his feet.</summary>
    public static AnimationClip Revive =>
        field ??= Clip.Once("revive", 1.3f)
            .Beats(0, 0.15f, 0.25f, 0.42f, 0.72f, 0.98f, 1.08f, 1.3f)
            .MoveX(Hips, -0.32f, -0.32f, -0.32f, -0.3f, -0.1f, 0, 0, 0)
            .MoveY(Hips, LyingOnBack, LyingOnBack, -0.05f, LyingOnBack, 0.9f, 0, -0.16f, -0.02f)
            .Turn(Hips, 84, 84, 96, 84, 8, 0, 0, 0)
            .Turn(Torso, 0, 0, 18, -12, 8, -5, -22, 0)
            .Turn(ArmFront, -6, -6, 70, 10, 165, 90, 30, 50)
            .Turn(ArmBack, 178, 178, 100, 120, -110, -60, -40, 10)
            .Turn(ThighFront, -4, -4, 25, 80, -10, 10, 50, -2)
            .Turn(ShinFront, -6, -6, -10, -100, -40, -20, -95, -16)
            .Turn(ThighBack, 40, 40, 10, 90, 70, 25, 70, 20)
            .Turn(ShinBack, -95, -95, -10, -110, -100, -25, -90, -18)
            .Turn(Scarf, -75, -75, -30, -60, 50, -45, -10, 26)
            .ScaleY(Eyes, 0.15f, 0.15f, 1.2f, 1, 1, 1, 1, 1)
            .Event(0.15f, nameof(HeroDeathAnimation.ReviveSqn_0_Jolt))
            .Event(0.45f, nameof(HeroDeathAnimation.ReviveSqn_1_Launch))
            .Event(1f, nameof(HeroDeathAnimation.ReviveSqn_2_Land))
            .Event(1.25f, nameof(HeroDeathAnimation.ReviveSqn_3_Complete));

    /// <summary>
    /// Beats apply to the tracks that follow, so a caller gives five values a track, one for each
    /// time. The last beat is at 0.8 s of 1.5, which leaves the body still for 0.7 s before the end
    /// event.
    /// </summary>
    private static Clip Death(string name) =>
        Clip.Once(name, 1.5f)
            .Event(0f, nameof(HeroDeathAnimation.RemoveAnimLayerWeights))
            .AtEnd(nameof(HeroDeathAnimation.DeadSqnComplete))
            .Beats(0, 0.2f, 0.48f, 0.62f, 0.8f)
            .ScaleY(Eyes, 1.2f, 1.2f, 0.15f, 0.15f, 0.15f)
            .ScaleY(Mouth, 1, 2.2f, 2.2f, -1, -1);
}
