namespace Kova.Engine.Physics;

/// <summary>Pushes the solid colliders of dynamic bodies inside the triggers on its object that are <see cref="Collider.UsedByEffector"/>.</summary>
public abstract class Effector : Component
{
    /// <summary>Narrows what the layer matrix lets in.</summary>
    [Authored]
    public LayerMask ColliderMask { get; set; } = ~0;

    [Authored]
    public float LinearDrag { get; set; }

    [Authored]
    public float AngularDrag { get; set; }

    protected override void OnEnable() => PhysicsWorld.Effectors.Add(this);

    protected override void OnDisable() => PhysicsWorld.Effectors.Remove(this);

    internal void Apply()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { UsedByEffector: true } area)
                ApplyInside(area);
        }
    }

    private protected abstract void Push(Collider area, Collider target, Body body);

    /// <summary>Slows a body by a share of the effector's drags.</summary>
    private protected void Drag(Body body, float share)
    {
        var seconds = PhysicsWorld.StepLength * share;
        body.Velocity /= 1f + LinearDrag * seconds;
        body.AngularVelocity /= 1f + AngularDrag * seconds;
    }

    private void ApplyInside(Collider area)
    {
        var filter = ContactFilter.Solids(ColliderMask);
        foreach (var pair in area.Pairs)
        {
            var target = pair.Other(area);
            if (target.Carrier is { Type: BodyType.Dynamic } body && filter.Accepts(target))
                Push(area, target, body);
        }
    }
}
