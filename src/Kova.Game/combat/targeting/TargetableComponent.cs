/*
 * Holds the aimed-at state of a character and what an aiming TargetingComponent needs to know
 * about it. Writes to IsBeingTargeted go through SetTargeted, which ignores repeats, raises the
 * matching event and switches an enemy's outline. Enabling resets the state silently, while
 * disabling releases the targeter and then resets through the property, so listeners hear the
 * loss.
 */
namespace com.quorvane.KOVA;

/// <summary>Lets a character be aimed at.</summary>
public sealed class TargetableComponent : GameplayComponent<TargetableComponent>, IValidatedComponent
{
    [Authored]
    internal Collider _collider2D = null!;

    [Authored]
    internal TeamComponent _teamComponent = null!;

    [Authored]
    internal VelocityComponent? _velocityComponent;

    [Authored]
    internal GroundDetectorComponent? _groundDetectorComponent;

    [Authored]
    internal SpriteRendererContainer? _spriteRendererContainer;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal Transform? _targetPositionTransform;

    [Authored]
    public AuthoredEvent onTargeted = new();

    [Authored]
    public AuthoredEvent onUntargeted = new();
    internal bool _isBeingTargeted;

    public Collider Collider2D => _collider2D;
    public TeamComponent TeamComponent => _teamComponent;
    public VelocityComponent? VelocityComponent => _velocityComponent;
    public GroundDetectorComponent? GroundDetectorComponent => _groundDetectorComponent;
    public TargetingComponent? TargetingComponent => _targetingComponent;
    public bool IsBeingTargeted
    {
        get => _isBeingTargeted;
        set => SetTargeted(value);
    }
    public TargetingComponent? BeingTargettedBy { get; set; }
    public bool IsWantedPosterTarget { get; set; }
    public bool Invisible { get; set; }
    public TargetableComponentGroup? Group { get; set; }
    /// <summary>
    /// Falls back to the component's own transform when no aim point is authored or it no longer
    /// exists.
    /// </summary>
    public Transform TargetPositionTransform => _targetPositionTransform.OrNull() ?? Transform;
    public Vector3 TargetPosition => TargetPositionTransform.Position;
    public Team Team => _teamComponent.team;

    public void Validate()
    {
        this.Fill(ref _collider2D);
        this.Fill(ref _teamComponent);
        this.Fill(ref _velocityComponent);
        this.Fill(ref _groundDetectorComponent);
        this.Fill(ref _spriteRendererContainer);
        this.Fill(ref _targetingComponent);
    }

    /// <summary>
    /// Writes the field, not the property, so a fresh enable raises no onUntargeted.
    /// </summary>
    protected override void OnEnable() => _isBeingTargeted = IsWantedPosterTarget = false;

    protected override void OnDisable()
    {
        // The targeter may have moved on to another target, which must not be cleared here.
        if (BeingTargettedBy?.Target == this)
            BeingTargettedBy.Target = null;
        IsBeingTargeted = IsWantedPosterTarget = false;
    }

    private void SetTargeted(bool targeted)
    {
        // Without this, setting the same value twice would raise the event again.
        if (_isBeingTargeted == targeted)
            return;
        _isBeingTargeted = targeted;
        (targeted ? onTargeted : onUntargeted).Invoke();

        // Events have already fired for every team; the outline is for enemies that have a sprite
        // container.
        if (!_spriteRendererContainer.Exists() || Team != Team.Enemy)
            return;
        if (targeted)
            _spriteRendererContainer.SwitchToOutline();
        else
            _spriteRendererContainer.SwitchToNormal();
    }
}
