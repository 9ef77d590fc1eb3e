/*
 * Bundles one route's spline, its follower and its timing values for the code that drives the
 * worm, and sways the route's nodes. Start measures the spline, records where the nodes rest and
 * leaves the follower disabled; nothing in this class enables it again. While both IsWormAttached
 * and HasNodeMovement are set, Update moves the nodes round their recorded places. When the
 * follower reports its end, OnEndReached stores the speed and the time for readers of EndSpeed and
 * ReachEndTime.
 */
namespace com.quorvane.KOVA;

/// <summary>One way the worm can travel. Its nodes circle while the worm rests on it, so the body sways.</summary>
public sealed class WormBossPath : Behaviour, IValidatedComponent
{
    [Authored]
    internal Spline _splineComputer = null!;

    [Authored]
    internal SplineFollower _splineFollower = null!;

    [Authored]
    internal float _rotateRadius = 0.5f;

    [Authored]
    internal float _rotateAngularVelocity = 360f; // degrees a second

    [Authored]
    internal bool _isReversible;

    [Authored]
    internal float _reversePauseTime = 1f; // seconds

    [Authored]
    internal bool _hasNodeMovement;

    [Authored]
    internal bool _canSelect = true;

    [Authored]
    internal bool _shootWhenPause = true;

    private bool _isWormAttached;
    private float _length;
    private float _endSpeed;
    private float _reachEndTime;
    internal readonly List<MoveableNode> _moveableNodes = [];

    public bool IsWormAttached
    {
        get => _isWormAttached;
        set => _isWormAttached = value;
    }

    public float Length => _length;
    public float EndSpeed => _endSpeed;
    public Spline SplineComputer => _splineComputer;
    public SplineFollower SplineFollower => _splineFollower;
    public float ReachEndTime => _reachEndTime;
    public bool IsReversible => _isReversible;
    public float ReversePauseTime => _reversePauseTime;
    public bool ShootWhenPause => _shootWhenPause;

    public bool HasNodeMovement
    {
        get => _hasNodeMovement;
        set => _hasNodeMovement = value;
    }

    /// <summary>A path made selectable again is also chosen next.</summary>
    public bool CanSelect
    {
        get => _canSelect;
        // Both flags take the new value, so false clears the priority as well. The authored
        // _canSelect does not pass through here, so IsPriority starts false even on a selectable
        // path.
        set => _canSelect = IsPriority = value;
    }

    public bool IsPriority { get; set; }
    public SoundAnimationEvent? SoundAnimationEvent { get; set; }

    public void Validate() => this.Fill(ref _splineComputer);

    public void PlayZombieYellSound() => SoundAnimationEvent?.PlayCustomSoundEvent("zombie_yell");

    public void PlayBurrowingGroundSound() => SoundAnimationEvent?.PlayCustomSoundEvent("burrowing_ground");

    public void PlayBurstingGroundSound()
    {
        // Ends the sound that PlayBurrowingGroundSound began, as the worm is now breaking out.
        SoundAnimationEvent?.PlayCustomSoundEvent("bursting_ground");
        SoundAnimationEvent?.StopCustomSoundEvent("burrowing_ground");
    }

    protected override void Start()
    {
        _length = _splineComputer.CalculateLength(0, 1);
        // Stands in for the end speed until the follower first reaches its end.
        _endSpeed = _splineFollower.FollowSpeed;
        var nodes = _splineComputer.Nodes;
        // Spreads the starting angles so that the nodes do not swing in step: four nodes start at
        // 0, 90, 180 and 270 degrees. The division is of whole numbers, so seven nodes stand 51
        // degrees apart.
        for (int k = 0; k < nodes.Count; k++)
            _moveableNodes.Add(
                new MoveableNode
                {
                    node = nodes[k],
                    originPosition = nodes[k].Transform.Position,
                    currentAngle = k * (360 / nodes.Count),
                    originPercentage = nodes[k].Percent,
                }
            );
        _splineFollower.EndReached += OnEndReached;
        _splineFollower.Enabled = false;
    }

    protected override void OnDestroy() => _splineFollower.EndReached -= OnEndReached;

    protected override void Update()
    {
        // When either flag drops, the nodes stay where they are and keep their angles, so the sway
        // resumes from there.
        if (!_isWormAttached || !_hasNodeMovement)
            return;
        foreach (var moving in _moveableNodes)
        {
            moving.currentAngle += Time.DeltaTime * _rotateAngularVelocity;
            // Worked out from the recorded place and not from the current one, so errors do not
            // add up over frames. At angle 0 the node stands one radius along X from its place.
            moving.node.Transform.Position =
                moving.originPosition
                + Quaternion.AboutZ(moving.currentAngle).Rotate(new Vector3(_rotateRadius, 0f, 0f));
        }
    }

    private void OnEndReached()
    {
        // The follower's base speed plus the extra speed at the point it stopped: 10 and 3 give
        // 13.
        _endSpeed = _splineFollower.ExtraSpeedAt(_splineFollower.Percent) + _splineFollower.FollowSpeed;
        _reachEndTime = Time.Now;
    }

    /// <summary>A node of the path that circles its place.</summary>
    public sealed class MoveableNode
    {
        public SplineNode node = null!;
        public Vector3 originPosition;
        public float currentAngle; // degrees
        public double originPercentage;
    }
}
