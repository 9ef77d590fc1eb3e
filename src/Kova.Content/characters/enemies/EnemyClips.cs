/*
 * Builds the poses that the enemies' graphs play around a jump, a leap, a charge, a spit and a
 * heavy blow. Each property makes its clip on first use and hands out the same one afterwards.
 * Squat and HeadDown hold poses that several clips share, so a change there reaches all of them.
 * Hop and Shoot raise events named after component methods, so the time of the event decides when
 * that method is called.
 */
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>The tells and lunges of the rooms' zombies, on top of <see cref="ZombieClips"/>.</summary>
public static class EnemyClips
{
    private static readonly Color Angry = Color.Hex("#ff9a8a");

    public static AnimationClip Chevrons => field ??= Clip.Loop("chevrons", 0.24f).Fade("", 1f, 0.45f);

    /// <summary>Before a jump to another platform.</summary>
    public static AnimationClip Hop =>
        field ??= Squat(Clip.Once("hop", 0.4f), 0.1f, 0.7f)
            .Event(0.35f, nameof(AITraversalComponent.TriggerAnimationJumpEvent));

    /// <summary>
    /// Trembles between fully bent and slightly beyond it, with the hips 0.24 to about 0.254 down,
    /// while the head flushes.
    /// </summary>
    public static AnimationClip Crouch =>
        field ??= Squat(Clip.Loop("crouch", 0.16f), 1f, 1.06f).Tint(Head, Color.White, Angry);

    /// <summary>
    /// Three beats for three depths: it lands half bent, is lowest at 0.08 and has almost risen by
    /// 0.6. The two lists must keep the same length.
    /// </summary>
    public static AnimationClip Touchdown =>
        field ??= Squat(Clip.Once("touchdown", 0.6f).Beats(0, 0.08f, 0.6f), 0.5f, 1f, 0.1f);

    /// <summary>
    /// The zombie graph plays this both as "air", which ends on the ground, and as "leap", which
    /// has no exit of its own and lasts until another trigger is taken.
    /// </summary>
    public static AnimationClip Air =>
        field ??= Clip.Loop("air", 0.4f)
            .Turn(Torso, -12)
            .Turn(Head, 14)
            .ScaleY(Mouth, 1.5f)
            .Turn(ArmFront, 150, 135)
            .Turn(ForearmFront, 15, 30)
            .Turn(ArmBack, 125, 145)
            .Turn(ForearmBack, 30, 15)
            .Turn(ThighFront, 55, 45)
            .Turn(ShinFront, -80)
            .Turn(ThighBack, -15, -5)
            .Turn(ShinBack, -45);

    /// <summary>Head down, scraping the floor with a foot.</summary>
    public static AnimationClip WindUp =>
        field ??= HeadDown(Clip.Loop("windup", 0.3f))
            .MoveX(Hips, -0.1f, -0.13f)
            .MoveY(Hips, -0.06f)
            .Tint(Head, Color.White, Angry)
            .Tint(Torso, Color.White, Angry)
            .Turn(ThighFront, 20, -45)
            .Turn(ShinFront, -25, -50)
            .Turn(ThighBack, 40)
            .Turn(ShinBack, -45);

    /// <summary>
    /// HeadDown sets only the torso, head and arms, so the legs keep the stride of the run. The
    /// graph goes to this state by the name "charge".
    /// </summary>
    public static AnimationClip Charge => field ??= HeadDown(Clip.Like(HumanoidClips.Run, "charge"));

    /// <summary>Leans back and spits.</summary>
    public static AnimationClip Shoot =>
        field ??= Clip.Once("shoot", 1f)
            .Beats(0, 0.25f, 0.45f, 0.53f, 0.7f, 1f)
            .Turn(Torso, 0, 12, 20, -18, -10, 0)
            .Turn(Head, 0, 14, 22, 26, 12, 0)
            .Squash(Torso, 1, 0.94f, 0.88f, 1.12f, 1, 1)
            .Scale(Mouth, 1, 0.8f, 0.6f, 1.5f, 1.1f, 1)
            .Turn(ArmFront, 20, -20, -45, 60, 40, 20)
            .Turn(ArmBack, 30, 60, 90, 10, 20, 30)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>The same for one whose throat and belly swell first.</summary>
    public static AnimationClip Retch =>
        field ??= Clip.Like(Shoot)
            .Beats(0, 0.25f, 0.45f, 0.53f, 0.7f, 1f)
            .Scale("throat", 1, 1.5f, 2f, 0.6f, 0.9f, 1)
            .Scale("belly", 1, 1.15f, 1.25f, 0.85f, 1, 1);

    /// <summary>An overhead swing of whatever the near hand holds.</summary>
    public static AnimationClip Smash =>
        field ??= Clip.Like(ZombieClips.Attack)
            .Beats(0, 0.3f, 0.42f, 0.52f, 0.7f, 1f)
            .Turn(ArmFront, 60, 170, 190, 80, 74, 60)
            .Turn(HandFront, 30, 30, 35, -10, -10, 30);

    /// <summary>Everything from 0, standing, to 1, ready to spring.</summary>
    private static Clip Squat(Clip clip, params float[] depths)
    {
        // Scales a joint's full bend by each depth in turn: depths of 0.1 and 0.7 with a full
        // -0.24 give -0.024 and -0.168.
        float[] By(float full) => Array.ConvertAll(depths, depth => depth * full);
        // The thigh, shin and foot of each leg add up to zero (66 - 112 + 46 and 76 - 116 + 40),
        // which keeps the feet level at any depth as the hips sink. Change one angle and another
        // must make up for it.
        return clip.MoveY(Hips, By(-0.24f))
            .Turn(Torso, By(-38f))
            .Turn(Head, By(34f))
            .Turn(ThighFront, By(66f))
            .Turn(ShinFront, By(-112f))
            .Turn(FootFront, By(46f))
            .Turn(ThighBack, By(76f))
            .Turn(ShinBack, By(-116f))
            .Turn(FootBack, By(40f))
            .Turn(ArmFront, By(-40f))
            .Turn(ArmBack, By(-25f))
            .Turn(ForearmFront, By(35f))
            .Turn(ForearmBack, By(35f));
    }

    /// <summary>
    /// WindUp and Charge both lean this way, so the upper body hardly changes when the one gives
    /// way to the other.
    /// </summary>
    private static Clip HeadDown(Clip clip) =>
        clip.Turn(Torso, -38, -42)
            .Turn(Head, 6, 2)
            .Turn(ArmFront, -20, -5)
            .Turn(ForearmFront, 85)
            .Turn(HandFront, 50)
            .Turn(ArmBack, 25, 10)
            .Turn(ForearmBack, 85);
}
