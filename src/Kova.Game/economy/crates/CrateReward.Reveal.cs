/*
 * Runs the reveal as a state machine over _currentState, _currentRewardIndex and the shared
 * _currentReward. ShowRewardDrop fills these and waits in CrateClosed; OnCrateRewardClick then
 * picks the step for the state, and CrateAnimationRoutine carries the crate from opening to
 * opened. From there control goes to the next reward, to GoToSummary or to CloseAndClear, which
 * calls back. A routine field is null when its routine is not running, and starting a crate
 * animation depends on that.
 */
namespace com.quorvane.KOVA.ui;

// The reveal: a tap opens a crate, each reward shows in turn, and a bundle of several ends on its summary.
public sealed partial class CrateReward
{
    /// <summary>
    /// The pause after each cell, so a summary of five takes about half a second to build.
    /// </summary>
    private static readonly Wait BetweenSummaryCells = Wait.Seconds(0.1f);

    /// <summary>Starts a reveal of a bundle that has already been granted.</summary>
    public void ShowRewardDrop(RewardDrop rewardDrop, EntryFrom entry, CrateDefinition crate, Action? onComplete)
    {
        _VisibleStarLevelUp.Value = false;
        _animating = true;
        // A routine left from an earlier reveal would keep running against the new reward, because
        // both use the same _currentReward.
        StopRoutines();
        _currentReward.Clear();
        (_currentReward.rewardDrop, _currentReward.crateData, _currentReward.onComplete, _currentReward.entryFrom) = (
            rewardDrop,
            crate,
            onComplete,
            entry
        );
        (_currentState, _currentRewardIndex) = (State.CrateClosed, 0);
        // HasSummary counts these items and reads the entry kind, so both must be set before the
        // lines below. Clear later empties this same list.
        _currentReward.rewardItems = RewardUtils.GetRewardDefinitions(rewardDrop);

        SummaryRewardItemList.Clear();
        if (HasSummary)
        {
            // Cells are built hidden and in reward order, so the summary only has to switch them
            // on.
            foreach (var item in _currentReward.rewardItems)
            {
                var cell = new RewardItemGeneric(_gameManager);
                cell.ShowReward(item, scaleCashAndBlueprints: false);
                cell.Visible = false;
                SummaryRewardItemList.Add(cell);
            }
        }

        _Visible.Value = true;
        _VisibleParticleEffectIndex.Value = crate.particleEffectIndex;
        _VisibleCrateType.Value = crate.rewardVisibleCrateType;
        _CrateAnimationIndex.Value = 0;
        _VisibleButtonType.Value = (int)ButtonType.ButtonContinue;
        _VisibleSkipButton.Value = IsShopCrate && HasSummary;
        _VisibleCrate.Value = true;
        _VisibleSummary.Value = _VisibleYouReceived.Value = _VisibleReward.Value = false;
        if (rewardDrop.equipmentDrops.Count > 0)
            _gameManager.Tutorial.OnCrateRewardEquipment();
    }

    /// <summary>A tap anywhere on the screen.</summary>
    public void OnCrateRewardClick()
    {
        // States without a case ignore the tap, so a crate that is opening and a summary that is
        // building up cannot be tapped through. The last case plays no click because CloseAndClear
        // has its own sound.
        switch (_currentState)
        {
            case State.CrateClosed:
                PlayCrateAnimation();
                PlaySound(SoundLibrary.UIClick);
                break;
            case State.CrateOpened:
                OnClickOpenedCrate();
                PlaySound(SoundLibrary.UIClick);
                break;
            case State.RewardComplete:
                AdvanceToNextRewardOrSummary();
                PlaySound(SoundLibrary.UIClick);
                break;
            case State.SummaryComplete:
                CloseAndClear();
                break;
        }
    }

    public void OnSkipClick()
    {
        // The crate routine must stop before the summary shows, or it would later set CrateOpened
        // over the summary's state.
        SkipCurrentAnimation();
        PlaySound(SoundLibrary.UIClick);
        if (HasSummary)
            GoToSummary(animate: true);
    }

