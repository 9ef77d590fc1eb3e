using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The long guns: a shotgun's blast, a rifle's crack, a sniper's boom, a laser's zip and a rocket's whoosh.</summary>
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
        ];
}
