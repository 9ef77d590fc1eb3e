using Kova.Engine.Physics;

namespace Kova.Engine.Animation;

/// <summary>While enabled, carries the character as far as the clips of its object's animator travel.</summary>
public sealed class RootMotion : Behaviour
{
    private Vector2 _owed;

    /// <summary>The body to move; without one this object is moved.</summary>
    [Authored]
    public Body? Body { get; set; }

    private Animator Animator => field ??= GetComponent<Animator>()!;

    protected override void OnEnable() => _owed = Vector2.Zero;

    protected override void LateUpdate()
    {
        var step = Vector2.TransformNormal(Vector2.UnitX * Animator.DeltaTravel, Transform.World2D);
        if (Body.Exists())
            _owed += step;
        else
            Transform.Position2D += step;
    }

    protected override void FixedUpdate()
    {
        if (Body.Exists() && _owed != Vector2.Zero)
            Body.Position += _owed;
        _owed = Vector2.Zero;
    }
}
