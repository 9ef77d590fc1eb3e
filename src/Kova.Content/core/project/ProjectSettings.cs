/*
 * Supplies the game's settings asset and the list of A/B tests. Game is built on first read and
 * then kept, and building it also builds CrossPromotion.Config, so Services.Settings has to be
 * ready before that first read.
 */
namespace Kova.Content;

/// <summary>The game's settings asset and its running A/B tests.</summary>
public static class ProjectSettings
{
    /// <summary>Addresses come from the platform's settings file, and are empty unless set there.</summary>
    public static GameSettings Game =>
        field ??= new GameSettings
        {
            Name = "GameSettings",
            _reviveWaitingTime = 3f,
            _storeUrl = new() { _androidValue = Services.Settings.GetString("links.storePage") },
            _feedbackUrl = Services.Settings.GetString("links.feedback"),
            _supportEmailAddress = Services.Settings.GetString("support.address"),
            _supportEmailSubject = "KOVA support",
            _unityEnvironmentID = new() { _productionValue = "production", _developmentValue = "development" },
            _playfabTitleID = new() { _productionValue = "kova", _developmentValue = "kova-dev" },
            _quorvaneCrossPromotionConfig = CrossPromotion.Config,
        };

    /// <summary>
    /// Unlike Game, this makes a new array with new items on each read, so a change to one result
    /// doesn't reach the next.
    /// </summary>
    public static ABTesting.TestingItem[] Tests =>
        [
            Test("DifficultyScaleSet", "Default", "TestA", "TestB"),
            Test("LootingReviveMode", "Default", "HalfHealth", "LowChance"),
            Test("LootingThemesetPatternGlobalLaunch", "ConsistPattern", "AlterPattern"),
        ];

    /// <summary>
    /// Keeps the variants in the order given: "DifficultyScaleSet" gets Default, TestA, TestB.
    /// </summary>
    private static ABTesting.TestingItem Test(string key, params string[] variants) =>
        new()
        {
            key = key,
            testingVariants = [.. variants.Select(value => new ABTesting.TestingVariant { value = value })],
        };
}
