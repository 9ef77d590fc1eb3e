/*
 * Builds the daily challenge's settings the first time Settings is read and hands out that same
 * object afterwards, so a change made to it is seen by all its readers. Pool fills in the stage
 * modifiers; the colours and crate rewards are set in place.
 */
namespace Kova.Content;

/// <summary>
/// The daily challenge's tuning: every stage modifier but the two that only heat mode brings, and the difficulties'
/// colours: green, orange and red, lighter where they colour words.
/// </summary>
public static class DailyChallengeModifiers
{
    /// <summary>
    /// From regular to apocalypse the blueprints rise 10, 20, 30 and the tech parts 1, 2, 3, while
    /// the merchant tokens stay at 15.
    /// </summary>
    public static DailyChallengeSettings Settings =>
        field ??= new()
        {
            stageModifiers = Pool(),
            uiTextColors = new()
            {
                normalDifficultyColor = Hue.Green.Light,
                hardDifficultyColor = Hue.Orange.Light,
                apocalypseDifficultyColor = Hue.Red.Light,
            },
            uiHeaderColors = new()
            {
                normalDifficultyColor = Hue.Green.Main,
                hardDifficultyColor = Hue.Orange.Main,
                apocalypseDifficultyColor = Hue.Red.Main,
            },
            crateRewardRegular = new()
            {
                merchantTokens = 15,
                blueprints = 10,
                techParts = 1,
            },
            crateRewardHard = new()
            {
                merchantTokens = 15,
                blueprints = 20,
                techParts = 2,
            },
            crateRewardApocalypse = new()
            {
                merchantTokens = 15,
                blueprints = 30,
                techParts = 3,
            },
        };

    private static StageModCollection Pool()
    {
        var pool = new StageModCollection();
        // This filter excludes by name, so a modifier newly added to StageModifiers.All joins the
        // daily challenge unless it is listed here.
        pool.AddRange(
            StageModifiers
                .All()
                .Where(settings => settings.ModifierType is not (StageModifier.Incinerate or StageModifier.Regenerate))
        );
        return pool;
    }
}
