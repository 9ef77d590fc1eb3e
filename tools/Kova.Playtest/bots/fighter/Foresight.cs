namespace Kova.Playtest;

/// <summary>Plays a move out in the head, with a rough copy of the hero's physics.</summary>
internal sealed class Foresight(CharacterMovementComponent hero, Threats threats, Errands errands, float caution)
{
    private const float Step = 1f / 15f;
    private const int LeastSteps = 11;
    private const int MostSteps = 26; // a move that is still in the air goes on until it lands
    private const float Doorway = 20f; // what each step in a doorway costs a hero who is to stay, in seconds of walking
    private const float Lost = 1000f; // sinking in a pit ends the run, which no hit that it dodges is worth
    private const float Toes = 0.1f; // how far above the feet the floor is looked for
    private const float KeyDelay = 2f / 60f; // a jump tapped as a step begins lifts him two frames later
    private const float Margin = 0.3f; // how far above a pit a falling player wants to be by the time he jumps

    private readonly RayHit[] _hits = new RayHit[8];
    private Vector2 _feet;
    private Vector2 _velocity;
    private bool _grounded;
    private int _jumpsLeft;
    private float _droppedFrom;
    private bool _jumping;
    private float _risen; // seconds in the air, which the gravity of a jump's rise goes by
    private float _fallen; // seconds falling since the jump's peak, which the gravity of its fall goes by
    private bool _sank;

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
            // Where every plan sinks, the one that jumps now is still his best hope: a jump foreseen a hair too low
            // may yet lift him, and standing by sinks for sure. Every plan that sinks still costs at least Lost.
            if (_sank || Sinks(_feet, _grounded ? 0f : Margin))
                return move.JumpsAt(0) ? Lost + move.Effort : Lost + 1f + caution * danger + move.Effort;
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
        // In the air, the jump that walking off an edge spends is taken as spent already. No move jumps twice after
        // it has walked off, so he needs to count it nowhere else.
        _jumpsLeft = hero.jumpState.maxJumpCount - (_grounded ? 0 : Math.Max(1, hero.jumpState.currentJumpCount));
        _droppedFrom = move.DropsAt(0) ? _feet.Y : float.NaN;
        (_jumping, _risen, _fallen) = (!_grounded && hero.jumpState.isJumping, hero.TimeInAir, hero.TimeInFalling);
        _sank = false;
        threats.Imagine();
    }

    private void Advance(int side, bool jumps)
    {
        float speed = side * hero.GetGroundVelocity() * hero.GetMovementScale();
        float before = _velocity.X;
        _velocity.X = Maths.MoveTowards(
            _velocity.X,
            speed,
            Step * (_grounded ? hero.GroundAcceleration : hero.AirAcceleration)
        );
        float lag = 0f;
        if (jumps && _jumpsLeft-- > 0)
        {
            // Falling, he goes on falling until the keys tell; a jump begun in the sludge does not get him out.
            if (!_grounded && _velocity.Y <= 0f)
            {
                lag = KeyDelay;
                _feet.Y += (_velocity.Y - 0.5f * GravityOver(lag) * lag) * lag;
                _sank = _sank || Sinks(_feet, Margin);
            }
            var jump = hero.jumpState;
            float takeOff = jump.jumpUpGravityScale * jump.modifierJumpUpGravityScale * -PhysicsWorld.Gravity.Y;
            _velocity.Y = MathF.Max(_velocity.Y, MathF.Sqrt(2f * jump.jumpHeight * takeOff));
            (_jumping, _fallen) = (true, 0f);
        }

        // He speeds up or slows down over the step: it takes him as far as the mean of his speeds does.
        float across = 0.5f * (before + _velocity.X) * Step;
        if (across != 0f && (Bumps(0.35f, across) || (!_grounded && Bumps(Toes, across))))
            across = _velocity.X = 0f;
        float from = _feet.X;
        _feet.X += across;

        float rest = Step - lag;
        float gravity = GravityOver(rest);
        float rise = (_velocity.Y - 0.5f * gravity * rest) * rest;
        _velocity.Y -= gravity * rest;
        _risen += Step;
        _fallen += _velocity.Y < 0f ? MathF.Min(rest, -_velocity.Y / gravity) : 0f;
        _grounded = rise <= 0f && TryLand(-rise, fromTheAir: !_grounded, from);
        if (rise > 0f && Footholds.IsBlocked(_feet + Vector2.Up, _feet + new Vector2(0f, 1.4f + rise)))
            _velocity.Y = 0f;
        else if (!_grounded)
            _feet.Y += rise;
        if (_grounded)
            (_jumping, _risen, _fallen) = (false, 0f, 0f);
    }

    /// <summary>
    /// The pull on him over the next so many seconds, as the game's movement works it out: a walk off an edge falls
    /// with the body's own gravity, a jump rises and falls by its own, which for most heroes eases in as the fall
    /// begins and for some boots stays light all the way down.
    /// </summary>
    private float GravityOver(float seconds)
    {
        var jump = hero.jumpState;
        float scale =
            !_jumping ? hero.gravityScale.baseValue
            : !jump.hasCurveAdjustedGravityScale ? jump.jumpUpGravityScale * jump.modifierJumpUpGravityScale
            : _velocity.Y > 0f ? jump.jumpUpGravityScaleCurve.Evaluate(_risen + 0.5f * seconds)
            : jump.fallGravityScaleCurve.Evaluate(_fallen + 0.5f * seconds);
        return scale * -PhysicsWorld.Gravity.Y;
    }

    private static bool Sinks(Vector2 feet, float margin) =>
        KillArea.instances.Exists(area => area.Contains(new(feet.X, feet.Y - margin, 0f)));

    /// <summary>
    /// Whether his body, so high above the feet, runs into something solid on the way across. Walking, only the knees
    /// do: his feet get over a bump. In the air, feet that are below the top of a block meet its side.
    /// </summary>
    private bool Bumps(float height, float across)
    {
        var from = _feet + new Vector2(0f, height);
        return Footholds.IsBlocked(from, from + new Vector2(across + MathF.Sign(across) * 0.28f, 0f));
    }

    /// <summary>
    /// Comes down on the floor below, or stays on it, if there is one within this fall. It counts only with the whole
    /// of his feet on it, as a player keeps clear of a lip: a body whose middle comes beside the edge meets the corner
    /// with its round bottom and slides off, and his keys tell a frame late. From the air that is where the feet reach
    /// the floor's height on the way from <paramref name="fromX"/>.
    /// </summary>
    private bool TryLand(float fall, bool fromTheAir, float fromX)
    {
        const float uneven = 0.25f; // how much lower one foot may find the floor than the other
        if (FloorBelow(_feet.X, fall + Toes) is not { } floor)
            return false;
        float reach = _feet.Y + Toes - floor + uneven;
        float side = Threats.HalfHero.X;
        float x = fromTheAir
            ? Maths.Lerp(fromX, _feet.X, fall > 0f ? Maths.Clamp01((_feet.Y - floor) / fall) : 1f)
            : _feet.X;
        if (FloorBelow(x - side, reach) is null || FloorBelow(x + side, reach) is null)
        {
            // Short of a footing he meets the edge there, and goes no further across; walking, he goes over it.
            if (fromTheAir)
                (_feet.X, _velocity.X) = (x, 0f);
            return false;
        }
        (_feet.Y, _velocity.Y, _jumpsLeft) = (floor, 0f, hero.jumpState.maxJumpCount);
        return true;
    }

    /// <summary>The height of the first floor below the feet's height at this x that he would stand on, within reach.</summary>
    private float? FloorBelow(float x, float reach)
    {
        int count = PhysicsWorld.Raycast(new(x, _feet.Y + Toes), Vector2.Down, reach, Footholds.Ground, _hits);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            bool dropsThrough = Footholds.IsPlatform(hit.Collider) && MathF.Abs(hit.Point.Y - _droppedFrom) < 0.3f;
            if (!dropsThrough && !hero.GroundDetectorComponent.ActiveIgnoredColliders.Contains(hit.Collider))
                return hit.Point.Y;
        }
        return null;
    }
}
