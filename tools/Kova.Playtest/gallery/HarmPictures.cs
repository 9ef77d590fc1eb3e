/*
 * Shows status effects, blows and health bar states on walkers lined up beside the hero, and then
 * damage in a real fight. The two tables pair a label with an action; Show spawns one labelled
 * walker for each entry, films the row with a camera of its own, applies the actions together and
 * clears the row away. ArmHero runs between the two rows, so only the second shows the hero's bar
 * with its extras. Fight uses no tables and waits for real hits instead.
 */
namespace Kova.Playtest;

/// <summary>Everything that can be done to a zombie, and everything that a health bar can show.</summary>
internal static class HarmPictures
{
    /// <summary>
    /// Lasting effects, each applied once to its own walker. Where a duration is given here it is 9
    /// seconds, far longer than the 1.05 seconds before the picture, and a tick of 0.4 fits twice
    /// into that time.
    /// </summary>
    private static readonly (string Name, Action<PowerupBehaviourComponent> Apply)[] Afflictions =
    [
        (
            "fire",
            zombie =>
                new FireDamageEffect
                {
                    damagePerTick = 4f,
                    damageTick = 0.4f,
                    damageTime = 9f,
                }.Apply(zombie, Time.Now, false)
        ),
        (
            "neon fire",
            zombie =>
                new NeonFireDamageEffect
                {
                    baseDamage = 9f,
                    baseDamageScale = 1f,
                    damageTick = 0.4f,
                    duration = 9f,
                }.Apply(zombie, Time.Now)
        ),
        ("freeze", zombie => new FreezeConfig().GenerateEffect().Apply(zombie, Time.Now)),
        (
            "radiation",
            zombie =>
                new RadiationConfig { perAttackRadiationStack = 12, damageInterval = 0.4f }
                    .GenerateEffect(null)
                    .Apply(zombie, Time.Now)
        ),
        (
            "stun",
            zombie =>
                new StunConfig { effectTime = 9f }
                    .GenerateEffect()
                    .Apply(zombie, Time.Now, EffectType.StunEffect, false)
        ),
        ("tar", zombie => new TarConfig().GenerateEffect().Apply(zombie)),
    ];

    /// <summary>
    /// Blows that are over in a moment, so their picture is taken only 0.08 seconds after they
    /// land. The names become the labels under the walkers.
    /// </summary>
    private static readonly (string Name, Action<PowerupBehaviourComponent> Apply)[] Blows =
    [
        ("hit", zombie => Hit(zombie, 42f, critical: false)),
        ("critical", zombie => Hit(zombie, 68f, critical: true)),
        ("armour, bleeding", Wound),
        ("lightning", zombie => SkillLooting.Instance.EffectsSystem.SpawnLightningStrike(zombie.ChestWorldPos)),
        (
            "heal",
            zombie => zombie.HealthComponent.AddLife(25f, HealthComponent.AddLifeSource.Powerup, null, false, true)
        ),
    ];

    /// <summary>A walker that stands still, and that the hero leaves alone.</summary>
    private static Template Zombie
    {
        get
        {
            // Works on a copy, so that the walker template used by the real fights keeps its parts
            // enabled.
            var walker = LootingEnemies.Walker.Copy();
            // Turns off the parts that think, move, aim and can be aimed at. The &= can only
            // switch a part off, so one that was disabled already stays disabled.
            foreach (var part in walker.GameObject.Components)
                part.Enabled &=
                    part is not (IEnemyAI or AITraversalComponent or TargetingComponent or TargetableComponent);
            return walker;
        }
    }

    [Picture("harm")]
    private static void Tell(Story story) =>
        story.PlayRoom(
            room => room,
            player =>
            {
                player.Wait(2f);
                Show(player, "status-effects", Afflictions, seconds: 1.05f);
                // Comes after the first row has been photographed and removed, so the changed
                // health, armour and powerups show only beside the blows.
                ArmHero();
                Show(player, "hits", Blows, seconds: 0.08f);
            }
        );

    [Picture("harm-in-play")]
    private static void Fight(Story story) =>
        story.PlayRoom(
            room => room.Hero(attack: 25).Wave(("walker", 3), ("charger", 1), ("drone", 1)),
            player =>
            {
                var hero = PlayerComponents.instance.health;
                // Looks for anyone but the hero whose damage count is exactly 2. The hero has to
                // be left out because the hero's health is in the same list.
                player.Until(
                    () => HealthComponent.instances.Exists(health => health != hero && health.DamageTakenCount == 2),
                    seconds: 30
                );
                player.WaitFrames(3);
                player.Screenshot("enemy-hit");
                player.Until(() => hero.DamageTakenCount > 0, seconds: 30);
                player.WaitFrames(5);
                player.Screenshot("hero-hit");
            }
        );

