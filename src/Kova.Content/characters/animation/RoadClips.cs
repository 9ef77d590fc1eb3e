/*
 * Supplies the special loops that ZombieRigs adds to the cactus, sprinter and lineman rigs, each
 * built on first read and then kept.
 */
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>What only the zombies of the road do.</summary>
public static class RoadClips
{
    /// <summary>Standing very still with its arms up, and nearly getting away with it.</summary>
    public static AnimationClip CactusPose =>
        field ??= Clip.Loop("cactus", 2.4f)
            .Turn(Torso, 2, -2)
            .Turn(ArmFront, -92, -84)
            .Turn(ForearmFront, -80, -88)
            .Turn(ArmBack, 84, 76)
            .Turn(ForearmBack, 84, 92)
            .MoveX(ArmFront, -0.1f)
            .MoveX(ArmBack, 0.12f)
            .Turn(ThighFront, -6)
            .Turn(ThighBack, 8)
            .ScaleY(Eyes, 1, 1, 1, 1, 1, 0.2f, 1, 1);

    /// <summary>
    /// Takes its legs from the zombie run and replaces the turns named here. The head undoes most
    /// of the torso's lean, -30 + 26 and -36 + 32, so it stays at -4 degrees throughout.
    /// </summary>
    public static AnimationClip Sprint =>
        field ??= Clip.Like(ZombieClips.Run, "sprint")
            .Turn(Torso, -30, -36)
            .Turn(Head, 26, 32)
            .Turn(ArmFront, 110, 128)
            .Turn(ArmBack, 134, 114);

    /// <summary>
    /// The back arm hardly moves, 138 to 141 degrees, while the other arm and the legs swing. The
    /// thighs mirror each other, and the shins trail them by 0.15 seconds.
    /// </summary>
    public static AnimationClip Hang =>
        field ??= Clip.Loop("hang", 1.1f)
            .Turn(ArmFront, 70, 10)
            .Turn(ArmBack, 138, 141)
            .Turn(ForearmFront, 22)
            .Turn(ForearmBack, 22)
            .Turn(Head, 20, 12)
            .Turn(ThighFront, 36, -18)
            .Turn(ThighBack, -18, 36)
            .Lag(0.15f)
            .Turn(ShinFront, -12, -60)
            .Turn(ShinBack, -60, -12);
}
