namespace com.quorvane.KOVA;

/// <summary>A hanging lamp that the hero knocks into swinging as he runs or jumps through it.</summary>
public sealed class LampEffect : Behaviour, ITriggerEnter
{
    private static readonly Vector2 Hook = new(0f, -0.2f); // on the lamp, where the push is measured from

    [Authored]
    internal Body _lampRigidBody = null!;

    [Authored]
    internal float _velocityDamping = 0.1f;

    public void OnTriggerEnter(Collider other)
    {
        var hero = PlayerComponents.instance;
        if (!hero.IsValid || !other.Transform.IsChildOf(hero.transform) || other.AttachedBody is not { } body)
            return;
        var anchor = _lampRigidBody.GetWorldPoint(Hook);
        var contact = other.ClosestPoint(anchor);
        var away = anchor - contact;
        var direction = away.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(away);
        _lampRigidBody.AddForceAtPosition(
            direction * (body.Velocity.Length() * body.Mass * _velocityDamping),
            contact,
            ForceMode.Impulse
        );
    }
}
