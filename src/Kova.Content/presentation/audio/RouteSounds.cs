/*
 * Supplies the sounds of the driving pickups, the milestone and the opening film. All pairs event
 * paths with recipes, and SoundBanks.Main spreads it into the main bank. Pickup derives its paths
 * from the enum, while Score assembles the film's music from passages timed by IntroFilm.Shot.
 */
using static Kova.Content.Band;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The sounds of the driving levels' pickups and milestones, and of the opening film.</summary>
public static class RouteSounds
{
    public const string Milestone = "event:/SFX/Driving/Milestone";
    public const string FilmScore = "event:/Film/Intro";

    /// <summary>
    /// The film score is built without World, so it gets neither the slow-motion modulation nor the
    /// pitch spread, and its own bus keeps it out of the gameplay and music mutes.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(Pickup(DrivingCollectableDropType.Cash), Coin(), 0.35f),
            World(Pickup(DrivingCollectableDropType.Gold), Coins(3, 93f) + Sparkle(), 0.5f),
            World(Pickup(DrivingCollectableDropType.EquipmentToken), Whoosh(1500f, 4000f, 0.12f) + Sparkle(81f), 0.5f),
            World(Pickup(DrivingCollectableDropType.CarToken), Ratchet(3) + Clang(900f, 0.2f) + Coin(81f), 0.5f),
            World(Pickup(DrivingCollectableDropType.HeroFood), Pop(300f, 700f) + Bell(79f).After(0.06f), 0.5f),
            World(
                Pickup(DrivingCollectableDropType.HeroPoster),
                Whoosh(900f, 3000f, 0.15f) + Chime(0.07f, 76f, 83f, 88f),
                0.5f
            ),
            World(Milestone, Fanfare(0.09f, 72f, 76f, 79f, 84f) + Sparkle().After(0.3f), 0.6f),
            new(new SoundId(FilmScore), SoundBus.Film, Score.Levelled()) { Volume = 0.55f },
        ];

    // Eight steps to each of the film's shots, and sixteen once the car is rolling.
    private static Recipe Score
    {
        get
        {
            const float shot = IntroFilm.Shot;
            var town = Play(Organ, shot / 8f, "e3 - g3 - a#3 - a3 -") + Play(Bass, shot / 8f, "e2 - - - e2 - d#2 -");
            var groans = Groan(110f, 80f, 1.2f).After(0.8f) + Groan(90f, 130f, 1.3f).After(2.5f);
            var radio = Sparks(0.6f) * 0.4f + Play(Twang, shot / 8f, ". b4 g4 e4 g4 b4 e5 -").BandPass(1400f) * 2f;
            var riff =
                Play(Bass, shot / 16f, "e2 e2 g2 e2 a2 a2 g2 e2 e2 e2 g2 a2 b2 a2 g2 d2")
                + Play(Twang, shot / 16f, "e4 - g4 a4 b4 - - - d5 b4 a4 g4 e4 - - -")
                + Play(Drums, shot / 16f, "c1 g1 d1 g1").Repeated(4, shot / 4f) * 0.6f;
            // The riff comes back muffled and fading under a rumble, so a change to riff is heard
            // in two shots.
            var below =
                riff.LowPass(900f, 200f).Fade(0.01f, 2.5f)
                + (Rumble(3.6f).Fade(1f, 0.6f) + Groan(55f, 95f, 2f).After(1.2f)).After(0.8f);
            // Passages start at 0, 1, 2 and 3 shots. The groans keep their fixed starts of 0.8 and
            // 2.5 seconds even if the shot length changes.
            return town + groans * 0.6f + radio.After(shot) + riff.After(2f * shot) + below.After(3f * shot);
        }
    }

    /// <summary>
    /// Cash gives "event:/SFX/Driving/CollectCash", so renaming an enum member also changes its
    /// event path.
    /// </summary>
    public static string Pickup(DrivingCollectableDropType kind) => $"event:/SFX/Driving/Collect{kind}";
}
