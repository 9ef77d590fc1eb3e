/*
 * Equips the jetpack found on the player's movement component and sets its fuel, refill rate and
 * top speed from Level. The values are assigned rather than added, so applying the same level
 * twice gives the same jetpack, with a full tank. A player without a jetpack behaviour is left
 * unchanged.
 */
namespace com.quorvane.KOVA;

/// <summary>A jetpack that lifts the hero while he holds jump; it burns longer and flies faster with each level.</summary>
public sealed class JetPack : BasePowerup
{
    [Authored]
    internal float _jetPackTimeBase = 2.5f; // seconds of fuel

    [Authored]
    internal float _jetPackTimeIncreasePerLevel = 2.5f;

    [Authored]
    internal float _jetPackRefillTime = 2f; // seconds from empty to full

    [Authored]
    internal float _baseAirVelocity = 7f; // metres a second

    [Authored]
    internal float _airVelocityIncreasePerLevel = 1f;

    public override PowerupType PowerupType => PowerupType.JetPack;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.characterMovement.JetpackBehaviour is not { } jetpack)
            return;
        jetpack.equipped = true;
        float fuel = _jetPackTimeBase + _jetPackTimeIncreasePerLevel * Level;
        jetpack.remainingTime = jetpack.duration = fuel;
        // Scales with the tank so that a full refill takes the same time at every level: level 1
        // holds 5 seconds of fuel and regains 5 / 2 = 2.5 a second.
        jetpack.refillSpeed = fuel / _jetPackRefillTime;
        // Starts from the jetpack's own bonus, so that bonus survives each pick; level 2 adds 7 +
        // 2 = 9 to it.
        jetpack.maxAirSpeed = jetpack.bonusMaxAirSpeed + _baseAirVelocity + _airVelocityIncreasePerLevel * Level;
        jetpack.jetpackRoot?.SetActive(true);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        definition.baseDescription = new(definition.baseDescription.value, _jetPackTimeBase.ToString("0.#", culture));
        definition.levelUpDescription = new(
            definition.levelUpDescription.value,
            _jetPackTimeIncreasePerLevel.ToString("0.#", culture)
        );
        return true;
    }
}
