/*
 * Checks that a player's test variant, once recognised, is stored and outlives later assignments.
 * Ask plays the part of the backend's answer and then reads the value.
 */
namespace Kova.Tests;

public sealed class ABTestingTests : HubTest
{
    private const string Difficulty = "DifficultyScaleSet";

    [Fact]
    public void PlayerStaysInTheFirstKnownVariantForGood()
    {
        Assert.Equal("Default", Ask(assigned: null));
        Assert.Equal("Default", Ask(assigned: "TestZ"));
        // Falling back to the default must store nothing, or the player could not join a variant
        // later.
        Assert.False(State.ABTestingSaveData.HasSelection(Difficulty));

        Assert.Equal("TestA", Ask(assigned: "testa"));
        // The restart shows that the choice comes from the save, not from memory.
        Restart();
        Assert.Equal("TestA", Ask(assigned: "TestB"));
    }

    private string Ask(string? assigned)
    {
        Hub.PlayFabService._treatmentAssignment = assigned == null ? null : new() { [Difficulty] = assigned };
        var testing = Hub.GameObject.GetOrAddComponent<ABTesting>();
        (testing._gameManager, testing._testingItems) = (Hub, ProjectSettings.Tests);
        return testing.GetUserTestingValue(Difficulty, "Default");
    }
}
