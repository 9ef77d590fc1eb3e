/*
 * Holds one flag for each thing the interface can be busy with, and a single dirty mark over them
 * all. Each flag is a DirtyBool that was handed SetDirty, so a change made through the properties
 * leads to isDirty and not straight to onStateChanged. Nothing in the class clears the mark or
 * raises the event; that is left to the code that polls it. IsAnyStateBlockingUI is worked out
 * from the flags at each read, so it is right even before a change has been announced.
 */
using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>What the UI is busy with. A change only marks it dirty; the hub announces it once a frame.</summary>
public sealed class UIInteractionState
{
    private const float DebounceSeconds = 0.25f;

    public bool isDirty;
    public Action<UIInteractionState>? onStateChanged;

    private readonly DirtyBool _purchasingProduct;
    private readonly DirtyBool _showingEndGame;
    private readonly DirtyBool _showingRewardParticles;
    private readonly DirtyBool _skippingAd;
    private readonly DirtyBool _watchingAd;
    private readonly DirtyBool _tutorialLockInput;
    private readonly DirtyBool _claimingSeasonalMissionReward;
    private readonly DirtyBool _nonSpammableButtonPressed;

    public UIInteractionState()
    {
        // The flags share one callback, so several changes within a frame fold into one mark.
        _purchasingProduct = new(SetDirty);
        _showingEndGame = new(SetDirty);
        _showingRewardParticles = new(SetDirty);
        _skippingAd = new(SetDirty);
        _watchingAd = new(SetDirty);
        _tutorialLockInput = new(SetDirty);
        _claimingSeasonalMissionReward = new(SetDirty);
        _nonSpammableButtonPressed = new(SetDirty);
    }

    public bool PurchasingProduct
    {
        get => _purchasingProduct.Value;
        set => _purchasingProduct.Value = value;
    }

    public bool ShowingEndGame
    {
        get => _showingEndGame.Value;
        set => _showingEndGame.Value = value;
    }

    public bool ShowingRewardParticles
    {
        get => _showingRewardParticles.Value;
        set => _showingRewardParticles.Value = value;
    }

    public bool SkippingAd
    {
        get => _skippingAd.Value;
        set => _skippingAd.Value = value;
    }

    public bool WatchingAd
    {
        get => _watchingAd.Value;
        set => _watchingAd.Value = value;
    }

    public bool TutorialLockInput
    {
        get => _tutorialLockInput.Value;
        set => _tutorialLockInput.Value = value;
    }

    public bool ClaimingSeasonalMissionReward
    {
        get => _claimingSeasonalMissionReward.Value;
        set => _claimingSeasonalMissionReward.Value = value;
    }

    public bool NonSpammableButtonPressed => _nonSpammableButtonPressed.Value;

    /// <summary>
    /// ShowingEndGame and ShowingRewardParticles are left out: they mark the state dirty like the
    /// rest, but do not count as blocking.
    /// </summary>
    public bool IsAnyStateBlockingUI =>
        PurchasingProduct
        || SkippingAd
        || WatchingAd
        || TutorialLockInput
        || ClaimingSeasonalMissionReward
        || NonSpammableButtonPressed;

    /// <summary>
    /// The flag has no public setter, so a press is recorded only here, together with the routine
    /// that takes it back.
    /// </summary>
    public void OnNonSpammableButtonPressed()
    {
        _nonSpammableButtonPressed.Value = true;
        CoroutineRunner.Start(ReleaseNonSpammableButton());
    }

    public void SetDirty() => isDirty = true;

    private IEnumerator ReleaseNonSpammableButton()
    {
        // A press at 10.00 s is released at about 10.25 s, on the first frame after the wait has
        // run out.
        yield return Wait.RealSeconds(DebounceSeconds);
        _nonSpammableButtonPressed.Value = false;
    }
}
