/*
 * Defines the gameplay sounds of breakables, bullet hits, doors, zombies and the big arrivals, for
 * SoundBanks.Main to collect. Each entry goes through World, which levels the recipe and sets the
 * usual bus, pitch spread and slow-motion modulation; a "with" block then replaces single settings
 * and leaves the rest as World made them. Entries without a volume, such as BreakableBox, play at
 * World's default of 0.65.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>Zombies, rooms and things that break.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Sounds that many things can make at once are held back: Explosion to three voices,
    /// ZombieIdle to two and at least 0.6 apart. The zombies' wider pitch spread, up to 0.18
    /// against the usual 0.06, keeps a crowd from sounding like one sample. Jiggle loops every 0.3,
    /// with its pops at 0, 0.06 and 0.12 inside each round.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(BreakableBox, Thud(140f) + Crunch(750f)),
            World(BreakableCactus, Splat(1000f, 0.18f) + Crunch(1800f, 0.15f) * 0.5f, 0.55f),
            World(BreakableGlass, Shatter(3000f), 0.55f),
            World(BreakablePlank, Click(600f) + Crunch(1050f, 0.22f)),
            World(BreakableStone, Thud(75f, 0.3f) + Crunch(420f, 0.45f), 0.75f),
            World(BreakableIce, Shatter(2100f) + Crunch(2800f) * 0.6f, 0.6f),
            World(BulletHitMetal, Clang(1600f, 0.12f), 0.3f),
            World(BulletHitZombie, Splat(900f, 0.1f), 0.35f),
            World(Explosion, Boom(), 1f) with
            {
                MaxVoices = 3,
            },
            World(
                RoomDoorUnlock,
                Clang(260f, 0.2f) + Ratchet(9, 500f, 0.05f).After(0.12f) * 0.6f + Chime(0.1f, 76f, 83f).After(0.3f),
                0.6f
            ),
            World(RoomEnterRoom, Whoosh(1500f, 300f, 0.3f) + Thud(70f, 0.3f).After(0.22f), 0.5f),
            World(RoomExitRoom, Whoosh(300f, 1800f, 0.4f), 0.45f),
            World(ZombieDie, Groan(135f, 70f, 0.45f) + Splat(), 0.55f) with
            {
                PitchSpread = 0.15f,
            },
            World(ZombieDieSpecial, Groan(200f, 60f, 0.7f) + Splat(450f, 0.4f), 0.65f) with
            {
                PitchSpread = 0.12f,
            },
            World(ZombieIdle, Groan(82f, 100f, 1f), 0.3f) with
            {
                PitchSpread = 0.18f,
                MaxVoices = 2,
                MinInterval = 0.6f,
            },
            World(
                "event:/SFX/Zombie/Jiggle",
                (Pop(180f, 260f, 0.07f).Repeated(3, 0.06f) + Splat(600f, 0.15f)).LoopedEvery(0.3f),
                0.4f
            ),
            World("event:/SFX/Zombie/Splat", Splat(620f, 0.28f), 0.6f) with
            {
                PitchSpread = 0.15f,
            },
            World(BloatedBossLand, Thud(50f, 0.5f) + Splat(300f, 0.4f), 1f),
            World(DrivingWormIntroBurrow, Rumble(1.4f).Decay(1.5f) + Crunch(380f, 0.8f), 0.9f),
            World(DrivingWormIntroAppear, Boom(1f) * 0.7f + Groan(70f, 120f, 1.5f) * 2f, 1f),
            World(DrivingWormIntroRumble, Rumble(2.6f).Fade(0.7f, 1f), 0.8f),
            World(DrivingWormIntroAttackRumble, Rumble(2.2f).Fade(0.2f, 0.7f) + Groan(55f, 95f, 2f), 0.95f),
        ];
}
