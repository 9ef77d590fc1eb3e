namespace com.quorvane.KOVA;

/// <summary>A cap that zaps the enemy bullets nearest the hero now and then: more of them, and sooner, with each level.</summary>
public sealed class NeuroCap : BasePowerup
{
    [Authored]
    internal float _cooldownBase = 0.1f; // seconds

    [Authored]
    internal float _cooldownDecreasePerLevel = 0.1f;

    [Authored]
    internal int _targetIncreasePerLevel = 1;

    public override PowerupType PowerupType => PowerupType.NeuroCap;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponentInChildren<NeuroCapBehaviour>(includeInactive: true) is not { } cap)
            return;
        cap.GameObject.SetActive(true);
        cap.TargetCount = _targetIncreasePerLevel * (Level + 1);
        cap.Cooldown = MathF.Max(1f, _cooldownBase - _cooldownDecreasePerLevel * Level);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, _targetIncreasePerLevel, _targetIncreasePerLevel);
}
