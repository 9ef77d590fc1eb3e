namespace Kova.Playtest;

/// <summary>Plays a move out in the head, with a rough copy of the hero's physics.</summary>
internal sealed class Foresight(CharacterMovementComponent hero, Threats threats, Errands errands, float caution)
{
    private const float Step = 1f / 15f;
    private const int LeastSteps = 11;
    private const int MostSteps = 26; // a move that is still in the air goes on until it lands
    private const float Doorway = 20f; // what each step in a doorway costs a hero who is to stay, in seconds of walking
    private const float Lost = 1000f; // sinking in a pit ends the run, which no hit that it dodges is worth

    private readonly RayHit[] _hits = new RayHit[8];
    private Vector2 _feet;
    private Vector2 _velocity;
    private bool _grounded;
    private int _jumpsLeft;
    private float _droppedFrom;

    /// <summary>In seconds of walking, roughly.</summary>
    public float CostOf(Move move)
    {
        Begin(move);
        if (move.LeapsAhead && (move.Leap == Leap.Drop ? !_grounded : _jumpsLeft <= 0))
            return float.MaxValue;

        float danger = 0f;
        float shunned = 0f;
        float way = Footholds.Unreachable;
        for (int step = 0; step < LeastSteps || (!_grounded && step < MostSteps); step++)
        {
            Advance(move.SideAt(step), move.JumpsAt(step));
            float time = (step + 1) * Step;
            danger += threats.DangerAt(_feet, time) / (1f + 3f * time);
            if (KillArea.instances.Exists(area => area.Contains(new(_feet, 0f))))
                return Lost + caution * danger + move.Effort;
            if (errands.LeavesBy(_feet))
                shunned += Doorway;
            if (!_grounded)
                continue;

            // A door only has to be touched on the way; a place to shoot from has to be kept.
            float left = errands.SecondsFrom(_feet);
            way = errands.IsTouch ? MathF.Min(way, left + 0.3f * time) : left;
        }
        return way + caution * danger + shunned + move.Effort;
    }

    private void Begin(Move move)
    {
        (_feet, _velocity) = (hero.Rigidbody2D.Position, hero.Rigidbody2D.Velocity);
        _grounded = hero.PreviouslyOnGround;
        _jumpsLeft = hero.jumpState.maxJumpCount - (_grounded ? 0 : Math.Max(1, hero.jumpState.currentJumpCount));
        _droppedFrom = move.DropsAt(0) ? _feet.Y : float.NaN;
        threats.Imagine();
    }

    private void Advance(int side, bool jumps)
    {
        float speed = side * hero.GetGroundVelocity() * hero.GetMovementScale();
        _velocity.X = Maths.MoveTowards(
            _velocity.X,
            speed,
            Step * (_grounded ? hero.GroundAcceleration : hero.AirAcceleration)
        );
        float riseGravity = hero.jumpState.jumpUpGravityScale * -PhysicsWorld.Gravity.Y;
        if (jumps && _jumpsLeft-- > 0)
            _velocity.Y = MathF.Sqrt(2f * hero.jumpState.jumpHeight * riseGravity);

        float across = _velocity.X * Step;
        var knees = _feet + new Vector2(0f, 0.35f);
        if (across != 0f && Footholds.IsBlocked(knees, knees + new Vector2(across + MathF.Sign(across) * 0.28f, 0f)))
            across = _velocity.X = 0f;
        _feet.X += across;

        float gravity = _velocity.Y > 0f ? riseGravity : hero.gravityScale.baseValue * -PhysicsWorld.Gravity.Y;
        float rise = (_velocity.Y - 0.5f * gravity * Step) * Step;
        _velocity.Y -= gravity * Step;
        _grounded = rise <= 0f && TryLand(-rise);
        if (rise > 0f && Footholds.IsBlocked(_feet + Vector2.Up, _feet + new Vector2(0f, 1.4f + rise)))
            _velocity.Y = 0f;
        else if (!_grounded)
            _feet.Y += rise;
    }

    private bool TryLand(float fall)
    {
        const float toes = 0.1f;
        int count = PhysicsWorld.Raycast(
            _feet + new Vector2(0f, toes),
            Vector2.Down,
            fall + toes,
            Footholds.Ground,
            _hits
        );
        foreach (var hit in _hits.AsSpan(0, count))
        {
            bool dropsThrough = Footholds.IsPlatform(hit.Collider) && MathF.Abs(hit.Point.Y - _droppedFrom) < 0.3f;
            if (dropsThrough || hero.GroundDetectorComponent.ActiveIgnoredColliders.Contains(hit.Collider))
                continue;
            (_feet.Y, _velocity.Y, _jumpsLeft) = (hit.Point.Y, 0f, hero.jumpState.maxJumpCount);
            return true;
        }
        return false;
    }
}
