namespace com.quorvane.KOVA;

/// <summary>A special ability that a vault may give, with the amount it gives.</summary>
public readonly record struct WorkstationReward(SpecialAbility? specialAbility, float value)
{
    public bool IsValid => specialAbility is not null && value > 0f;
}
