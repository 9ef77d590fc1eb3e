namespace com.quorvane.KOVA;

/// <summary>An attacker's kills, and what perks pay for them.</summary>
public sealed class KillStats : Behaviour
{
    [Authored]
    internal HealthComponent _healthComponent = null!;
    public readonly Relay<GameObject> onKillTarget = new();
    public int machineKills;
    public int zombieKills;
    public int currentRoomKills;
    public float totalKillMaxHealthPercentIncrease;
    public float machineKillMaxHealthPercentIncrease;
    public float zombieKillMaxHealthPercentIncrease;
    public int machineKillArmourIncrease;
    public float machineKillHealPercentage;
    public int anyKillArmourIncrease;
    public int anyKillArmourIncreaseMechArmMetalManiac;
    public float extraZombieKillDamagePercent;
    public float extraMachineKillDamagePercent;
    public int maxZombieKillsExtraDamage;
    public int maxMachineKillsExtraDamage;

    public HealthComponent HealthComponent => _healthComponent;
    public int TotalKills => machineKills + zombieKills;

    // TODO: count kills and pay for them.
    public float GetKillCountBonusDamage() => 0f;
}
