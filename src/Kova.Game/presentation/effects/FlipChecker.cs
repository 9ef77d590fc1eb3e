namespace com.quorvane.KOVA;

/// <summary>Counts the car's whole turns in the air, forward and backward.</summary>
public sealed class FlipChecker : Behaviour
{
    private const float Give = 110f; // degrees it may turn back before a flip starts over
    private const float Over = 300f; // degrees of a turn that count as a flip

    [Authored]
    internal Car? _car;

    internal int _backFlipCount;
    internal int _frontFlipCount;
    internal float _frontAngle;
    internal float _backAngle = 360f;

    public int BackFlipCount => _backFlipCount;
    public int FrontFlipCount => _frontFlipCount;

    protected override void Start() => _car ??= GetComponent<Car>();

    protected override void Update()
    {
        if (_car.Exists())
            Track(_car.RigidBody2D.Rotation);
    }

    /// <summary>The body counts on past a whole turn; the checker reads it as an angle of one turn.</summary>
    internal void Track(float degrees)
    {
        float rotation = (degrees % 360f + 360f) % 360f;
        if (rotation < _frontAngle + Give)
        {
            _frontAngle = MathF.Max(_frontAngle, rotation);
            if (_frontAngle > Over)
                (_frontFlipCount, _frontAngle) = (_frontFlipCount + 1, 0f);
        }
        else
            _frontAngle = 0f;

        if (rotation > _backAngle - Give)
        {
            _backAngle = MathF.Min(_backAngle, rotation);
            if (_backAngle < 360f - Over)
                (_backFlipCount, _backAngle) = (_backFlipCount + 1, 360f);
        }
        else
            _backAngle = 360f;
    }

    public void Reset() => (_backFlipCount, _frontFlipCount, _frontAngle, _backAngle) = (0, 0, 0f, 360f);
}
