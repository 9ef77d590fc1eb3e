namespace com.quorvane.KOVA.ui;

/// <summary>Gold for sharing the game, and for watching its video page for a while.</summary>
public sealed partial class SharePopup(GameManager gameManager) : IContext, ISharePopup
{
    private const int ShareRewardGold = 20;
    private const int VideoRewardGold = 50;
    private const float VideoWatchedSeconds = 20f; // of real time away from the game

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _HasClaimedTikTok = new();
    private readonly ContextSetter<bool> _HasClaimedShare = new();
    private readonly ContextSetter<string> _TextReward = new();
    private readonly ContextSetterGetter<bool> _VisibleRewardPopup = new(false);
    private int _lastReward; // gold offered and not yet paid
    private float _tikTokSharePauseTime; // real seconds since start; 0 while not waiting

    private MetaSaveData Meta => gameManager.PlayerState.MetaSaveData;

    public void Show()
    {
        _VisibleRewardPopup.Value = false;
        _HasClaimedShare.Value = Meta.shareFeatureShareClaimed;
        _HasClaimedTikTok.Value = Meta.shareFeatureTikTokClaimed;
        Meta.shareFeatureHasSeenPopup = true;
        gameManager.UI.MainMenu.RefreshShareButtonState();
        Visible = true;
    }

    /// <summary>Gold that was offered is paid, not lost, when the popup closes first.</summary>
    public void Close()
    {
        // Hiding every panel closes this one too, and that makes no sound when it was not open.
        if (Visible)
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
        Visible = false;
        PayWaitingReward();
    }

    public void OnClickShareButton()
    {
        gameManager.Analytics.ShareEvent(Analytics.ShareType.Share);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        Services.Prompts.Share(
            gameManager.LocalizationManager.GetUILocalizedText(UI_Text.share_text),
            shared =>
            {
                if (shared)
                    ClaimShare();
            }
        );
    }

    public void OnClickTikTokButton()
    {
        gameManager.Analytics.ShareEvent(Analytics.ShareType.SeeVideo);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        if (!Meta.shareFeatureTikTokClaimed)
        {
            _tikTokSharePauseTime = Time.RealNow;
            gameManager.onApplicationPauseEvent -= OnApplicationPause;
            gameManager.onApplicationPauseEvent += OnApplicationPause;
        }
        WebLinks.OpenIfWebPage(gameManager.PlayerState.ZivuRemoteConfig.tikTokShareURL);
    }

    public void OnClickClaimReward()
    {
        _VisibleRewardPopup.Value = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        PayWaitingReward();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused)
            return;
        gameManager.onApplicationPauseEvent -= OnApplicationPause;
        if (_tikTokSharePauseTime == 0)
            return;
        if (Time.RealNow - _tikTokSharePauseTime > VideoWatchedSeconds)
            ClaimVideo();
        _tikTokSharePauseTime = 0;
    }

    private void ClaimShare()
    {
        if (Meta.shareFeatureShareClaimed)
            return;
        Meta.shareFeatureShareClaimed = true;
        _HasClaimedShare.Value = true;
        Offer(ShareRewardGold);
        gameManager.Analytics.ShareRewardClaimed(Analytics.ShareType.Share, ShareRewardGold);
    }

    private void ClaimVideo()
    {
        if (Meta.shareFeatureTikTokClaimed)
            return;
        Meta.shareFeatureTikTokClaimed = true;
        _HasClaimedTikTok.Value = true;
        Offer(VideoRewardGold);
        gameManager.Analytics.ShareRewardClaimed(Analytics.ShareType.SeeVideo, VideoRewardGold);
    }

    /// <summary>
    /// The gold is added, waiting to be shown, in the same save that writes the claimed flag: a quit or a crash before
    /// the claim button can neither lose nor repeat it.
    /// </summary>
    private void Offer(int gold)
    {
        _TextReward.Value = gameManager.LocalizationManager.GetUILocalizedText(UI_Text.share_reward, gold);
        _VisibleRewardPopup.Value = true;
        PayWaitingReward();
        var state = gameManager.PlayerState;
        state.Gold.AddGold(new GoldReward { shareReward = gold }, rewardImmediately: false);
        state.Save(SavingSlot.Gold | SavingSlot.Meta);
        _lastReward = gold;
    }

    /// <summary>Shows the gold of the last offer flying in, on the claim button or when the popup closes first.</summary>
    private void PayWaitingReward()
    {
        if (_lastReward < 1)
            return;
        gameManager.UI.ShowLastReward(new RewardStats { gold = _lastReward });
        _lastReward = 0;
    }
}
