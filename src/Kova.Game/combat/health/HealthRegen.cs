namespace com.quorvane.KOVA;

/// <summary>One running regeneration.</summary>
public sealed class HealthRegen
{
    public static readonly List2<int, HealthRegen> instances = new(); // by the instance id of the behaviour that regenerates
    public Settings settings = new();
    public HealthComponent healthComponent = null!;
    public TargetableComponent? targetableComponent;
    public bool regenOutsideOfGameplay;
    public float lastTriggerTime;
    public float totalHealthPercentGenerated;

    /// <summary>When it heals, and how much.</summary>
    public sealed class Settings
    {
        public bool stopRegeneratingWhenTargeted;
        public float triggerAtHealthPercent = 0.5f;
        public float healPercentage = 0.2f;
        public float healIntervalSeconds = 10f;
        public float maximumHealthGeneratePercentage; // 0: no limit
        public HealthComponent.AddLifeSource source = HealthComponent.AddLifeSource.EquipmentPerk;
    }
}
