namespace Kova.Authoring;

/// <summary>
/// What each weapon's attack is worth in play against the revolver's, beyond what its rate of fire and critical hits
/// say: the extra cooldown of a shot of several bullets, the shotgun's damping with distance and its spread, the
/// rifle's reload, the minigun's spin-up, the rocket's splash on crowds, the katana's reach, and the shots that miss.
/// Measured by the balance's weapons mode: the balance's fighter, who fights as a decent player does, played the same
/// eight opening rooms of stages 3, 12, 26 and 40, four runs a stage, with a hero of fixed level and loadout at each,
/// once with each weapon, on two seeds; the seconds that a weapon took to clear a room (from the door in to the door
/// out, over the rooms that both it and the revolver cleared without a fall) were set against the revolver's. A
/// revolver two rarities above the rest of the loadout said what attack is worth in those seconds: they fell as
/// attack to a power of about 0.7 (0.5 to 0.9 stage by stage). From the seconds a weapon took, that power gives the
/// attack that would have brought it level with the revolver; the weapon's item gives about 55 % of the hero's attack
/// (the rest, the hero's own, his tech parts', attachment's and gadget's, follows the rate of fire alone), so its
/// factor is what raises the whole by that much. Stage by stage the weapons' seconds scatter by about a fifth around
/// these figures.
/// </summary>
internal static class WeaponPlay
{
    /// <summary>The factor on the attack of the weapon's item; 1 for the revolver, which the others are measured against.</summary>
    public static double Worth(WeaponType weapon) =>
        weapon switch
        {
            // 1.67 times the revolver's seconds: its pellets lose force with distance and fan out, so at the distances
            // the fighter keeps from what bites only two or three of five strike, and weakened; it hits far harder
            // than the revolver at close quarters.
            WeaponType.Shotgun => 2.95,
            // 1.35 times: its magazine runs dry every thirty rounds, and the sway of its shots lets some go by.
            WeaponType.AssaultRifle => 1.95,
            // 0.82 times: few of its heavy, often critical shots are wasted, where the revolver's spread over a crowd.
            WeaponType.SniperRifle => 0.55,
            // 1.12 times: the second bolt of a shot comes after the first, and often after its victim has fallen.
            WeaponType.LaserCannon => 1.3,
            // 0.9 times: its blast strikes the crowd around its victim.
            WeaponType.RocketLauncher => 0.75,
            // 0.98 times: as quick as the revolver.
            WeaponType.DualBeretta => 1,
            // Rated at the rate that its barrel reaches, three times that of a standing barrel (it had been rated at
            // the standing rate and took 0.53 times the revolver's seconds): it spins up at each new target.
            WeaponType.MiniGun => 1.35,
            // 1.12 times: its edge and its short wave reach less far than a bullet.
            WeaponType.Katana => 1.3,
            _ => 1,
        };
}
