/*
 * Checks what PerkUtils.ApplyPerk does to the hero, the run and two collectors: the accumulated
 * sums and the powerup gifts. The Apply helper feeds perks in order into the same _sums and
 * _gifts, so effects build up within a test, while xUnit creates a new instance, and with it new
 * collectors, for each test. Beyond the plain effects, the tests cover how repeated perks combine,
 * what is logged for perks that cannot be applied, and that each perk type has one declared kind.
 */
using static com.quorvane.KOVA.PowerupType;

namespace Kova.Tests;

public sealed class PerkApplyTests : PowerupTest
{
    private readonly PerkUtils.PowerupStats _gifts = new();
    /// <summary>
    /// Starts from one because the scales in it are multiplied factors: a 10 percent attack perk
    /// takes attackScale from 1 to 1.1. It can't be readonly, since ApplyPerk takes it by ref.
    /// </summary>
    private PerkUtils.AccumulatedStats _sums = PerkUtils.AccumulatedStats.one;

    public PerkApplyTests()
    {
        Stock(PowerupType.Drill, PowerupType.Taser);
        Hero.Setup(Heroes.Greyson.Spawn());
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    private void Apply(params PerkDefinition[] perks)
    {
        foreach (var perk in perks)
            PerkUtils.ApplyPerk(Run, Hero, ref _sums, _gifts, perk);
    }

    [Fact]
    public void SomePerksAddUpAndOthersKeepTheLast()
    {
        // Read before the perks are applied, so the check is relative to whatever cooldown the
        // hero starts with.
        float cooldown = Hero.attackStatsComponents.weapon.cooldownModifiers.equipmentPerk;
        Apply(
            Perk.Of(PerkType.IncreaseAttackSpeed, 0.25f),
            Perk.Of(PerkType.IncreaseAttackSpeed, 0.25f),
            Perk.Of(PerkType.ZombieResistance, 0.1f),
            Perk.Of(PerkType.ZombieResistance, 0.2f),
            Perk.Counting(PerkType.ArmourRemoval, 2),
            Perk.Counting(PerkType.ArmourRemoval, 3),
            Perk.Counting(PerkType.AddLevelUpPowerupCandidate, 2),
            Perk.Counting(PerkType.AddLevelUpPowerupCandidate, 1),
            Perk.Of(PerkType.AddAttackPercentage, 0.1f)
        );

        // Each attack speed perk divides the cooldown by 1.25, and 1 / 1.25 / 1.25 = 0.64. Adding
        // the two up first would give 1 / 1.5, about 0.667.
        Assert.Equal(0.64f * cooldown, Hero.attackStatsComponents.weapon.cooldownModifiers.equipmentPerk, 5);
        // The second resistance replaces the first, so the result is 0.2 and not 0.3. Armour
        // removal on the next line does add up, 2 + 3 = 5.
        Assert.Equal(0.2f, Hero.health.BonusZombieDamageDeductionPercentage);
        Assert.Equal(5, Run.DamageSystem.playerDamageProfile.ArmourRemoval);
        Assert.Equal(4, Powerups.LevelUpPowerupCandidateCount);
        Assert.Equal(1.1f, _sums.attackScale, 5);
    }

    [Fact]
    public void APowerupIsGivenOnceWhateverTheNumberOfPerksThatNameIt()
    {
        // A perk names its powerup by the CRC-32 of the enum name, not by the enum value.
        int drill = Crc32.Of($"{PowerupType.Drill}");
        Apply(
            Perk.Counting(PerkType.AddPowerup, drill, 2),
            Perk.Counting(PerkType.AddPowerup, drill, 1),
            Perk.Counting(PerkType.AddPowerup, Crc32.Of($"{PowerupType.Taser}"), 0)
        );

        // The first perk gives its two Drills. The second names a powerup already in the list and
        // is refused with an error, so there is no third. Taser has a count of 0 and adds nothing.
        Assert.Equal([this[PowerupType.Drill], this[PowerupType.Drill]], _gifts.powerups);
        ExpectError($"perk rewarded powerups already contains {PowerupType.Drill}");
        Apply(Perk.Counting(PerkType.AddPowerup, 999, 1));
        ExpectError("powerupID 999 not found");
    }

    [Fact]
    public void TheAdrenalinePerksTuneTheRush()
    {
        // Of the first perk, the second number, 2, ends up as the move speed increase. The four
        // numbers of the other perk go to the bullet, bullet rotation, enemy movement and enemy
        // cooldown scales in that order.
        Apply(
            Perk.Of(PerkType.AdrenalineGainMoveAndAttackSpeedWhileRushed, 0.1f, 2f),
            Perk.Of(PerkType.AdrenalineBulletsAndEnemiesSlowWhileRushed, 0.5f, 0.6f, 0.7f, 1.5f)
        );

        var rush = Hero.gameObject.GetComponent<AdrenalineBehaviour>()!;
        Assert.Equal(
            (2f, 0.5f, 0.6f, 0.7f, 1.5f),
            (
                rush.ChemicalModMoveSpeedIncrease,
                rush.EnemyBulletSlowScaleWhenActive,
                rush.EnemyBulletRotationSlowScaleWhenActive,
                rush.EnemyMovementSlowScaleWhenActive,
                rush.EnemyAttackCooldownScaleWhenActive
            )
        );
    }

    [Fact]
    public void KillBonusesOnlyCountZombiesAndMachines()
    {
        // Character type 1 is neither of the two that have a bonus, so both shares stay at 0.
        Apply(KillBonus(1));
        Assert.Equal(0f, Hero.killStats.extraZombieKillDamagePercent);
        Assert.Equal(0f, Hero.killStats.extraMachineKillDamagePercent);

        Apply(KillBonus((int)CharacterType.Robot));
        Assert.Equal(0.5f, Hero.killStats.extraMachineKillDamagePercent);
        Assert.Equal(4, Hero.killStats.maxMachineKillsExtraDamage);
    }

    [Fact]
    public void PerksWithoutAnEffectAreReportedAndFlagsAreNot()
    {
        Apply(new PerkDefinition { perkType = PerkType.TaserShootTwoBolts });
        Apply(new PerkDefinition { perkType = PerkType.DoubleMerchantItems });
        Apply(new PerkDefinition { perkType = PerkType.DoubleMerchantItems });

        // Comparing the whole list of warnings proves two things at once: the perk without an
        // effect warns once, and the flag perk, even when applied twice, adds no warning.
        Assert.Equal(
            ["Unrecognised PerkType: TaserShootTwoBolts"],
            Logged
                .Where(entry => entry.Level == Microsoft.Extensions.Logging.LogLevel.Warning)
                .Select(entry => entry.Message)
        );
    }

    [Fact]
    public void ARandomGiftNeedsRarities()
    {
        Apply(Perk.Counting(PerkType.AddRandomPowerup, (int)PowerupRarity.Rare));
        Assert.Equal([PowerupRarity.Rare], _gifts.randomRarities);

        // Without any integers there is no rarity to pick from, which is logged as an error.
        Apply(Perk.Counting(PerkType.AddRandomPowerup));
        ExpectError("No rarities set for AddRandomPowerup");
    }

    [Fact]
    public void EveryPerkTypeHasExactlyOneKind()
    {
        // A type that no kind declares counts as 0 and a type declared twice as 2, so the filter
        // catches both. PerkType.None is checked as well.
        var kinds = PerkKinds.Declared.CountBy(kind => kind.Type).ToDictionary();
        Assert.Equal([], Enum.GetValues<PerkType>().Where(type => kinds.GetValueOrDefault(type) != 1));
    }

    [Fact]
    public void APerkThatLacksANumberItReadsIsNotApplied()
    {
        float cooldown = Hero.attackStatsComponents.weapon.cooldownModifiers.equipmentPerk;
        Apply(new PerkDefinition { perkType = PerkType.IncreaseAttackSpeed });
        ExpectError("IncreaseAttackSpeed is not applied: it has no attack speed (floats 0)");
        // Has both of its integers but no float, so a perk that is only partly filled must be
        // refused too.
        Apply(Perk.Counting(PerkType.KillEnemyTypeDamageBonus, (int)CharacterType.Robot, 4));
        ExpectError("KillEnemyTypeDamageBonus is not applied: it has no share (floats 0)");
        Apply(new PerkDefinition { perkType = PerkType.AddAttackValue });
        ExpectError("AddAttackValue is not applied: it has no amount (ints 0)");

        // Exact equality is meant here: a refused perk must leave the value untouched, not merely
        // close.
        Assert.Equal(cooldown, Hero.attackStatsComponents.weapon.cooldownModifiers.equipmentPerk);
        Assert.Equal(0f, Hero.killStats.extraMachineKillDamagePercent);
        Assert.Equal(0, _sums.bonusAttack);
    }

    /// <summary>
    /// The float is the share of extra damage per kill; the integers are the character type and the
    /// highest number of kills that count, here 4.
    /// </summary>
    private static PerkDefinition KillBonus(int characterType) =>
        new()
        {
            perkType = PerkType.KillEnemyTypeDamageBonus,
            floatVals = [0.5f],
            intVals = [characterType, 4],
        };

    public override void Dispose()
    {
        Hero.Clear();
        base.Dispose();
    }
}
