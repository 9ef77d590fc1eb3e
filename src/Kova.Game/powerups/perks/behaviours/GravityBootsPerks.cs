/*
 * Start switches the repelling field off and fades both visuals out; Update then turns on whatever
 * the two perk flags allow, and only during gameplay. OnTriggerStay lights the left or right
 * visual according to where an enemy stands inside the field. Regeneration follows
 * InAirAndInCombat, which is asked anew every frame.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// What perks add to the grav boots: a field that pushes enemies away from the hero, shown on the side they come
/// from, and regeneration while he is in the air during a fight.
/// </summary>
public sealed class GravityBootsPerks : Behaviour, ITriggerStay
{
    [Authored]
    internal GroundDetectorComponent? _groundDetectorComponent;

    [Authored]
    internal CircleCollider _collider2D = null!;

    [Authored]
    internal PointEffector _pointEffector2D = null!;

    [Authored]
    internal AutoHealthRegeneration? _healthRegenComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal VFXRepelControl? _leftRepelControl;

    [Authored]
    internal VFXRepelControl? _rightRepelControl;

    private SkillLooting? _skillLooting;

    public bool IsRepelPerkActive { get; set; }
    public bool IsRegenPerkActive { get; set; }

    public void EnableRegenPerk(float healPercentage, float healIntervalSeconds)
    {
        // Without a regeneration component the numbers are dropped and the flag alone has no
        // effect.
        if (_healthRegenComponent != null)
            (_healthRegenComponent.settings.healPercentage, _healthRegenComponent.settings.healIntervalSeconds) = (
                healPercentage,
                healIntervalSeconds
            );
        IsRegenPerkActive = true;
    }

    protected override void Start()
    {
        _skillLooting = SkillLooting.Instance.OrNull();
        _collider2D.Enabled = false;
        _pointEffector2D.Enabled = false;
        _leftRepelControl?.FadeValue = 0f;
        _rightRepelControl?.FadeValue = 0f;
    }

    protected override void Update()
    {
        if (!LootingTime.inGameplay)
            return;
        if (IsRepelPerkActive)
            _collider2D.Enabled = _pointEffector2D.Enabled = true;
        // Written every frame, so landing or the end of the fight switches regeneration off again.
        if (IsRegenPerkActive && _healthRegenComponent != null)
            _healthRegenComponent.Enabled = InAirAndInCombat();
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsRepelPerkActive || !MaskConsts.SkillLootingEnemy.Contains(other.GameObject.Layer))
            return;
        float radius = _collider2D.Radius;
        if (radius <= 0f)
            return;
        var centre = Transform.Position.XY;
        var offset = other.Transform.Position.XY - centre;
        // Strongest at the centre and 0 at the rim: with a radius of 4, an enemy 1 unit to the
        // left sets the left visual to 0.75. An offset of exactly 0 goes to the right.
        float fade = 1f - Maths.Clamp01(offset.Length() / radius);
        (offset.X < 0f ? _leftRepelControl : _rightRepelControl)?.FadeValue = fade;
    }

    /// <summary>
    /// Goes from the cheapest sign of a fight to the dearest: a current target settles it, no
    /// living enemy rules it out, and only then are the targetables searched. Without a ground
    /// detector the hero never counts as airborne.
    /// </summary>
    private bool InAirAndInCombat()
    {
        if (_groundDetectorComponent == null || _groundDetectorComponent.IsTouchingGround)
            return false;
        if (_targetingComponent?.Target != null)
            return true;
        if (_skillLooting is null || _skillLooting.HealthSystem.AliveEnemyHealthComponents.Count == 0)
            return false;
        bool anyEnemyTargetable = false;
        foreach (var targetable in TargetableComponent.instances)
        {
            if (targetable.Team != Team.Enemy)
                continue;
            if (targetable.GetComponentInParent<TargetableComponentGroup>() != null)
                return true;
            anyEnemyTargetable = true;
        }
        // Enemies are alive here, but none belongs to a group. If none can be targeted at all, it
        // still counts as combat; if some can, yet the hero has no target, it does not.
        return !anyEnemyTargetable;
    }
}
