namespace Kova.Playtest;

/// <summary>Each stage modifier, in a real room with the real hero: each changes what it should, and shows it.</summary>
internal static class AllModifiers
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static SkillLooting Run => SkillLooting.Instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;
    private static bool Cleared => Run.CurrentRoomInstance is { Cleared: true };

    private static StageModificationManager Manager => GameObject.FindComponents<StageModificationManager>().First();

    private static StageModificationRoomEffects Overlays =>
        GameObject.FindComponents<StageModificationRoomEffects>().First();

    [Journey("all-modifiers")]
    private static void Tell(Story story)
    {
        // The air, the gun and the jumps: a jam at once, a toxic drain that comes back on clearing, lower jumps, a wind
        // that pushes a hero who stands still, and fog with a hole around him that opens once the room is won.
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 60)
                    .Modifiers(
                        new JammedWeaponStageModSettings { jamStartTime = new(0.5f, 0.5f) },
                        StageModifiers.ToxicRooms(),
                        StageModifiers.HeavyGravity(),
                        StageModifiers.HurricaneWinds(),
                        StageModifiers.HeavyFog()
                    )
                    .Wave(("walker", 2)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                var gun = Hero.shootingComponents.weapon;
                player.Until(() => gun.blockStats.jamEndTime > Time.Now, seconds: 5);
                player.Expect(gun.blockStats.jamDuration == 3f, "the gun jams for 3 seconds");
                player.ExpectEqual(Hero.characterMovement.jumpState.modifierJumpUpGravityScale, 1.6f);
                player.Expect(Overlays._heavyFogEffect.ActiveSelf && Overlays._hurricaneWindsEffect.ActiveSelf);
                player.Expect(
                    !Overlays._hurricaneWindsFullScreenRenderer.GameObject.ActiveSelf,
                    "fog hides the gusts' layer"
                );
                float x = Hero.transform.Position.X;
                player.Wait(1.5f);
                player.Expect(Hero.transform.Position.X > x + 0.8f, "the wind pushes a hero who stands still");
                player.Until(() => Manager._toxicRoomState.damageApplied > 0f, seconds: 5);
                var fog = Overlays._heavyFogFullScreenRenderer.Properties;
                player.ExpectEqual(fog.GetFloat("_Hole_Size"), 0.1f);
                player.Screenshot("fog-and-wind");
                player.Until(() => Cleared, seconds: 90, bot: new Fighter { TakesDoors = false });
                player.ExpectEqual(Manager._toxicRoomState.damageApplied, 0f);
                player.ExpectEqual(Hero.characterMovement.jumpState.modifierJumpUpGravityScale, 1f);
                // The hole opens over 5 seconds, at an even pace.
                // The hole opens over 5 seconds at an even pace, until the wind blows him through the door.
                player.Wait(0.3f);
                player.Expect(
                    fog.GetFloat("_Hole_Size") is > 0.11f and < 0.125f,
                    "the fog's hole opens once the room is won"
                );
                player.Screenshot("fog-opening");
            }
        );

        // Toxic air alone shows its own haze, and the hero's health drains tick by tick until the room is cleared. His
        // shots are weak, so that the room lasts for a few ticks.
        story.PlayRoom(
            room => room.Hero(health: 2000, attack: 15).Modifiers(StageModifiers.ToxicRooms()).Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Expect(Overlays._toxicRoomsFullScreenRenderer.GameObject.ActiveInHierarchy, "the haze shows");
                using var hurts = new Hurts();
                float before = Manager._toxicRoomState.damageApplied;
                player.Until(() => Manager._toxicRoomState.damageApplied >= 10f, seconds: 12);
                player.Screenshot("toxic");
                // What the air took, his health and the hits he had taken, up to the moment the room is won; the
                // walker's blows stay taken. The air goes on ticking in the won room, and a tick may come in the frame
                // that wins it, so what it took is weighed against the hits of that same moment. Without Incinerate
                // neither the air nor the walker sets him burning.
                (float health, float drained, int hits, bool burnt) = (0f, 0f, 0, false);
                // What the room gives back as it is won, and what the air had taken by that moment.
                List<(float Given, float Owed)> givenBack = [];
                void GiveBack(HealthComponent.AddLifeSource source, float amount)
                {
                    if (source == HealthComponent.AddLifeSource.ToxicRoomRegen)
                        givenBack.Add((amount, Manager._toxicRoomState.damageApplied));
                }
                Hero.health.onAddHealth.AddListener(GiveBack);
                player.Until(
                    () =>
                    {
                        burnt |= Hero.powerupBehaviour.InFireEffect;
                        if (!Cleared)
                        {
                            (health, drained, hits) = (
                                Hero.health.HealthValue,
                                Manager._toxicRoomState.damageApplied,
                                hurts.Taken.Count
                            );
                        }
                        return Cleared;
                    },
                    seconds: 60,
                    bot: new Fighter { TakesDoors = false }
                );
                player.WaitFrames(2);
                Hero.health.onAddHealth.RemoveListener(GiveBack);
                player.Expect(
                    drained >= 10f && Hero.health.HealthValue >= health + drained - 0.01f,
                    "clearing the room gives the drain back"
                );
                // Once, and what the air had taken: a tick in the frame that wins the room is given back with the rest.
                // A tick takes a quarter of a percent of his maximum health.
                float share = Hero.health.MaxHealthValue * 0.0025f;
                player.Expect(
                    givenBack is [var (given, owed)]
                        && MathF.Abs(given - owed) < 0.01f
                        && owed > drained - 0.01f
                        && owed < drained + share + 0.01f,
                    $"the room to give back once the {drained} that the air took, or a tick more, but it gave back {string.Join(", ", givenBack)}"
                );
                player.Expect(!burnt, "nothing burns without Incinerate");
                // What the air took is what he took from it.
                var ticks = hurts
                    .Taken.Zip(hurts.At)
                    .Take(hits)
                    .Where(hurt =>
                        hurt.First.damageSourceType == DamageSourceType.ToxicFog
                        && hurt.First.attacker == Manager.GameObject
                    )
                    .ToArray();
                float fogged = ticks.Sum(tick => tick.First.damageAppliedValue);
                player.Expect(
                    MathF.Abs(fogged - (drained - before)) < 0.01f,
                    $"the air drained {drained - before}, and he took {fogged} from it"
                );
                // Each tick takes that share, 1.25 s of the run's clock after the last. A tick that comes while the
                // respite after a walker's blow shields him is lost, and the next comes on time.
                player.Expect(
                    ticks.All(tick => MathF.Abs(tick.First.damageAppliedValue - share) < 0.01f),
                    $"each tick to take {share}, but they took {string.Join(", ", ticks.Select(tick => tick.First.damageAppliedValue))}"
                );
                float frame = 1f / Player.FramesPerSecond;
                var blows = hurts
                    .Taken.Zip(hurts.At)
                    .Take(hits)
                    .Where(hurt => hurt.First.damageSourceType != DamageSourceType.ToxicFog)
                    .Select(hurt => hurt.Second)
                    .ToArray();
                bool Shielded(float at) =>
                    blows.Any(blow => blow <= at + frame && at <= blow + Hero.health.InvincibleTimeAfterDamage + frame);
                foreach (
                    var (earlier, later) in ticks.Zip(ticks.Skip(1), (earlier, later) => (earlier.Second, later.Second))
                )
                {
                    int intervals = (int)MathF.Round((later - earlier) / 1.25f);
                    player.Expect(
                        intervals >= 1
                            && MathF.Abs(later - earlier - 1.25f * intervals) < 1.5f * frame
                            && Enumerable.Range(1, intervals - 1).All(lost => Shielded(earlier + 1.25f * lost)),
                        $"the ticks to come 1.25 s apart, or where he was shielded, but they came at {earlier} s and {later} s"
                    );
                }
            }
        );

        // Incinerate sets the walkers' blows on fire: a blow that lands on him unburnt, while the other walker holds
        // back, leaves him with that walker's burn, and the burn's ticks hurt him, credited to its dealer. His shots
        // are feeble, so that the walkers live to strike.
        story.PlayRoom(
            room => room.Hero(health: 5000, attack: 1).Modifiers(StageModifiers.Incinerate()).Wave(("walker", 2)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 2, seconds: 20);
                var blows = LootingEnemy.instances.Select(enemy => enemy.GetComponent<MeleeAttack>()!).ToArray();
                player.Expect(blows.All(blow => blow.fireEffect.active), "the walkers' blows burn");
                var strikes = new Strikes([.. blows.Select(blow => blow.DamageComponent!)]);
                using var hurts = new Hurts();
                // The second walker holds back until the first has set him burning: two that reach him together may
                // swing in step, each blow landing while the last one's burn still holds, so that no blow lands on him
                // unburnt however long they fight.
                var holdsBack = LootingEnemy.instances[1].GetComponent<AttackStatsComponent>()!;
                holdsBack.Enabled = false;
                (bool burning, int caught) = (true, -1);
                player.Until(
                    () =>
                    {
                        var struck = strikes.Since();
                        if (
                            struck.Count == 1
                            && !burning
                            && Hero.powerupBehaviour.InFireEffect
                            && IsBurnOf(blows[struck[0]].fireEffect, Hero.powerupBehaviour.fireEffect)
                        )
                            caught = struck[0];
                        burning = Hero.powerupBehaviour.InFireEffect;
                        return caught >= 0;
                    },
                    seconds: 60
                );
                holdsBack.Enabled = true;
                ExpectBurnHurts(player, hurts, blows[caught].fireEffect, blows[caught].GetComponent<OwnerComponent>());
                player.Screenshot("burning-blow");
            }
        );

        // Incinerate sets every attack on fire: the barrel's shove sets the hero burning. Regenerate heals a wounded
        // enemy that the hero is not aiming at.
        story.PlayRoom(
            room =>
                room.Hero(health: 5000, attack: 40)
                    .Modifiers(StageModifiers.Incinerate(), StageModifiers.Regenerate())
                    .Wave(("barrel", 1), ("walker", 2)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 3, seconds: 20);
                var barrel = LootingEnemy.instances.Single(enemy => enemy.Name.StartsWith("barrel"));
                var touch = barrel.GetComponentInChildren<HeatModeMeleeComponent>()!._bulletBehaviour!;
                player.Expect(touch.fireEffect.active, "the barrel's touch burns");
                player.Expect(
                    LootingEnemy.instances.All(enemy =>
                        enemy.GetComponent<MeleeAttack>() is not { fireEffect.active: false }
                    ),
                    "the walkers' blows burn"
                );
                // Both walkers are wounded: one that he does not aim at heals; whoever he aims at heals not, as long
                // as he aims at it. Which one he aims at is his own choice, so either may be the one that heals.
                var walkers = LootingEnemy.instances.Where(enemy => enemy != barrel).ToArray();
                foreach (var walker in walkers)
                    walker.healthComponent.HealthValue = walker.healthComponent.MaxHealthValue / 2f;
                (bool aimedHealed, bool freeHealed) = (false, false);
                var heals = LootingEnemy
                    .instances.Select(enemy =>
                        (
                            enemy,
                            heal: (Action<HealthComponent.AddLifeSource, float>)(
                                (_, _) =>
                                {
                                    bool aimed = enemy.targetableComponent.IsBeingTargeted;
                                    aimedHealed |= aimed;
                                    freeHealed |= !aimed && walkers.Contains(enemy);
                                }
                            )
                        )
                    )
                    .ToArray();
                foreach (var (enemy, heal) in heals)
                    enemy.healthComponent.onAddHealth.AddListener(heal);
                // The frames in which an enemy aimed at was wounded and due a heal, after the modifier's turn: had it
                // healed one, the listener would have seen it, and it would no longer be due.
                var regenerate = StageModifiers.Regenerate();
                int chances = 0;
                void CountChances() =>
                    chances += LootingEnemy.instances.Count(enemy =>
                        enemy.targetableComponent.IsBeingTargeted
                        && !enemy.healthComponent.InDeath
                        && enemy.healthComponent.HealthPercentage < regenerate.triggerAtHealthPercent
                        && LootingTime.timeSinceRoomStart - enemy.lastRegenerateHealthTime
                            >= regenerate.healIntervalSeconds
                    );
                player.Until(
                    () =>
                    {
                        CountChances();
                        return freeHealed;
                    },
                    seconds: 10
                );
                // The hero shoots whatever comes nearest, so a barrel left to come to him may fall before it reaches
                // him: he walks into it. The walkers' blows burn too, so the shove must land on him unburnt, in a frame
                // in which no walker struck him, and leave him with the barrel's own burn, as long as it lasts.
                var strikes = new Strikes([
                    touch.DamageComponent!,
                    .. LootingEnemy
                        .instances.Where(enemy => enemy != barrel)
                        .Select(enemy => enemy.GetComponent<MeleeAttack>()?.DamageComponent)
                        .OfType<DamageComponent>(),
                ]);
                using var hurts = new Hurts();
                (bool burning, bool caught) = (true, false);
                player.Until(
                    () =>
                    {
                        CountChances();
                        caught =
                            strikes.Since() is [0]
                            && !burning
                            && Hero.powerupBehaviour.InFireEffect
                            && IsBurnOf(touch.fireEffect, Hero.powerupBehaviour.fireEffect);
                        burning = Hero.powerupBehaviour.InFireEffect;
                        return caught || barrel.healthComponent.InDeath;
                    },
                    seconds: 30,
                    bot: new WalksInto(barrel)
                );
                player.Release(Key.A, Key.D);
                foreach (var (enemy, heal) in heals)
                    enemy.healthComponent.onAddHealth.RemoveListener(heal);
                player.Expect(!aimedHealed, "no enemy heals while the hero aims at it");
                player.Expect(chances > 0, "an enemy aimed at was wounded and due a heal");
                player.Expect(caught, "the barrel's shove sets the hero burning");
                ExpectBurnHurts(player, hurts, touch.fireEffect, touch.OwnerComponent);
                player.Screenshot("incinerate");
                player.Until(() => Cleared, seconds: 120, bot: new Fighter { TakesDoors = false });
            }
        );

        // The chosen enemy: stronger, marked and unhurt until it is alone. Hits push twice as hard. (What acts as
        // enemies appear needs the hub, so the daily challenge's journey shows it.)
        story.PlayRoom(
            room =>
                room.Hero(health: 5000, attack: 60)
                    .Modifiers(StageModifiers.TheOne(), StageModifiers.HeavyHits())
                    .Wave(("walker", 3)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 3, seconds: 20);
                player.Until(() => Manager._theOneState.state == StageModificationManager.TheOneState.State.Active);
                var chosen = LootingEnemy.instances.Single(enemy => enemy.healthComponent.invincibilityStats.isTheOne);
                player.ExpectEqual(chosen.healthComponent.MaxHealthValueScale, 1.5f);
                player.Expect(chosen.GetComponentInChildren<TheOneStageModifier>() is not null, "a marker shows it");
                player.ExpectEqual(Hero.knockBackEffect.GetKnockbackScale(), 2f * Hero.knockBackEffect._knockbackScale);
                player.Wait(0.8f, bot: new Fighter { TakesDoors = false });
                player.Screenshot("chosen-one");
                // Whatever strikes it while it is chosen takes nothing off it.
                var life = chosen.healthComponent;
                bool unhurt = true;
                player.Until(
                    () =>
                    {
                        unhurt &= !life.invincibilityStats.isTheOne || life.HealthValue == life.MaxHealthValue;
                        return !life.invincibilityStats.isTheOne;
                    },
                    seconds: 120,
                    bot: new Fighter { TakesDoors = false }
                );
                player.Expect(unhurt, "the chosen one is unhurt while others live");
                player.ExpectEqual(LootingEnemy.instances.Count(enemy => !enemy.healthComponent.InDeath), 1);
                player.ExpectEqual(chosen.healthComponent.MaxHealthValueScale, 1.5f);
                player.WaitFrames(2);
                player.Expect(chosen.GetComponentInChildren<TheOneStageModifier>() is null, "its marker goes");
                player.Until(() => Cleared, seconds: 90, bot: new Fighter { TakesDoors = false });
            }
        );
    }

    /// <summary>
    /// Whether a burn just caught is the one that a hit carries: its damage, doubled on a critical, its length and its
    /// dealer.
    /// </summary>
    private static bool IsBurnOf(FireDamageEffect hit, ReceiverFireEffect burn) =>
        (burn.damagePerTick == hit.damagePerTick || burn.damagePerTick == 2f * hit.damagePerTick)
        && MathF.Abs(burn.stopTime - (Time.Now + hit.damageTime)) < 0.001f
        && burn.damagePerformer == hit.damagePerformer;

    /// <summary>
    /// A burn just caught hurts the hero with its ticks, credited to the hit's dealer, for as long as it lasts. A blow
    /// that lands meanwhile restarts the ticks' timer, so a few of the burn's ticks will do. The dealer is whoever the
    /// attack's owner record says spawned it, and no one when it has none, as a walker's blow and the barrel's touch
    /// have none: a burn credited to another enemy would count against the wrong one.
    /// </summary>
    private static void ExpectBurnHurts(Player player, Hurts hurts, FireDamageEffect hit, OwnerComponent? owner)
    {
        player.Expect(
            hit.damagePerformer == owner.OrNull()?.Spawner,
            $"the burn to be dealt by {owner.OrNull()?.Spawner.OrNull()?.Name ?? "no one"}, but it is dealt by {hit.damagePerformer.OrNull()?.Name ?? "no one"}"
        );
        int start = hurts.Taken.Count;
        player.Wait(hit.damageTime);
        int ticks = hurts
            .Taken.Skip(start)
            .Count(taken =>
                taken.damageSourceType == DamageSourceType.PowerupFire && taken.attacker == hit.damagePerformer
            );
        player.Expect(ticks >= 3, $"the burn hurts him tick by tick, but {ticks} ticks came in {hit.damageTime} s");
    }

    /// <summary>What the hero takes, and from whom, while it is kept.</summary>
    private sealed class Hurts : IDisposable
    {
        private readonly HealthComponent _health = Hero.health;

        public Hurts() => _health.onDamaged.AddListener(Take);

        public List<DamageSystem.DamageResult> Taken { get; } = [];

        /// <summary>The room's clock as each was taken.</summary>
        public List<float> At { get; } = [];

        public void Dispose() => _health.onDamaged.RemoveListener(Take);

        private void Take(DamageSystem.DamageResult taken)
        {
            Taken.Add(taken);
            At.Add(LootingTime.timeSinceRoomStart);
        }
    }

    /// <summary>Which of some dealers have struck, glancing blows too, since it was last asked.</summary>
    private sealed class Strikes(DamageComponent[] dealers)
    {
        private readonly float[] _last = [.. dealers.Select(dealer => dealer.LastDamageTime)];

        public List<int> Since()
        {
            List<int> struck = [];
            for (int index = 0; index < dealers.Length; index++)
            {
                if (dealers[index].LastDamageTime == _last[index])
                    continue;
                _last[index] = dealers[index].LastDamageTime;
                struck.Add(index);
            }
            return struck;
        }
    }

    /// <summary>Walks the hero towards an enemy, and on into it.</summary>
    private sealed class WalksInto(LootingEnemy enemy) : IBot
    {
        public void Act(Player player)
        {
            float ahead = enemy.Transform.Position.X - Hero.transform.Position.X;
            player.SetKey(Key.A, ahead < 0f);
            player.SetKey(Key.D, ahead > 0f);
        }
    }
}
