using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How a hero holds and fires a gun. An aim clip is one whole turn: back, down, forward, up and back again.</summary>
public static class HeroGunClips
{
    public static AnimationClip AimOneHanded =>
        field ??= Sweep("aim one-handed")
            .Turn(ArmFront, -106, -16, 74, 164, 254)
            .Turn(ForearmFront, 16)
            .Turn(Head, 0, -16, 2, 24, 0);

    public static AnimationClip AimTwoHanded =>
        field ??= Sweep("aim two-handed")
            .Turn(ArmFront, -150, -60, 20, 120, 210)
            .Turn(ForearmFront, 60, 60, 70, 60, 60)
            .Turn(ArmBack, -100, -10, 55, 145, 260)
            .Turn(ForearmBack, 10, 10, 22, 20, 10)
            .Turn(Head, 0, -16, 2, 24, 0);

    public static AnimationClip AimOffHand =>
        field ??= Sweep("aim off hand").Turn(ArmBack, -96, -6, 84, 174, 264).Turn(ForearmBack, 6);

    // The rest are for additive layers.
    public static AnimationClip Shoot => field ??= Recoil("shoot", ArmFront, ForearmFront, 1f);

    public static AnimationClip CriticalShoot => field ??= Recoil("critical shoot", ArmFront, ForearmFront, 1.8f);

    public static AnimationClip ShootOffHand => field ??= Recoil("shoot off hand", ArmBack, ForearmBack, 1f);

    public static AnimationClip CriticalShootOffHand =>
        field ??= Recoil("critical shoot off hand", ArmBack, ForearmBack, 1.8f);

    public static AnimationClip Reload =>
        field ??= Clip.Once("reload", 0.7f)
            .Beats(0, 0.15f, 0.5f, 0.7f)
            .Turn(ArmFront, 0, -45, -50, 0)
            .Turn(ForearmFront, 0, 85, 95, 0)
            .Turn(Head, 0, -9, -9, 0);

    public static AnimationClip AimOf(WeaponType weapon) =>
        weapon is WeaponType.Revolver or WeaponType.DualBeretta or WeaponType.Katana ? AimOneHanded : AimTwoHanded;

    private static Clip Sweep(string name) => Clip.Once(name, 1f).Eased(Ease.Linear);

    // The elbow folds, so the gun jumps back and only a little up: the next bullet of a burst still flies true.
    private static Clip Recoil(string name, string arm, string forearm, float force) =>
        Clip.Once(name, 0.16f)
            .Beats(0, 0.03f, 0.16f)
            .Turn(arm, 0, -20 * force, 0)
            .Turn(forearm, 0, 28 * force, 0)
            .MoveX(arm, 0, -0.05f * force, 0)
            .MoveX(Torso, 0, -0.025f * force, 0)
            .Turn(Head, 0, 3 * force, 0);
}
