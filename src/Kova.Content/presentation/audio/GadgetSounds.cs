/*
 * Pairs the ids of the hero's gadgets with short synthesised mixes and a level for each, handed
 * out through one list. Plus layers parts so that they start together, After moves a part later,
 * and a multiplier sets its strength against its neighbours. World then wraps the finished recipe
 * in a SoundEvent.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The hero's gadgets: lasers, the static charge, the detector, the ray, the eyes, the pepper, zaps and mines.</summary>
public static class GadgetSounds
{
    /// <summary>
    /// In the NeuroCap entry the zap enters at 0.18 s, just before the 0.2 s riser ends, so the two
    /// join without a gap; a longer riser needs a later zap.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(PowerupLaser, Zap(2400f, 900f, 0.09f), 0.2f),
            World(PowerupStaticLightning, Sparks(0.2f).Decay(1.5f) + Zap(2600f, 700f, 0.15f), 0.35f),
            World(PowerupMetalDetector, Chime(0.07f, 88f, 93f) * 0.6f, 0.4f),
            World(PowerupShrinkRay, Zap(600f, 2600f, 0.4f).Echo(0.07f), 0.4f),
            World(PowerupCyborgEyes, Zap(3200f, 1500f, 0.07f), 0.2f),
            World(PowerupJalapeno, Flames(0.35f).Decay() + Pop(400f, 250f, 0.06f), 0.35f),
            World(PowerupZap, Zap(3000f, 500f, 0.18f) + Sparks(0.12f).Decay(), 0.35f),
            World(PowerupNeuroCap, Riser(0.2f, 400f, 1600f) + Zap(1600f, 800f, 0.1f).After(0.18f), 0.4f),
            World(PowerupNavalMineDrop, Thud(140f, 0.12f) + Bubbles(2, 260f).After(0.05f), 0.4f),
            World(PowerupNavalMineArm, Bell(86f, 0.15f).Repeated(3, 0.22f), 0.35f),
            World(PowerupKineticJunk, Clang(700f, 0.12f) + Thud(160f, 0.08f), 0.3f),
            World(PowerupMechArmShot, Pop(700f, 300f, 0.07f) + Clang(1500f, 0.06f) * 0.4f, 0.3f),
        ];
}
