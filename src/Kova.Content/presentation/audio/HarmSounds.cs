/*
 * Declares the ids for being hurt, critically hit, tarred or killed, and builds the event that
 * belongs to each. The ids are public so that other code can ask for a sound by the same value
 * that All lists.
 */
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>Being hit, and dying of it.</summary>
public static class HarmSounds
{
    public static readonly SoundId HeroHurt = new("event:/SFX/Combat/HeroHurt");
    public static readonly SoundId HeroDies = new("event:/SFX/Combat/HeroDies");
    public static readonly SoundId CriticalHit = new("event:/SFX/Combat/CriticalHit");
    public static readonly SoundId MachineDies = new("event:/SFX/Combat/MachineDies");
    public static readonly SoundId Tarred = new("event:/SFX/Combat/Tarred");

    /// <summary>
    /// The with expression copies the finished event and changes only MinInterval, which keeps hurt
    /// sounds a quarter of a second apart when hits come faster than that.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(HeroHurt, Thud(95f, 0.16f) + Groan(240f, 170f, 0.18f) * 0.8f, 0.7f) with
            {
                MinInterval = 0.25f,
            },
            World(HeroDies, Thud(60f, 0.4f) + Groan(260f, 110f, 0.7f), 0.85f),
            World(CriticalHit, Thud(130f, 0.12f) + Crunch(1500f, 0.1f) + Bell(95f, 0.14f) * 0.4f, 0.55f),
            World(MachineDies, Clang(420f, 0.3f) + Zap(1400f, 120f, 0.35f) + Crunch(700f), 0.6f),
            World(Tarred, Splat(260f, 0.3f) + Bubbles(3, 170f).After(0.1f) * 0.7f, 0.5f),
        ];
}