    private static void Show(
        Player player,
        string picture,
        (string Name, Action<PowerupBehaviourComponent> Apply)[] cases,
        float seconds
    )
    {
        var row = new GameObject("row");
        var start = PlayerComponents.instance.transform.Position2D;
        // Places the walkers 1.6 apart to the right of the hero: six entries stand at 1.6, 3.2 and
        // so on up to 9.6. ToList spawns them here; left lazy, they would first appear when the
        // effects are applied, after the wait meant for them.
        var zombies = cases
            .Select((entry, index) => Stand(row, entry.Name, start + new Vector2(1.6f * (index + 1), 0f)))
            .ToList();
        // Centres the camera between the hero and the last walker. With six entries that is 4.8 to
        // the right of the hero, half of 9.6. It is spawned under the row, so it goes away
        // together with the walkers.
        Template
            .Named("close-up")
            .At(start.X + 0.8f * cases.Length, start.Y + 1.4f, -10f)
            .With<Camera>(camera => (camera.Size, camera.Order, camera.Background) = (3.3f, 5, Paint.Night))
            .Spawn(row.Transform);
        player.Wait(0.7f);
        // The actions run in one go with no wait between them, so each effect is equally old in
        // the picture. Zip pairs by position, which works because the walkers were made in the
        // order of the table.
        foreach (var (zombie, entry) in zombies.Zip(cases))
            entry.Apply(zombie);
        player.Wait(seconds);
        player.Screenshot(picture);
        // Removes the walkers, their labels and the camera, which are all children of the row, and
        // leaves the place free for the next row.
        row.Destroy();
    }

    /// <summary>
    /// Adds the label to the template as a child before spawning, so it sits 0.45 below the
    /// walker's origin wherever the walker is put.
    /// </summary>
    private static PowerupBehaviourComponent Stand(GameObject row, string label, Vector2 position)
    {
        var zombie = Zombie
            .Child(
                Template
                    .Named("label")
                    .At(0f, -0.45f)
                    .Drawn<WorldText>(
                        0,
                        "UI",
                        text => (text.Value, text.Style) = (label, TextStyles.Label with { Size = 0.2f })
                    )
            )
            .At(position)
            .Spawn(row.Transform);
        return zombie.GetComponent<PowerupBehaviourComponent>()!;
    }

    /// <summary>
    /// Sends a blow with no attacker through the game's own damage system, so that the usual
    /// reactions follow. The critical flag is set by hand on the finished input, just before it is
    /// processed.
    /// </summary>
    private static void Hit(PowerupBehaviourComponent zombie, float damage, bool critical)
    {
        var hit = DamageSystem.DamageInputs.Unarmed(
            null,
            zombie.HealthComponent,
            DamageSourceType.DamageComponent,
            damage,
            zombie.WaistWorldPos
        );
        hit.isCriticalDamage = critical;
        SkillLooting.Instance.DamageSystem.ProcessDamage(ref hit);
    }

    private static void Wound(PowerupBehaviourComponent zombie)
    {
        zombie.HealthComponent.armourStats.TryRemoveArmour(7, bypassFirstRemoval: false);
        // SpawnBleedEffect is given only the zombie, so the stacks and elapsed time have to be on
        // it beforehand.
        zombie.bleedEffect = new() { stackCount = 3, elapsed = 1f };
        SkillLooting.Instance.PowerupBehaviourSystem.SpawnBleedEffect(zombie);
    }

    /// <summary>
    /// Fills the hero's bar with what it can show: health at 70 percent, armour, a barrier and two
    /// powerups. The reaper's level is set before it is made active.
    /// </summary>
    private static void ArmHero()
    {
        var hero = PlayerComponents.instance;
        hero.health.HealthPercentage = 0.7f;
        hero.health.armourStats.TryAddArmour(12);
        hero.health.barrier.AddValue(0.5f);
        hero.powerupBehaviour.krakenEye = new() { level = 1, stackCount = 4 };
        hero.powerupBehaviour.grimReaper.level = 2;
        hero.powerupBehaviour.SetGrimReaperActive(true);
    }
}
