/*
 * Brings a stored run back in three steps that resumeSessionState keeps in order. LoadNextRoom
 * calls BeginResume before it describes the room and RestoreAcquiredItems once the room is placed;
 * BeginInFirstRoom calls FinishResume after the starting powerups. The state goes from
 * RestorePowerups through RestoreHealthAndLevel to CountdownTimer or NotResuming. With nothing to
 * resume, BeginResume clears the record and sets NotResuming, so the two later steps are passed
 * over.
 */
namespace com.quorvane.KOVA;

// A new run passes through the same three stages as a stored one, with a record that holds nothing.
public sealed partial class SkillLooting
{
    /// <summary>Before a room is chosen. True when the player is resuming a stored run.</summary>
    private bool BeginResume(GameManager hub)
    {
        PauseStateSaveData stored = hub.PlayerState.LastPauseState;
        ResumeSessionState state = hub.resumeSessionState;
        // Reads as canResume and (either state): the "or" joins the two patterns after "is", not
        // the two halves of the condition.
        bool resumes =
            stored.canResume && state is ResumeSessionState.SkipToRoom or ResumeSessionState.SkipToRoomPauseResume;
        if (resumes)
        {
            // Has to be set before LoadNextRoom describes the room, since the merchant flag and
            // the room index go into that question.
            _firstMerchantRoomLoaded = !stored.startFromMerchant;
            _roomData.currentRoomIndex = stored.roomIndex;
            (_lastCarPartsEarnt, _lastCashEarnt, _lastGoldEarnt) = (
                stored.lastCarParts,
                stored.lastCash,
                stored.lastGold
            );
            ReviveConsumed = stored.reviveConsumed;
        }
        else
        {
            // LoadNextRoom comes through here for each room, so entering a later one also wipes
            // the old record; OpenRoomWithHub may then store a new one.
            stored.Clear();
        }
        hub.resumeSessionState = resumes ? ResumeSessionState.RestorePowerups : ResumeSessionState.NotResuming;
        hub.PlayerState.Save(SavingSlot.PauseState);
        // Narrower than resumes: a SkipToRoom start gets its items back too, but does not count as
        // resumed from pause, so the bonus counters are left alone and the room's health bonus is
        // granted.
        return resumes && state == ResumeSessionState.SkipToRoomPauseResume;
    }

    /// <summary>Once the room stands.</summary>
    private void RestoreAcquiredItems(GameManager hub, bool resumedFromPause)
    {
        PauseStateSaveData stored = hub.PlayerState.LastPauseState;
        // Loops over a copy, so applying an item may change acquiredItems without breaking the
        // loop.
        foreach (AcquiredItem item in stored.lootingGameStats.acquiredItems.ToArray())
            Restore(hub, item);
        _playerPowerup.GoldenEggPowerupCount = stored.goldenEggPowerupCount;
        if (resumedFromPause)
        {
            _playerPowerup.levelUpBonusPowerup.bonusTriggeredCount = stored.bonusPowerupTriggered;
            _playerPowerup.ExtraLevelPowerup = stored.extraLevelPowerup;
        }
        hub.resumeSessionState = ResumeSessionState.RestoreHealthAndLevel;
    }

    /// <summary>
    /// An item whose ability or powerup is not found matches no case and is passed over without a
    /// message.
    /// </summary>
    private void Restore(GameManager hub, AcquiredItem item)
    {
        switch (item.acquireType)
        {
            case AcquiredItem.AcquiredType.MerchantMinibossReward:
                var offer = new MerchantMinibossContext(
                    _merchantMinibossRewardsSystem.textColours,
                    hub.LocalizationManager,
                    _playerPowerup
                );
                _merchantMinibossRewardsSystem.ApplyReward(_playerComponents.playerComponent, item, offer);
                break;
            case AcquiredItem.AcquiredType.SpecialAbility
                when _specialAbilitySystem.TryGet(item.specialAbilityType, out var ability):
                ability.Apply(this, _playerComponents, item.specialAbilityValue);
                break;
            case AcquiredItem.AcquiredType.Powerup when _playerPowerup.TryGetPowerup(item.powerupID, out var powerup):
                if (!_playerPowerup.EnablePowerup(powerup, _playerComponents, EnablePowerupContext.ResumeFromPause))
                    Log.Warning($"Unable to increase {powerup.definition.id} past level {powerup.Level}");
                break;
        }
    }

    /// <summary>Once the hero has its starting stats.</summary>
    internal void FinishResume(GameManager hub)
    {
        if (hub.resumeSessionState != ResumeSessionState.RestoreHealthAndLevel)
            return;
        PauseStateSaveData stored = hub.PlayerState.LastPauseState;
        if (!stored.canResume)
            Log.Warning($"Invalid pause data for state {hub.resumeSessionState}");
        // A record that starts from the merchant has its items by now, but its health and reward
        // bundle are not brought back and no countdown is shown.
        bool restores = stored.canResume && !stored.startFromMerchant;
        if (restores)
        {
            StoredHero.Restore(stored, _playerComponents, _damageSystem);
            stored.rewardDrop.WriteTo(_rewardDrop, hub.EquipmentCollectionData);
            // The frames spent loading the room saw an empty bundle; what comes back now was reported before.
            (_lastCashEarnt, _lastGoldEarnt) = (_rewardDrop.cash.Total, _rewardDrop.gold.Total);
            LootingPauseState.showingCountdown = true;
        }
        hub.resumeSessionState = restores ? ResumeSessionState.CountdownTimer : ResumeSessionState.NotResuming;
        stored.Clear();
    }
}
