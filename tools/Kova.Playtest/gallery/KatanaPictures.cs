namespace Kova.Playtest;

/// <summary>
/// The katana: a plain swing, the blade filling with the charged-blade perks, and the charged blade. The hero stands
/// and lets the walkers come, as only the blade's own cuts fill it.
/// </summary>
internal static class KatanaPictures
{
    [Picture("katana")]
    private static void Show(Story story) =>
        story.PlayRoom(
            room => AllWeapons.WithChargedKatana(room, walkers: 3),
            player =>
            {
                var hero = PlayerComponents.instance;
                player.Until(() => hero.IsValid && LootingEnemy.instances.Count > 0, seconds: 20);
                var blade = hero.gameObject.GetComponentInChildren<KatanaWeapon>()!;
                var gun = hero.shootingComponents.weapon;
                player.Until(() => gun.shotsFiredStats.total > 0, seconds: 20);
                player.Wait(0.04f);
                player.Screenshot("swing");
                player.Until(() => blade._chargeBladeStatusPercentage >= 0.5f, seconds: 60);
                player.Wait(0.05f);
                player.Screenshot("filling");
                player.Until(() => blade._inChargedState, seconds: 60);
                int swings = gun.shotsFiredStats.total;
                player.Until(() => gun.shotsFiredStats.total > swings, seconds: 10);
                player.Wait(0.04f);
                player.Screenshot("charged");
            }
        );
}
