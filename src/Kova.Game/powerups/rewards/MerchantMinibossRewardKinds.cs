/*
 * Turns each authored kind of miniboss reward into an offer, or reports that none can be made now.
 * The two powerup kinds filter the hero's powerups into the shared static buffer, pick at random
 * and empty the buffer again before returning. The other kinds follow one fixed path in
 * StatMerchantMinibossReward: check the amount, write the text, add a line with the stat before
 * and after if it can be read, then pack the reward. Making an offer does not grant it; the
 * amounts travel in the candidate's reward.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>A powerup not yet owned, of one rarity, at a level; never one that an owned powerup excludes.</summary>
public sealed class DrawPowerupMerchantMinibossReward : MerchantMinibossRewardDefinition
{
    [Authored]
    public PowerupRarity rarity = PowerupRarity.Common;

    [Authored]
    public int powerupLevel = 1;

    public override bool ShowInPauseMenu => false;

    /// <summary>
    /// Fails when no powerup passes every test, and the caller then gets a null candidate.
    /// </summary>
    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        var powerups = context.playerPowerup;
        powerupBuffer.Clear();
        foreach (var powerup in powerups.AvailablePowerups)
        {
            var definition = powerup.definition;
            // The level test keeps out powerups that cannot reach the offered level: with
            // powerupLevel 3, one whose maxLevel is 2 is skipped.
            if (
                definition.rarity == rarity
                && definition.AllowsAll(RewardContext.Merchant)
                && !powerups.IsEnabled(powerup)
                && !powerups.IsInConflict(powerup)
                && definition.maxLevel >= powerupLevel
            )
                powerupBuffer.Add(powerup);
        }
        bool found = powerupBuffer.TryGetRandomElement(out var drawn);
        // Emptied before either return, because the other powerup kind uses the same static list
        // and expects it empty between uses.
        powerupBuffer.Clear();
        if (!found)
            return false;

        string name = context.locManager.GetInGameItemLocalizedText(drawn!.definition.name);
        string text = context.locManager.GetInGameItemLocalizedText(Game_Items.offer_draw_powerup, powerupLevel, name);
        candidate = Candidate(text, null, new() { powerups = [new(drawn.PowerupID, powerupLevel)] });
        // Candidate does not fill this list. The reward holds only the id and level, while this
        // holds the powerup object.
        candidate.powerups = [drawn];
        return true;
    }
}

/// <summary>Levels for some of the powerups that the hero has.</summary>
public sealed class LevelUpPowerupsMerchantMinibossReward : MerchantMinibossRewardDefinition
{
    [Authored]
    public int powerupCount = 1;

    [Authored]
    public int levelIncrease = 1;

    private readonly List<string> _powerupNameBuffer = [];

    public override bool ShowInPauseMenu => false;

    /// <summary>
    /// Offers exactly powerupCount powerups or nothing; it does not make a smaller offer when too
    /// few qualify.
    /// </summary>
    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        powerupBuffer.Clear();
        foreach (var powerup in context.playerPowerup.EnabledPowerups)
        {
            // Only powerups with room for the whole increase count. At level 4 of 5, an increase
            // of 1 fits and an increase of 2 does not.
            if (powerup.definition.maxLevel - powerup.Level >= levelIncrease)
                powerupBuffer.Add(powerup);
        }
        if (powerupBuffer.Count < powerupCount)
        {
            powerupBuffer.Clear();
            return false;
        }

        // Shuffling and then taking from the front gives a random choice in which no list entry is
        // picked twice.
        powerupBuffer.Shuffle();
        // ToList is needed here: Take is lazy, and would yield nothing once the buffer is cleared
        // on the next line.
        var chosen = powerupBuffer.Take(powerupCount).ToList();
        powerupBuffer.Clear();
        _powerupNameBuffer.Clear();
        foreach (var powerup in chosen)
            _powerupNameBuffer.Add(context.locManager.GetInGameItemLocalizedText(powerup.definition.name));
        string text = context.locManager.GetInGameItemLocalizedText(
            Game_Items.offer_powerup_lvl_up,
            string.Join(", ", _powerupNameBuffer),
            levelIncrease
        );
        _powerupNameBuffer.Clear();
        var reward = new MerchantMinibossReward
        {
            powerups =
            [
                .. chosen.Select(powerup => new MerchantMinibossReward.Powerup(powerup.PowerupID, levelIncrease)),
            ],
        };
        candidate = Candidate(text, null, reward);
        candidate.powerups = chosen;
        return true;
    }
}

/// <summary>
/// The kinds that change a number and show an icon of their own. Each is offered only while its amount is positive;
/// where the hero's present value can be read, the offer adds a line from it to the value after taking it.
/// </summary>
public abstract class StatMerchantMinibossReward : MerchantMinibossRewardDefinition
{
    [Authored]
    public Sprite? customIcon;

    public override bool ShowInPauseMenu => true;

    protected abstract bool HasAmount { get; }

    protected abstract string OfferText(MerchantMinibossContext context);

    /// <summary>
    /// Called only after HasAmount has passed, so an implementation can pack its amount without
    /// checking it again.
    /// </summary>
    protected abstract MerchantMinibossReward Reward();

    /// <summary>The value now and after taking the offer, or null where the hero's value can't be read.</summary>
    protected virtual (string Now, string After)? StatChange() => null;

    /// <summary>
    /// Sealed, so that the stat kinds vary only through the members above and keep the same order
    /// of steps.
    /// </summary>
    public sealed override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        if (!HasAmount)
            return false;
        string text = OfferText(context);
        // Matches only when there is a pair. On null the offer is still made, with its text alone.
        if (StatChange() is (string now, string after))
            text = WithStatLine(context, text, now, after);
        candidate = Candidate(text, customIcon, Reward());
        return true;
    }
}

/// <summary>
/// Offers a flat amount of armour, shown as whole numbers: a hero with 100 who is offered 400 sees
/// 100 and 500.
/// </summary>
public sealed class ArmourMerchantMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public int armourAdd = 400;

    protected override bool HasAmount => armourAdd >= 1;

    protected override string OfferText(MerchantMinibossContext context) =>
        context.locManager.GetInGameItemLocalizedText(Game_Items.offer_gain_armour, armourAdd);

    protected override MerchantMinibossReward Reward() => new() { armour = armourAdd };

    protected override (string Now, string After)? StatChange()
    {
        if (!PlayerComponent.TryGetInstance(out var hero))
            return null;
        int armour = hero.health.armourStats.CurrentArmour;
        return ($"{armour}", $"{armour + armourAdd}");
    }
}

/// <summary>
/// Offers a share of attack, yet shows the change as damage, since the effect of the share depends
/// on the rest of the damage sum.
/// </summary>
public sealed class AttackMerchantMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public float attackIncrease = 0.25f;

    protected override bool HasAmount => attackIncrease > 0f;

    protected override string OfferText(MerchantMinibossContext context) =>
        context.locManager.GetInGameItemLocalizedText(Game_Items.offer_gain_atk, ToPercent(attackIncrease));

    protected override MerchantMinibossReward Reward() => new() { attackIncrease = attackIncrease };

    protected override (string Now, string After)? StatChange()
    {
        // The hero, the damage system and the weapon are all needed for the trial below; without
        // any one of them the offer loses only its stat line.
        if (
            !PlayerComponent.TryGetInstance(out var hero)
            || SkillLooting.Instance.OrNull()?.DamageSystem is not { } damage
            || hero.shootingComponents.OrNull()?.weapon is not { } weapon
        )
            return null;
        // Tried on and taken off again, so that the line shows the damage as the game works it out.
        var components = PlayerComponents.instance;
        int now = (int)MathF.Round(damage.GetDamage(components), MidpointRounding.ToEven);
        // This changes the hero's real weapon, so the subtraction after the second reading must
        // stay paired with it. Without that, merely being shown the offer would raise the damage.
        weapon.damageScaleMods.addAttackMerchantMiniboss += attackIncrease;
        int after = (int)MathF.Round(damage.GetDamage(components), MidpointRounding.ToEven);
        weapon.damageScaleMods.addAttackMerchantMiniboss -= attackIncrease;
        return ($"{now}", $"{after}");
    }
}

/// <summary>
/// Offers critical chance in percentage points, added to the present chance: 0.1 with an increase
/// of 0.25 shows 10% and then 35%.
/// </summary>
public sealed class CriticalChanceMerchantMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public float critChanceIncrease = 0.25f;

    protected override bool HasAmount => critChanceIncrease > 0f;

    protected override string OfferText(MerchantMinibossContext context) =>
        context.locManager.GetInGameItemLocalizedText(Game_Items.offer_gain_crit, ToPercent(critChanceIncrease));

    protected override MerchantMinibossReward Reward() => new() { critChanceIncrease = critChanceIncrease };

    protected override (string Now, string After)? StatChange()
    {
        if (
            !PlayerComponent.TryGetInstance(out var hero)
            || hero.attackStatsComponents.OrNull()?.weapon is not { } weapon
        )
            return null;
        float chance = weapon.criticalChance.GetChance();
        return (ToPercent(chance), ToPercent(chance + critChanceIncrease));
    }
}

/// <summary>
/// Offers maximum health for a number of rooms. It does not override StatChange, so the offer has
/// no before-and-after line; the share and the room count travel together in the reward.
/// </summary>
public sealed class GainMaxHpMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public float maxHpIncrease = 0.15f;

    [Authored]
    public int roomCount = 5;

    protected override bool HasAmount => maxHpIncrease > 0f;

    protected override string OfferText(MerchantMinibossContext context) =>
        context.locManager.GetInGameItemLocalizedText(
            Game_Items.offer_gain_max_hp,
            ToPercent(maxHpIncrease),
            roomCount
        );

    protected override MerchantMinibossReward Reward() =>
        new() { maxHpIncrease = maxHpIncrease, maxHpIncreaseRooms = roomCount };
}

/// <summary>The kinds that weaken the enemies by one share, shown as a percentage.</summary>
public abstract class EnemyShareMerchantMinibossReward : StatMerchantMinibossReward
{
    [LocaliseKey]
    protected abstract string TextKey { get; }
    /// <summary>
    /// The one number behind both the check and the text: 0.2 passes HasAmount and reads as 20%,
    /// while 0 withholds the offer. A subclass must pack the same number in Reward, or the text and
    /// the effect would differ.
    /// </summary>
    protected abstract float Share { get; }

    protected override bool HasAmount => Share > 0f;

    protected override string OfferText(MerchantMinibossContext context) =>
        context.locManager.GetInGameItemLocalizedText(TextKey, ToPercent(Share));
}

/// <summary>
/// The three enemy kinds differ in their text key and in the reward field they fill; this one fills
/// enemyHealthReduction with a positive share, not a negative change.
/// </summary>
public sealed class EnemyHealthMerchantMinibossReward : EnemyShareMerchantMinibossReward
{
    [Authored]
    public float healthReduction = 0.2f;

    protected override string TextKey => Game_Items.offer_enemy_start_hp;
    protected override float Share => healthReduction;

    protected override MerchantMinibossReward Reward() => new() { enemyHealthReduction = healthReduction };
}

public sealed class EnemyDamageMerchantMinibossReward : EnemyShareMerchantMinibossReward
{
    [Authored]
    public float damageReduction = 0.25f;

    protected override string TextKey => Game_Items.offer_enemy_damage;
    protected override float Share => damageReduction;

    protected override MerchantMinibossReward Reward() => new() { enemyDamageReduction = damageReduction };
}

public sealed class EnemyAttackSpeedMerchantMinibossReward : EnemyShareMerchantMinibossReward
{
    [Authored]
    public float attackSpeedReduction = 0.25f;

    protected override string TextKey => Game_Items.offer_enemy_atk_speed;
    protected override float Share => attackSpeedReduction;

    protected override MerchantMinibossReward Reward() => new() { enemyAttackSpeedReduction = attackSpeedReduction };
}
