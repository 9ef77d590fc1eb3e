/*
 * Sets up a run whose powerups are dummies, so that tests see only the shared rules for levels,
 * offers and records. The constructor wires the run, hub and hero definition together and collects
 * received-powerup notices. Stock must then be called before Powerups, the indexer or Enable are
 * used, since it builds the PlayerPowerup that they read.
 */
using static com.quorvane.KOVA.PowerupType;

namespace Kova.Tests;

/// <summary>Gives a test a run with a hub, and powerups that do nothing but count their levels.</summary>
public abstract class PowerupTest : RunTest
{
    protected static readonly PowerupType[] Six =
    [
        PowerupType.Drill,
        PowerupType.Taser,
        PowerupType.Gasoline,
        PowerupType.Tar,
        PowerupType.Jalapeno,
        PowerupType.Fireworks,
    ];

    /// <summary>
    /// Keyed by type, so stocking a type again replaces its definition, while types from earlier
    /// calls stay in the library.
    /// </summary>
    private readonly Dictionary<PowerupType, PowerupLibrary.PowerupDefinition> _definitions = [];

    protected PowerupTest()
    {
        (Run._gameManager, Hub.SkillLooting) = (Hub, Run);
        SkillLooting.context.heroDef = new HeroDefinition();
        SkillLooting.context.uiBindings.notifyReceivedPowerup = Notices.Add;
        // A fixed seed makes the random draws repeat from run to run, which the tests that measure
        // shares rely on.
        Rng.Seed(7);
    }

    protected static ResumeStateLootingGameStats Stats => LootingGameStats.instance.resumeSupportedStats;
    protected PlayerPowerup Powerups => Run.PlayerPowerup;
    protected List<BasePowerup?> Notices { get; } = [];

    /// <summary>
    /// Single throws when the type was not stocked, so a forgotten Stock fails here and not in a
    /// later assertion.
    /// </summary>
    protected BasePowerup this[PowerupType type] => Powerups.AvailablePowerups.Single(kind => kind.PowerupType == type);

    /// <summary>Common ones of three levels, offered anywhere but at the workbench.</summary>
    protected void Stock(params PowerupType[] types)
    {
        var holder = Template.Named("powerups");
        foreach (PowerupType type in types)
        {
            const RewardContext anywhere = RewardContext.LevelUp | RewardContext.Merchant | RewardContext.Equipment;
            _definitions[type] = new()
            {
                id = $"{type}",
                maxLevel = 3,
                contextsAvailable = anywhere,
            };
            // The component's ID is the checksum of the same text that serves as the definition's
            // id, so both must be built from the type's name.
            holder.With<Dummy>(kind => (kind.type, kind._powerupID) = (type, Crc32.Of($"{type}")));
        }
        var library = new PowerupLibrary { definitions = [.. _definitions.Values] };
        // The dummies and the PlayerPowerup share one object, and the library is set on the
        // template before Spawn, so it is in place when the component wakes.
        holder.With<PlayerPowerup>(powerups => (powerups._skillLooting, powerups._library) = (Run, library));
        Run._playerPowerup = holder.Spawn().GetComponent<PlayerPowerup>()!;
    }

    protected bool Enable(PowerupType type, EnablePowerupContext context = EnablePowerupContext.Equipment) =>
        Powerups.EnablePowerup(this[type], PlayerComponents.instance, context);

    private sealed class Dummy : BasePowerup
    {
        [Authored]
        public PowerupType type;

        public override PowerupType PowerupType => type;
    }
}
