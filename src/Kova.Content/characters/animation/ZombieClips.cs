/*
 * Turns the plain Humanoid clips into undead ones by keeping their legs and replacing tracks above
 * them. Shambling makes the ordinary idle, walk and run, and Lurching reworks the last two into a
 * second gait. A later turn of a bone takes the place of an earlier one, so the order of the calls
 * matters. The attack has keys of its own and raises its events at 0.5 seconds, as the lunge nears
 * its furthest point, and at 0.95, just before it ends.
 */
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How a <see cref="Humanoid"/> moves once it is undead: hunched, arms out.</summary>
public static class ZombieClips
{
    public static AnimationClip Idle => field ??= Clip.Like(HumanoidClips.Idle).Shambling();

    public static AnimationClip Walk => field ??= Clip.Like(HumanoidClips.Walk).Shambling();

    /// <summary>
    /// The torso is turned after Shambling, as it has to replace the slighter lean of -6 to -11 set
    /// there.
    /// </summary>
    public static AnimationClip Run => field ??= Clip.Like(HumanoidClips.Run).Shambling().Turn(Torso, -18, -25);

    /// <summary>The other way of walking: bent low, head lolling, one arm dragging and the back foot scuffing.</summary>
    public static AnimationClip Lurch => field ??= Clip.Like(Walk, "lurch").Lurching();

    /// <summary>
    /// The short lag replaces the 0.45 seconds that Lurching ends with, which would put the torso
    /// almost a whole turn of the half-second loop behind.
    /// </summary>
    public static AnimationClip LurchRun =>
        field ??= Clip.Like(Run, "lurch run").Lurching().Lag(0.05f).Turn(Torso, -30, -38);

    /// <summary>One second long, so that the attack speed can fit it to any cooldown.</summary>
    public static AnimationClip Attack =>
        field ??= Clip.Once("attack", 1f)
            .Beats(0, 0.3f, 0.42f, 0.52f, 0.7f, 1f)
            .MoveX(Hips, 0, -0.07f, -0.08f, 0.14f, 0.12f, 0)
            .MoveY(Hips, -0.02f, -0.01f, -0.01f, -0.09f, -0.08f, -0.02f)
            .Turn(Torso, -8, 16, 19, -34, -28, -8)
            .Turn(Head, 6, 8, 10, 18, 12, 6)
            .ScaleY(Mouth, 1, 1.4f, 1.5f, 0.6f, 0.8f, 1)
            .Turn(ArmFront, 74, 128, 136, 70, 58, 74)
            .Turn(ForearmFront, 22, 30, 38, 4, 14, 22)
            .Turn(HandFront, -20, -40, -45, -10, -25, -20)
            .Turn(ArmBack, 92, 112, 120, 104, 80, 92)
            .Turn(ForearmBack, 14, 26, 34, 4, 12, 14)
            .Turn(HandBack, -25, -40, -45, -10, -25, -25)
            .Turn(ThighFront, -2, 4, 5, -22, -19, -2)
            .Turn(ShinFront, -16, -10, -10, -22, -22, -16)
            .Turn(FootFront, 18, 6, 5, 36, 34, 18)
            .Turn(ThighBack, 20, 22, 26, 48, 45, 20)
            .Turn(ShinBack, -18, -6, -12, -56, -52, -18)
            .Turn(FootBack, -2, -14, -12, 8, 7, -2)
            .Event(0.5f, "TriggerAttackEvent")
            .Event(0.95f, "TriggerStopAttack");

    /// <summary>
    /// Starts from the plain idle, not the shambling one, so the arms hang and swing loosely
    /// instead of reaching out. Four keys give two sways in each loop, with head and arms trailing
    /// the torso by 0.15 seconds.
    /// </summary>
    public static AnimationClip Stunned =>
        field ??= Clip.Like(HumanoidClips.Idle, "stunned")
            .Turn(Torso, 10, -18, 10, -18)
            .ScaleY(Eyes, 0.5f)
            .Lag(0.15f)
            .Turn(Head, 20, -16, 20, -16)
            .Turn(ArmFront, -16, 26, -16, 26)
            .Turn(ArmBack, -8, 32, -8, 32);

    /// <summary>
    /// The growing lags pass the movement on from the torso to the head and front arm, then to the
    /// back arm, then to the foot. In the walk, 0.45 seconds is also the lag of the back leg, so
    /// the scuffing foot keeps time with it. Tracks not named here, such as the thighs, shins and
    /// mouth, stay as they were.
    /// </summary>
    private static Clip Lurching(this Clip legs) =>
        legs.Turn(Torso, -20, -26)
            .Lag(0.15f)
            .Turn(Head, 30, 18)
            .Turn(ArmFront, 96, 84)
            .Turn(ForearmFront, 34, 20)
            .Lag(0.3f)
            .Turn(ArmBack, -6, 10)
            .Turn(ForearmBack, 4, 12)
            .Turn(HandBack, -6, -14)
            .Lag(0.45f)
            .Turn(FootBack, 16, 4, 10, 22);

    /// <summary>Replaces everything above the hips.</summary>
    private static Clip Shambling(this Clip legs) =>
        legs.Turn(Torso, -6, -11)
            .Lag(0.1f)
            .Turn(Head, 11, 0)
            .ScaleY(Mouth, 1.15f, 0.85f)
            .Turn(ArmFront, 78, 68)
            .Turn(ArmBack, 88, 100)
            .Lag(0.2f)
            .Turn(ForearmFront, 24, 16)
            .Turn(ForearmBack, 8, 16)
            .Turn(HandFront, -12, -30)
            .Turn(HandBack, -34, -16);
}
