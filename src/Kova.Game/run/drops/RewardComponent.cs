/*
 * Listens for its enemy's death while enabled and passes itself to the run's RewardSystem, which
 * spawns the drops at its position. Outside a run the death drops nothing.
 */
namespace com.quorvane.KOVA;

/// <summary>Makes its enemy drop a share of the room's reward.</summary>
public sealed class RewardComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    public void Validate()
    {
        this.Fill(ref _healthComponent);
    }

    protected override void OnEnable() => _healthComponent.onDeath.AddListener(OnDeath);

    protected override void OnDisable() => _healthComponent.onDeath.RemoveListener(OnDeath);

    private void OnDeath(GameObject? killer) => SkillLooting.Instance.OrNull()?.RewardSystem.SpawnReward(this);
}
