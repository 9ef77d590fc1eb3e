namespace com.quorvane.KOVA;

/// <summary>Steers the particles of a UI effect so that each reaches a target as it dies.</summary>
public sealed class MovingParticle : Behaviour
{
    [Authored]
    internal ParticleSystem _particleSystem = null!;

    /// <summary>The share of its life, at the end, for which a particle homes.</summary>
    [Authored]
    internal float _freeMoveTime = 0.2f;

    [Authored]
    internal Transform? _targetTransform;

    [Authored]
    internal bool _isTargetRectTransform = true;

    [Authored]
    internal RectTransform? _targetCalculationTransform;

    public Transform? TargetTransform
    {
        get => _targetTransform;
        set => _targetTransform = value;
    }

    public float LifeTime => _particleSystem.StartLifetime.Max;

    public float EmitRate
    {
        set => _particleSystem.RateOverTime = value;
    }

    public void EmitParticles(int count) => _particleSystem.Emit(count);

    /// <summary>The point of the world that lies under a UI element.</summary>
    public Vector3 GetUIGOWorldSpacePosition(Transform element) =>
        Camera.Main!.ScreenToWorld(((RectTransform)element).LocalToScreen(Vector2.Zero).ToVector3());

    protected override void LateUpdate()
    {
        if (!_targetTransform.Exists() || _particleSystem.ParticleCount == 0)
            return;
        var space = _targetCalculationTransform ?? (RectTransform)_particleSystem.Transform;
        var target = space.ScreenToLocal(ScreenPointOf(_targetTransform)).ToVector3();
        foreach (ref var particle in _particleSystem.Particles)
        {
            if (particle.RemainingLifetime > 0f && particle.RemainingLifetime / particle.StartLifetime < _freeMoveTime)
                particle.Velocity = (target - particle.Position) / particle.RemainingLifetime;
        }
    }

    private Vector2 ScreenPointOf(Transform target) =>
        _isTargetRectTransform && target is RectTransform element
            ? element.LocalToScreen(Vector2.Zero)
            : Camera.Main!.WorldToScreen(target.Position).XY;
}