    private void PlayCrateAnimation()
    {
        // Does nothing while a crate routine is held, so two animations never run at once.
        if (_crateRoutine is null)
            _crateRoutine = Routines.Start(CrateAnimationRoutine());
    }

    private IEnumerator CrateAnimationRoutine()
    {
        // Not null here: ShowRewardDrop sets it before the routine can start, and CloseAndClear
        // stops the routine before clearing it.
        var crate = _currentReward.crateData!;
        _ClearParticles.Value?.Clear();
        _currentState = State.CrateOpening;
        _VisibleReward.Value = false;
        _VisibleButtonType.Value = (int)ButtonType.None;
        _VisibleSkipButton.Value = IsShopCrate && HasSummary;
        // The previous crate left the index at 1, so it drops to 0 first to make the step to 1 a
        // change again.
        _CrateAnimationIndex.Value = 0;
        _CrateAnimationIndex.Value = 1;

        // A bundle that names nothing has nothing to reveal.
        if (_currentReward.rewardItems.Count == 0)
        {
            // Cleared first so that StopRoutines, called from CloseAndClear, does not stop the
            // routine that is running this line.
            _crateRoutine = null;
            CloseAndClear();
            yield break;
        }
        var item = _currentReward.rewardItems[_currentRewardIndex];
        if (item.rewardType == RewardItemDefinition.RewardType.Equipment)
        {
            _RewardRaritySignalAnimation.Value = 0;
            _VisibleRarity.Value = GetVisibleRarity(item.equipmentRarity);
        }

        // One clock serves both waits. With an open time of 30 and a finish time of 90, the reward
        // shows at 0.5 seconds and the routine ends at 1.5, not 2. Unscaled time keeps it
        // independent of the game's time scale.
        _crateAnimationElapsed = 0f;
        PlayCrateOpenAudio(item, crate);
        while (_crateAnimationElapsed < crate.crateAnimOpenTime / SAMPLE_FPS)
        {
            _crateAnimationElapsed += Time.UnscaledDeltaTime;
            yield return null;
        }

        // Set before the branch, because GoToSummary replaces it with SummaryComplete.
        _currentState = State.CrateOpened;
        if (HasSummary && !IsShopCrate)
            GoToSummary(animate: false);
        else
        {
            RewardItem.ShowReward(item, scaleCashAndBlueprints: false);
            _VisibleReward.Value = true;
            SetVisibleButtonType(HasSummary ? ButtonType.ButtonContinue : ButtonType.ButtonClose);
        }
        _VisibleYouReceived.Value = ShowYouReceived;

        // Taps already count during this tail; one on a shown reward stops it through
        // SkipCurrentAnimation.
        while (_crateAnimationElapsed < crate.crateAnimFinishTime / SAMPLE_FPS)
        {
            _crateAnimationElapsed += Time.UnscaledDeltaTime;
            yield return null;
        }
        _crateRoutine = null;
        _crateAnimationElapsed = 0f;
    }

    /// <summary>
    /// Equipment sounds by its rarity, anything else by the crate's own event. Sound names differ
    /// from rarity names: Rare plays OpenCrateLegendary. The last named arm is a numeric range, so
    /// a rarity inserted inside it in the enum would take that sound.
    /// </summary>
    private void PlayCrateOpenAudio(RewardItemDefinition item, CrateDefinition crate)
    {
        if (item.rewardType == RewardItemDefinition.RewardType.Equipment)
        {
            SoundId sound = item.equipmentRarity switch
            {
                EquipmentRarity.Common or EquipmentRarity.Uncommon => SoundLibrary.OpenCrateEpic,
                EquipmentRarity.Rare => SoundLibrary.OpenCrateLegendary,
                EquipmentRarity.Epic or EquipmentRarity.EpicPlusOne => SoundLibrary.OpenCrateMythic,
                >= EquipmentRarity.Legendary and <= EquipmentRarity.ImmortalPlusOne =>
                    SoundLibrary.OpenCrateSuperMythic,
                _ => default,
            };
            if (!sound.IsEmpty)
                PlaySound(sound);
        }
        else if (!crate.openEvent.IsEmpty)
            PlaySound(crate.openEvent);
    }

