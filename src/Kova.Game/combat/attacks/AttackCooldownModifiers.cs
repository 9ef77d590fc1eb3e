namespace com.quorvane.KOVA;

/// <summary>The factors on a cooldown. One below 1 makes attacks faster.</summary>
public struct AttackCooldownModifiers(AttackStatsComponent owner)
{
    internal AttackStatsComponent _attackComponent = owner;
    public float equipment = 1f;
    public float equipmentPerk = 1f;
    public float extraEnemy = 1f;
    public float heatMode = 1f;
    public float boomBox = 1f;
    public float carAlarm = 1f;
    public float perAttack = 1f;
    public float attackSpeedPlus = 1f;
    public float adrenaline = 1f;
    public float grimReaper = 1f;
    public float tatteredUmbrella = 1f;
    public float attackSpeedSpecialAbility = 1f;
    public float gunPart = 1f;
    public float tarEffect = 1f;
    public float scaleForAdrenalinePerk = 1f;
    public float mechArmCannonBullet = 1f;
    public float mechArmRapidShot = 1f;
    public float mechArmMetalManiac = 1f;
    public float mechArmRadiationStorm = 1f;
    public float chargeBladeAttackSpeed = 1f;
    public float cherryBlossomAttackSpeed = 1f;
    public float maxMoveSpeed = 1f;
    public float hackedMachine = 1f;
    public float reloadCountPerk = 1f;
    public float roomActual = 1f;
    public float roomMin;

    public void Reset() => this = new(_attackComponent);

    // TODO: multiply the factors, as TotalScale and into a cooldown.
    public readonly float TotalScale => 1f;

    public float GetAttackCooldown(Context context) => 0f;

    public float GetAttackCooldown(Context context, AttackMethod method) => 0f;

    /// <summary>Who is asking for the cooldown.</summary>
    public enum Context
    {
        InGame = 0,
        UI = 1,
    }
}
