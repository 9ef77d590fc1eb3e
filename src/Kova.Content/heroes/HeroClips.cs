/*
 * Defines the hero's body and face animations as clips built by chained calls, each made on first
 * read and then shared. Some start from a humanoid clip or from another clip here, and the rest
 * are keyed from nothing. A bone's values are spread over the clip, or over the times given by
 * Beats, one value for each. Lag delays the tracks written after it, so the order within a chain
 * matters.
 */
using static Kova.Content.HeroRigs;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How a hero stands, runs and jumps. The gun arm is posed over these by <see cref="HeroGunClips"/>.</summary>
public static class HeroClips
{
    /// <summary>
    /// The scarf's tip is keyed after the lag, so it trails the scarf instead of moving with it.
    /// </summary>
    public static AnimationClip Idle =>
        field ??= Clip.Like(HumanoidClips.Idle).Turn(Scarf, 26, 16).Turn(Pack, 0, 3).Lag(0.5f).Turn(ScarfTip, 22, -4);

    /// <summary>
    /// The short lag covers both the scarf's tip and the pack, as both are written after it.
    /// </summary>
    public static AnimationClip Run =>
        field ??= Clip.Like(HumanoidClips.Run)
            .WithFootsteps()
            .Turn(Scarf, 14, -4, 14, -4)
            .Lag(0.06f)
            .Turn(ScarfTip, 20, -24, 20, -24)
            .Turn(Pack, -12, 2, -12, 2);

    /// <summary>Runs away from what he is shooting at.</summary>
    public static AnimationClip Backpedal =>
        field ??= Clip.Loop("backpedal", 0.5f)
            .WithFootsteps()
            .MoveY(Hips, 0.01f, -0.05f, 0.01f, -0.05f)
            .Turn(Torso, 5, 2, 5, 2)
            .Turn(Head, -5, -2, -5, -2)
            .Turn(Scarf, 48, 32, 48, 32)
            .Turn(ScarfTip, 4, 30, 4, 30)
            .Turn(Pack, 3, -6, 3, -6)
            .Turn(ThighFront, 44, 30, -30, 16)
            .Turn(ShinFront, -18, -95, -26, -40)
            .Turn(FootFront, -6, 10, 20, 24)
            .Lag(0.25f)
            .Turn(ThighBack, 44, 30, -30, 16)
            .Turn(ShinBack, -18, -95, -26, -40)
            .Turn(FootBack, -6, 10, 20, 24)
            .Turn(ArmBack, -30, 0, 34, 0)
            .Turn(ForearmBack, 50, 60, 75, 60);

    /// <summary>Nods to a boom box's beat: laid over whatever else he is doing, so it keys only the head.</summary>
    public static AnimationClip Dance => field ??= Clip.Loop("dance", 0.4f).Turn(Head, -9, 5, -9);

    /// <summary>
    /// Tracks with one value hold a pose, and only the scarf and its tip sway. Jump is built on
    /// this clip, so a change here shows there too.
    /// </summary>
    public static AnimationClip Rise =>
        field ??= Clip.Loop("rise", 0.3f)
            .Turn(Torso, -5)
            .Turn(Head, 9)
            .Turn(ThighFront, -14)
            .Turn(ShinFront, -26)
            .Turn(FootFront, -30)
            .Turn(ThighBack, 72)
            .Turn(ShinBack, -96)
            .Turn(FootBack, -10)
            .Turn(ArmBack, -48)
            .Turn(ForearmBack, 36)
            .Turn(Pack, 5)
            .Turn(Scarf, 52, 44)
            .Turn(ScarfTip, 0, 22);

    /// <summary>
    /// The scarf turns the opposite way from Rise, -34 to -46 against 52 to 44, so it streams
    /// upwards as he drops.
    /// </summary>
    public static AnimationClip Fall =>
        field ??= Clip.Loop("fall", 0.24f)
            .Turn(Torso, -2)
            .Turn(Head, -7)
            .Turn(ThighFront, 16, 10)
            .Turn(ShinFront, -48, -40)
            .Turn(FootFront, -8)
            .Turn(ThighBack, 32, 38)
            .Turn(ShinBack, -26, -34)
            .Turn(ArmBack, -100, -112)
            .Turn(ForearmBack, 10, 22)
            .Turn(Pack, -18, -22)
            .Turn(Scarf, -34, -46)
            .Turn(ScarfTip, -28, 8);

