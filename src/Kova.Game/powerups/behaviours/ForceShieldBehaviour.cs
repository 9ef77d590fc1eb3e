/*
 * Adds a force shield charge each time enough fighting time has passed, until the maximum is held;
 * the count itself lives in the health component.
 */
namespace com.quorvane.KOVA;

/// <summary>Builds up the charges of the force shield during fights.</summary>
public sealed class ForceShieldBehaviour : Behaviour
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal PowerupBehaviourComponent _powerBehaviourComponent = null!;
    private SkillLooting _skillLooting = null!;

    public float Recharge { get; set; } // seconds a charge
    public float CurrentTriggerTime { get; set; }
    public int MaxBlockTime { get; set; } // the most charges held

    /// <summary>Adds one charge.</summary>
    public void ResetShieldTime()
    {
        // Incremented before the call, so the sprite shows the new count. The maximum is enforced
        // only in Update.
        _powerBehaviourComponent.UpdateArmorSprite(++_healthComponent.ForceShieldDamageBlock);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupForceShieldReady, Transform.Position);
    }

    protected override void OnEnable() => _skillLooting = SkillLooting.Instance;

    protected override void Update()
    {
        if (_healthComponent.ForceShieldDamageBlock >= MaxBlockTime)
            return;
        // Time stands still in a cleared room, but runs when there is no current room. At full
        // charges the return above stops it too.
        if (_skillLooting.CurrentRoomInstance is not { Cleared: true })
            CurrentTriggerTime += Time.DeltaTime;
        if (CurrentTriggerTime < Recharge)
            return;
        ResetShieldTime();
        CurrentTriggerTime = 0f;
    }
}
