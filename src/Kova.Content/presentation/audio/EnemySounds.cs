/*
 * Defines the sounds of the ordinary enemies as event paths, each matched in All with a recipe
 * mixed from Foley's blocks. The "Enemy" in the path keeps names such as Swipe and Whistle apart
 * from the attack and boss sounds that share them. Longer recipes are small scenes whose parts are
 * placed by After and Repeated, so changing one length can open a gap or an overlap.
 */
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The voices and weapons of the rooms' enemies. Each tell has a sound of its own.</summary>
public static class EnemySounds
{
    public const string Growl = "event:/SFX/Enemy/Growl";
    public const string Bellow = "event:/SFX/Enemy/Bellow";
    public const string Swipe = "event:/SFX/Enemy/Swipe";
    public const string Gurgle = "event:/SFX/Enemy/Gurgle";
    public const string Spit = "event:/SFX/Enemy/Spit";
    /// <summary>
    /// Two snorts, at 0 and 0.28 s, over a groan that lasts 0.7 s.
    /// </summary>
    public const string Snort = "event:/SFX/Enemy/Snort";
    /// <summary>
    /// Seven thuds 0.11 s apart, the last at 0.66 s. Each lasts 0.12 s, so they just overlap and
    /// make one run of hooves.
    /// </summary>
    public const string Stampede = "event:/SFX/Enemy/Stampede";
    public const string Creak = "event:/SFX/Enemy/Creak";
    public const string Boing = "event:/SFX/Enemy/Boing";
    public const string Land = "event:/SFX/Enemy/Land";
    public const string Slam = "event:/SFX/Enemy/Slam";
    /// <summary>
    /// Two beeps of steady pitch, the second higher. The first ends at 0.06 s and the next starts
    /// at 0.09 s, so they stay separate.
    /// </summary>
    public const string LockOn = "event:/SFX/Enemy/LockOn";
    public const string SawRev = "event:/SFX/Enemy/SawRev";
    public const string Cannon = "event:/SFX/Enemy/Cannon";
    public const string Mortar = "event:/SFX/Enemy/Mortar";
    /// <summary>
    /// The second pop takes over at 2100 Hz, where the first ends, and overlaps it by 0.05 s, so
    /// the whistle rises and falls without a break.
    /// </summary>
    public const string Whistle = "event:/SFX/Enemy/Whistle";
    public const string Breach = "event:/SFX/Enemy/Breach";
    /// <summary>
    /// In order: a rumble up to 1.6 s, a clang at 1.5 s as it fades, seven clicks from 1.8 s and a
    /// groan from 2.7 s to 3.8 s.
    /// </summary>
    public const string Arrival = "event:/SFX/Enemy/Arrival";
    /// <summary>
    /// Six booms start from 0 to 1.8 s, and the last rings until 2.4 s. The big one comes in at 2.2
    /// s, so no silence falls before it.
    /// </summary>
    public const string Wreck = "event:/SFX/Enemy/Wreck";

    /// <summary>
    /// Each entry pairs one of the paths above with its recipe, so a new path needs an entry here
    /// too.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(Growl, Groan(150f, 105f, 0.45f), 0.45f),
            World(Bellow, Groan(95f, 58f, 0.8f) + Rumble(0.6f).Decay() * 0.3f, 0.7f),
            World(Swipe, Whoosh(1900f, 500f, 0.2f), 0.5f),
            World(Gurgle, Bubbles(6, 190f) + Groan(120f, 190f, 0.55f) * 0.5f, 0.45f),
            World(Spit, Splat(1100f, 0.16f) + Whoosh(700f, 2200f, 0.18f), 0.55f),
            World(Snort, Whoosh(500f, 260f, 0.18f).Repeated(2, 0.28f) + Groan(110f, 150f, 0.7f), 0.55f),
            World(Stampede, Thud(95f, 0.12f).Repeated(7, 0.11f), 0.55f),
            World(Creak, Ratchet(9, 900f, 0.06f) + Pop(300f, 140f, 0.55f) * 0.4f, 0.45f),
            World(Boing, Pop(140f, 620f, 0.32f).Tremolo(26f, 0.6f), 0.5f),
            World(Land, Thud(130f) + Clang(520f, 0.15f) * 0.3f, 0.5f),
            World(Slam, Boom(0.6f) + Clang(110f, 0.6f), 0.75f),
            World(LockOn, Pop(1300f, 1300f, 0.06f) + Pop(1750f, 1750f).After(0.09f), 0.3f),
            World(SawRev, Riser(0.9f, 260f, 1100f), 0.45f),
            World(Cannon, Shot(85f, 0.4f) + Thud(70f, 0.3f), 0.7f),
            World(Mortar, Pop(210f, 70f, 0.22f) + Whoosh(400f, 2400f, 0.5f) * 0.4f, 0.65f),
            World(
                Whistle,
                Pop(1500f, 2100f, 0.25f) + Pop(2100f, 1700f, 0.4f).After(0.2f) + Ratchet(6, 600f, 0.1f),
                0.45f
            ),
            World(Breach, Boom() + Clang(140f, 0.8f) + Groan(130f, 80f, 0.9f).After(0.3f), 0.8f),
            World(
                Arrival,
                Rumble(1.6f).Fade(0.3f, 0.3f)
                    + Clang(100f, 0.7f).After(1.5f)
                    + Ratchet(7, 700f, 0.06f).After(1.8f)
                    + Groan(120f, 70f, 1.1f).After(2.7f),
                0.8f
            ),
            World(
                Wreck,
                Boom(0.6f).Repeated(6, 0.36f) + (Boom(1.4f) * 1.5f + Pop(500f, 1800f, 0.9f) * 0.4f).After(2.2f),
                0.85f
            ),
        ];
}
