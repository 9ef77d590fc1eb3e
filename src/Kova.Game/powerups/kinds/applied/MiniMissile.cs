namespace com.quorvane.KOVA;

/// <summary>A launcher on the hero's shoulder fires bursts of small missiles, then rests.</summary>
public sealed class MiniMissile : BasePowerup
{
    [Authored]
    internal Config[] _configs = []; // by level, the first pick at 0

    public override PowerupType PowerupType => PowerupType.MiniMissile;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (
            _configs.Length == 0
            || player.gameObject.GetComponentInChildren<MiniMissileShootingBehaviour>(true) is not { } launcher
        )
            return;
        launcher.GameObject.SetActive(true);
        launcher.Enabled = true;
        launcher.Setup(_configs[Math.Clamp(Level, 0, _configs.Length - 1)]);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        if (_configs.Length == 0)
            return false;
        string count = _configs[0].spawnNumber.ToString();
        string seconds = _configs[0].spawnCooldown.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        definition.baseDescription = new(definition.baseDescription.value, count, seconds);
        definition.levelUpDescription = new(definition.levelUpDescription.value, count, seconds);
        return true;
    }

    /// <summary>One level's burst.</summary>
    public struct Config
    {
        public Config() { }

        public int spawnNumber = 1; // missiles in a burst
        public float spawnCooldown = 5f; // seconds of rest after it
        public float damagePercentage = 1f; // of the hero weapon's scaled damage
    }
}
