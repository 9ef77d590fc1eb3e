namespace com.quorvane.KOVA;

/// <summary>Puts up a decoy in each room that draws the enemies' fire, and calls another after so many kills.</summary>
public sealed class TargetDummy : BasePowerup
{
    [Authored]
    internal int[] _levelToKillInterval = []; // by level, the first pick at 0

    [Authored]
    internal float[] _levelToTargetHealthPercent = []; // of the hero's base health, by level

    public override PowerupType PowerupType => PowerupType.TargetDummy;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (
            _levelToKillInterval.Length == 0
            || _levelToTargetHealthPercent.Length == 0
            || player.powerupBehaviour.playerComponent is not { } gear
        )
            return;
        gear.targetDummyState.active = true;
        gear.targetDummyState.killInterval = _levelToKillInterval[Math.Min(Level, _levelToKillInterval.Length - 1)];
        gear.targetDummyState.healthPercent = _levelToTargetHealthPercent[
            Math.Min(Level, _levelToTargetHealthPercent.Length - 1)
        ];
        // The first dummy stands up, whole, in the next room that is not a safe one.
        if (Level == 0)
            LootingGameStats.instance.resumeSupportedStats.targetDummyNextRoomHealthPercent = 1f;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        if (_levelToKillInterval.Length == 0)
            return false;
        string kills = _levelToKillInterval[0].ToString();
        definition.baseDescription = new(definition.baseDescription.value, kills);
        definition.levelUpDescription = new(definition.levelUpDescription.value, kills);
        return true;
    }
}
