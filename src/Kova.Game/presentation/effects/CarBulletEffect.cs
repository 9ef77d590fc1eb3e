namespace com.quorvane.KOVA;

/// <summary>The tracer of a car's shot, which flies to where the target stood.</summary>
public sealed class CarBulletEffect : Behaviour
{
    /// <summary>One look for each gun level, from level 1.</summary>
    [Authored]
    internal GameObject[] _levelRoots = [];

    private float _speed;
    private Vector3 _direction;
    private float _restTime;

    public void Shoot(float time, Vector3 targetPosition)
    {
        var path = targetPosition - Transform.Position;
        _speed = time > 0f ? path.Length() / time : 0f;
        _direction = path.Normalized;
        _restTime = time;
    }

    public void SetupLevel(int level)
    {
        if (level > _levelRoots.Length)
            return;
        for (int i = 0; i < _levelRoots.Length; i++)
            _levelRoots[i].SetActive(level == i + 1);
    }

    protected override void Update()
    {
        Transform.Position += _direction * (_speed * MathF.Min(_restTime, Time.DeltaTime));
        _restTime = MathF.Max(_restTime - Time.DeltaTime, 0f);
    }
}
