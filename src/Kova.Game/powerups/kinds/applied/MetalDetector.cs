/*
 * Sets the size and strength of the damage area around the player from Level, keeping its collider
 * and its sprite in step. Area, sprite, powerup object and collider are each optional, and a
 * missing one is skipped without stopping the rest.
 */
namespace com.quorvane.KOVA;

/// <summary>A ring around the hero in which enemies take more damage; it grows, and bites harder, with each level.</summary>
public sealed class MetalDetector : BasePowerup
{
    [Authored]
    internal float _baseRadius = 0.1f; // metres

    [Authored]
    internal float _addedRadiusPerLevel = 0.1f;

    [Authored]
    internal float _baseBonusDamageDeduction = -0.05f; // negative: more damage taken

    [Authored]
    internal float _addedBonusDamageDeductionPerLevel = -0.025f;

    public override PowerupType PowerupType => PowerupType.MetalDetector;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        var detector = player.playerComponent.metalDetector;
        float radius = _baseRadius + _addedRadiusPerLevel * Level;
        // Both terms are negative, so the deduction moves further below zero: level 2 gives -0.05
        // - 0.05 = -0.1, or 10% more damage taken.
        detector.effectArea?.damageDeduction = _baseBonusDamageDeduction + _addedBonusDamageDeductionPerLevel * Level;
        if (detector.spriteFX is { } sprite)
        {
            // Drawn from the same radius as the collider, so the ring on screen grows with the
            // area that counts.
            sprite.LocalScale = new(radius * detector.spriteScaleMultipler);
            sprite.GameObject.SetActive(true);
        }
        detector.powerUp?.SetActive(true);
        detector.collider?.Radius = radius;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        // The sign is flipped for the reader: -0.05 shows as 5, and the step of -0.025 as 2.5,
        // which is why only the step keeps a decimal.
        string first = Maths.RoundToInt(-_baseBonusDamageDeduction * 100f).ToString();
        string more = (-_addedBonusDamageDeductionPerLevel * 100f).ToString(
            "0.#",
            System.Globalization.CultureInfo.InvariantCulture
        );
        definition.baseDescription = new(definition.baseDescription.value, first);
        definition.levelUpDescription = new(definition.levelUpDescription.value, more);
        return true;
    }
}
