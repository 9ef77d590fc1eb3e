namespace com.quorvane.KOVA;

/// <summary>
/// What a perk may change when a run starts: the hero's components, the run's systems, the sums of the stat perks and
/// the powerups that the perks grant. An optional component that the hero lacks is null here, and a perk that needs it
/// does nothing.
/// </summary>
public sealed class PerkTarget
{
    internal PerkTarget(
        SkillLooting run,
        PlayerComponents player,
        PerkUtils.AccumulatedStats sums,
        PerkUtils.PowerupStats gifts
    )
    {
        Run = run;
        Player = player;
        Sums = sums;
        Gifts = gifts;
        Weapon = player.attackStatsComponents.weapon;
        Shooting = player.shootingComponents.OrNull()?.weapon;
        Damage = run.DamageSystem.playerDamageProfile;
        Health = player.health.OrNull();
        Kills = player.killStats.OrNull();
        Level = player.level.OrNull();
        Movement = player.characterMovement.OrNull();
        Ground = player.groundDetector.OrNull();
        Hero = player.playerComponent.OrNull();
        Gear = player.powerupBehaviour.OrNull()?.playerComponent.OrNull();
    }

    public SkillLooting Run { get; }
    public PlayerComponents Player { get; }

    /// <summary>The sums of the stat perks, which the run start reads back after every perk.</summary>
    public PerkUtils.AccumulatedStats Sums;
    public PerkUtils.PowerupStats Gifts { get; }

    /// <summary>The attack stats of the hero's weapon.</summary>
    public AttackStatsComponent Weapon { get; }

    /// <summary>The shooting of the hero's weapon, which a hero without shooting components lacks.</summary>
    public ShootingComponent? Shooting { get; }

    /// <summary>The hero's damage profile of the run.</summary>
    public DamageProfile Damage { get; }
    public HealthComponent? Health { get; }
    public KillStats? Kills { get; }
    public LevelComponent? Level { get; }
    public CharacterMovementComponent? Movement { get; }
    public GroundDetectorComponent? Ground { get; }
    public PlayerComponent? Hero { get; }

    /// <summary>The hero's rack of powerup and perk gear.</summary>
    public PlayerPowerupComponent? Gear { get; }

    /// <summary>The run's powerups.</summary>
    public PlayerPowerup Powerups => Run.PlayerPowerup;

    /// <summary>A component of the hero's own object, enabled; warns when it is not there.</summary>
    public T? EnableOnPlayer<T>()
        where T : Behaviour
    {
        if (Player.gameObject.GetComponent<T>() is { } behaviour)
            behaviour.Enabled = true;
        else
            Log.Warning($"Failed to find {typeof(T).Name} component on player gameobject", Player.gameObject);
        return Player.gameObject.GetComponent<T>();
    }

    /// <summary>A component of the hero's object or of one below it, switched off or not; warns when none is.</summary>
    public T? FindInChildren<T>()
        where T : Behaviour
    {
        var found = Player.gameObject.GetComponentInChildren<T>(true);
        if (found == null)
            Log.Warning($"{typeof(T).Name} not found within player gameobject", Player.gameObject);
        return found;
    }

    /// <summary>A component of the hero's object or of one below it, switched off or not, or nothing, silently.</summary>
    public T? InChildren<T>()
        where T : Component => Player.gameObject.GetComponentInChildren<T>(true);

    /// <summary>A component of the hero's own object, or nothing, silently.</summary>
    public T? OnPlayer<T>()
        where T : Component => Player.gameObject.GetComponent<T>();

    /// <summary>The run's powerup of this id, when it is of this kind.</summary>
    public T? Powerup<T>(int id)
        where T : BasePowerup => Powerups.TryGetPowerup(id, out var powerup) ? powerup as T : null;

    public void ShowAimIndicator()
    {
        if (Player.targetingStats.OrNull() is { } targeting)
            targeting.VisibleAimIndicator = true;
    }

    public void AddCriticalChanceAndAttackSpeed(float chance, float speed)
    {
        Weapon.criticalChance.perkIncrease += chance;
        Weapon.cooldownModifiers.equipmentPerk *= 1f / (speed + 1f);
    }

    /// <summary>Switches a behaviour's object on and the behaviour itself.</summary>
    public static void SwitchOn(Behaviour behaviour)
    {
        behaviour.GameObject.SetActive(true);
        behaviour.Enabled = true;
    }
}
