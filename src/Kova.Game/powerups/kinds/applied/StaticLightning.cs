/*
 * Switches on the static lightning perk and tells it how far the hero must walk for a discharge
 * and how many sparks it releases. The two arrays are looked up by Level separately, so their
 * lengths may differ. Distances are required, while missing counts fall back to one spark, and
 * ApplyPowerup and UpdateDefinition keep to the same rule.
 */
namespace com.quorvane.KOVA;

/// <summary>Walking charges the hero; every so many metres the charge leaps out as homing sparks.</summary>
public sealed class StaticLightning : BasePowerup
{
    [Authored]
    internal float[] _perLevelDistanceToGenerateProjectiles = []; // metres walked, by level

    [Authored]
    internal int[] _perLevelProjectileCount = [];

    public override PowerupType PowerupType => PowerupType.StaticLightning;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        // Checked before anything is enabled, so that a perk without a distance never starts.
        if (_perLevelDistanceToGenerateProjectiles.Length == 0)
        {
            Log.Error(
                string.Format(
                    "{0} is empty, cannot generate {1}",
                    nameof(_perLevelDistanceToGenerateProjectiles),
                    nameof(StaticLightning)
                )
            );
            return;
        }
        var lightning = player.playerComponent.movementPerks.staticLightning;
        player.shootingComponents.staticLightning?.GameObject.SetActive(true);
        lightning.enabled = true;
        // With no counts set, each discharge releases one spark whatever the level.
        lightning.spawnCount =
            _perLevelProjectileCount.Length == 0 ? 1 : _perLevelProjectileCount.GetIndexClamped(Level);
        lightning.spawnAfterDistance = _perLevelDistanceToGenerateProjectiles.GetIndexClamped(Level);
    }

    /// <summary>
    /// Both texts show the first pick's numbers, from index 0. Returns false, with the definition
    /// untouched, when there are no distances.
    /// </summary>
    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        if (_perLevelDistanceToGenerateProjectiles.Length == 0)
            return false;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        string count = (_perLevelProjectileCount.Length == 0 ? 1 : _perLevelProjectileCount[0]).ToString();
        string metres = _perLevelDistanceToGenerateProjectiles[0].ToString("0.#", culture);
        definition.baseDescription = new(definition.baseDescription.value, count, metres);
        definition.levelUpDescription = new(definition.levelUpDescription.value, count, metres);
        return true;
    }
}
