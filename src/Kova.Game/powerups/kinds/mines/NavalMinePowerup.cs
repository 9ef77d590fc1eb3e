namespace com.quorvane.KOVA;

/// <summary>The hero drops homing mines in salvos during a fight; the level sets how many, how often and how hard.</summary>
public sealed class NavalMinePowerup : BasePowerup
{
    [Authored]
    internal Config[] _configs = []; // by level, the first pick at 0

    public override PowerupType PowerupType => PowerupType.NavalMine;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<NavalMineSpawnerBehaviour>() is not { } spawner || _configs.Length == 0)
            return;
        spawner.Enabled = true;
        var config = _configs[Math.Clamp(Level, 0, _configs.Length - 1)];
        spawner.SpawnCooldown = config.spawnCooldown;
        spawner.DamagePercentage = config.explosionDamagePercentage;
        spawner.SpawnNumber = config.spawnNumber;
        spawner.TimeBetweenNavalMine = config.timeBetweenNavalMine;
        spawner.Level = Level + 1;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        if (_configs.Length == 0)
            return false;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        string count = _configs[0].spawnNumber.ToString();
        string seconds = _configs[0].spawnCooldown.ToString("0.#", culture);
        definition.baseDescription = new(definition.baseDescription.value, count, seconds);
        definition.levelUpDescription = new(definition.levelUpDescription.value, count, seconds);
        return true;
    }

    /// <summary>One level's salvo.</summary>
    public struct Config
    {
        public Config() { }

        public int spawnNumber = 1; // mines in a salvo
        public float spawnCooldown = 5f; // seconds between salvos
        public float explosionDamagePercentage = 1f; // of the hero weapon's scaled damage
        public float timeBetweenNavalMine = 0.2f; // seconds between the mines of a salvo
    }
}
