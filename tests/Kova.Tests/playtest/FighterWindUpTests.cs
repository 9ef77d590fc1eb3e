using Kova.Playtest;

namespace Kova.Tests;

/// <summary>
/// A fighter who reads tells knows, once it has taken one in, what it leads to: a butcher that paws the ground runs at
/// the hero down the floor, a glow on the floor is an enemy about to stand there.
/// </summary>
public sealed class FighterWindUpTests : EnemyTest
{
    private const float Reaction = 0.25f;

    [Theory]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, 0.1f, false)] // not yet taken in
    [InlineData(false, 0.3f, false)] // seen standing as it stands
    public void AChargeIsForeseenDownItsLane(bool reads, float looked, bool foreseen)
    {
        var charge = Place<ChargeAttack>(LootingEnemies.Butcher, 4f);
        var threats = new Threats(new Reflexes { ReactionSeconds = Reaction, ReadsTells = reads }, seed: 1);
        float start = LootingTime.timeSinceStageStart;
        Attack(charge);
        threats.Look(Feet, start);
        Play(looked);
        float now = LootingTime.timeSinceStageStart;
        threats.Look(Feet, now);

        // Six metres down its lane, well out of its reach as it stands, where it comes once it has run so far.
        var lane = new Vector2(charge.Transform.Position.X - 6f, 0f);
        float arrives = start + charge._waitTime + 6f / charge._chargeSpeed - now;
        threats.Imagine();
        float danger = threats.DangerAt(lane, arrives);
        Assert.True(foreseen ? danger > 4f : danger == 0f, $"danger {danger} down the lane");

        // Before the wind-up is over, that place is safe either way.
        threats.Imagine();
        Assert.Equal(0f, threats.DangerAt(lane, 0.1f));
    }

    [Theory]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, 0.1f, false)] // not yet taken in
    [InlineData(false, 0.3f, false)] // nothing there yet to see
    public void AnAnnouncedArrivalIsShunnedFromWhenItComes(bool reads, float looked, bool foreseen)
    {
        var place = new Vector2(3f, 0f);
        EnemySpawn.SpawnInfo[] arrivals =
        [
            new()
            {
                time = Time.Now + 1f,
                spawnPosition = place.ToVector3(),
                enemyEntry = new() { size = new(0.5f, 0.65f) },
            },
        ];
        var threats = new Threats(new Reflexes { ReactionSeconds = Reaction, ReadsTells = reads }, seed: 1);
        threats.Look(Feet, 0f, arrivals);
        threats.Look(Feet, looked, arrivals);

        threats.Imagine();
        Assert.Equal(0f, threats.DangerAt(place, 0.5f)); // it is not there yet
        float danger = threats.DangerAt(place, 1.05f);
        Assert.True(foreseen ? danger > 4f : danger == 0f, $"danger {danger} where it comes");
    }
}
