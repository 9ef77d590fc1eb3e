/*
 * Controls the screen that closes a drive or a looting run. The two Show coroutines in the other
 * parts of the class share the steps here: Open resets the screen, OnSuccess celebrates,
 * ShowRewards lists the tiles, and OfferButton reveals the way out. Pressing the button runs
 * Leave, which hides the screen, reports the end of a looting run, may play an ad, and then
 * restarts the drive or returns to the menu. The style set by Open decides the label, the ad and
 * the destination.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The end of a run: its result, its bar, its rewards and, after those, the way back.</summary>
public sealed partial class EndGame(GameManager gameManager) : IContext, IEndGame
{
    private const float TileInterval = 0.25f;
    private const float TilePopSeconds = 0.8f;
    /// <summary>
    /// Seconds between the end of the bars and the button, even if the tiles are long done.
    /// </summary>
    private const float LeastPauseBeforeButton = 0.5f;

    /// <summary>The player left after a looting run: the room, whether this was the first game, and the style.</summary>
    public static readonly Relay<Room?, bool, EndScreenStyle> onLeaveEndScreen = new();

    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<int> _EndGameScreenStyle = new();
    private readonly ContextSetter<bool> _VisibleContinueButton = new();
    private readonly ContextSetter<string> _ContinueButtonLabel = new();
    private readonly ContextListContainer<RewardItemEndScreen> _RewardItemList = new();
    private readonly ContextGetter<ParticleSystem> _Confetti = new();

    /// <summary>
    /// Set by Open and still needed after Hide, since Leave reads it to choose where to go.
    /// </summary>
    private EndScreenStyle endScreenStyle;

    /// <summary>
    /// The relay is static and would otherwise keep its handlers across a reset of the game loop.
    /// </summary>
    static EndGame() => GameLoop.OnReset += () => onLeaveEndScreen.RemoveAll();

    public enum EndScreenStyle
    {
        FailedDriving,
        SuccessDriving,
        FailedLooting,
        SuccessLooting,
    }

    public MissionsProgressBar MissionsProgressBar { get; } = new(gameManager, MissionsProgressBar.Context.EndGame);

    /// <summary>A drive that fails before the first one has ever been finished starts again.</summary>
    private bool RestartsDrive =>
        endScreenStyle == EndScreenStyle.FailedDriving && !gameManager.MetaSaveData.initialDrivingSequenceFinished;

    /// <summary>
    /// Undoes both flags that Open sets; they must change together.
    /// </summary>
    public void Hide()
    {
        _Visible.Value = false;
        UIState.current.ShowingEndGame = false;
    }

    public void OnContinuePressed() => CoroutineRunner.Start(Leave());

    public string GetContinueButtonLabelText()
    {
        // An unknown style is only logged, and then gets the home label below.
        if (!Enum.IsDefined(endScreenStyle))
            Log.Warning($"Unrecognised {nameof(EndScreenStyle)} {endScreenStyle}");
        // The guard lets a failed drive after the first finished one fall through to the home
        // label.
        string key = endScreenStyle switch
        {
            EndScreenStyle.FailedDriving when RestartsDrive => UI_Text.restart,
            EndScreenStyle.FailedLooting => UI_Text.@continue,
            _ => UI_Text.home,
        };
        return gameManager.LocalizationManager.GetUILocalizedText(key);
    }

    /// <summary>Only a failed drive that reached no new goal is followed by an ad.</summary>
    public bool ShouldShowInterstitialAd() =>
        endScreenStyle == EndScreenStyle.FailedDriving
        && !RestartsDrive
        && DrivingGameStats.instance.lastBeatenMilestoneIndex >= DrivingGameStats.instance.currentBeatenMilestoneIndex;

    /// <summary>
    /// Does nothing while there is no audio manager.
    /// </summary>
    private static void Play(SoundId sound) => AudioManager.Instance?.PlayOneShot(sound);

    private void Open(EndScreenStyle style)
    {
        _Visible.Value = true;
        UIState.current.ShowingEndGame = true;
        // Clears the tiles of the previous run, which would otherwise stay beside the new ones.
        _RewardItemList.List.Clear();
        // Must be set before the label is made, because GetContinueButtonLabelText reads it.
        endScreenStyle = style;
        _EndGameScreenStyle.Value = (int)style;
        _ContinueButtonLabel.Value = GetContinueButtonLabelText();
        // Hidden until OfferButton shows it, so the player can't leave while the results still
        // play.
        _VisibleContinueButton.Value = false;
    }

    private void OnSuccess()
    {
        gameManager.UI.Shop.Refresh();
        _Confetti.Value?.Play();
        Play(SoundLibrary.UIStageComplete);
    }

    /// <returns>The real time at which the last tile has had its turn.</returns>
    private float ShowRewards(RewardDrop rewardDrop, RewardDrop.RewardType[]? sortOrder = null)
    {
        List<RewardItemEndScreen> tiles = [];
        RewardUtils.PopulateEndScreenList(gameManager, rewardDrop, tiles, groupBlueprints: false, sortOrder);
        tiles.ForEach(_RewardItemList.List.Add);
        // PopOn gives a length in seconds, which becomes a point in time here, so that bars shown
        // in the meantime count towards the wait.
        return Time.RealNow + RewardItemPopOn();
    }

    private float RewardItemPopOn()
    {
        var tiles = _RewardItemList.List;
        for (int i = 0; i < tiles.Count; i++)
        {
            // A tile without a Transform is skipped but keeps its slot in the timing.
            if (tiles[i].Transform is not { } tile)
                continue;
            tile.LocalScale = Vector3.Zero;
            // Four tiles start at 0, 0.25, 0.5 and 0.75 seconds, and the method returns 1. The
            // last pop lasts 0.8 seconds, so it can still be settling by then. The variable is new
            // in each pass, so each callback keeps its own tile.
            Tween.DelayedCall(i * TileInterval, () => PopIn(tile)).SetTarget(tile);
        }
        return tiles.Count * TileInterval;
    }

    private static void PopIn(Transform tile)
    {
        Play(SoundLibrary.UIItemsAcquired);
        tile.TweenScale(1f, TilePopSeconds).SetEase(Ease.OutElastic);
    }

    private IEnumerator OfferButton(float rewardsEnd)
    {
        // The later of the two times: if the tiles ended while the bars were filling, the button
        // still waits half a second from now.
        float due = MathF.Max(rewardsEnd, Time.RealNow + LeastPauseBeforeButton);
        while (Time.RealNow < due)
            yield return null;
        _VisibleContinueButton.Value = true;
    }

    private IEnumerator Leave()
    {
        Hide();
        AudioManager.Instance?.SetListenerTarget(null);
        Play(SoundLibrary.UIClick);
        if (gameManager.InSkillLooting)
        {
            // Sent before FinishFirstGame, so that listeners are told whether this was the first
            // game as it stood during the run.
            onLeaveEndScreen.Dispatch(
                gameManager.SkillLooting?.CurrentRoomInstance,
                !gameManager.TutorialData.firstGameFinished,
                endScreenStyle
            );
            gameManager.FinishFirstGame();
        }
        if (ShouldShowInterstitialAd() && gameManager.CanShowInterstitialAd())
        {
            // Finished by the callback of the ad call; until then the coroutine stays at the yield
            // below and nothing is loaded.
            var ad = new Operation();
            gameManager.PlayInterstitialAdAndThenShowPopup(
                InterstitialVideoPlacement.InterstitialDrivingEnd,
                () => ad.Finish()
            );
            yield return ad;
        }
        // Reads the style again, which Hide leaves as it was.
        if (RestartsDrive)
            gameManager.TryLoadDrivingGameplay();
        else
            gameManager.UI.ReturnToMenu(completedLootingLevel: endScreenStyle == EndScreenStyle.SuccessLooting);
    }
}
