/*
 * Sets how many teeth a kill brings on the hero's BonetoothBehaviour, and does nothing when the
 * hero has none.
 */
namespace com.quorvane.KOVA;

/// <summary>Each kill gives the hero teeth, and the teeth add to the damage of every hit.</summary>
public sealed class Bonetooth : BasePowerup
{
    [Authored]
    internal int _teethPerKillIncreasePerLevel = 1;

    public override PowerupType PowerupType => PowerupType.Bonetooth;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<BonetoothBehaviour>() is not { } necklace)
            return;
        // Level + 1 makes the first pick, at Level 0, worth one tooth per kill; Level 2 gives 3.
        // The value is assigned, so repeated picks do not pile up.
        necklace.TeethPerKill = _teethPerKillIncreasePerLevel * (Level + 1);
        necklace.Level = Level + 1;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        string teeth = _teethPerKillIncreasePerLevel.ToString();
        definition.baseDescription = new(definition.baseDescription.value, teeth);
        definition.levelUpDescription = new(definition.levelUpDescription.value, teeth);
        return true;
    }
}
