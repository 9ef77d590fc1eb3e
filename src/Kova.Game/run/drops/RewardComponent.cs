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

    // TODO: call the reward system at death.
}
