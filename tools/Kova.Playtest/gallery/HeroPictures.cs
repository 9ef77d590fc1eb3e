/*
 * Shows the hero as a menu portrait, through a set of moves and with a jammed gun. InMenu builds
 * its own small scene, while the others play a room. Moves is one continuous run in which each
 * picture depends on the state left by the last, from the first step to death. Snap, an extension
 * of Player, is the shared wait and picture.
 */
namespace Kova.Playtest;

/// <summary>The hero in the menus and in play.</summary>
internal static class HeroPictures
{
    [Picture("hero-in-menu")]
    private static void InMenu(Story story) =>
        story.Play(
            () =>
            {
                var hero = Heroes.GreysonInMenu.Spawn().GetComponent<InMenuHero>()!;
                // The model stands 100 units below the camera, out of its view. It is seen only
                // through InMenuTexture, which the box on the canvas displays, so the hero has to
                // be spawned before the portrait.
                hero.Transform.Position = new(0f, -100f, 0f);
                Template.Named("camera").MainCamera(size: 1f, Paint.Dusk).Spawn();
                var portrait = Widgets.Box().Size(560, 560).With<RawImage>(image => image.Texture = hero.InMenuTexture);
                Widgets.ScreenCanvas("Portrait", portrait).Spawn();
            },
            player =>
            {
                player.Wait(0.5f);
                player.Screenshot();
            }
        );

    [Picture("hero-moves")]
    private static void Moves(Story story) =>
        story.PlayRoom(
            room => room.Hero(health: 30, attack: 5).Wave(("walker", 2), ("drone", 1)),
            player =>
            {
                // A hero with just 30 health is soon hurt and killed, which the later pictures in
                // this run wait for.
                var hero = PlayerComponents.instance;
                player.Hold(Key.D);
                player.Snap("run", after: 0.3f);
                player.Press(Key.Space);
                player.Snap("jump", after: 0.08f);
                player.Release(Key.D);
                // The second press must come while the hero is still in the air from the first, so
                // only the short jump picture lies between them.
                player.Press(Key.Space);
                player.Snap("double-jump", after: 0.1f);
                player.Snap("fall", after: 0.45f);
                // How long the fall takes is left to the game: the landing is detected, and the
                // picture follows 0.05 seconds after it.
                player.Until(() => hero.groundDetector.IsTouchingGround);
                player.Snap("land", after: 0.05f);
                // Waits for the third shot and takes the picture 0.03 seconds later, while the
                // shot is still fresh.
                player.Until(() => hero.shootingComponents.weapon.shotsFiredStats.total == 3);
                player.Snap("shoot", after: 0.03f);
                player.Until(() => hero.health.HealthPercentage < 1f, seconds: 60);
                player.Snap("hurt", after: 0.06f);
                player.Until(() => hero.health.InDeath, seconds: 60);
                player.Snap("dying", after: 0.25f);
                player.Snap("dead", after: 0.8f);
            }
        );

    /// <summary>What the jammed-weapon modifier does to the hero's gun, and the sign that shows it.</summary>
    [Picture("hero-jammed")]
    private static void Jammed(Story story) =>
        story.PlayRoom(
            room => room.Hero(health: 2000, attack: 5).Wave(("walker", 1)),
            player =>
            {
                player.Wait(1f);
                // A ref local, so the writes below change the weapon's own block stats and not a
                // copy.
                ref var block = ref PlayerComponents.instance.shootingComponents.weapon.blockStats;
                (block.jamDuration, block.jamEndTime) = (4f, Time.Now + 4f);
                // The jam's times are set by hand, so its listeners have to be told as well. They
                // are called after the times are in place, so they can read them.
                block.onStartJam?.Invoke();
                // Counted from the start of the jam, the pictures fall at about 0.12, 2.62 and
                // 4.12 seconds. The jam lasts 4, so the last one is taken just after it ends.
                player.Snap("start", after: 0.12f);
                player.Snap("filling", after: 2.5f);
                player.Snap("over", after: 1.5f);
            }
        );

    private static void Snap(this Player player, string name, float after)
    {
        player.Wait(after);
        player.Screenshot(name);
    }
}
