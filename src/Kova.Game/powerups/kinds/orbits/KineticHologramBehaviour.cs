/*
 * Switches between ready and recharging on one flag: OnTriggerEnter spends the hologram on a
 * hostile bullet, and FixedUpdate counts the recharge and calls Ready. Each hologram keeps its own
 * cooldown, while the static onBlock relay is shared between them; KineticHologram listens to it
 * to give the hero barrier. Enabling the component makes it ready again, whatever was left of the
 * cooldown.
 */
namespace com.quorvane.KOVA;

/// <summary>One of the holograms that circle the hero: it destroys the first enemy bullet that enters it, then recharges.</summary>
public sealed class KineticHologramBehaviour : ChildOrbitItem, ITriggerEnter
{
    /// <summary>Every block by any hologram.</summary>
    public static readonly Relay onBlock = new();

    [Authored]
    internal AuthoredEvent _onShieldBuddyReady = new();

    [Authored]
    internal AuthoredEvent _onShieldBuddyCooldown = new();

    [Authored]
    internal float _cooldownTime = 3f; // seconds

    private bool _inCooldown;
    private float _currentCooldownTime;
    private TeamComponent? _ownerTeamComponent;
    private EntitySystem? _entitySystem;

    public override bool InCooldown => _inCooldown;

    protected override void OnEnable()
    {
        _entitySystem = SkillLooting.Instance.OrNull()?.EntitySystem;
        (_inCooldown, _currentCooldownTime) = (false, 0f);
        Ready();
        // The side is looked up from the parent at enabling; if none is found, the team test below
        // is skipped and bullets are blocked whatever their team.
        _ownerTeamComponent = Transform.Parent?.GameObject.GetComponentInParent<TeamComponent>();
    }

    protected override void FixedUpdate()
    {
        if (!_inCooldown)
            return;
        _currentCooldownTime += Time.FixedDeltaTime;
        if (_currentCooldownTime < _cooldownTime)
            return;
        (_inCooldown, _currentCooldownTime) = (false, 0f);
        Ready();
    }

    public void OnTriggerEnter(Collider other)
    {
        // An object without a team is ignored, as is one off the bullet layer or without
        // projectile movement.
        if (
            _inCooldown
            || !other.TryGetComponent<TeamComponent>(out var side)
            || (_ownerTeamComponent.Exists() && side.team == _ownerTeamComponent.team)
            || other.GameObject.Layer != LayerConsts.Bullet
            || !other.TryGetComponent<ProjectileMovementComponent>(out _)
        )
            return;
        (_inCooldown, _currentCooldownTime) = (true, 0f);
        // The flag is already set here, so a second bullet that enters during the recharge is not
        // blocked.
        _entitySystem?.AddToKill(other.GameObject, GameObject, preventLifeCycleEndSpawn: true);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupKineticShieldHit, Transform.Position);
        _onShieldBuddyCooldown.Invoke();
        onBlock.Dispatch();
    }

    private void Ready()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupKineticShieldReady, Transform.Position);
        _onShieldBuddyReady.Invoke();
    }
}
