/*
 * Builds the sounds of the hero's movement, gun, healing and a few modifiers. Nearly everything is
 * a fixed mix; the gun shot alone also takes a Modulation, Volley, which reshapes it while the
 * game runs by the number of bullets fired.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>The hero's feet, guns and perks.</summary>
public static class HeroSounds
{
    /// <summary>
    /// The minigun's four sounds are tuned to follow one another: the start tone slides from 40 to
    /// 160, the figures given to the idle and spin motors, and the stop tone falls from 160 to 30.
    /// Retune them together or the joins will jump.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(HeroFootstepGreyson, Thud(170f, 0.06f) + Crunch(2200f, 0.05f) * 0.3f, 0.2f),
            World(FootstepTrap, Splat(500f, 0.1f), 0.25f),
            World(JumpGeneric, Whoosh(500f, 1500f, 0.13f) + Pop(220f, 420f, 0.12f) * 0.5f, 0.35f),
            World(SecondJumpHero, Whoosh(900f, 2800f, 0.16f) + Pop(330f, 700f, 0.13f) * 0.5f, 0.35f),
            World(HeroLandGreyson, Thud(110f, 0.12f), 0.35f),
            World(HeroDodge, Whoosh(3000f, 900f, 0.16f), 0.5f),
            World(HeroGunShot, Shot(), 0.45f, Volley),
            World(HeroHeal, Chime(0.06f, 76f, 81f), 0.4f),
            World(PowerupHeal, Bubbles(2) * 0.5f + Chime(0.07f, 72f, 76f, 81f, 84f), 0.6f),
            World(MinigunIdleLoop, Motor(40f, 1500f, 0.1f), 0.12f),
            World(MinigunSpinLoop, Motor(160f, 2600f, 0.2f), 0.22f),
            World(MinigunSpinStart, Tone(Wave.Saw, 0.4f, 40f, 160f).LowPass(2400f).Fade(0.05f, 0.05f), 0.25f),
            World(MinigunSpinStop, Tone(Wave.Saw, 0.7f, 160f, 30f).LowPass(2400f).Decay(1.2f), 0.25f),
            World(ChibHackInRange, Pop(1300f, 1320f, 0.06f).Repeated(2, 0.09f), 0.4f),
            // A rising pair of blips for each segment of a broken machine's ring that fills.
            World(ChibHackProgress, Pop(1000f, 1010f, 0.05f) + Pop(1500f, 1510f, 0.05f).After(0.12f), 0.3f),
            World(NeonFireEffect, (Flames(2.1f) + Sparks(2.1f) * 0.3f).Looped(), 0.25f),
            World(ArmourRemovalTick, Clang(1400f, 0.09f), 0.3f),
            World(ModifierJammedWeaponClick, Click(900f) + Clang(1100f, 0.05f).After(0.05f), 0.45f),
            World(ModifierTheOneBulletNegate, Zap(900f, 200f, 0.12f), 0.35f),
        ];

    /// <summary>
    /// At one bullet both curves give 1, so a single shot plays as mixed. At three they give 0.928
    /// and 1.12, and at six 0.82 and 1.3. The curves are passed by position, so swapping them would
    /// still compile.
    /// </summary>
    private static readonly Modulation Volley = new(
        AudioManager.NumberOfBulletParameterName,
        1f,
        Curve.Linear((1f, 1f), (6f, 0.82f)),
        Curve.Linear((1f, 1f), (6f, 1.3f))
    );
}
