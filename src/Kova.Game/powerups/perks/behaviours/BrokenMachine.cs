/*
 * Runs the repair of a wreck from the run's update event, to which it listens while enabled.
 * OnUpdate moves the state from Idle to Active, then to Complete or, if the room is cleared first,
 * to RoomClearedBeforeComplete. Trigger callbacks only record whether the hero is near; Fill
 * advances the timer and the run's segment count, and ShowRing draws them. Completing the last
 * segment starts Release, which switches on HackedReplacement after two delays, so other code must
 * have set that object by then.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A hacked machine that lies wrecked in the room. The hero repairs it by standing next to it while its segmented ring
/// fills; once whole it releases the machine as his ally. The progress is the run's, so it carries over between rooms.
/// </summary>
public sealed class BrokenMachine : Behaviour, ITriggerEnter, ITriggerExit
{
    public enum State
    {
        Idle = 0,
        Active = 1,
        Complete = 2,
        RoomClearedBeforeComplete = 3,
    }

    /// <summary>How the repair ring looks.</summary>
    public sealed class UISettings
    {
        public GameObject? uiRoot;
        public SpriteRenderer? spriteRenderer;
        public Color fillLowColour = Color.White;
        public Color fillHighColour = Color.White;
        public Color bgColour = Color.Black;
    }

    /// <summary>Seconds to fill each segment, in order; the last serves for any further.</summary>
    public sealed class FillTimes
    {
        public float[] standard = [];
        public float[] challengeMode = [];
    }

    private const float FaceNear = 2f;
    private const float FaceAway = 1f;
    private static readonly int ActiveParameter = Animator.Hash("Active");
    private static readonly int FaceParameter = Animator.Hash("Face");
    private static readonly int OffParameter = Animator.Hash("Off");
    private static readonly int CompleteParameter = Animator.Hash("Complete");

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal Transform? _flyingHackedEnemySpawnPosition;

    [Authored]
    internal SkeletonRagdoll? _ragdoll;

    /// <summary>
    /// X bounds the random sideways speed in either direction, while Y is used exactly: (3, 5)
    /// launches with X between -3 and 3 and Y at 5.
    /// </summary>
    [Authored]
    internal Vector2 _launchVelocity;

    [Authored]
    internal UISettings _uiSettings = new();

    [Authored]
    internal FillTimes _fillTimes = new();

    [Authored]
    internal float _spawnEffectDelay = 0.5f; // seconds

    [Authored]
    internal float _spawnHackedDelay = 0.6f; // seconds

    [Authored]
    internal AuthoredEvent _onHeroEnter = new();

    [Authored]
    internal AuthoredEvent _onHeroExit = new();

    [Authored]
    internal AuthoredEvent _onComplete = new();

    [Authored]
    internal AuthoredEvent _onExplode = new();

    [Authored]
    internal AuthoredEvent _onRoomCleared = new();

    private State _state;
    private bool _nearPlayer;
    private float _elapsed;
    /// <summary>
    /// Counts segments filled by this wreck since it was enabled, unlike the run's count, and picks
    /// the fill time. If an earlier room left one segment filled, the next one here still takes the
    /// first time in the list.
    /// </summary>
    private int _segmentsFilledThisInstance;

    public int SegmentCount { get; set; } = 1;
    public float SegmentSpacing { get; set; }
    public GameObject? HackedReplacement { get; set; }
    public bool IsFlying { get; set; }
    public State CurrentState => _state;

    private static ResumeStateLootingGameStats RunStats => LootingGameStats.instance.resumeSupportedStats;

    private float[] Times =>
        RunStats.gameMode == LootingGameMode.DailyChallenge ? _fillTimes.challengeMode : _fillTimes.standard;

    /// <summary>
    /// Empty times give 0, which stops both filling and drawing, so neither indexes an empty array.
    /// </summary>
    private int ShownSegments => Math.Min(SegmentCount, Times.Length);

    protected override void OnEnable()
    {
        (_nearPlayer, _elapsed, _segmentsFilledThisInstance) = (false, 0f, 0);
        SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);
        _uiSettings.uiRoot?.SetActive(false);
    }

    protected override void OnDisable()
    {
        SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);
        HackedReplacement = null;
        IsFlying = false;
    }

    public void OnTriggerEnter(Collider other) => SetNear(other, true);

    public void OnTriggerExit(Collider other) => SetNear(other, false);

    private void SetNear(Collider other, bool near)
    {
        if (!other.IsHero())
            return;
        // Recorded in every state, so a hero who steps in while the machine is Idle is noticed
        // once it turns Active.
        _nearPlayer = near;
        if (_state == State.Active)
            ShowNear(near, announce: true);
    }

    private void ShowNear(bool near, bool announce)
    {
        _animator?.SetBool(ActiveParameter, near);
        _uiSettings.uiRoot?.SetActive(near);
        _animator?.SetFloat(FaceParameter, near ? FaceNear : FaceAway);
        if (announce)
            (near ? _onHeroEnter : _onHeroExit).Invoke();
    }

    private void OnUpdate(SkillLooting skillLooting)
    {
        switch (_state)
        {
            case State.Idle:
                // While a resumed session counts down, the machine stays Idle and nothing fills or
                // shows.
                if (skillLooting.GameManager.OrNull()?.resumeSessionState == ResumeSessionState.CountdownTimer)
                    return;
                _state = State.Active;
                // The hero was already inside the trigger, so the prompt appears without invoking
                // the enter event.
                if (_nearPlayer)
                    ShowNear(true, announce: false);
                break;
            case State.Complete or State.RoomClearedBeforeComplete:
                return;
        }

        // Tested before filling, so a segment cannot finish in the update that finds the room
        // cleared.
        if (skillLooting.CurrentRoomInstance is { Cleared: true })
        {
            _state = State.RoomClearedBeforeComplete;
            _animator?.SetBool(OffParameter, true);
            _onRoomCleared.Invoke();
            return;
        }

        var times = Times;
        int shown = ShownSegments;
        if (_nearPlayer && LootingTime.inGameplay && RunStats.brokenEnemySegment < shown)
            Fill(times);
        ShowRing(times, shown);
    }

    private void Fill(float[] times)
    {
        _elapsed += LootingTime.deltaTime;
        if (_elapsed < times[Math.Min(_segmentsFilledThisInstance, times.Length - 1)])
            return;
        // Time beyond the segment's end is dropped, and one update fills at most one segment.
        _elapsed = 0f;
        _segmentsFilledThisInstance++;
        RunStats.brokenEnemySegment++;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.ChibHackProgress);
        if (RunStats.brokenEnemySegment < SegmentCount)
            return;

        // Set before the event, so listeners already read Complete from CurrentState. They run
        // before the run's index and segment count change below.
        _state = State.Complete;
        _onComplete.Invoke();
        _segmentsFilledThisInstance = 0;
        // The run moves on to its next machine, whose repair starts from zero segments.
        RunStats.brokenEnemyIndex++;
        RunStats.brokenEnemySegment = 0;
        _animator?.SetBool(CompleteParameter, true);
        _animator?.SetFloat(FaceParameter, FaceAway);
        StartRoutine(Release());
    }

    private void ShowRing(float[] times, int shown)
    {
        if (shown < 1 || _uiSettings.spriteRenderer is not { } ring)
            return;
        int filled = Math.Min(RunStats.brokenEnemySegment, shown);
        float partial;
        if (filled >= shown || _state == State.Complete)
            partial = 1f;
        else
        {
            float time = times[Math.Min(_segmentsFilledThisInstance, times.Length - 1)];
            // A fill time of zero would otherwise divide by zero.
            partial = time > 0f ? Maths.Clamp01(_elapsed / time) : 0f;
        }
        using var scope = new PropertyBlockScope(ring);
        var block = scope.Block;
        // The two amounts are the finished part and the finished part plus progress. With 3
        // segments, 1 filled and the next half done, they are 1/3 and 1.5/3 = 0.5.
        SpritesRadialSegmentsShader.SetFillAmount(block, (float)filled / shown, (filled + partial) / shown);
        SpritesRadialSegmentsShader.SetFillColour(block, _uiSettings.fillLowColour, _uiSettings.fillHighColour);
        SpritesRadialSegmentsShader.SetSegmentSpacing(block, SegmentSpacing);
        SpritesRadialSegmentsShader.SetSegmentCount(block, shown);
        SpritesRadialSegmentsShader.SetColour(block, _uiSettings.bgColour);
    }

    private IEnumerator Release()
    {
        // Counts the run's own time, so the delay follows LootingTime and not the real clock.
        for (float waited = 0f; waited < _spawnEffectDelay; waited += LootingTime.deltaTime)
            yield return null;
        var replacement = HackedReplacement;
        var run = SkillLooting.Instance.OrNull();
        if (
            run is null
            || replacement is null
            || !replacement.Exists()
            || !run.PoolingSystem.TryGetByHash(PoolingSystemConsts.spawnHack, out var effect)
        )
        {
            // Without a run or a pooled effect the ally still appears, at once and where it
            // already stands.
            replacement.OrNull()?.SetActive(true);
            yield break;
        }
        if (IsFlying && _flyingHackedEnemySpawnPosition != null)
            replacement.Transform.Position = _flyingHackedEnemySpawnPosition.Position;
        // Read after a flying ally has been moved, so that the effect plays at its new place. An
        // ally without a targeting component uses its own position.
        var at = replacement.GetComponent<TargetingComponent>()?.TargetPosition ?? replacement.Transform.Position;
        effect.Transform.SetPositionAndRotation(at, Quaternion.Identity);
        effect.GameObject.SetActive(true);
        for (float waited = 0f; waited < _spawnHackedDelay; waited += LootingTime.deltaTime)
            yield return null;
        replacement.SetActive(true);
    }

    /// <summary>Blows the wreck apart: for authored events, since nothing in the repair calls it.</summary>
    public void Explode()
    {
        _onExplode.Invoke();
        _animator?.SetFloat(FaceParameter, FaceNear);
        _ragdoll?.RootBody?.Velocity = new Vector2(Rng.Range(-_launchVelocity.X, _launchVelocity.X), _launchVelocity.Y);
    }
}
