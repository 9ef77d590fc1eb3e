/*
 * Checks which test variant a player gets and that the first known one is kept in the save. Ask
 * plays the part of the backend's assignment and returns the variant chosen.
 */
namespace Kova.Tests;

public sealed class ABTestingTests : HubTest
{
    private const string Difficulty = "DifficultyScaleSet";

    [Fact]
    public void PlayerStaysInTheFirstKnownVariantForGood()
    {
        // Neither a missing service nor an unknown variant is recorded, so a later assignment can
        // still be taken.
        Assert.Equal("Default", Ask(assigned: null));
        Assert.Equal("Default", Ask(assigned: "TestZ"));
        Assert.False(State.ABTestingSaveData.HasSelection(Difficulty));

        // Case is ignored in the match, and the configured spelling is returned.
        Assert.Equal("TestA", Ask(assigned: "testa"));
        Restart();
        Assert.Equal("TestA", Ask(assigned: "TestB"));
    }

    private string Ask(string? assigned)
    {
        Hub._analytics = Hub.GameObject.GetOrAddComponent<Analytics>();
        Hub._playfabManager = Hub.GameObject.GetOrAddComponent<PlayfabManager>();
        Hub._playfabManager.service =
            assigned == null ? null : new() { _treatmentAssignment = new() { [Difficulty] = assigned } };
        var testing = Hub.GameObject.GetOrAddComponent<ABTesting>();
        (testing._gameManager, testing._testingItems) = (Hub, ProjectSettings.Tests);
        return testing.GetUserTestingValue(Difficulty, "Default");
    }
}
