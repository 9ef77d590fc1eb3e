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

    // The heavy guns' layers add their clips over the aim, so the gun still points where the hero looks.

    /// <summary>Braced against the minigun's weight; the barrels turn and the gun shudders as fast as they spin.</summary>
    public static AnimationClip MinigunSpin =>
        field ??= Clip.Loop("minigun spin", 0.08f)
            .Key<SpriteRenderer, Sprite>(MinigunBarrels, nameof(SpriteRenderer.Sprite), Barrels, BarrelsTurned)
            .Turn(Torso, 5, 5.6f)
            .Turn(Head, -4)
            .MoveY(Hips, -0.03f)
            .Turn(ArmFront, 0, 1.4f)
            .MoveX(ArmFront, 0, -0.012f);

    /// <summary>The launcher rides the shoulder: the hero stoops under it and sights along the tube.</summary>
    public static AnimationClip LauncherHold =>
        field ??= Clip.Loop("launcher hold", 1.6f)
            .Turn(Torso, -4, -2.5f)
            .Turn(Head, -6, -5)
            .MoveY(Hips, -0.02f, -0.03f)
            .Turn(ArmFront, 0, 1.5f);

    /// <summary>A rocket leaves: the tube kicks up and back and the hero rocks on his heels, slowly finding his feet.</summary>
    public static AnimationClip Launch => field ??= Kick("launch", 1f);

    public static AnimationClip CriticalLaunch => field ??= Kick("critical launch", 1.5f);

    /// <summary>
    /// The rifle is swung up to the chest, the spent magazine pulled and tossed, a fresh one slapped home. It rides a
    /// layer that fades in over the aim, so it keys both arms whole; the shooting layer's cue of the same length calls
    /// for the fades and the toss.
    /// </summary>
    public static AnimationClip AssaultReload =>
        field ??= Clip.Once("assault reload", ReloadSeconds)
            .Beats(0, 0.15f, 0.28f, 0.42f, 0.55f, 0.62f, ReloadSeconds)
            .Turn(ArmBack, 55, 20, -30, -10, 20, 26, 55)
            .Turn(ForearmBack, 22, 60, 30, 10, 70, 64, 22)
            .Turn(ArmFront, 20, 40, 40, 40, 40, 40, 20)
            .Turn(ForearmFront, 70, 95, 95, 95, 95, 95, 70)
            .Turn(Head, 0, -12, -6, -14, -12, -10, 0)
            .Turn(Torso, 0, -3, -2, -4, -3, -3, 0)
            .Show(RifleMagazine, true, true, false, true, true, true, true)
            .Beats(0, 0.15f, 0.28f, 0.42f, 0.55f, ReloadSeconds)
            .MoveY(RifleMagazine, 0, 0, -0.1f, -0.14f, 0, 0);

    public static AnimationClip AssaultReloadCue =>
        field ??= Clip.Once("assault reload cue", ReloadSeconds)
            .Beats(0, 0.55f, 0.62f, ReloadSeconds)
            .MoveY(Torso, 0, 0, -0.015f, 0)
            .Event(0f, nameof(HeroSpineAnimationEvents.AssultReloadStart))
            .Event(0.28f, nameof(HeroSpineAnimationEvents.ThrowMag))
            .Event(0.62f, nameof(HeroSpineAnimationEvents.AssaultReloadComplete));

    public static AnimationClip AimOf(WeaponType weapon) =>
        weapon is WeaponType.Revolver or WeaponType.DualBeretta or WeaponType.Katana ? AimOneHanded : AimTwoHanded;

    public const string RifleMagazine = "Grip/AssaultRifle/Magazine";
    public const string MinigunBarrels = "Grip/MiniGun/Barrels";

    /// <summary>As long as the rifle takes to reload at its own pace.</summary>
    public const float ReloadSeconds = 0.9f;

    public static Sprite Barrels => Art.Sprite("heroes/weapons#minigun_barrels");

    public static Sprite BarrelsTurned => Art.Sprite("heroes/weapons#minigun_barrels_turned");

    private static AnimationClip Kick(string name, float force) =>
        Clip.Once(name, 0.5f)
            .Beats(0, 0.05f, 0.18f, 0.5f)
            .Turn(ArmFront, 0, -34 * force, -14 * force, 0)
            .Turn(ForearmFront, 0, 30 * force, 12 * force, 0)
            .MoveX(ArmFront, 0, -0.08f * force, -0.03f * force, 0)
            .Turn(Torso, 0, 9 * force, 4 * force, 0)
            .MoveX(Hips, 0, -0.05f * force, -0.02f * force, 0)
            .Turn(Head, 0, 8 * force, 3 * force, 0)
            .Turn(ThighFront, 0, -8 * force, -3 * force, 0);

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
