namespace com.quorvane.KOVA;

/// <summary>A pickup that heals.</summary>
public sealed class LootingCollectableHealth : Behaviour
{
    [Authored]
    internal AuthoredEvent _onCollect = new();

    [Authored]
    internal FMODEventCache _onCollectEvent;

    [Authored]
    internal float _killDelay = 0.5f; // seconds

    [Authored]
    internal bool _keepObjectAliveWhenCollected;
    internal SkillLooting _skillLooting = null!;
    internal bool _collected;
    internal bool _waitingToAddHealth;

    public AuthoredEvent OnCollect => _onCollect;

    [Authored]
    public int AddArmourValue { get; set; }

    [Authored]
    public int AddHealthValue { get; set; }

    [Authored]
    public float AddHealthPercentage { get; set; }

    [Authored]
    public float AddBarrierPercentage { get; set; }

    [Authored]
    public bool IsBloodBag { get; set; }

    // TODO: heal whoever collects it.
    public void AddHealth() { }

    public void AddHealthAndDestroy() { }

    public void OnContactWith(GameObject other) { }
}
