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
        powerupBuffer.Clear();
        if (!found)
            return false;

        string name = context.locManager.GetInGameItemLocalizedText(drawn!.definition.name);
        string text = context.locManager.GetInGameItemLocalizedText("offer_draw_powerup", powerupLevel, name);
        candidate = Candidate(text, null, new() { powerups = [new(drawn.PowerupID, powerupLevel)] });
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

    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        powerupBuffer.Clear();
        foreach (var powerup in context.playerPowerup.EnabledPowerups)
        {
            if (powerup.definition.maxLevel - powerup.Level >= levelIncrease)
                powerupBuffer.Add(powerup);
        }
        if (powerupBuffer.Count < powerupCount)
        {
            powerupBuffer.Clear();
            return false;
        }

        powerupBuffer.Shuffle();
        var chosen = powerupBuffer.Take(powerupCount).ToList();
        powerupBuffer.Clear();
        _powerupNameBuffer.Clear();
        foreach (var powerup in chosen)
            _powerupNameBuffer.Add(context.locManager.GetInGameItemLocalizedText(powerup.definition.name));
        string text = context.locManager.GetInGameItemLocalizedText(
            "offer_powerup_lvl_up",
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

/// <summary>The kinds that change a number and show an icon of their own.</summary>
public abstract class StatMerchantMinibossReward : MerchantMinibossRewardDefinition
{
    [Authored]
    public Sprite? customIcon;

    public override bool ShowInPauseMenu => true;

    protected bool Offer(
        string text,
        MerchantMinibossReward reward,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = Candidate(text, customIcon, reward);
        return true;
    }
}

public sealed class ArmourMerchantMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public int armourAdd = 400;

    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        if (armourAdd < 1)
            return false;
        string text = context.locManager.GetInGameItemLocalizedText("offer_gain_armour", armourAdd);
        if (PlayerComponent.TryGetInstance(out var hero))
        {
            int armour = hero.health.armourStats.CurrentArmour;
            text = WithStatLine(context, text, $"{armour}", $"{armour + armourAdd}");
        }
        return Offer(text, new() { armour = armourAdd }, out candidate);
    }
}

public sealed class AttackMerchantMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public float attackIncrease = 0.25f;

    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        if (attackIncrease <= 0f)
            return false;
        string text = context.locManager.GetInGameItemLocalizedText("offer_gain_atk", ToPercent(attackIncrease));
        if (
            PlayerComponent.TryGetInstance(out var hero)
            && SkillLooting.Instance.OrNull()?.DamageSystem is { } damage
            && hero.shootingComponents.OrNull()?.weapon is { } weapon
        )
        {
            // Tried on and taken off again, so that the line shows the damage as the game works it out.
            var components = PlayerComponents.instance;
            int now = (int)MathF.Round(damage.GetDamage(components), MidpointRounding.ToEven);
            weapon.damageScaleMods.addAttackMerchantMiniboss += attackIncrease;
            int after = (int)MathF.Round(damage.GetDamage(components), MidpointRounding.ToEven);
            weapon.damageScaleMods.addAttackMerchantMiniboss -= attackIncrease;
            text = WithStatLine(context, text, $"{now}", $"{after}");
        }
        return Offer(text, new() { attackIncrease = attackIncrease }, out candidate);
    }
}

public sealed class CriticalChanceMerchantMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public float critChanceIncrease = 0.25f;

    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        if (critChanceIncrease <= 0f)
            return false;
        string text = context.locManager.GetInGameItemLocalizedText("offer_gain_crit", ToPercent(critChanceIncrease));
        if (PlayerComponent.TryGetInstance(out var hero) && hero.attackStatsComponents.OrNull()?.weapon is { } weapon)
        {
            float chance = weapon.criticalChance.GetChance();
            text = WithStatLine(context, text, ToPercent(chance), ToPercent(chance + critChanceIncrease));
        }
        return Offer(text, new() { critChanceIncrease = critChanceIncrease }, out candidate);
    }
}

public sealed class GainMaxHpMinibossReward : StatMerchantMinibossReward
{
    [Authored]
    public float maxHpIncrease = 0.15f;

    [Authored]
    public int roomCount = 5;

    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        if (maxHpIncrease <= 0f)
            return false;
        string text = context.locManager.GetInGameItemLocalizedText(
            "offer_gain_max_hp",
            ToPercent(maxHpIncrease),
            roomCount
        );
        return Offer(text, new() { maxHpIncrease = maxHpIncrease, maxHpIncreaseRooms = roomCount }, out candidate);
    }
}

/// <summary>The kinds that weaken the enemies by one share, shown as a percentage.</summary>
public abstract class EnemyShareMerchantMinibossReward : StatMerchantMinibossReward
{
    protected abstract string TextKey { get; }
    protected abstract float Share { get; }

    protected abstract MerchantMinibossReward Reward();

    public override bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    )
    {
        candidate = null;
        if (Share <= 0f)
            return false;
        return Offer(context.locManager.GetInGameItemLocalizedText(TextKey, ToPercent(Share)), Reward(), out candidate);
    }
}

public sealed class EnemyHealthMerchantMinibossReward : EnemyShareMerchantMinibossReward
{
    [Authored]
    public float healthReduction = 0.2f;

    protected override string TextKey => "offer_enemy_start_hp";
    protected override float Share => healthReduction;

    protected override MerchantMinibossReward Reward() => new() { enemyHealthReduction = healthReduction };
}

public sealed class EnemyDamageMerchantMinibossReward : EnemyShareMerchantMinibossReward
{
    [Authored]
    public float damageReduction = 0.25f;

    protected override string TextKey => "offer_enemy_damage";
    protected override float Share => damageReduction;

    protected override MerchantMinibossReward Reward() => new() { enemyDamageReduction = damageReduction };
}

public sealed class EnemyAttackSpeedMerchantMinibossReward : EnemyShareMerchantMinibossReward
{
    [Authored]
    public float attackSpeedReduction = 0.25f;

    protected override string TextKey => "offer_enemy_atk_speed";
    protected override float Share => attackSpeedReduction;

    protected override MerchantMinibossReward Reward() => new() { enemyAttackSpeedReduction = attackSpeedReduction };
}
