/*
 * Lists itself while enabled, so that ScaleSystem can stretch it between its two ends each frame,
 * and forgets both ends when disabled.
 */
namespace com.quorvane.KOVA;

/// <summary>The beam of the shrink ray, stretched from the hero to the enemy it shrinks.</summary>
public sealed class ShrinkRayBeam : Behaviour, IValidatedComponent
{
    public static readonly List<ShrinkRayBeam> instances = new(8);

    [Authored]
    public EntityComponent entityComponent = null!;

    [Authored]
    public Transform startEffect = null!;

    [Authored]
    public Transform endEffect = null!;

    [Authored]
    public LineRenderer lineRenderer = null!;

    /// <summary>
    /// Set together with target before the beam is activated; when either is gone, ScaleSystem
    /// marks the entity to be killed.
    /// </summary>
    public Transform? source;
    public TargetableComponent? target;

    public void Validate() => this.Fill(ref entityComponent);

    protected override void OnEnable() => instances.Add(this);

    protected override void OnDisable()
    {
        instances.Remove(this);
        (source, target) = (null, null);
    }
}
