using Kova.Playtest;

namespace Kova.Tests;

/// <summary>
/// The fighter grows bolder in a fight that goes nowhere. While a nest stands, shooting down its brood is not getting
/// anywhere, as the nest calls up more; only the nest's own wounds are. A healthy hero presses a nest from the start,
/// and shoots it from where he stands at it.
/// </summary>
public sealed class FighterNestTests : EnemyTest
{
    private readonly Errands _errands;

    public FighterNestTests()
    {
        Run._enemyLibrary = LootingEnemies.Library; // the nest looks up what it calls
        var room = FighterRoom.Spawn();
        _errands = new Errands(room, takesDoors: false);
    }

    /// <summary>Takes a bit of health off each of the foes every half second, for so long.</summary>
    private float IdleAfterWounding(float seconds, params HealthComponent[] foes)
    {
        _errands.Review(Hero);
        for (float played = 0f; played < seconds; played += 0.5f)
        {
            foreach (var foe in foes)
                foe.HealthValue -= 1f;
            Play(0.5f);
            _errands.Review(Hero);
        }
        return _errands.IdleSeconds;
    }

    [Fact]
    public void ShootingTheBroodOfAStandingNestIsNoProgress()
    {
        var nest = Place<HealthComponent>(LootingEnemies.Nest, 7f);
        var brood = Place<HealthComponent>(LootingEnemies.Walker, 3f);

        Assert.True(IdleAfterWounding(8f, brood) > 7f, "the brood's wounds count as progress");
        Assert.True(IdleAfterWounding(0.5f, nest) < 0.6f, "the nest's wounds do not count as progress");
    }

    [Fact]
    public void WithoutANestEveryWoundIsProgress()
    {
        var walker = Place<HealthComponent>(LootingEnemies.Walker, 3f);
        Place<HealthComponent>(LootingEnemies.Walker, 6f);

        Assert.True(IdleAfterWounding(8f, walker) < 0.6f, "a wounded walker is not seen as progress");
    }

    [Fact]
    public void AHealthyHeroPressesANestAndStandsAtIt()
    {
        Place<HealthComponent>(LootingEnemies.Nest, 7f);
        Place<HealthComponent>(LootingEnemies.Walker, 3f);
        _errands.Review(Hero);

        Assert.Equal(0.2f, _errands.Caution(Hero));
        Assert.True(_errands.SecondsFrom(new(7f, 0f)) < 0.1f, "the nest is not shot from beside it");
        Assert.True(_errands.SecondsFrom(new(2f, 0f)) > 0.5f, "the nest is shot from afar");
        Hero.health.HealthValue = 0.4f * Hero.health.MaxHealthValue;
        Assert.Equal(1f, _errands.Caution(Hero));
    }

    [Fact]
    public void WalkersAreShotFromAfarWithCare()
    {
        Place<HealthComponent>(LootingEnemies.Walker, 7f);
        _errands.Review(Hero);

        Assert.Equal(1f, _errands.Caution(Hero));
        Assert.True(_errands.SecondsFrom(new(2f, 0f)) < 0.1f, "a walker is not shot from afar");
    }
}
