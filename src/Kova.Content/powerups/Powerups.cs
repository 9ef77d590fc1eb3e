/*
 * Joins the powerup tables into one list and derives from it the definitions, the object pools,
 * the hero's gear and the components of a run. A powerup added to any of the tables therefore
 * reaches all four without a change here. The list, the library and the pools are each built on
 * first use and then kept.
 */
namespace Kova.Content;

/// <summary>Every powerup: the library, the components of a run, the hero's gear and the pools all follow from the lines.</summary>
public static class Powerups
{
    public static PowerupLibrary Library =>
        field ??= new() { definitions = [.. Lines.Select(line => line.MakeDefinition())] };

    public static ObjectPoolingLibrary Pools =>
        field ??= new() { Name = "Powerups", entries = [.. Lines.SelectMany(line => line.Pools)] };

    // csharpier-ignore
    private static PowerupLine[] Lines => field ??=
    [
        .. StatPowerups.Lines(),
        .. SoulPowerups.Lines(),
        .. AppliedPowerups.Lines(),
        .. ShotPowerups.Lines(),
        .. GunPartPowerups.Lines(),
        .. RoomPowerups.Lines(),
        .. WirePowerups.Lines(),
        .. MechArmPowerups.Lines(),
    ];

    /// <summary>
    /// In each row common, rare and legendary add up to 1 and ultra comes on top: 0.6 + 0.32 + 0.08
    /// = 1, and 0.02 more makes 1.02.
    /// </summary>
    private static PlayerPowerup.PowerupRarityChances Odds =>
        new()
        {
            levelUpReroll = Weights(0.6f, 0.32f, 0.08f, 0.02f),
            merchantDefault = Weights(0.6f, 0.35f, 0.05f, 0.01f),
            merchantSubsequent = Weights(0.45f, 0.42f, 0.13f, 0.03f),
            looterPerk = Weights(0.8f, 0.18f, 0.02f, 0.005f),
        };

    /// <summary>Gives a finished hero the parts that powerups switch on.</summary>
    public static Template WithPowerupGear(this Template hero)
    {
        // Gear runs for each line that has it, picked or not, and in table order.
        foreach (PowerupLine line in Lines)
            line.Gear?.Invoke(hero);
        return hero;
    }

    internal static Template WithPowerups(this Template controller, SkillLooting run)
    {
        // One holder takes the component of each line; PlayerPowerup joins them last.
        var holder = Template.Named("powerups");
        foreach (PowerupLine line in Lines)
            line.AddTo(holder);
        holder.With(
            out run._playerPowerup,
            powerups =>
            {
                (powerups._skillLooting, powerups._library, powerups._rarityChances) = (run, Library, Odds);
                powerups._mysteryDrinkRewardContext = RewardContext.Merchant;
            }
        );
        return controller.Child(holder);
    }

    private static PlayerPowerup.RarityChance Weights(float common, float rare, float legendary, float ultra) =>
        new()
        {
            common = common,
            rare = rare,
            legendary = legendary,
            ultra = ultra,
        };
}
