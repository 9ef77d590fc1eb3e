/*
 * Plays the inventor's one-time introduction in the boss room of the configured stage. Start
 * fetches the managers and shows the root object only when CanShow agrees, so CanShow answers
 * false until Start has run. PlayIntroAnimation is a coroutine that asks CanShow again, then runs
 * camera move, animation and dialog in turn.
 */
namespace com.quorvane.KOVA;

/// <summary>The inventor, who turns up after the boss that unlocks the daily challenge.</summary>
public sealed class Inventor : Behaviour
{
    public static Inventor? instance;

    [Authored]
    internal GameObject _rootGameObject = null!;

    [Authored]
    internal SimpleSpinePlayer _spinePlayer = null!;

    [Authored]
    internal string _animation = "";
    private GameManager? _gameManager;
    private SkillLooting _skillLooting = null!;
    private bool _complete;

    public bool CanShow() =>
        _gameManager.Exists()
        && _skillLooting.OrNull()?.CurrentRoomInstance.OrNull() is { } room
        && room.Stats.stageNumber == _gameManager.DailyChallengeManager.Settings.unlockInBossStage
        && !_gameManager.PlayerState.DailyChallengeSaveData.hasIntroducedInventor;

    public IEnumerator PlayIntroAnimation()
    {
        if (!CanShow())
            yield break;
        var hub = _gameManager!;
        // Marked and saved before anything plays, so an intro cut short is not repeated; from here
        // on CanShow returns false.
        hub.PlayerState.DailyChallengeSaveData.hasIntroducedInventor = true;
        hub.PlayerState.Save(SavingSlot.DailyChallenge);
        _skillLooting.CameraTarget.TweenMove(Transform.Position, 1f).SetEase(Ease.InOutQuad);
        // Half of the 1 second camera move: the animation starts while the camera is still
        // travelling.
        yield return Wait.Seconds(0.5f);

        // The loop below waits on this flag, which OnAnimationComplete sets; it is cleared before
        // playing so that an end raised at once still counts.
        _complete = false;
        _spinePlayer.onAnimationEnd.AddListener(OnAnimationComplete);
        _spinePlayer.PlayAnimationName(_animation);
        while (!_complete)
            yield return null;
        _spinePlayer.onAnimationEnd.RemoveListener(OnAnimationComplete);

        hub.UI.DialogPopup.ShowDialog("ftue_inventor");
        while (hub.UI.DialogPopup.Visible)
            yield return null;
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable() => instance = null;

    protected override void Start()
    {
        _gameManager = GameManager.Instance;
        _skillLooting = SkillLooting.Instance;
        _rootGameObject.SetActive(CanShow());
    }

    private void OnAnimationComplete() => _complete = true;
}
