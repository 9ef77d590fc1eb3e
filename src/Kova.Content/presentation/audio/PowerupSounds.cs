/*
 * Builds the sounds that powerups make in a room, from single hits to beds that last as long as an
 * effect does. Beds close with Looped, which repeats the mix at its own length, or with
 * LoopedEvery, which sets the period and so can leave silence between rounds. Hum and Jet are used
 * without either call, so any looping there is up to those builders.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>What the powerups do in a room.</summary>
public static class PowerupSounds
{
    /// <summary>
    /// In the acid bed the narrow band-pass lets little of the crackle through, hence the gain of
    /// 30; widen the band and that gain must come down. Layers of one bed share a length, here 1.6
    /// s, so neither drops out before the repeat. The stun's two pops end at 0.19 s and start again
    /// at 0.45 s, leaving a rest of 0.26 s. Both shields bring their bell or clang in at 0.22 s,
    /// just before the 0.25 s riser ends. The watch falls from 1400 to 300 when switched on and
    /// climbs back when switched off. The three stat increases end on bells 74, 77 and 80 to tell
    /// them apart.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                PowerupAcidEffect,
                (
                    Noise(1.6f).HighPass(4000f) * 0.25f + Crackle(1.6f, 30f).BandPass(700f, resonance: 12f) * 30f
                ).Looped(),
                0.22f
            ),
            World(PowerupBombaBoots, Boom(0.5f) + Thud(70f), 0.75f),
            World(PowerupBottledWater, Bubbles(4, 320f), 0.5f),
            World(PowerupBullseyeHit, Thud(200f, 0.08f) + Bell(93f, 0.3f), 0.5f),
            World(PowerupEchoBullet, Pop(1100f, 600f, 0.07f).Echo(0.08f, 0.45f), 0.3f),
            World(PowerupForceShieldHit, Zap(700f, 160f, 0.3f) + Shatter(2600f) * 0.5f),
            World(PowerupForceShieldHum, Hum(110f), 0.12f),
            World(PowerupForceShieldReady, Riser(0.25f, 220f, 660f) + Bell(81f).After(0.22f), 0.45f),
            World(PowerupGasolineEffect, Flames(2.1f).Looped(), 0.28f),
            World(PowerupGoldenApple, Crunch(2000f, 0.15f) + Sparkle(84f).After(0.1f), 0.55f),
            World(PowerupGrimCollect, Tone(Wave.Sine, 0.3f, 500f, 1100f, 0.04f, 14f).Decay(1.5f), 0.35f),
            World(PowerupGrimSpawn, Tone(Wave.Sine, 0.5f, 420f, 300f, 0.05f).Fade(0.15f, 0.3f), 0.3f),
            World(StatIncreaseBonetooth, Ratchet(3, 800f) + Bell(74f).After(0.1f), 0.4f),
            World(StatIncreaseScythe, Whoosh(2500f, 5500f, 0.15f) + Bell(77f).After(0.1f), 0.4f),
            World(StatIncreaseKrakenEye, Bubbles(2, 300f) + Bell(80f).After(0.1f), 0.4f),
            World(PowerupGuillotine, Whoosh(5000f, 1800f, 0.14f) + (Clang(1300f, 0.2f) + Splat()).After(0.12f)),
            World(PowerupInvisibleWatchOn, Zap(1400f, 300f, 0.35f).Echo(0.09f), 0.4f),
            World(PowerupInvisibleWatchOff, Zap(300f, 1400f, 0.25f), 0.4f),
            World(PowerupJetBoots, Whoosh(700f, 2400f, 0.3f) + Flames(0.3f).Decay(), 0.4f),
            World(PowerupJetPack, Jet(1500f), 0.35f),
            World(PowerupKineticShieldHit, Clang(450f) + Zap(500f, 120f) * 0.5f),
            World(PowerupKineticShieldHum, Hum(150f, 10f), 0.12f),
            World(PowerupKineticShieldReady, Riser(0.25f, 300f, 900f) + Clang(900f).After(0.22f), 0.45f),
            World(PowerupRageEffect, (Thud(60f) + Thud(52f).After(0.17f) * 0.7f).LoopedEvery(0.6f), 0.4f),
            World(PowerupSnowball, Crunch(3200f, 0.2f) + Bell(96f, 0.25f) * 0.3f, 0.4f),
            World(PowerupShockingBattery, Sparks(0.25f).Decay(1.2f) + Zap(1800f, 400f, 0.12f) * 0.5f, 0.45f),
            World(PowerupStoneSkinHit, Thud(100f) + Crunch(700f)),
            World(PowerupStoneSkinReady, Crunch(450f, 0.35f) + Thud(85f).After(0.25f), 0.45f),
            World(
                PowerupStunEffect,
                (Pop(2100f, 2700f, 0.07f) + Pop(2500f, 1900f, 0.08f).After(0.11f)).LoopedEvery(0.45f),
                0.15f
            ),
            World(PowerupWormBite, Crunch(1100f, 0.14f).Repeated(2, 0.12f) + Splat(500f), 0.55f),
            World(PowerupCloudAngry, Sparks(0.15f).Decay() + Rumble(1f).Decay(1.5f, 0.05f), 0.55f),
        ];
}
