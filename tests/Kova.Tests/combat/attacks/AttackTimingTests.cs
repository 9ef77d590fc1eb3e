/*
 * Checks when attacks come and what they carry: cooldown, reload, stun, warm-up, manual triggers,
 * switching off and on, melee reach and a boss's choice of pattern. The shooting tests get their
 * stats from Attacker, which spawns an enemy and a shooter and records the attacks in _attacks;
 * they change the stats, let time run and compare the record. The melee tests build a Brute and
 * read the damage done to the hero. Others call the stats or the pattern list directly, with no
 * time passing.
 */
namespace Kova.Tests;

public sealed class AttackTimingTests : ShootingRange
{
    /// <summary>
    /// Times count from the call of Attacker, not from the start of the world.
    /// </summary>
    private readonly List<(float Time, AttackContext Context)> _attacks = [];

    [Fact]
    public void AttacksFollowTheCooldownAndTheReloadAndCarryTheirBonuses()
    {
        var stats = Attacker();
        stats.cooldownModifiers.attackSpeedPlus = 0.5f;
        stats.reloadStats = new()
        {
            attackInterval = 3,
            duration = 2f,
            attackCooldownToReloadMultiplier = 0.5f,
        };
        stats.nthAttackBonusDamage = new() { interval = 2, bonusDamageValue = 9f };
        stats.LightningStrikeShotInterval = 3;
        int reloads = 0;
        stats.onReload.AddListener(() => reloads++);
        Seconds(2.8f);

        // The shots are over as soon as they are fired; the third still empties the magazine.
        Assert.Equal((1, 1), (reloads, stats.ReloadCount));

        // Times are rounded down to quarters of a second, so that a frame more or less does not
        // matter. The first three attacks come about half a second apart; then the reload holds
        // the fourth back until about 2.5.
        Assert.Equal([0f, 0.5f, 1f, 2.5f], _attacks.Select(attack => MathF.Floor(attack.Time * 4f) / 4f));
        // With an interval of 2 the bonus falls on the second and fourth attacks.
        Assert.Equal([0f, 9f, 0f, 9f], _attacks.Select(attack => attack.Context.bonusDamageNthAttack));
        // With the lightning interval at 3, the critical attacks are the first and the fourth.
        Assert.Equal([true, false, false, true], _attacks.Select(attack => attack.Context.isCriticalDamage));
    }

    [Fact]
    public void AnAttackSwitchedOffFiresNoMoreAimsAtNothingAndSwitchedOnAgainTakesItsTurnsAgain()
    {
        var stats = Attacker();
        Seconds(0.2f);
        Assert.Single(_attacks);

        var attack = stats.attackComponents[0];
        var target = attack.Target;
        Assert.NotNull(target);
        attack.Enabled = false;
        // Held, the target would keep the enemy, and whatever it stood in, for as long as the attack lies switched off.
        Assert.Null(attack.Target);
        // Long enough to prove something: the same wait below, with the attack on, brings at least
        // two more.
        Seconds(3f);
        Assert.Single(_attacks);
        attack.Enabled = true;
        Seconds(3f);
        Assert.True(_attacks.Count > 2, $"{_attacks.Count} attacks");
        Assert.Same(target, attack.Target);

        // With a second attack, switching one off leaves the other firing.
        var second = stats.GameObject.AddComponent<AttackComponent>(other =>
            (other._stats, other._shootingComponent, other._targetingComponent) = (
                stats,
                attack._shootingComponent,
                attack._targetingComponent
            )
        );
        // The new attack has joined the stats' list by itself, behind the first.
        Assert.Equal([attack, second], stats.attackComponents);
        attack.Enabled = false;
        int before = _attacks.Count;
        Seconds(3f);
        Assert.True(_attacks.Count > before + 1, $"{_attacks.Count - before} attacks");
    }

    [Fact]
    public void AnAttackSwitchedOffWithATargetAndOnWithNoneInSightTellsItAimsAtNothing()
    {
        // The hero's pose follows what his attacks tell: through a teleporter, he would go on aiming at nothing.
        var stats = Attacker();
        Seconds(0.2f);
        var attack = stats.attackComponents[0];
        List<TargetableComponent?> told = [];
        // Added once the attack already has its target, so finding that one is not in the record.
        attack.onTargetChanged.AddListener((target, _) => told.Add(target));
        attack.Enabled = false;
        // ToList makes a copy first, because disabling a target can change the instance list
        // during the loop.
        foreach (var enemy in TargetableComponent.instances.Where(target => target.Team == Team.Enemy).ToList())
            enemy.Enabled = false;
        attack.Enabled = true;
        Seconds(1.2f);
        // Switching off, switching on and then finding nobody tells a single null between them,
        // not one for each search.
        Assert.Equal([null], told);
    }

    [Fact]
    public void EveryThirdAttackSpeedsTheWeaponUpToALimit()
    {
        var stats = Attacker();
        (stats.AttackSpeedPercentageIncreasePerNumberAttack, stats.AttackSpeedPercentageIncreaseAttackCountLimit) = (
            0.1f,
            2
        );
        for (int attack = 0; attack < 12; attack++)
            stats.IncrementAttackCount(loadingFromUnpause: true);
        // Twelve attacks hold four steps of three, but the limit allows two. They compound to 1.1
        // × 1.1 = 1.21 in speed, so the cooldown is divided by 1.21.
        Assert.Equal(1f / 1.21f, stats.cooldownModifiers.TotalScale, 4);
    }

