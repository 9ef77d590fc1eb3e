/*
 * Drives a dive in three phases within one coroutine: brake and aim, rush, then brake again. Dive
 * fixes its direction before the first phase, DiveOn sets the velocity during the rush and tells
 * when to stop, and Brake slows the body in the other two. The flying component is off throughout,
 * while the dive writes the body's velocity itself, and comes back on before _inZivuAttack is
 * cleared and the cooldown redrawn.
 */
namespace com.quorvane.KOVA;

/// <summary>A flyer's dive, in a straight line to where its target was. Times are seconds.</summary>
public sealed class ZivuAttack : BodyAttack
{
    [Authored]
    internal Transform? _directionIndicatorTransform;

    [Authored]
    internal Transform _characterTransform = null!; // its art faces left

    [Authored]
    internal FlyingComponent _flyingComponent = null!;

    [Authored]
    internal WallDetectorComponent _wallDetectorComponent = null!;

    [Authored]
    internal Body _rigidBody = null!;

    [Authored]
    internal AuthoredEvent _onZivuPrepare = new();

    [Authored]
    internal AuthoredEvent _onZivuStart = new();

    [Authored]
    internal AuthoredEvent _onZivuEnd = new();

    [Authored]
    internal float _zivuAcceleration = 50f;

    [Authored]
    internal float _zivuDeceleration = 50f;

    [Authored]
    internal float _maxZivuSpeed = 5f;

    [Authored]
    internal float _preZivuTime = 1f;

    [Authored]
    internal float _zivuTime = 1f;

    [Authored]
    internal float _postZivuTime = 1f;

    [Authored]
    internal float _zivuAimYOffset = 2f;

    private bool _inZivuAttack;

    public override bool InAttack => _inZivuAttack;

    public override void OnAttackTarget(AttackContext context)
    {
        if (context.target.Exists())
            StartRoutine(Dive(context.target));
    }

    private IEnumerator Dive(TargetableComponent target)
    {
        _inZivuAttack = true;
        _flyingComponent.Enabled = false;
        _onZivuPrepare.Invoke();
        // Fixed before the wind-up, so a target that moves during _preZivuTime can get out of the
        // way.
        Vector2 aim = target.TargetPosition.XY + new Vector2(0f, _zivuAimYOffset);
        Vector2 direction = (aim - Transform.Position2D).Normalized;
        _directionIndicatorTransform?.Right = direction.ToVector3();
        yield return Brake(_preZivuTime);

        _onZivuStart.Invoke();
        PointAlong(direction);
        for (float t = 0f; t < _zivuTime && DiveOn(direction); t += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        _onZivuEnd.Invoke();
        _characterTransform.Rotation = Quaternion.Identity;
        yield return Brake(_postZivuTime);

        _flyingComponent.Enabled = true;
        _inZivuAttack = false;
        RedrawCooldown();
    }

    private void PointAlong(Vector2 direction)
    {
        // Both parts are negated because the art faces left: a dive along (-1, 0) gives angle 0
        // and no turn.
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-direction.Y, -direction.X));
        // A rightward heading turns the art by more than a quarter and so upside down; the half
        // turn about X rights it.
        _characterTransform.Rotation =
            direction.X > 0f ? heading * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI) : heading;
    }

    /// <summary>False once a wall or a stun has stopped the dive.</summary>
    private bool DiveOn(Vector2 direction)
    {
        float scale = _flyingComponent.MovementSpeedScale.GetValue();
        float speed = _rigidBody.Velocity.Length();
        float limit = scale * _maxZivuSpeed;
        // Speed carries over from frame to frame, but the direction is imposed anew. At scale 1, a
        // frame of 0.02 s adds 1 until the limit of 5.
        _rigidBody.Velocity = direction * (speed < limit ? speed + scale * _zivuAcceleration * Time.DeltaTime : limit);

        var walls = _wallDetectorComponent;
        // Walls on the side of travel count, so a flyer can leave a wall that it touches behind. A
        // zero part counts as positive: a straight drop heeds the right wall.
        return !(direction.X >= 0f ? walls.IsTouchingRightWall : walls.IsTouchingLeftWall)
            && !(direction.Y >= 0f ? walls.IsTouchingTopWall : walls.IsTouchingBottomWall)
            && scale * _flyingComponent._maxVelocityScale != 0f;
    }

    private IEnumerator Brake(float seconds)
    {
        // Runs for the full time even once the body is still; Max keeps the last step from
        // reversing it.
        for (float t = 0f; t < seconds; t += Time.DeltaTime)
        {
            Vector2 velocity = _rigidBody.Velocity;
            _rigidBody.Velocity =
                velocity.Normalized * MathF.Max(0f, velocity.Length() - _zivuDeceleration * Time.DeltaTime);
            yield return Wait.EndOfFrame;
        }
    }
}
