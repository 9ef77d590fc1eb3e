namespace com.quorvane.KOVA;

/// <summary>Makes the hero's bullets freeze.</summary>
public sealed class LiquidNitrogen : BasePowerup
{
    [Authored]
    public bool freezePerkEnabled;

    [Authored]
    public FreezePerkSettings freezePerkSettings = new();

    [Authored]
    public bool freezeStunLosesArmourPerkEnabled;

    [Authored]
    public int freezeStunLosesArmourAmount = 15;

    [Authored]
    public int freezeStunEffectHash = -1;

    public override PowerupType PowerupType => PowerupType.LiquidNitrogen;

    // TODO: arm the bullets, and take the number of stacks from the weapon's cooldown.
    public int FreezePerkMaxStacks => 0;

    /// <summary>When repeated hits freeze an enemy solid, and for how many seconds.</summary>
    public sealed class FreezePerkSettings
    {
        public Curve atkSpeedToMaxStackCurve = new();
        public float freezeDuration;
        public float cooldown;
    }
}
