namespace com.quorvane.KOVA;

/// <summary>One explosion's push on one target, waiting in the level's queue.</summary>
public readonly struct ExplosionImpulse(Vector2 centre, float radius, float impulse, IExplosionImpulseTarget target)
{
    private const float ThrowSpeedAtCentre = 45f;

    private readonly Vector2 _centre = centre;
    private readonly float _radius = radius;
    private readonly float _impulse = impulse;
    private readonly IExplosionImpulseTarget _target = target;

    public float Impulse => _impulse;

    public void Apply() => _target.ApplyExplosionImpulse(this);

    /// <summary>Away from the centre, falling off to nothing at the radius.</summary>
    public Vector2 GetImpulseAtPoint(Vector2 point)
    {
        var away = point - _centre;
        float distance = away.Length();
        float share = 1f - distance / _radius;
        return distance > 0f && share > 0f ? away * (share * _impulse / distance) : Vector2.Zero;
    }

    /// <summary>The velocity of a limb at that point, whatever it weighs.</summary>
    public Vector2 GetThrowAtPoint(Vector2 point) =>
        _impulse == 0f ? Vector2.Zero : GetImpulseAtPoint(point) / _impulse * ThrowSpeedAtCentre;
}
