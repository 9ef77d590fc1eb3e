using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The long guns: a shotgun's blast, a rifle's crack, a sniper's boom, a laser's zip, a rocket's whoosh and a blade's whistle.</summary>
public static class WeaponSounds
{
    public static IEnumerable<SoundEvent> All =>
        [
            World(HeroShotgunShot, Shot(110f, 0.28f) + Crunch(1800f, 0.12f) * 0.5f, 0.5f),
            World(HeroAssaultRifleShot, Shot(230f, 0.1f), 0.35f),
            World(HeroSniperShot, Shot(140f, 0.4f) + Whoosh(4200f, 1200f, 0.25f) * 0.4f, 0.55f),
            World(HeroLaserShot, Zap(2400f, 500f, 0.18f) + Zap(1200f, 300f, 0.14f) * 0.5f, 0.4f),
            World(HeroRocketShot, Whoosh(400f, 1800f, 0.35f) + Thud(90f, 0.15f) * 0.8f, 0.5f),
            World(HeroPistolShot, Shot(260f, 0.12f), 0.35f),
            World(HeroMinigunShot, Shot(300f, 0.07f) + Click(2400f) * 0.3f, 0.28f),
            // The blade: a whistle through the air, a brighter ring once it is charged.
            World(HeroKatanaSwing, Whoosh(2600f, 700f, 0.14f) + Click(3200f) * 0.2f, 0.4f),
            World(HeroKatanaChargedSwing, Whoosh(3400f, 900f, 0.18f) + Clang(1320f, 0.2f) * 0.35f, 0.45f),
            World(HeroKatanaCharged, Clang(990f, 0.5f) + Sparkle() * 0.4f, 0.45f),
            World(HeroKatanaSheathed, Whoosh(900f, 300f, 0.2f) * 0.6f, 0.3f),
        ];
}
