namespace Kova.Authoring;

/// <summary>
/// What each weapon's attack is worth in play against the revolver's, beyond what its rate of fire and critical hits
/// say: the extra cooldown of a shot of several bullets, the shotgun's damping with distance and its spread, the
/// rifle's reload, the minigun's spin-up, the rocket's splash on crowds, the katana's reach, and the shots that miss.
/// Measured by the balance's weapons mode: the balance's fighter, who fights as a decent player does, played the same
/// eight opening rooms of stages 3, 12, 26 and 40, four runs a stage, with a hero of fixed level and loadout at each,
/// once with each weapon; the seconds that a weapon took to clear a room (from the door in to the door out, over the
/// rooms that both it and the revolver cleared without a fall) were set against the revolver's, and the mean over the
/// stages taken. The figures below are those of two seeds before these factors (the second seed's stage 40, and its
/// katana at stage 26, were not played). A revolver two rarities above the rest of the loadout said what attack is
/// worth in those seconds: they fell as attack to a power of about 0.7 then, though that power scattered from 0.5 to
/// 1.5 stage by stage, and later plays found it anywhere from 0.3 to 1.2 over the stages, as much of a room's time goes on walking, waiting for
/// waves and dodging. From that power the attack that would bring a weapon level with the revolver follows, and, as
/// the weapon's item gives about 55 % of the hero's attack (the rest, his own, his tech parts', attachment's and
/// gadget's, follows the rate of fire alone), its factor is what raises the whole by that much. With the factors, two
/// seeds more found each weapon's mean within a tenth of the revolver's but for the rifle (0.89) and the minigun
/// (1.10), which the factors were then moved for; two more on these factors found the shotgun at 0.95 of the
/// revolver's seconds, the sniper rifle 0.96, the laser cannon 0.97, the pistols 0.97, the minigun 1.04 and the katana
/// 0.95, but the rocket launcher 0.89 (1.05 on the two before) and the rifle still 0.88: its seconds hardly moved
/// between 1.95 and 1.7. Stage by
/// stage the seconds scatter by about a fifth, and the revolver's own, which all are set against, as much.
/// </summary>
internal static class WeaponPlay
{
    /// <summary>The factor on the attack of the weapon's item; 1 for the revolver, which the others are measured against.</summary>
    public static double Worth(WeaponType weapon) =>
        weapon switch
        {
            // 1.67 times the revolver's seconds: its pellets lose force with distance and fan out, and the fighter
            // keeps his distance from what bites; close up it hits far harder than the revolver.
            WeaponType.Shotgun => 2.95,
            // 1.35 times: it changes its magazine every thirty rounds, and its shots sway. With 1.95, 0.89 times.
            WeaponType.AssaultRifle => 1.7,
            // 0.82 times: its shots are heavy and often critical.
            WeaponType.SniperRifle => 0.55,
            // 1.12 times: the second bolt of a shot comes after the first.
            WeaponType.LaserCannon => 1.3,
            // 0.9 times: its blast strikes the crowd around its victim.
            WeaponType.RocketLauncher => 0.75,
            // 0.98 times: as quick as the revolver.
            WeaponType.DualBeretta => 1,
            // Rated at the rate that its barrel reaches, three times that of a standing barrel (it had been rated at
            // the standing rate and took 0.53 times the revolver's seconds): it spins up at each new target. With
            // 1.35, 1.10 times.
            WeaponType.MiniGun => 1.5,
            // 1.12 times (the second seed played it at two stages): its edge and its short wave reach less far than a bullet.
            WeaponType.Katana => 1.3,
            _ => 1,
        };
}
