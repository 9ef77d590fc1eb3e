/*
 * Checks which kills start the adrenaline effect and how a later kill prolongs it. The constructor
 * links _rage to _effects; TriggerRageEffect is called on the first, and the outcome is read from
 * the second.
 */
namespace Kova.Tests;

public sealed class AdrenalineTests : RunTest
{
    private readonly PowerupBehaviourComponent _effects = Asleep<PowerupBehaviourComponent>();
    private readonly AdrenalineBehaviour _rage = Asleep<AdrenalineBehaviour>();

    public AdrenalineTests() => _rage._powerupBehaviourComponent = _effects;

    [Theory]
    [InlineData(1f, Team.Enemy, false)] // not picked
    [InlineData(1.2f, Team.Neutral, false)]
    [InlineData(1.2f, Team.Enemy, true)]
    public void OnlyAPickedRageStartsAndOnlyOnARealKill(float scale, Team team, bool rages)
    {
        _rage.AttackCooldownScale = scale;

        _rage.TriggerRageEffect(Victim(team));

        Assert.Equal(rages, _effects.InAdrenlineEffect);
    }

    [Fact]
    public void EachKillRestartsTheRageWithoutStackingIt()
    {
        (_rage.AttackCooldownScale, _rage.EffectTime) = (1.25f, 1.5f);
        float start = Time.Now;

        _rage.TriggerRageEffect(Victim(Team.Enemy));
        Seconds(1f);
        _rage.TriggerRageEffect(Victim(Team.Enemy));

        // The second kill comes at 1 s and lasts 1.5 s from then, giving 2.5; added to the first
        // it would give 3.
        Assert.Equal(start + 2.5f, _effects.adrenaline.stopTime, 2);
        // The cooldown scale is 1 / 1.25 = 0.8, and stacked twice it would be 0.64.
        Assert.Equal(0.8f, _effects.adrenaline.attackCooldownScale, 4);
    }

    private static GameObject Victim(Team team) =>
        Template.Named("victim").With<TeamComponent>(side => side.team = team).Spawn();
}
