/*
 * Plays out the taking of one merchant card: Reveal unlocks it, Draw picks a powerup by the card's
 * context, and Queue shows it, adds it to the run's selected powerups and records the grab. After
 * a pause the panel either asks for another pick or shows its buttons.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MerchantRewardSelection
{
    private IEnumerator Reveal(SkillLooting run, CandidateMerchantRewardItem card)
    {
        card.Unlock();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPowerupSelect);
        if (Draw(run, card.ShowContext) is { } powerup)
            Queue(run, card, powerup);
        // Set after Draw, which reads it: setting it earlier would give the first card the chances
        // meant for later ones.
        run.merchantState.firstPowerupRewardConsumed = true;

        yield return YieldConsts.waitHalfSecond;
        // The panel may have been closed during the wait.
        if (!Visible)
            yield break;
        if (GetSelectedMerchantItems() < GetMaxSelectableCount())
            Say("merchant_select_another_powerup");
        else
            ShowButtons(run.merchantState);
    }

    private BasePowerup? Draw(SkillLooting run, CandidateMerchantRewardItem.Context context)
    {
        PlayerPowerup powerups = run.PlayerPowerup;
        if (context == CandidateMerchantRewardItem.Context.DukeExtra)
            return powerups.TryGetDukeExtraMerchantPowerup(out var extra) ? extra : null;

        var chances = run.merchantState.firstPowerupRewardConsumed
            ? powerups.RarityChances.merchantSubsequent
            : powerups.RarityChances.merchantDefault;
        powerups.FillCandidatePowerups(
            _candidatePowerups,
            chances,
            RewardContext.Merchant,
            1,
            isReroll: false,
            ignored: null
        );
        // One powerup is asked for; an empty list gives null, and Reveal then queues nothing.
        return _candidatePowerups.FirstOrDefault();
    }

    private void Queue(SkillLooting run, CandidateMerchantRewardItem card, BasePowerup powerup)
    {
        card.ShowPowerup(powerup);
        run.PlayerPowerup.uiSelectedPowerups.Add(new(powerup, EnablePowerupContext.MerchantReward));
        LootingGameStats.instance.merchantGrabs.Add(
            new() { attempts = GetSelectedMerchantItems(), powerup = powerup.definition.id }
        );
        Merchant.onMerchantRewardPowerup.Dispatch(powerup, _watchedAd);
        AudioManager.Instance?.PlayOneShot(powerup.definition.collectSound);
    }
}
