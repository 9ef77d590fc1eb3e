namespace com.quorvane.KOVA;

/// <summary>Holograms circle the hero, each destroying one enemy bullet and then recharging; one more with each level.</summary>
public sealed class KineticHologram : BasePowerup
{
    [Authored]
    public bool startWithExtraHologram;

    [Authored]
    public float barrierOnHit; // a share of a full barrier, gained at each block

    public override PowerupType PowerupType => PowerupType.KineticHologram;

    protected override void OnEnable() => KineticHologramBehaviour.onBlock.AddListener(OnBlock);

    protected override void OnDisable() => KineticHologramBehaviour.onBlock.RemoveListener(OnBlock);

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.powerupBehaviour.OrNull()?.playerComponent.OrNull()?.kineticHologramChildOrbit is not { } ring)
            return;
        if (Level == 0)
            ring.Transform.LocalRotation = Quaternion.Identity;
        ring.SetNumberOfChild(Level + 1 + (startWithExtraHologram ? 1 : 0));
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, 1, 1);

    private void OnBlock()
    {
        if (barrierOnHit > 0f && PlayerComponents.instance is { IsValid: true } hero)
            hero.health.barrier.AddValue(barrierOnHit);
    }
}
