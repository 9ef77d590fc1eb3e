/*
 * Plays a series of short rooms, each with its own powerups and wave, and checks on the live hero
 * what those powerups do. Tell pairs each room's setup with a script that runs once the room is
 * being played. The scripts read the hero afresh through Hero, and most wait for an effect to show
 * within a time limit. The last room stacks many powerups at once and leaves the fighting to a
 * bot.
 */
namespace Kova.Playtest;

/// <summary>The stat powerups on the real hero, in a real room.</summary>
internal static class StatPowerupEffects
{
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Journey("stat-powerups", Seconds = 45)]
    private static void Tell(Story story)
    {
        // Two hearts take 200 down to 50, which is a halving for each: 200, 100, 50.
        story.PlayRoom(
            room => room.Hero(health: 200).Powerups(PowerupType.GlassHeart, PowerupType.GlassHeart),
            player => ExpectFullHealth(player, 50f)
        );
        story.PlayRoom(
            room => room.Hero(health: 200).Powerups(PowerupType.BottledWater),
            player => ExpectFullHealth(player, 240f)
        );
        story.PlayRoom(room => room.Powerups(PowerupType.DermodaWorm).Wave(("walker", 2)), BeNibbled);
        story.PlayRoom(room => room.Powerups(PowerupType.ForceShield).Hero(attack: 1).Wave(("walker", 3)), Block);
        story.PlayRoom(room => room.Powerups(PowerupType.BombaBoots).Wave(("walker", 2)), Stomp);
        story.PlayRoom(
            room =>
                room.Powerups(PowerupType.BombaBoots)
                    .Perks(new PerkDefinition { perkType = PerkType.BombaBootsExplosionsLeavesFire })
                    .Wave(("walker", 3)),
            LeaveFire
        );
        story.PlayRoom(room => AtHighestLevels(room).Wave(("walker", 4)), Clear);
    }

    /// <summary>
    /// Six copies of each of the eight types, 48 entries in all, grouped by type.
    /// </summary>
    private static RoomSetup AtHighestLevels(RoomSetup room) =>
        room.Powerups([
            .. new[]
            {
                PowerupType.AttackSpeedPlus,
                PowerupType.CritChancePlus,
                PowerupType.DamagePlus,
                PowerupType.BombaBoots,
                PowerupType.GravBoots,
                PowerupType.Ferrofluid,
                PowerupType.GoldenApple,
                PowerupType.Defibrillator,
            }.SelectMany(type => Enumerable.Repeat(type, 6)),
        ]);

    /// <summary>
    /// Compares current and maximum health together, so a raised maximum with health left behind
    /// fails. Both are rounded, so 239.8 passes as 240.
    /// </summary>
    private static void ExpectFullHealth(Player player, float health) =>
        player.ExpectEqual(
            (MathF.Round(Hero.health.HealthValue), MathF.Round(Hero.health.MaxHealthValue)),
            (health, health)
        );

    /// <summary>
    /// The hero starts at 200, so the wait needs a loss of exactly one point; a bite that took him
    /// straight to 190 would never show 199.
    /// </summary>
    private static void BeNibbled(Player player) => player.Until(() => Hero.health.HealthValue == 199f, seconds: 3f);

    private static void Block(Player player)
    {
        // The block must be seen at 1 first, or the wait for 0 would also pass for a hero who
        // never had one. Health still at 200 afterwards shows that the hit cost the block and
        // nothing else.
        player.ExpectEqual(Hero.health.ForceShieldDamageBlock, 1);
        player.Until(() => Hero.health.ForceShieldDamageBlock == 0, seconds: 30f);
        player.ExpectEqual(Hero.health.HealthValue, 200f);
    }

    private static void Stomp(Player player)
    {
        player.Wait(2f);
        player.Hold(Key.Space);
        player.Until(() => Hero.powerupBehaviour.bombaBoots.lastBombTime > 0f, seconds: 3f);
        player.Wait(0.15f);
        player.Screenshot("bomb");
    }

    // The walkers come for the hero where he landed, through the fire that his bomb left, and catch fire.
    private static void LeaveFire(Player player)
    {
        player.Wait(2f);
        player.Hold(Key.Space);
        player.Until(() => Hero.powerupBehaviour.bombaBoots.lastBombTime > 0f, seconds: 3f);
        // Let go once the first bomb has gone off, as holding on could set off more and keep
        // renewing the fire whose end is awaited below.
        player.Release(Key.Space);
        player.Until(() => BombFire is not null, seconds: 1f);
        player.Until(
            () =>
                LootingEnemy.instances.Any(walker =>
                    walker.GetComponent<PowerupBehaviourComponent>()?._inFireEffect == true
                ),
            seconds: 5f
        );
        // Checked only once a walker has caught fire, when the fire is known to burn those who
        // touch it.
        player.Expect(!Hero.powerupBehaviour._inFireEffect, "the hero's own fire spares him");
        player.WaitFrames(20);
        player.Screenshot("bomb-fire");
        player.Until(() => BombFire is null, seconds: 6f);
    }

    /// <summary>
    /// Searches the active pool on each read, so it turns null once the fire is gone. Exists comes
    /// first, as a destroyed object must not be asked for its GameObject.
    /// </summary>
    private static GameObject? BombFire =>
        SkillLooting
            .Instance.PoolingSystem.ActivePoolingComponents.FirstOrDefault(pooled =>
                pooled.Exists()
                && pooled.GameObject.ActiveSelf
                && pooled.GameObject.Name.StartsWith("Powerup_BombaBootsFire")
            )
            ?.GameObject;

    private static void Clear(Player player)
    {
        // The bot stays in the room, since the wait below reads whichever room is current.
        var bot = new Fighter { TakesDoors = false };
        // The attack speed powerups must bring the weapon's cooldown below half its length, yet
        // not to 0.3 of it or less.
        player.Expect(Hero.attackStatsComponents.weapon.cooldownModifiers.TotalScale is > 0.3f and < 0.5f);
        player.Until(() => SkillLooting.Instance.CurrentRoomInstance!.Cleared, seconds: 40f, bot);
    }
}
