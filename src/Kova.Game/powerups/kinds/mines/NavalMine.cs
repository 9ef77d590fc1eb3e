/*
 * Runs one mine as a three-state machine advanced by Update: it waits out a random deploying time,
 * chases the target its targeting component reports, then arms and blasts after a delay. Steer
 * sets the direction and speed of the movement component, and Brake then trims that speed near the
 * target and feeds the animator. _timeInCurrentState is the clock of all three states and returns
 * to zero at each change. NavalMineSpawnerBehaviour clones the mines and fills in their damage,
 * level and trigger.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A mine that settles for a few seconds, then homes in on an enemy; close to it, it arms, and a moment later its
/// bullet's explosion goes off.
/// </summary>
public sealed class NavalMine : Behaviour
{
    private const float NoDirection = 0.00001f;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal BulletsBehaviour _bulletsBehaviour = null!;

    [Authored]
    internal ProjectileMovementComponent _movementComponent = null!;

    [Authored]
    internal Rangef _deployingTimeRange = new(3f, 4f); // seconds

    [Authored]
    internal AuthoredEvent _onFinishDeploying = new();

    /// <summary>
    /// Invoked as the mine arms, _afterExplosionTime seconds ahead of the blast itself.
    /// </summary>
    [Authored]
    internal AuthoredEvent _onExplosion = new();

    [Authored]
    internal float _explosionDetectonRadius = 3f; // metres from its target at which it arms

    [Authored]
    internal float _afterExplosionTime = 2f; // seconds from arming to the blast

    [Authored]
    internal Curve _movementCurve = Curve.Linear((0f, 0f), (1f, 4f)); // speed over seconds in motion

    [Authored]
    internal float _decelStrength = 0.5f;

    [Authored]
    internal Animator? _animator;

    private static readonly int SpeedParameter = Animator.Hash("Speed");
    private State _navalMineState;
    private float _timeInCurrentState;
    private float _deployingTime = 3f;
    private float _timeInMovement;

    public enum State
    {
        Deploying = 0,
        Moving = 1,
        Explosion = 2,
    }

    /// <summary>
    /// Read only in Explode, so the spawner can set it after cloning.
    /// </summary>
    public float Damage { get; set; }
    public int Level { get; set; }
    public GameObject? Trigger { get; set; }
    public float DamageRadius { get; set; }
    internal State CurrentState => _navalMineState;

    protected override void OnEnable()
    {
        (_navalMineState, _timeInCurrentState) = (State.Deploying, 0f);
        _bulletsBehaviour.Enabled = _movementComponent.Enabled = _targetingComponent.Enabled = false;
        _deployingTime = _deployingTimeRange.GetRandomValue();
        Room.onRoomCleared.AddListener(OnRoomCleared);
    }

    protected override void OnDisable() => Room.onRoomCleared.RemoveListener(OnRoomCleared);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        float t = _timeInCurrentState += dt;
        // With no target the distance stays at its maximum, so the mine neither arms nor brakes
        // and keeps its last direction and speed.
        float distance = float.MaxValue;
        switch (_navalMineState)
        {
            case State.Deploying:
                if (t < _deployingTime)
                    return;
                (_navalMineState, _timeInCurrentState) = (State.Moving, 0f);
                _targetingComponent.Enabled = _movementComponent.Enabled = true;
                _onFinishDeploying.Invoke();
                return;
            case State.Moving:
                if (_targetingComponent.TryGetCurrentTarget(out var target))
                    distance = Steer(target, t);
                if (distance < _explosionDetectonRadius)
                {
                    (_navalMineState, _timeInMovement, _timeInCurrentState) = (State.Explosion, t, 0f);
                    _onExplosion.Invoke();
                }
                break;
            case State.Explosion:
                // The speed curve carries on from where arming left it: armed after 0.6 s in
                // motion, the mine is at 0.8 s on the curve 0.2 s later. Losing the target does
                // not stop the countdown.
                if (_targetingComponent.TryGetCurrentTarget(out var armedAt))
                    distance = Steer(armedAt, t + _timeInMovement);
                if (t >= _afterExplosionTime)
                {
                    Explode();
                    return;
                }
                break;
        }
        Brake(distance, dt);
    }

    /// <summary>Points the mine straight at its target, at the speed of its curve; answers the distance to it.</summary>
    private float Steer(TargetableComponent target, float seconds)
    {
        // Only X and Y count: an offset of (3, 4) gives a distance of 5 and the direction (0.6,
        // 0.8). A near-zero offset gives no direction, which avoids dividing by zero.
        var offset = (target.TargetPosition - Transform.Position).XY;
        float distance = offset.Length();
        _movementComponent.MovingDirection = distance <= NoDirection ? Vector2.Zero : offset / distance;
        _movementComponent.Speed = _movementCurve.Evaluate(seconds);
        return distance;
    }

    private void Brake(float distance, float dt)
    {
        float speed = _movementComponent.Speed;
        // Once the distance is a smaller number than the speed, the speed eases down to it. From 4
        // at distance 2, a 0.005 s frame at the default strength covers half the gap and leaves 3;
        // frames of 0.01 s or more close it at once.
        if (distance < speed)
            _movementComponent.Speed = speed + (distance - speed) * Maths.Clamp01(_decelStrength * 200f * dt);
        if (_animator.OrNull() is { } animator)
        {
            float toward = _movementComponent.MovingDirection.X * _movementComponent.Speed;
            float now = animator.GetFloat(SpeedParameter);
            // The blend closes a tenth of the gap per sixtieth of a second whatever the frame
            // rate, so a frame of 1/30 s closes 0.19 of it.
            animator.SetFloat(SpeedParameter, Maths.Lerp(now, toward, Maths.Clamp01(1f - MathF.Pow(0.9f, dt * 60f))));
        }
    }

    private void Explode()
    {
        _bulletsBehaviour.explosiveEffect = new()
        {
            active = true,
            damage = Damage,
            level = Level,
            trigger = Trigger,
            effectType = EffectType.None,
        };
        _bulletsBehaviour.TriggerAutoExplosionC4BulletEffect();
        SkillLooting.Instance.OrNull()?.EntitySystem.AddToKill(GameObject, null);
    }

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        // A forced clear leaves the mine alone; a normal one removes it without a blast.
        if (!forceCleared)
            SkillLooting.Instance.OrNull()?.EntitySystem.AddToKill(GameObject, null);
    }
}
