/*
 * Checks that picking the target dummy writes its interval and health into the player's gear state
 * and, on the first pick, promises a dummy at full health for the next room. ApplyPowerup reads
 * both tables by the level held before the pick, so tests set Level by hand between calls.
 */
namespace Kova.Tests;

public sealed class TargetDummyTests : PowerupTest
{
    public TargetDummyTests() => Hero.Setup(Heroes.Greyson.Spawn());

    private static PlayerComponents Hero => PlayerComponents.instance;

    [Fact]
    public void ThePicksSwitchItOnAndOnlyTheFirstCallsAWholeDummyForTheNextRoom()
    {
        var kind = Template
            .Named("dummy kind")
            .With<TargetDummy>(kind =>
                (kind._levelToKillInterval, kind._levelToTargetHealthPercent) = ([12, 8], [0.5f, 0.8f])
            )
            .Spawn()
            .GetComponent<TargetDummy>()!;
        var gear = Hero.powerupBehaviour.playerComponent!;

        kind.ApplyPowerup(Run, Hero);
        Assert.Equal(
            (true, 12, 0.5f),
            (gear.targetDummyState.active, gear.targetDummyState.killInterval, gear.targetDummyState.healthPercent)
        );
        // The first pick is recognised by level 0.
        Assert.Equal(1f, Stats.targetDummyNextRoomHealthPercent);

        Stats.targetDummyNextRoomHealthPercent = 0.4f; // what a cleared room left
        kind.Level = 2;
        // Level 2 would read a third entry; both tables have two, so 8 and 0.8 are used.
        kind.ApplyPowerup(Run, Hero); // past the table: its last entry
        Assert.Equal((8, 0.8f), (gear.targetDummyState.killInterval, gear.targetDummyState.healthPercent));
        Assert.Equal(0.4f, Stats.targetDummyNextRoomHealthPercent);
    }

    [Fact]
    public void WithNoTablesItDoesNothing()
    {
        // Without tables even a first pick must leave the gear inactive and promise no dummy.
        var kind = Template.Named("dummy kind").With<TargetDummy>().Spawn().GetComponent<TargetDummy>()!;

        kind.ApplyPowerup(Run, Hero);

        Assert.False(Hero.powerupBehaviour.playerComponent!.targetDummyState.active);
        Assert.Equal(0f, Stats.targetDummyNextRoomHealthPercent);
    }
}
