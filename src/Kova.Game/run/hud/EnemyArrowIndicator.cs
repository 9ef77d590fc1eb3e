/*
 * Ties one enemy to the transforms and visibility of its arrow. EnemyArrowIndicators reads
 * TargetPoint to place the arrow, and uses the health component to find it and to drop it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>An arrow at the edge of the screen that points at one enemy.</summary>
public sealed partial class EnemyArrowIndicator(HealthComponent health, TargetableComponent? targetable) : IContext
{
    public readonly HealthComponent targetHealth = health;
    public readonly TargetableComponent? targetTargetableComponent = targetable;
    public readonly Transform targetTransform = health.Transform;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextGetter<RectTransform?> _PivotTransform = new();
    private readonly ContextGetter<RectTransform?> _ShadowPivot = new();

    internal Vector3 TargetPoint
    {
        get
        {
            // The targetable's own position comes first. Next comes the centre of mass of a body
            // that is not static, placed at depth zero, and last the plain transform position.
            if (targetTargetableComponent.Exists())
                return targetTargetableComponent.TargetPosition;
            return targetTransform.GetComponent<Body>() is { Type: not BodyType.Static } body
                ? new Vector3(body.WorldCenterOfMass, 0f)
                : targetTransform.Position;
        }
    }
}