    private void OnClickOpenedCrate()
    {
        // Also clears _crateRoutine, without which PlayCrateAnimation would refuse to open the
        // next crate.
        SkipCurrentAnimation();
        _VisibleCrate.Value = HasSummary && IsShopCrate;
        _VisibleButtonType.Value = (int)ButtonType.None;
        _currentState = State.RewardComplete;
        SetVisibleButtonType(HasSummary ? ButtonType.ButtonContinue : ButtonType.ButtonClose);
        _VisibleCrate.Value = HasSummary && IsShopCrate;
        AdvanceToNextRewardOrSummary();
    }

    private void AdvanceToNextRewardOrSummary()
    {
        if (!HasSummary)
        {
            CloseAndClear();
            return;
        }
        // With three rewards, the taps at index 0 and 1 open another crate, and the tap at index 2
        // goes to the summary.
        if (_currentRewardIndex >= _currentReward.rewardItems.Count - 1)
        {
            GoToSummary(animate: true);
            return;
        }
        _currentRewardIndex++;
        _VisibleReward.Value = false;
        PlayCrateAnimation();
    }

    private void SkipCurrentAnimation()
    {
        _crateRoutine?.Stop();
        _crateRoutine = null;
        _VisibleYouReceived.Value = ShowYouReceived;
    }

    /// <summary>
    /// With animate the cells appear one by one and closing waits for the last; without it they all
    /// show and the screen can be closed at once.
    /// </summary>
    private void GoToSummary(bool animate)
    {
        _summaryRoutine?.Stop();
        _summaryRoutine = null;
        _VisibleReward.Value = false;
        _VisibleSummary.Value = _VisibleYouReceived.Value = true;
        _VisibleSkipButton.Value = false;
        if (IsShopCrate)
            _VisibleCrate.Value = false;
        if (animate)
        {
            _currentState = State.SummaryAnimating;
            _VisibleButtonType.Value = (int)ButtonType.None;
            _summaryRoutine = Routines.Start(AnimateSummary());
            return;
        }
        _currentState = State.SummaryComplete;
        SetVisibleButtonType(ButtonType.ButtonClose);
        foreach (var cell in SummaryRewardItemList)
            cell.Visible = true;
    }

    private IEnumerator AnimateSummary()
    {
        foreach (var cell in SummaryRewardItemList)
        {
            cell.Visible = true;
            yield return BetweenSummaryCells;
        }
        // Reached only after the pause behind the last cell; until then a tap is ignored.
        SetVisibleButtonType(ButtonType.ButtonClose);
        _currentState = State.SummaryComplete;
        _summaryRoutine = null;
    }

    /// <summary>During the crate reward tutorial the tutorial taps for the player, so no close button shows.</summary>
    private void SetVisibleButtonType(ButtonType type)
    {
        if (type == ButtonType.ButtonClose)
        {
            // Asking for the close button ends the animating phase even when the tutorial keeps
            // the button hidden.
            _animating = false;
            if (_gameManager.Tutorial.InCrateRewardTutorial)
                type = ButtonType.None;
        }
        _VisibleButtonType.Value = (int)type;
    }

    private void CloseAndClear()
    {
        _VisibleStarLevelUp.Value = false;
        StopRoutines();
        _Visible.Value = false;
        // Taken before Clear, which nulls it, and invoked after, so a callback that starts another
        // reveal does not have its data wiped.
        var onComplete = _currentReward.onComplete;
        _currentReward.Clear();
        onComplete?.Invoke();
        _gameManager.Tutorial.HandleEvent(ExternalEventType.CrateRewardClosed, succeeded: true);
        PlaySound(SoundLibrary.UIClickClose);
    }

    /// <summary>
    /// The fields are nulled as well as stopped, since the crate and level-up starts only go ahead
    /// on a null field.
    /// </summary>
    private void StopRoutines()
    {
        _crateRoutine?.Stop();
        _summaryRoutine?.Stop();
        _levelUpAnimationRoutine?.Stop();
        _crateRoutine = _summaryRoutine = _levelUpAnimationRoutine = null;
    }

    private static void PlaySound(SoundId sound) => AudioManager.Instance?.PlayOneShot(sound);
}
