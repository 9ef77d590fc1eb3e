namespace Kova.Engine.Drawing;

public sealed partial class ParticleSystem
{
    // Effects have dice of their own, so that switching one off never changes how a seeded run plays.
    private static readonly RandomStream Dice = new(1);

    private RandomStream? _ownDice;
    private int? _randomSeed;

    private Vector2? _lastPosition;
    private float _owed;

    /// <summary>Emits at once, playing or not, as many as <see cref="MaxParticles"/> leaves room for.</summary>
    public void Emit(int count) => EmitAlong(count, Vector2.Zero);

    /// <summary>
    /// Systems that are given one seed scatter their particles alike from their next play on. Without one, a system
    /// draws from the dice that all share.
    /// </summary>
    public int? RandomSeed
    {
        get => _randomSeed;
        set
        {
            _randomSeed = value;
            Reseed();
        }
    }

    private RandomStream MyDice => _randomSeed is null ? Dice : _ownDice!;

    private void Reseed()
    {
        if (_randomSeed is { } seed)
            (_ownDice ??= new()).State = RandomStream.Scramble((ulong)seed);
    }

    private float Roll(Between range) => range.At(MyDice.Value);

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        return new(cos, sin);
    }

    private void EmitFor(float seconds)
    {
        var position = Transform.Position2D;
        var trail = (_lastPosition ?? position) - position;
        _lastPosition = position;
        if (EmissionEnabled)
        {
            _owed += MathF.Max(0f, RateOverTime * seconds + RateOverDistance * trail.Length());
            EmitAlong((int)_owed, trail);
            _owed %= 1f;
        }

        BurstBetween(Time, Time += seconds);
        if (Time < Duration)
            return;
        IsEmitting = Loop;
        if (Loop)
            BurstBetween(0f, Time %= MathF.Max(Duration, 0.001f));
    }

    private void BurstBetween(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (EmissionEnabled && burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    /// <summary>Spreads the births back along the way the object came, so that a fast emitter leaves no gaps.</summary>
    private void EmitAlong(int count, Vector2 trail)
    {
        count = Reserve(count);
        var placement = Matrix3x2.CreateScale(UnitSize) * (WorldSpace ? Transform.World2D : Matrix3x2.Identity);
        for (var i = 0; i < count; i++)
            _particles[ParticleCount++] = NewParticle(placement, WorldSpace ? trail * i / count : Vector2.Zero);
        Wake();
    }

    private int Reserve(int wanted)
    {
        var count = Math.Max(0, Math.Min(wanted, MaxParticles - ParticleCount));
        if (ParticleCount + count > _particles.Length)
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(16, 2 * (ParticleCount + count))));
        return count;
    }

    private Particle NewParticle(Matrix3x2 placement, Vector2 shift)
    {
        var heading = Heading(Roll(Direction));
        var spot =
            FromRim ? heading
            : FillsBox ? new Vector2(2f * MyDice.Value - 1f, 2f * MyDice.Value - 1f)
            : Heading(MyDice.Value * 360f) * MathF.Sqrt(MyDice.Value);
        var life = MathF.Max(Roll(StartLifetime), 0.001f);
        return new Particle
        {
            Position = new(Vector2.Transform(spot * ShapeScale * ShapeRadius, placement) + shift, 0f),
            Velocity = new(Vector2.TransformNormal(heading * Roll(StartSpeed), placement), 0f),
            StartLifetime = life,
            RemainingLifetime = life,
            Size = Roll(StartSize) * MathF.Sqrt(MathF.Abs(placement.GetDeterminant())),
            Rotation = Roll(StartRotation),
            AngularVelocity = Roll(Spin),
            Color =
                StartGradient is { } gradient ? gradient.Evaluate(MyDice.Value)
                : OtherStartColor is { } other ? Color.Lerp(StartColor, other, MyDice.Value)
                : StartColor,
            SpriteIndex = (int)(MyDice.Value * 1024f),
        };
    }
}
