/*
 * Holds one factor for each source that changes attack speed and multiplies them into the cooldown
 * of an attack method. Other code writes the factors, where 1 means no effect; TotalScale combines
 * them on each read, so a change counts at once. The owner supplies the method in force and says
 * whether its first attack is still due.
 */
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
    /// <summary>
    /// Starts at 0 and so has no effect until set; above roomActual, it takes that factor's place.
    /// </summary>
    public float roomMin;

    /// <summary>
    /// Runs the constructor again, since a plain default would leave the factors at 0 and so the
    /// cooldown too. The owner is carried over.
    /// </summary>
    public void Reset() => this = new(_attackComponent);

    public readonly float TotalScale =>
        MathF.Max(roomActual, roomMin)
        * equipment
        * equipmentPerk
        * extraEnemy
        * heatMode
        * boomBox
        * carAlarm
        * perAttack
        * attackSpeedPlus
        * adrenaline
        * grimReaper
        * tatteredUmbrella
        * attackSpeedSpecialAbility
        * gunPart
        * tarEffect
        * scaleForAdrenalinePerk
        * mechArmCannonBullet
        * mechArmRapidShot
        * mechArmMetalManiac
        * mechArmRadiationStorm
        * chargeBladeAttackSpeed
        * cherryBlossomAttackSpeed
        * maxMoveSpeed
        * hackedMachine
        * reloadCountPerk;

    public readonly float GetAttackCooldown(Context context) =>
        GetAttackCooldown(context, _attackComponent.CurrentMethod);

    /// <summary>Without a method this is the largest float, which no timer reaches.</summary>
    public readonly float GetAttackCooldown(Context context, AttackMethod? method)
    {
        if (method is null)
            return float.MaxValue;
        // The UI is given the regular cooldown even while the first attack is still due.
        if (context == Context.InGame && _attackComponent.UsingInitialAttackCooldown)
            return method.AttackCooldownInitial * TotalScale;
        // The extra seconds are added after scaling, so no factor changes them: 2 seconds at a
        // scale of 0.5 with 0.3 extra give 1.3.
        return method.AttackCooldown * TotalScale + (_attackComponent.CurrentMethod?.ExtraAttackCooldown ?? 0f);
    }

    /// <summary>Who is asking for the cooldown.</summary>
    public enum Context
    {
        InGame = 0,
        UI = 1,
    }
}
