/*
 * Turns picked or granted powerups into levels and does the bookkeeping around them.
 * RewardAndClearCurrentSelection walks the queued picks and sends each to Drink or RewardPick, and
 * both end in EnablePowerup, the one place here where a level rises. The context travels along and
 * decides what is recorded and counted. GoldenEggPowerupCount holds the picks still owed by golden
 * eggs, and a pick that settles one gets no extra level.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerup
{
    /// <summary>Adds one level, unless the powerup is at its highest.</summary>
    public bool EnablePowerup(BasePowerup? powerup, PlayerComponents player, EnablePowerupContext context)
    {
        if (powerup is null || powerup.IsAtMaxLevel)
            return false;

        // Runs before the level is raised, so the powerup sees the old level: 0 the first time.
        powerup.ApplyPowerup(_skillLooting, player);
        powerup.Level++;
        TakeConflictGroup(_powerupConflictToggle, powerup);
        if (!_enabledPowerups.Contains(powerup))
            _enabledPowerups.Add(powerup);
        // A resume grants levels that are already in the acquired items, and recording them again
        // would double the list.
        if (context != EnablePowerupContext.ResumeFromPause && _skillLooting.GameManager is { } hub)
            Record(hub.PlayerState, powerup, context);
        if (context == EnablePowerupContext.Standard)
            _rewardedStandardPowerupCount++;
        // Gun parts stop here: they have their level and record, but raise no event and do not
        // count towards TotalPowerupEnabled.
        if (powerup.definition.category == PowerupCategory.GunPart)
            return true;

        // The total is raised before ApplyCountPerks, whose curves are read at the new total.
        onApplyPowerup.Dispatch(powerup, context, ++TotalPowerupEnabled);
        ApplyCountPerks(player);
        return true;
    }

    /// <summary>Enables the queued picks, and answers whether they earned a bonus offer.</summary>
    public bool RewardAndClearCurrentSelection()
    {
        bool earnedBonus = false;
        foreach (var (powerup, context) in uiSelectedPowerups)
        {
            if (powerup.PowerupType == PowerupType.MysteryDrink)
                Drink(context);
            else
                RewardPick(powerup, context);

            // Each qualifying pick raises the trigger count, but the answer is a single flag:
            // three such picks add 3 and return true once. A pick without a bonus asks for another
            // level-up check instead.
            if (
                levelUpBonusPowerup.hasBonus
                && powerup.PowerupType != PowerupType.GoldenEgg
                && !powerup.definition.IsMechArm
            )
            {
                levelUpBonusPowerup.bonusTriggeredCount++;
                earnedBonus = true;
            }
            else
            {
                _skillLooting.CheckPlayerLevelUp = true;
            }
        }
        uiSelectedPowerups.Clear();
        return earnedBonus;
    }

    private static void Record(PlayerPersistentState state, BasePowerup powerup, EnablePowerupContext context)
    {
        UserSettingsSaveData settings = state.UserSettingsSaveData;
        bool firstSeen =
            context == EnablePowerupContext.MysteryDrink && settings.MarkPowerupSelected(PowerupType.MysteryDrink);
        // The |= still makes this call when the first mark was new, so a drink's content is marked
        // as well as the drink.
        firstSeen |= settings.MarkPowerupSelected(powerup.PowerupType);

        // An ability has a record of its own, which grants the level again at a resume.
        if (context != EnablePowerupContext.SpecialAbility)
            LootingGameStats.instance.resumeSupportedStats.acquiredItems.Add(
                AcquiredItem.CreatePowerup(powerup.PowerupID)
            );
        if (firstSeen)
            state.Save(SavingSlot.UserSetting);
    }

    private static void Notify(BasePowerup? powerup) =>
        SkillLooting.context.uiBindings.notifyReceivedPowerup?.Invoke(powerup);

    /// <summary>
    /// Both values are set from the running total, not added to, so repeated calls do not stack. A
    /// missing curve leaves its value untouched.
    /// </summary>
    private void ApplyCountPerks(PlayerComponents player)
    {
        if (perkModifiers.increaseCriticalChanceCurve is { } criticalChance)
            player.attackStatsComponents.weapon.criticalChance.powerupCountBased = criticalChance.Evaluate(
                TotalPowerupEnabled
            );
        if (perkModifiers.acquireDamageIncrementCurve is { } damage)
            _skillLooting.DamageSystem.playerDamageProfile.PowerupAcquiredDamagePercent = damage.Evaluate(
                TotalPowerupEnabled
            );
    }

    private void Drink(EnablePowerupContext context)
    {
        PlayerComponents player = PlayerComponents.instance;
        // The drink itself gains no level; only its contents are enabled. It settles at most one
        // owed egg pick, however many powerups it holds.
        BasePowerup[] contents = GetMysteryDrinkPowerups();
        foreach (BasePowerup powerup in contents)
        {
            EnablePowerup(powerup, player, EnablePowerupContext.MysteryDrink);
            Notify(powerup);
        }
        if (contents.Length == 0)
            Notify(null);
        if (IsOwedByGoldenEgg(context))
            GoldenEggPowerupCount--;
        player.healthBar.OrNull()?.ShowMysteryDrinkPowerupEffect(contents.Length);
    }

    private void RewardPick(BasePowerup powerup, EnablePowerupContext context)
    {
        PlayerComponents player = PlayerComponents.instance;
        // Workbench and mech arm powerups do not use up an egg's pick, even when they arrive in
        // its context.
        bool owed =
            IsOwedByGoldenEgg(context)
            && !powerup.definition.AllowsAny(RewardContext.Workbench | RewardContext.MechArm);
        if (owed)
            GoldenEggPowerupCount--;
        EnablePowerup(powerup, player, context);
        // The flag is spent on one pick: a powerup at level 1 goes to 3, or stops at its maximum.
        if (
            !owed
            && ExtraLevelPowerup
            && context != EnablePowerupContext.MerchantReward
            && !powerup.definition.IsMechArm
        )
        {
            EnablePowerup(powerup, player, context);
            ExtraLevelPowerup = false;
        }
        Notify(powerup);
    }

    private bool IsOwedByGoldenEgg(EnablePowerupContext context) =>
        context == EnablePowerupContext.GoldenEgg && GoldenEggPowerupCount > 0;
}
