/*
 * Holds the ids of the room enemies' sounds and builds an event for each of them. The ids are
 * string constants that other code can name when it triggers a sound, and All ties each to its
 * recipe and level. Only Spin changes while it plays: it carries the Whirr modulation, driven by
 * the value set under SpinSpeed.
 */
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The voices and weapons of the guards, nests, sentries and birds of the rooms.</summary>
public static class RoomEnemySounds
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so after changing an id here those
    /// must be rebuilt too.
    /// </summary>
    public const string NailGun = "event:/SFX/Enemy/NailGun";
    public const string Clonk = "event:/SFX/Enemy/Clonk";
    public const string Beep = "event:/SFX/Enemy/Beep";
    public const string Fuse = "event:/SFX/Enemy/Fuse";
    public const string Brood = "event:/SFX/Enemy/Brood";
    public const string Hatch = "event:/SFX/Enemy/Hatch";
    public const string Squelch = "event:/SFX/Enemy/Squelch";
    public const string Charge = "event:/SFX/Enemy/SentryCharge";
    /// <summary>
    /// Shares its name with the Zap builder imported from outside. C# skips constants when a name
    /// is called, so Zap alone means this id and Zap(...) means the builder; both appear in one
    /// entry of All.
    /// </summary>
    public const string Zap = "event:/SFX/Enemy/SentryZap";
    public const string Overload = "event:/SFX/Enemy/Overload";
    public const string Caw = "event:/SFX/Enemy/Caw";
    public const string Flap = "event:/SFX/Enemy/Flap";
    public const string Coo = "event:/SFX/Enemy/Coo";
    public const string Spin = "event:/SFX/Enemy/SentrySpin";
    public const string Weld = "event:/SFX/Enemy/Weld";
    public const string Ratchet = "event:/SFX/Enemy/Ratchet";
    public const string Crack = "event:/SFX/Enemy/ShellCrack";
    public const string Hiss = "event:/SFX/Enemy/Hiss";

    /// <summary>The loop's parameter: the spin in degrees a second.</summary>
    public const string SpinSpeed = "SpinSpeed";

    /// <summary>
    /// Repeats are sized to fit their bed: the weld's five zaps start 0.2 s apart, so the last
    /// begins at 0.8 s of 1 s of sparks. The overload's clang strikes at 1 s, as the sparks stop
    /// and the 1.2 s riser nears its top. A Fade after brackets shapes the whole mix, not one
    /// layer.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(NailGun, Shot(420f, 0.08f) + Clang(1400f, 0.08f) * 0.4f, 0.45f),
            World(Clonk, Clang(300f, 0.25f) + Thud(160f, 0.1f), 0.5f),
            World(Beep, Pop(1600f, 1600f, 0.07f).Repeated(3, 0.16f), 0.35f),
            World(Fuse, (Sparks(0.6f) + Pop(2200f, 1800f, 0.05f).Repeated(4, 0.15f) * 0.4f).Fade(0.02f, 0.2f), 0.4f),
            World(Brood, Bubbles(8, 140f) + Groan(90f, 130f, 0.8f) * 0.6f, 0.55f),
            World(Hatch, Splat(500f, 0.25f) + Crunch(900f, 0.15f) * 0.5f, 0.5f),
            World(Squelch, Splat(800f, 0.2f) + Bubbles(3, 260f) * 0.5f, 0.45f),
            World(Charge, Riser(0.8f, 400f, 2200f).Fade(0.05f, 0.25f), 0.4f),
            World(Zap, Zap(2600f, 500f, 0.2f) + Shot(300f, 0.1f) * 0.4f, 0.5f),
            World(Overload, Riser(1.2f, 150f, 900f) + Sparks(1f) * 0.5f + Clang(220f, 0.5f).After(1f), 0.65f),
            World(Caw, Groan(520f, 380f, 0.3f).Repeated(2, 0.34f) + Whoosh(1200f, 800f, 0.12f) * 0.3f, 0.5f),
            World(Flap, Whoosh(300f, 700f, 0.14f).Repeated(3, 0.16f), 0.4f),
            World(Coo, Groan(330f, 260f, 0.22f).Tremolo(18f, 0.5f).Repeated(2, 0.26f), 0.4f),
            World(Spin, Motor(70f, 1800f, 0.15f), 0.3f, Whirr),
            World(Weld, (Sparks(1f) + Zap(1800f, 1500f, 0.12f).Repeated(5, 0.2f) * 0.4f).Fade(0.03f, 0.25f), 0.4f),
            World(Ratchet, Clang(900f, 0.05f).Repeated(4, 0.07f) * 0.6f + Pop(500f, 300f, 0.06f).After(0.3f), 0.35f),
            World(Hiss, (Sparks(1.2f) * 0.5f + Bubbles(6, 220f) * 0.6f).Fade(0.1f, 0.6f), 0.4f),
            World(Crack, Crunch(700f, 0.18f) + Clang(420f, 0.2f) * 0.5f + Pop(900f, 400f, 0.08f), 0.5f),
        ];

    /// <summary>
    /// Ties the motor to the sentry's speed: at rest it plays at 0.6 pitch and a quarter volume, at
    /// 75 degrees a second at 0.975 and 0.625, and at 150 at 1.35 and full volume. The volume stays
    /// above zero at rest, so a still sentry is quiet but not silent. If the sentry's top speed
    /// changes, move the 150 in both curves.
    /// </summary>
    private static readonly Modulation Whirr = new(
        SpinSpeed,
        0f,
        Pitch: Curve.Linear((0f, 0.6f), (150f, 1.35f)),
        Volume: Curve.Linear((0f, 0.25f), (150f, 1f))
    );
}
