/*
 * Plays queued notices through a state machine that Update drives: hidden, sliding in, staying,
 * fading out. The notice on show stays at the head of the queue until its fade ends, and only then
 * can the next begin. Enter changes the state and restarts elapsed, so each phase times itself
 * from zero. The two toast objects hold the content, while this class moves and fades the area
 * around them.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Shows the run's short notices one at a time, in the order in which they came.</summary>
public sealed partial class ToastNotifications : IContext
{
    private const float OffScreenOffset = 250f;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<float> _Alpha = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextGetter<RectTransform?> _AnchorRectTransform = new();
    private readonly Queue<INotificationData> _queue = new(4);
    private readonly GameManager _gameManager;
    private readonly GameLooting _hud;
    private State _state;
    /// <summary>
    /// Time spent in the current state, not since the toast appeared.
    /// </summary>
    private float elapsed;

    public ToastNotifications(GameManager gameManager, GameLooting hud)
    {
        (_gameManager, _hud) = (gameManager, hud);
        PowerupToastNotification.Visible = MissionToastNotification.Visible = false;
    }

    public enum State
    {
        Hidden = 0,
        TransitioningToVisible = 1,
        Visible = 2,
        FadeOut = 3,
    }

    public PowerupToastNotification PowerupToastNotification { get; } = new();
    public MissionNotification MissionToastNotification { get; } = new();

    private UISettings.ToastNotificationSettings Timings => _gameManager.UI.UISettings.toastNotificationSettings;

    /// <summary>
    /// While one of these is visible, Update returns before the clock advances, so a toast caught
    /// halfway freezes and later carries on from the same point.
    /// </summary>
    private bool Covered =>
        _hud.MerchantMinibossRewardSelection.Visible
        || _hud.MerchantRewardSelection.Visible
        || _hud.PowerupSelection.Visible
        || _gameManager.UI.PauseMenu.Visible
        || _gameManager.UI.VaultPanel.Visible;

    public void QueuePowerupNotification(Sprite? icon, string text) =>
        _queue.Enqueue(new PowerupNotificationData(text, icon));

    public void QueueMissionNotification(string description, int stars, bool complete) =>
        _queue.Enqueue(new MissionNotificationData(stars, description, complete));

    public void Update()
    {
        if (Covered)
            return;
        // Peeking leaves the notice queued, because the later phases still read its kind and
        // height.
        if (!_queue.TryPeek(out var toast))
        {
            if (_state != State.Hidden)
                ClearAndHide();
            return;
        }

        elapsed += LootingTime.deltaTime;
        switch (_state)
        {
            case State.Hidden:
                Begin(toast);
                break;
            case State.TransitioningToVisible:
                SlideIn(toast);
                break;
            case State.Visible:
                Stay(toast);
                break;
            case State.FadeOut:
                FadeOut();
                break;
        }
    }

    /// <summary>
    /// Drops the waiting notices as well, unlike ClearAndHide.
    /// </summary>
    public void Reset()
    {
        _queue.Clear();
        ClearAndHide();
    }

    /// <summary>
    /// Leaves the queue alone: if a notice is still at its head, the next uncovered Update starts
    /// that notice from the beginning.
    /// </summary>
    public void ClearAndHide()
    {
        Visible = PowerupToastNotification.Visible = MissionToastNotification.Visible = false;
        Enter(State.Hidden);
        SetOnScreenPosition(0f, 0f);
    }

    public void SetOnScreenPosition(float onScreenLerpAmount, float notificationHeight)
    {
        // Until both transforms are bound nothing moves, though the states go on changing.
        if (_RectTransform.Value is not { } area || _AnchorRectTransform.Value is not { } anchor)
            return;
        // For a height of 60, an amount of 0.5 gives an offset of 125 and a size of 0, since 60 -
        // 125 is negative; 0.9 gives 25 and 35; 1 gives 0 and the full 60. The area thus opens
        // only near the end of the slide.
        float offset = OffScreenOffset * (1f - Maths.Clamp01(onScreenLerpAmount));
        area.SetSize(Axis.Vertical, MathF.Max(0f, notificationHeight - offset));
        anchor.LocalPosition = new Vector3(0f, offset, 0f);
        Layout.MarkDirty(area);
    }

    private void Enter(State state) => (_state, elapsed) = (state, 0f);

    private void Begin(INotificationData toast)
    {
        if (toast is PowerupNotificationData powerup)
            PowerupToastNotification.Show(powerup.icon, powerup.description);
        else if (toast is MissionNotificationData mission)
        {
            MissionToastNotification.Show(mission.stars, mission.description, mission.completed);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIMissionAppear);
        }
        else
            return; // a kind of notice that no toast can show waits at the head, hidden
        Enter(State.TransitioningToVisible);
        // The fade of the toast before left this at 0.
        Alpha = 1f;
        SetOnScreenPosition(0f, toast.UIElementHeight);
        Visible = true;
    }

    private void SlideIn(INotificationData toast)
    {
        // Testing for arrival first means that a fadeInTime of 0 counts as arrived and is not used
        // as a divisor.
        bool arrived = elapsed >= Timings.fadeInTime;
        SetOnScreenPosition(arrived ? 1f : elapsed / Timings.fadeInTime, toast.UIElementHeight);
        if (arrived)
            Enter(State.Visible);
    }

    private void Stay(INotificationData toast)
    {
        // With a delay of 0.5 seconds, 0.2 elapsed gives a darkness of 0.4; at 0.5 the tick
        // appears, darkness becomes 1 and the block stops running. The delay shares its clock with
        // visibleTime, so it must be the shorter for the tick to show.
        if (toast is MissionNotificationData { completed: true } && !MissionToastNotification.VisibleComplete)
        {
            float seconds = Timings.missionNotificationFadeToCompleteTime;
            MissionToastNotification.VisibleComplete = elapsed >= seconds;
            MissionToastNotification.SetDarkness(elapsed < seconds ? elapsed / seconds : 1f);
        }
        if (elapsed > Timings.visibleTime)
            Enter(State.FadeOut);
    }

    private void FadeOut()
    {
        Alpha = 1f - Maths.Clamp01(elapsed / Timings.fadeOutTime);
        if (elapsed <= Timings.fadeOutTime)
            return;
        // Hiding sets the state to Hidden and dequeuing exposes the next notice, which the
        // following Update begins.
        ClearAndHide();
        _queue.Dequeue();
    }
}
