/*
 * Runs the revive offer from question to answer. Show resets the state, chooses the buttons and
 * starts AwaitDecision, which declines when time runs out; a payment replaces it with Revive.
 * _countdown holds whichever of the two was started last, and StartCountdown stops the old one
 * first. Callers poll CurrentReviveState: it leaves WaitingResponse as soon as a revive begins,
 * while Visible stays true until the waiting time is over.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Offers a dead hero one more life. The hub reads the answer every frame.</summary>
public sealed partial class LootingRevive(GameManager gameManager) : IContext, ILootingRevive
{
    private const RewardedVideoPlacement Placement = RewardedVideoPlacement.Revive;
    private const float RareVideoChance = 0.25f;

    private bool _userCancel; // the player has answered
    /// <summary>
    /// Seconds used up; stands still while _inPausing is set.
    /// </summary>
    private float _currentQuestionTime;
    /// <summary>
    /// True from the moment gold falls short until a purchase succeeds or the question restarts.
    /// </summary>
    private bool _inPausing;
    private ReviveState _reviveState;
    private Routine? _countdown;

    /// <summary>The answer to the offer.</summary>
    public enum ReviveState
    {
        WaitingResponse = 0,
        DoNotRevive = 1,
        ReviveHalf = 2,
        ReviveFull = 3,
    }

    public ReviveState CurrentReviveState => _reviveState;

    private GameSettings Settings => gameManager.GameSettings;
    private PlayerPersistentState State => gameManager.PlayerState;

    public ReviveMode GetReviveMode() =>
        Enum.TryParse(
            gameManager.ABTesting.GetUserTestingValue("LootingReviveMode", nameof(ReviveMode.HalfHealth)),
            out ReviveMode mode
        )
            ? mode
            : ReviveMode.Default;

    public void Show()
    {
        _reviveState = ReviveState.WaitingResponse;
        _userCancel = false;
        _VisibleReviveCountdown.Value = _VisibleShopPanel.Value = false;
        _VisibleRevivePanel.Value = Visible = true;
        OfferHeartOrGold(State.Revives.revives);
        OfferVideoOrTicket(GetReviveMode());
        LootingGameStats.instance.reviveShown = true;
        RestartDecision();
        // Read after OfferVideoOrTicket, which has just set both.
        if (IsRewardVideoAvailable || IsAdSkipAvailable)
            AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
    }

    /// <summary>
    /// Also the end of an unanswered question and one of the callbacks of the rewarded video.
    /// </summary>
    public void OnCloseRevivePanelClicked()
    {
        _userCancel = true;
        _reviveState = ReviveState.DoNotRevive;
        Visible = false;
    }

    private void OfferHeartOrGold(int hearts)
    {
        // A heart goes first: gold is offered only at 0 hearts, and only then are price and
        // balance filled in here.
        _VisibleGoldButton.Value = hearts < 1;
        _VisibleHeartButton.Value = hearts > 0;
        if (hearts > 0)
            Hearts = hearts.ToString();
        else
            (_GoldPrice.Value, _Gold.Value) = (Settings.ReviveGoldPrice, State.Gold.Value);
    }

    private void OfferVideoOrTicket(ReviveMode mode)
    {
        LocalizationManager texts = gameManager.LocalizationManager;
        bool video = gameManager.AdNetworkFacade.RewardVideoAvailable;
        _VisibleGoldButtonNote.Value = mode == ReviveMode.HalfHealth;
        _VisibleVideoButtonNote.Value = mode != ReviveMode.Default;
        if (mode == ReviveMode.LowChance)
        {
            // The chance is drawn once per Show, and only if a video is ready.
            video = video && RandomUtils.PercentageChance(RareVideoChance);
            _VideoButtonNoteText.Value = texts.GetUILocalizedText(UI_Text.rare_chance);
        }
        else if (mode == ReviveMode.HalfHealth)
        {
            string health = texts.GetUILocalizedText(UI_Text.hp);
            (_GoldButtonNoteText.Value, _VideoButtonNoteText.Value) = ($"100% {health}", $"50% {health}");
        }
        IsAdSkipAvailable = State.MetaSaveData.adSkipTickets > 0;
        // A ticket replaces the video: with 2 tickets and a video ready, only the ad skip is
        // offered.
        IsRewardVideoAvailable = video && !IsAdSkipAvailable;
    }

    private void RestartDecision()
    {
        _inPausing = false;
        StartCountdown(AwaitDecision());
    }

    private void StartCountdown(IEnumerator countdown)
    {
        CoroutineRunner.Stop(_countdown);
        _countdown = CoroutineRunner.Start(countdown);
    }

    private IEnumerator AwaitDecision()
    {
        _currentQuestionTime = 0f;
        while (!_userCancel && _currentQuestionTime < Settings.ReviveQuestionTime)
        {
            if (!_inPausing)
                _currentQuestionTime += Time.DeltaTime;
            // With 5 seconds to answer and 1.2 used, 3.8 are left: the number shows 4 and the fill
            // is 0.76. The last frame may overshoot, so left can fall slightly below 0.
            float left = Settings.ReviveQuestionTime - _currentQuestionTime;
            _DecisionCountdown.Value = Maths.CeilToInt(left);
            QuestionCountdownFill = left / Settings.ReviveQuestionTime;
            yield return null;
        }
        // An answer also ends the loop, and must not be turned into a refusal.
        if (!_userCancel)
            OnCloseRevivePanelClicked();
    }

    private IEnumerator Revive(ReviveMethod method)
    {
        _userCancel = true;
        gameManager.Analytics.TrackReviveUsed(method);
        LootingGameStats.instance.reviveStatus = method;
        _VisibleReviveCountdown.Value = true;
        _VisibleRevivePanel.Value = false;
        if (method == ReviveMethod.Gold)
            _GoldSpendAnimation.Value = 0;
        // Only a video or ticket in HalfHealth mode gives half health; gold and hearts give a full
        // revive in every mode.
        bool half = method is ReviveMethod.Ad or ReviveMethod.AdSkip && GetReviveMode() == ReviveMode.HalfHealth;
        _reviveState = half ? ReviveState.ReviveHalf : ReviveState.ReviveFull;

        var end = Time.RealNow + Settings.ReviveWaitingTime;
        while (Time.RealNow < end)
        {
            // Rounded up, so the number stands at 1, not 0, during the last second.
            _CountdownTimer.Value = Maths.CeilToInt((float)(end - Time.RealNow));
            yield return null;
        }
        _VisibleReviveCountdown.Value = Visible = false;
    }
}