    [Fact]
    public void EveryFactorOnTheCooldownIsInItsProduct()
    {
        // Found by reflection, so a float factor added later is checked too, unless it is excluded
        // here by name.
        var factors = typeof(AttackCooldownModifiers)
            .GetFields()
            .Where(field => field.FieldType == typeof(float) && field.Name is not ("roomActual" or "roomMin"));
        foreach (var factor in factors)
        {
            // Held as an object so that SetValue changes this very instance; a struct in a typed
            // variable would be boxed and the change lost with the copy.
            object modifiers = new AttackCooldownModifiers(Attacker());
            factor.SetValue(modifiers, 2f);
            Assert.True(((AttackCooldownModifiers)modifiers).TotalScale == 2f, $"{factor.Name} is left out");
        }
    }

    [Fact]
    public void AStunHoldsTheTimerAndTheWarmUpSoundsOnce()
    {
        var stats = Attacker();
        int warmUps = 0;
        stats.onWarmupTriggered.AddListener(() => warmUps++);
        stats.WarmUpTrigger = 0.3f;
        Seconds(0.5f);
        // The stun comes half a second in, before the warm-up is due, so two more seconds bring
        // neither warm-up nor attack, and the target is let go.
        stats.cooldownState.stunned = true;
        Seconds(2f);
        Assert.Equal((1, 0, null), (_attacks.Count, warmUps, stats.attackComponents[0].Target));

        stats.cooldownState.stunned = false;
        // The timer goes on from where it stood: 0.5 seconds before the stun and 0.7 after it are
        // enough for the second attack.
        Seconds(0.7f);
        Assert.Equal((2, 1), (_attacks.Count, warmUps));
    }

    [Fact]
    public void AManualAttackFiresOnceAtItsTime()
    {
        var stats = Attacker();
        // Changed before any time runs, so no automatic attack slips in first.
        stats._attackType = AttackType.ManualTrigger;
        stats.manualAttackState.nextAttackTime = LootingTime.timeSinceRoomStart + 2.5f;
        Seconds(2f);
        Assert.Empty(_attacks);

        // Now 1.5 seconds past the set time, and still one attack: a manual trigger does not
        // repeat.
        Seconds(2f);
        Assert.Single(_attacks);
    }

    /// <summary>
    /// The brute stands at 0, faces right and reaches 1.5, so 1.2 in front is struck, 1.2 behind is
    /// not, and 2.2 is too far.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 20f)]
    [InlineData(-1.2f, 0f)]
    [InlineData(2.2f, 0f)]
    public void ABlowLandsOnlyInFrontAndWithinReach(float x, float lost)
    {
        var hero = Character(Team.Player, x, 0.5f).Spawn().Transform;
        Brute().Spawn().GetComponent<FacingComponent>()!.Facing = Facing.Right;
        Seconds(0.8f);
        Assert.Equal(lost, Lost(hero));
    }

    [Fact]
    public void AWoundUpBlowWaitsForItsEventAndDoesNotOutliveItsAttacker()
    {
        var hero = Character(Team.Player, 0f, 0.5f).Spawn().Transform;
        // The animator has just an idle state that brings no attack event, so the blow waits until
        // the test triggers it.
        var brute = Brute().Animated(AnimatorGraph.Named("still").State("idle")).WindsUp("Attack").Spawn();
        var swing = brute.GetComponent<AnimationDrivenMeleeAttack>()!;
        Seconds(0.8f);
        Assert.Equal((true, 0f), (swing.InAttack, Lost(hero)));

        swing.TriggerAttackEvent();
        Seconds(0.4f);
        Assert.Equal((false, 20f), (swing.InAttack, Lost(hero)));

        Seconds(1.2f);
        Assert.True(swing.InAttack);
        // Switched off in the middle of a swing, the attack must end, though its event never came.
        brute.SetActive(false);
        Assert.False(swing.InAttack);
    }

    [Fact]
    public void ABossNeverRepeatsAPatternWhileItHasAnother()
    {
        var list = new AttackPatternList
        {
            attackPatterns = [new() { enabled = true }, new(), new() { enabled = true }],
        };
        var chosen = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                list.ChooseNextPattern();
                return list.CurrentPatternIndex;
            });
        // Pattern 1 is not enabled, so the choice goes back and forth between 2 and 0.
        Assert.Equal([2, 0, 2, 0], chosen.ToList());
    }

    private static Template Brute() =>
        Character(Team.Enemy, 0f)
            .With<FacingComponent>()
            .Targeting(12f, 12f)
            .Melee(reach: 1.5f, height: 1.5f, cooldown: 1f);

    private AttackStatsComponent Attacker()
    {
        Enemy(5f);
        var stats = Shooter(Round()).GetComponent<AttackStatsComponent>()!;
        float start = Time.Now;
        // Added before time runs, so the attack at time 0 is recorded as well.
        stats.onStartAttack.AddListener(context => _attacks.Add((Time.Now - start, context)));
        return stats;
    }
}
