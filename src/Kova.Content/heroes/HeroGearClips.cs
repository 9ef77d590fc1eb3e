using static Kova.Content.HeroRigs;
using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How the hero carries what he wears: the missile pod on his back and the survival run's scrap bag.</summary>
public static class HeroGearClips
{
    /// <summary>A missile leaves the pod: the pack jolts, the shoulders duck and the head follows it up.</summary>
    public static AnimationClip MissileLaunch =>
        field ??= Clip.Once("missile launch", 0.32f)
            .Beats(0, 0.04f, 0.32f)
            .Turn(Pack, 0, -16, 0)
            .Turn(Torso, 0, -5, 0)
            .MoveY(Torso, 0, -0.025f, 0)
            .Turn(Head, 0, 9, 0)
            .Turn(Scarf, 0, 12, 0);

    // The bag's layer adds these, so the empty bag adds nothing.
    public static AnimationClip BagEmpty => field ??= Clip.Loop("bag empty", 0.5f).Turn(Bag, 0).Scale(Bag, 1f);

    /// <summary>A full bag hangs heavy: it swells and swings, and the hero stoops under it.</summary>
    public static AnimationClip BagFull =>
        field ??= Clip.Loop("bag full", 0.5f)
            .Scale(Bag, 1.35f, 1.3f)
            .Turn(Bag, -6, 2)
            .Turn(Torso, -7, -6)
            .Turn(Head, 5, 4)
            .MoveY(Hips, -0.03f, -0.025f);
}
