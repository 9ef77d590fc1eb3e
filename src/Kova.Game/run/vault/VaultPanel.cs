/*
 * Runs the vault's offer from TryShow to Hide. TryShow fills the candidates, prepares the reel and
 * shows either the video button or the ticket button. Both routes meet in OnVideoReward, which
 * draws a candidate and starts the reel; OnSpinComplete then applies, records and describes the
 * ability. The two steps share rewardCandidates and currentRewardIndex, so the list must stay
 * unchanged while the reel spins.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// Offers the special ability that lies in a vault, for a video or a ticket. A reel reveals the ability drawn, and it
/// is the hero's at once.
/// </summary>
public sealed partial class VaultPanel(GameManager gameManager) : IContext, IVaultPanel
{
    private const RewardedVideoPlacement Placement = RewardedVideoPlacement.Workstation;

    private readonly WeightedList<WorkstationReward> rewardCandidates = new();
    /// <summary>
    /// Points into rewardCandidates between the draw and the end of the spin; -1 means that nothing
    /// is drawn.
    /// </summary>
    private int currentRewardIndex = -1;
    /// <summary>
    /// Keeps the listener from being added at each opening. A second one would run OnSpinComplete
    /// again, find the list empty and shut the panel over the result.
    /// </summary>
    private bool registeredEvent;

    private SkillLooting? Run => gameManager.SkillLooting.OrNull();
    private MetaSaveData Meta => gameManager.MetaSaveData;

    /// <summary>What the player may win now; empty while the panel is shut.</summary>
    public WeightedList<WorkstationReward> RewardCandidates => rewardCandidates;

    public void TryShow()
    {
        if (Run is not { } run)
            return;
        run.SpecialAbilitySystem.PopulateRewardCandidates(rewardCandidates);
        // Each ability is offered once a run: with all of them had, the vault has nothing to give.
        if (rewardCandidates.Count == 0)
            return;
        // Hide is what clears this flag, so each way of closing the panel has to go through it.
        LootingPauseState.workstationUIVisible = true;
        FillReelIcons(run.SpecialAbilitySystem);
        if (SlotMachine is { } reel)
        {
            reel.Reset();
            if (!registeredEvent)
            {
                reel.onComplete.AddListener(OnSpinComplete);
                registeredEvent = true;
            }
        }
        Visible = true;
        VisibleSubHeading = true;
        // One ticket or more replaces the video button with the ticket button, so the two are not
        // offered together.
        bool hasTicket = Meta.adSkipTickets > 0;
        VisibleWatchAdButton = !hasTicket;
        VisibleAdSkipButton = hasTicket;
        VisibleContinueButton = false;
        VisibleCloseButton = true;
        VisibleItemName = false;
        AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
    }

    public void OnWatchAdPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        HideOffer();
        CoroutineRunner.Start(WatchVideo());
    }

    public void OnSkipAdButtonPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        // Kept in a local so that OnTorn clears the flag on the state that set it, even if
        // UIState.current has changed during the animation.
        UIInteractionState input = UIState.current;
        input.SkippingAd = true;
        var ticket = AdSkipAnimatorGO?.GetComponent<PlayAdSkipAnimation>();
        if (ticket is null)
            OnTorn();
        else
            ticket.Play(Meta.adSkipTickets, OnTorn);

        void OnTorn()
        {
            input.SkippingAd = false;
            // Taken off once the animation is over, so Play receives a count that still includes
            // this ticket.
            Meta.adSkipTickets--;
            gameManager.PlayerState.Save(SavingSlot.Meta);
            HideOffer();
            OnVideoReward(skipped: true);
        }
    }

    public void OnContinuePressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        Hide(openVaultDoor: true);
    }

    public void OnClosePressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickBack);
        Hide(openVaultDoor: false);
    }

    public int TryGetRewardIndex() => rewardCandidates.GetRandomIndex();

    /// <summary>
    /// Emptying the candidates also disarms a spin in progress: when it completes, the index is
    /// past the end and no ability is applied.
    /// </summary>
    public void Hide(bool openVaultDoor)
    {
        Visible = false;
        rewardCandidates.Clear();
        LootingPauseState.workstationUIVisible = false;
        if (openVaultDoor && Run?.CurrentRoomInstance.OrNull()?.Vault is { } vault)
            vault.PlayOpenAnimation();
    }

    private void HideOffer()
    {
        VisibleWatchAdButton = false;
        VisibleAdSkipButton = false;
        VisibleSubHeading = false;
    }

    private IEnumerator WatchVideo()
    {
        // Holds the video back, frame by frame, while a room loads; without a run the loop ends at
        // once.
        while (Run is { } run && run.InLoadingNextRoom)
            yield return null;
        gameManager.AdNetworkFacade.ShowRewardedVideo(
            () => OnVideoReward(skipped: false),
            OnVideoFailed,
            null,
            Placement.ToString()
        );
    }

    private void OnVideoFailed() => Hide(openVaultDoor: false);

    private void OnVideoReward(bool skipped)
    {
        // The result is fixed here, before the reel moves, so the spin only reveals it.
        currentRewardIndex = TryGetRewardIndex();
        // The index is tested before it is used, since a negative one cannot be looked up in the
        // list.
        if (
            currentRewardIndex < 0
            || rewardCandidates.Count == 0
            || rewardCandidates[currentRewardIndex].specialAbility is not { } ability
        )
        {
            currentRewardIndex = -1;
            Hide(openVaultDoor: false);
            return;
        }
        // The final slot gets its icon before the spin starts. With no reel there is no completion
        // event, so the reward is given directly.
        if (SlotMachine is { } reel)
        {
            reel.RefreshSprites();
            reel.finalSlot.SetSprite(ability.Icon);
            reel.StartSpin();
        }
        else
            OnSpinComplete();
        VisibleCloseButton = false;
        gameManager.Analytics.TrackVaultReward(ability);
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(
            Placement,
            null,
            skipped ? Analytics.FreeAdUsage.AdSkipTicket : Analytics.FreeAdUsage.None
        );
    }

    private void OnSpinComplete()
    {
        // Checked again because the run may have ended or the panel may have been shut during the
        // spin.
        if (
            Run is not { } run
            || currentRewardIndex < 0
            || currentRewardIndex >= rewardCandidates.Count
            || rewardCandidates[currentRewardIndex] is not { specialAbility: { } ability } reward
        )
        {
            Hide(openVaultDoor: false);
            return;
        }
        ability.Apply(run, PlayerComponents.instance, reward.value);
        LootingGameStats.instance.resumeSupportedStats.AddVaultReward(ability, reward.value);
        ItemName = gameManager.LocalizationManager.GetSpecialAbilityName(ability.TypeID);
        ItemDescription = ability.GetDescription(gameManager, reward.value);
        SkillLooting.context.uiBindings.notifyReceivedSpecialAbility?.Invoke(ability, reward.value);
        // With the list empty, a repeated completion event cannot apply the ability twice.
        rewardCandidates.Clear();
        VisibleItemName = true;
        VisibleWatchAdButton = false;
        VisibleContinueButton = true;
    }

    /// <summary>The filler slots show every ability of the run, each icon once.</summary>
    private void FillReelIcons(SpecialAbilitySystem abilities)
    {
        if (SlotMachine is not { } reel)
            return;
        // The reel's own list is refilled at each opening, and abilities without an icon are left
        // out.
        var icons = reel.dummySlot.randomSprites;
        icons.Clear();
        foreach (var ability in abilities.SpecialAbilities)
            if (ability.Icon is { } icon && !icons.Contains(icon))
                icons.Add(icon);
    }
}
