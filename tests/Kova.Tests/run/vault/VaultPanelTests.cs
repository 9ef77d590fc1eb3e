/*
 * Plays through the vault panel's offer by calling its button handlers. Give sets which abilities
 * the run has, TryShow opens the panel if one is left to offer, and the skip button spends a
 * ticket to reveal and apply it. Closing instead gives nothing. Applied values are collected in
 * _applied, so its length is the number of abilities granted.
 */
namespace Kova.Tests;

public sealed class VaultPanelTests : RunTest
{
    private readonly List<float> _applied = [];

    public VaultPanelTests() => Hub.SkillLooting = Run;

    private VaultPanel Panel => Hub.UI.VaultPanel;

    /// <summary>
    /// Notes the value it is given and leaves the player unchanged. The type ID has to be one the
    /// ability table knows, as the value comes from there.
    /// </summary>
    private sealed class Boost(string typeID, List<float> applied) : SpecialAbility
    {
        public override string TypeID => typeID;

        public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) =>
            applied.Add(value);
    }

    private void Give(params string[] typeIDs) =>
        Run.SpecialAbilitySystem.specialAbilities = [.. typeIDs.Select(id => new Boost(id, _applied))];

    [Fact]
    public void AVaultWithNothingLeftToGiveMakesNoOfferAndTakesNoTicket()
    {
        // Two tickets, so that one is left after the first vault and a wrongly charged second
        // vault would show.
        State.MetaSaveData.adSkipTickets = 2;
        Give("attack");

        Panel.TryShow();
        Panel.OnSkipAdButtonPressed();
        Assert.Equal([0.15f], _applied); // the table's value for attack
        Assert.Equal(1, State.MetaSaveData.adSkipTickets);
        Panel.OnContinuePressed();

        // The run has had its one ability: the next vault has nothing.
        Panel.TryShow();
        Assert.False(Panel.Visible);
        Assert.False(LootingPauseState.workstationUIVisible);
        Assert.Equal(1, State.MetaSaveData.adSkipTickets);
        Assert.Single(_applied);
    }

    [Fact]
    public void ARevealedAbilityIsAppliedRecordedAndNamed()
    {
        Give("attack", "health");
        Panel.TryShow();
        Assert.True(Panel.Visible);
        Assert.True(LootingPauseState.workstationUIVisible);

        State.MetaSaveData.adSkipTickets = 1;
        Panel.OnSkipAdButtonPressed();

        Assert.Single(_applied);
        var recorded = Assert.Single(LootingGameStats.instance.resumeSupportedStats.acquiredItems);
        // Either ability may be drawn, so both are accepted.
        Assert.Contains(recorded.specialAbilityType, new[] { "attack", "health" });
        Assert.Equal(0, Panel.RewardCandidates.Count);
        Panel.OnContinuePressed();
        Assert.False(LootingPauseState.workstationUIVisible);
    }

    [Fact]
    public void ClosingBeforeWatchingGivesNothing()
    {
        Give("attack");
        Panel.TryShow();
        Panel.OnClosePressed();

        Assert.Empty(_applied);
        Assert.False(Panel.Visible);
        Assert.Empty(LootingGameStats.instance.resumeSupportedStats.acquiredItems);
    }

    /// <summary>
    /// The scale falls from 1.5 at the middle to 1 at a distance of 100, on both sides: 50 is
    /// halfway, giving 1.25. Beyond that it is held at 1, where a straight line would reach 0 at
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(50f, 1.25f)]
    [InlineData(-100f, 1f)]
    [InlineData(300f, 1f)]
    public void AReelSlotGrowsAsItNearsTheMiddle(float x, float scale) =>
        Assert.Equal(scale, WorkstationSlot.CalculateScale(x, 1f, 1.5f, 100f), 4);
}
