using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>A gun part snapping into the hero's gun: one click, and a ring of its own for each part.</summary>
public static class GunPartSounds
{
    public static IEnumerable<SoundEvent> All =>
        [
            World(PowerupGunPartArmour, Snap() + Clang(180f, 0.4f).After(0.06f), 0.5f),
            World(PowerupGunPartAttackSpeed, Snap() + Ratchet(6, 2200f, 0.025f).After(0.05f), 0.45f),
            World(PowerupGunPartCriticalChance, Snap() + Bell(91f, 0.3f).After(0.06f), 0.45f),
            World(PowerupGunPartDamage, Snap() + Thud(90f, 0.2f).After(0.04f) + Clang(320f, 0.25f).After(0.06f), 0.5f),
            World(PowerupGunPartHeal, Snap() + Sparkle(86f).After(0.06f), 0.45f),
        ];

    private static Recipe Snap() => Click(2400f) + Click(1500f).After(0.03f);
}
