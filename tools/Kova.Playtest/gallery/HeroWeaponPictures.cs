/*
 * Plays one room after another, each with its own gun, and photographs a chosen moment in each.
 * InRoom builds the room, waits for the fight to begin and then runs the callback, which mostly
 * polls the game's own state and adds a short wait before the picture. Hero and Figure look the
 * hero up again at each read, so no reference is carried from one room into the next.
 */
namespace Kova.Playtest;

/// <summary>The heavy guns and the worn gear in use: the minigun spun up, a rocket leaving and its blast, a missile leaving, the rifle's
/// reload, and the survival run's scrap bag empty and full.</summary>
internal static class HeroWeaponPictures
{
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Picture("hero-weapons")]
    private static void Show(Story story)
    {
        InRoom(
            story,
            Weapons.MiniGun,
            player =>
            {
                player.Until(() => Figure.GetFloat(CharacterAnimatorConsts.AnimFloat.minigunSpinSpeed) > 2.5f, 30, Bot);
                player.Screenshot("minigun-spinning");
            }
        );
        InRoom(
            story,
            Weapons.RocketLauncher,
            player =>
            {
                // The first shot is read from the weapon's own counter, so the 0.06 seconds after
                // it run from the shot and not from the start of the room.
                player.Until(() => Hero.shootingComponents.weapon.shotsFiredStats.total > 0, 30, Bot);
                player.Wait(0.06f);
                player.Screenshot("launcher-kick");
                player.Until(() => GameObject.FindComponent<RocketCollisionSpawnedInitialiser>() is not null, 30, Bot);
                player.Wait(0.15f);
                player.Screenshot("launcher-blast");
            }
        );
        InRoom(
            story,
            Weapons.AssaultRifle,
            player =>
            {
                var rifle = CharacterAnimatorConsts.HeroControllerLayer.assultRifle;
                // The reload is recognised by the animator's rifle layer being almost fully
                // blended in, not by an ammunition count.
                player.Until(() => Figure.GetLayerWeight(rifle) > 0.9f, 60, Bot);
                player.Wait(0.1f);
                player.Screenshot("rifle-reload");
            }
        );
        InRoom(
            story,
            Weapons.Revolver,
            player =>
            {
                // The pod exists for this room's hero because MiniMissile is passed to InRoom
                // below; without that powerup there is nothing to read here.
                var pod = Hero.attackStatsComponents.miniMissile!;
                player.Until(() => pod.AttackCount > 0, 30, Bot);
                player.Wait(0.04f);
                player.Screenshot("missile-launch");
            },
            PowerupType.MiniMissile
        );
        InRoom(
            story,
            Weapons.Revolver,
            player =>
            {
                Hero.gameObject.GetComponentInChildren<SkinHeroConfigComponent>()!.EnableMessengerBag();
                player.Wait(0.3f);
                player.Screenshot("bag-empty");
                Figure.SetFloat(HeroGraph.MessengerBag, 3f);
                player.Wait(0.3f);
                player.Screenshot("bag-full");
            }
        );
    }

    /// <summary>
    /// Each read makes a new Fighter, so nothing it remembers passes from one wait to the next. It
    /// leaves doors alone, which keeps the hero in the room being photographed.
    /// </summary>
    private static Fighter Bot => new() { TakesDoors = false };

    private static Animator Figure => PlayerComponent._instance!.animator;

    private static void InRoom(
        Story story,
        PlayerWeaponDefinition gun,
        Action<Player> play,
        params PowerupType[] powerups
    ) =>
        story.PlayRoom(
            room =>
            {
                // Huge health and an attack of 1 keep both sides standing, so the fight outlasts
                // waits of up to 60 seconds.
                room.Hero(health: 100_000, attack: 1).Powerups(powerups).Wave(("walker", 4));
                room.Config.data!.weaponDef = gun;
                return room;
            },
            player =>
            {
                player.Until(() => Hero.IsValid && LootingTime.inGameplay && LootingEnemy.instances.Count > 0, 20);
                play(player);
            }
        );
}
