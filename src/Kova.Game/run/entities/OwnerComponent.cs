namespace com.quorvane.KOVA;

/// <summary>Says who made an object, and so who is credited with its damage.</summary>
public sealed class OwnerComponent : Behaviour
{
    public GameObject? Spawner { get; set; }
    public GameObject? Trigger { get; set; } // for what a death leaves behind, the killer
    public AttackStatsComponent? AttackStats { get; set; }
    public bool UseTriggerAsAttackPerformer { get; set; }
    public bool CalculateCriticalChanceUsingAttackStats { get; set; }

    public void CopyFrom(OwnerComponent other)
    {
        Spawner = other.Spawner;
        Trigger = other.Trigger;
        AttackStats = other.AttackStats;
        UseTriggerAsAttackPerformer = other.UseTriggerAsAttackPerformer;
        CalculateCriticalChanceUsingAttackStats = other.CalculateCriticalChanceUsingAttackStats;
    }

    public void OnReturnToPool()
    {
        Spawner = Trigger = null;
        AttackStats = null;
        UseTriggerAsAttackPerformer = CalculateCriticalChanceUsingAttackStats = false;
    }
}