    /// <summary>
    /// The pose of Rise with a squash and stretch of the whole rig: 0.9 at the start, 1.16 at 0.06
    /// and back to 1 at 0.22, so it can pass into Rise without a jump in scale.
    /// </summary>
    public static AnimationClip Jump =>
        field ??= Clip.Like(Rise, "jump").Beats(0, 0.06f, 0.22f).Squash(Rig.Root, 0.9f, 1.16f, 1);

    /// <summary>The second jump, while he has to keep his aim.</summary>
    public static AnimationClip Tuck => field ??= Tucked("tuck");

    /// <summary>
    /// The tuck with a whole turn of the hips. Beats is set anew, to the clip's two ends, so that
    /// the turn runs from 0 to 0.36 and not over the tuck's four beats.
    /// </summary>
    public static AnimationClip Somersault => field ??= Tucked("somersault").Beats(0, 0.36f).Spin(Hips, -1f);

    /// <summary>
    /// Built on Idle, so the scarf and pack keep their idle sway.
    /// </summary>
    public static AnimationClip Stunned =>
        field ??= Clip.Like(Idle, "stunned").Turn(Torso, -14, 8).Turn(Head, -16, 12).Turn(ArmBack, 12, -10);

    /// <summary>For an additive layer.</summary>
    public static AnimationClip Land =>
        field ??= Clip.Once("land", 0.24f)
            .Beats(0, 0.05f, 0.16f, 0.24f)
            .Squash(Rig.Root, 1, 0.8f, 1.04f, 1)
            .Turn(Head, 0, -9, 2, 0)
            .Turn(Pack, 0, 10, -5, 0);

    /// <summary>For an additive layer: the other flinch, doubled over.</summary>
    public static AnimationClip Wince =>
        field ??= Clip.Like(HumanoidClips.Hit, "wince")
            .Beats(0, 0.05f, 0.2f, 0.35f)
            .Turn(Torso, 0, -14, 3, 0)
            .Turn(Head, 0, -18, 5, 0);

    /// <summary>
    /// The eyes stay open until 3.1, are nearly shut at 3.17 and open again at 3.28; the rest of
    /// the 3.4 loop is a pause.
    /// </summary>
    public static AnimationClip Blink =>
        field ??= Clip.Loop("blink", 3.4f).Beats(0, 3.1f, 3.17f, 3.28f).ScaleY(Eyes, 1, 1, 0.1f, 1);

    /// <summary>
    /// Keys only the eyes and mouth, with constant values, so it sets a face and leaves the body
    /// alone.
    /// </summary>
    public static AnimationClip WideEyed => field ??= Clip.Loop("wide-eyed", 1f).Scale(Eyes, 1.2f).ScaleY(Mouth, 2f);

    /// <summary>
    /// Scaled to 0.15 and not to zero, which leaves a thin line where the eyes are.
    /// </summary>
    public static AnimationClip EyesShut => field ??= Clip.Loop("eyes shut", 1f).ScaleY(Eyes, 0.15f);

    /// <summary>
    /// The steps are 0.25 apart, half of Backpedal's 0.5 loop and equal to the lag between its
    /// legs, so each foot gets one sound. A stride of another length would need other times. The
    /// events call SoundAnimationEvent by method name, and nameof keeps that name in step with a
    /// rename.
    /// </summary>
    private static Clip WithFootsteps(this Clip stride) =>
        stride
            .Event(0.08f, nameof(SoundAnimationEvent.PlayStepSound))
            .Event(0.33f, nameof(SoundAnimationEvent.PlayStepSound));

    /// <summary>
    /// Each call makes a new clip, so the spin added for Somersault does not reach Tuck. The legs
    /// fold by 0.08, hold until 0.24 and open by 0.36. The front arm has no track here, which
    /// leaves it to the gun clips.
    /// </summary>
    private static Clip Tucked(string name) =>
        Clip.Once(name, 0.36f)
            .Beats(0, 0.08f, 0.24f, 0.36f)
            .MoveY(Hips, 0, 0.18f, 0.18f, 0.05f)
            .Turn(Torso, -5, -16, -16, -4)
            .Turn(ThighFront, 20, 105, 105, 30)
            .Turn(ShinFront, -40, -125, -125, -50)
            .Turn(ThighBack, 60, 115, 115, 40)
            .Turn(ShinBack, -90, -125, -125, -40)
            .Turn(ArmBack, -30, 30, 30, -60)
            .Turn(ForearmBack, 40, 70, 70, 20)
            .Turn(Scarf, 40, 55, 30, -10)
            .Turn(ScarfTip, 10, 25, -10, -20);
}
