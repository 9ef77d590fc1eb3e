/*
 * Runs the worm's travel as a state machine that WormBossAI.Update steps once a frame. A one-way
 * path goes through Idle, MoveForward and WaitForEndNode; a reversible one through Idle,
 * MoveForward, Pause and MoveBackward; both return to Idle. The end tests read splineSamplePercent
 * from the node array shared with WormBossAI, whose PlaceBody fills it after each step. Pauses,
 * reversals and death are reported back to the boss, which handles the head and the animations.
 */
namespace com.quorvane.KOVA;

public sealed partial class WormBossAI
{
    public enum WormBossMovementState
    {
        Idle = 0,
        MoveForward = 1,
        WaitForEndNode = 2,
        Pause = 3,
        MoveBackward = 4,
    }

    /// <summary>Chooses the worm's next path and carries its head along it. Times are seconds.</summary>
    public sealed class WormBossMovement(
        WormBossAI wormBossAI,
        WormBossPath[] wormBossPaths,
        WormBossPath initialPath,
        WormBossPath deathPath,
        WormBodyNode[] wormBodyNodes,
        float idleTimeBetweenMovement
    )
    {
        internal const float SetAnimationWait = 0.2f;
        private const float IntroHold = 1.5f; // the burst out of the ground, before the intro path moves

        private readonly WormBossAI _wormBossAI = wormBossAI;
        private readonly List<int> _availableWormPathIndices = new(32);
        private readonly WormBossPath[] _wormBossPaths = wormBossPaths;
        private readonly WormBossPath _initialPath = initialPath;
        private readonly WormBossPath _deathPath = deathPath;
        private readonly WormBodyNode[] _wormBodyNodes = wormBodyNodes;
        private WormBossMovementState _wormBossMovementState = WormBossMovementState.Idle;
        private WormBossPath? _currentWormPath;
        private float _timeInCurrentState;
        private float _idleTimeBetweenMovement = idleTimeBetweenMovement;
        private float _movementSpeed;
        private int _debugPathIndex = -1;
        /// <summary>
        /// -1 means that no priority path is waiting; each choice uses this up and clears it.
        /// </summary>
        private int _overridePathIndex = -1;
        private bool _initialPathSelected;
        private int _currentWormPathIndex = -1;

        public WormBossPath? CurrentWormPath => _currentWormPath;
        public WormBossMovementState WormBossMovementState => _wormBossMovementState;
        public int CurrentWormPathIndex => _currentWormPathIndex;

        /// <summary>
        /// WormBossAI.Update writes this, the idle time and the debug index before every step, so a
        /// value set here lasts only until then.
        /// </summary>
        public float MovementSpeed
        {
            get => _movementSpeed;
            set => _movementSpeed = value;
        }

        public float IdleTimeBetweenMovement
        {
            get => _idleTimeBetweenMovement;
            set => _idleTimeBetweenMovement = value;
        }

        public bool Killed { get; set; }

        public int DebugPathIndex
        {
            set => _debugPathIndex = value;
        }

        private WormBodyNode Head => _wormBodyNodes[0];
        private WormBodyNode Tail => _wormBodyNodes[^1];

        public void Update(float deltaTime)
        {
            _timeInCurrentState += deltaTime;
            if (_currentWormPath is { } current)
                current.SplineFollower.FollowSpeed = _movementSpeed;

            // At most one case runs per call, so PlaceBody samples a new path before its end is
            // tested, and a 1 left from the last path cannot end it. States other than Idle come
            // only after StartPath has set the current path, hence the null-forgiving reads.
            switch (_wormBossMovementState)
            {
                case WormBossMovementState.Idle when _timeInCurrentState >= _idleTimeBetweenMovement || Killed:
                    ChooseNextPath();
                    break;
                case WormBossMovementState.MoveForward when Head.splineSamplePercent >= 1:
                    ReachEnd(_currentWormPath!);
                    break;
                // The head has stopped at 1 while the segments behind it are still sliding in; the
                // path is over when the last arrives.
                case WormBossMovementState.WaitForEndNode when Tail.splineSamplePercent >= 1:
                    _timeInCurrentState = 0f;
                    _currentWormPath!.SplineFollower.Enabled = false;
                    _wormBossMovementState = WormBossMovementState.Idle;
                    SetBodyAnimation(moving: false);
                    _wormBossAI.onEndPathMovement.Invoke();
                    break;
                // Death cuts the pause short, but the worm still backs down the whole path before
                // its death run.
                case WormBossMovementState.Pause
                    when _timeInCurrentState >= _currentWormPath!.ReversePauseTime || Killed:
                    _timeInCurrentState = 0f;
                    _currentWormPath.SplineFollower.Follow = true;
                    _wormBossMovementState = WormBossMovementState.MoveBackward;
                    _currentWormPath.SplineFollower.Direction = SplineDirection.Backward;
                    SetBodyAnimation(moving: true);
                    _wormBossAI.OnMovementReverse();
                    break;
                case WormBossMovementState.MoveBackward when Head.splineSamplePercent <= 0:
                    _timeInCurrentState = 0f;
                    _currentWormPath!.SplineFollower.Enabled = false;
                    _wormBossMovementState = WormBossMovementState.Idle;
                    SetBodyAnimation(moving: false);
                    break;
            }
        }

        private void ReachEnd(WormBossPath path)
        {
            // Reversible is tested first, so the death path must be one-way for its branch to run.
            // Disabling the boss there stops its Update, and this state machine with it, so the
            // death is triggered once.
            if (path.IsReversible)
            {
                path.SplineFollower.Follow = false;
                _wormBossMovementState = WormBossMovementState.Pause;
                _timeInCurrentState = 0f;
                SetBodyAnimation(moving: false);
                _wormBossAI.OnMovementPause(path.ShootWhenPause);
            }
            else if (path == _deathPath)
            {
                _wormBossAI.TriggerDeathAnimation();
                _wormBossAI.Enabled = false;
            }
            else
            {
                _wormBossMovementState = WormBossMovementState.WaitForEndNode;
                _timeInCurrentState = 0f;
            }
        }

        private void ChooseNextPath()
        {
            _timeInCurrentState = 0f;
            _availableWormPathIndices.Clear();
            for (int i = 0; i < _wormBossPaths.Length; i++)
            {
                var candidate = _wormBossPaths[i];
                // The path just travelled is left out unless it is the only one: of three paths
                // with 1 as the last, 0 and 2 remain if both can be selected. A path skipped here
                // keeps its priority flag for a later choice.
                if (!candidate.CanSelect || (i == _currentWormPathIndex && _wormBossPaths.Length > 1))
                    continue;
                _availableWormPathIndices.Add(i);
                if (candidate.IsPriority)
                {
                    // Of several flagged candidates the last wins, and the flags of the others are
                    // cleared too.
                    _overridePathIndex = i;
                    candidate.IsPriority = false;
                }
            }

            // With no candidate the random pick has nothing to draw; the other choices still hold.
            int random = _availableWormPathIndices.Count > 0 ? _availableWormPathIndices.RandomElement() : -1;
            // Priority beats the debug index, which beats chance. The debug index bypasses
            // CanSelect, and one beyond the array yields no path.
            int choice =
                _overridePathIndex != -1 ? _overridePathIndex
                : _debugPathIndex != -1 ? _debugPathIndex
                : random;
            _overridePathIndex = -1;
            _currentWormPathIndex = choice;

            WormBossPath? path;
            if (Killed)
            {
                _currentWormPathIndex = -1;
                path = _deathPath;
                _wormBossAI.SetDeathSpeed();
            }
            else
                path = choice >= 0 && choice < _wormBossPaths.Length ? _wormBossPaths[choice] : null;
            // The first choice is the intro path, even over the death path, which then has to wait
            // for the next choice.
            if (!_initialPathSelected)
            {
                _initialPathSelected = true;
                _currentWormPathIndex = -1;
                path = _initialPath;
            }
            if (path is null)
                return; // nothing to travel: it rests, and chooses again after the idle time

            StartPath(path);
            SetBodyAnimation(moving: true);
        }

        private void StartPath(WormBossPath path)
        {
            path.IsWormAttached = true;
            _currentWormPath = path;
            var follower = path.SplineFollower;
            // Undoes what an earlier journey left: a disabled follower and, on a reversible path,
            // a backward direction.
            follower.Enabled = true;
            follower.SetPercent(0.001);
            (follower.Follow, follower.Direction) = (true, SplineDirection.Forward);
            path.SoundAnimationEvent = _wormBossAI.SoundAnimationEvent;
            _wormBossMovementState = WormBossMovementState.MoveForward;
            // The state is already MoveForward, but with Follow off the head stays at the start
            // until the delayed call releases it.
            if (path == _initialPath)
            {
                follower.Follow = false;
                if (path.SplineComputer.Triggers.Count > 0)
                    path.SplineComputer.Triggers[0].Invoke();
                Tween.DelayedCall(IntroHold, () => follower.Follow = true);
            }
            _wormBossAI._headAnimator.SetTrigger("Rage");
            (path.IsReversible ? _wormBossAI.onStartReversiblePathMovement : _wormBossAI.onStartPathMovement).Invoke();
        }

        private void SetBodyAnimation(bool moving)
        {
            if (_currentWormPath is not { } path)
                return;
            path.StartRoutine(_wormBossAI.AnimateBody(moving));
            // True while the body rests, false while it travels.
            path.HasNodeMovement = !moving;
        }
    }
}
