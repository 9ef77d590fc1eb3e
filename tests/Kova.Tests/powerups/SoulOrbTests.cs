/*
 * Checks what kills give to three linked effects: the reaper's attack speed, the kraken eye's
 * critical chance and the necklace's damage. Kill raises the kill event on the KillStats that the
 * weapon and the necklace share. The reaper's share arrives only after a delay, so tests let time
 * pass before reading levels. The resume tests skip the kills and restore stored counts directly.
 */
namespace Kova.Tests;

public sealed class SoulOrbTests : RunTest
{
    private readonly PowerupBehaviourComponent _effects = Asleep<PowerupBehaviourComponent>();
    private readonly AttackStatsComponent _weapon = Asleep<AttackStatsComponent>();
    private readonly KillStats _kills = Asleep<KillStats>();
    private readonly GrimReaperBehaviour _reaper;
    private readonly BonetoothBehaviour _necklace;

    public SoulOrbTests()
    {
        _weapon.KillStats = _kills;
        _reaper = Template
            .Named("hero")
            .With<GrimReaperBehaviour>(reaper =>
            {
                (reaper._powerupBehaviourComponent, reaper._attackStats) = (_effects, _weapon);
                // The cooldown is divided by this value, read at the kraken eye's stack: a stack
                // of 2 gives 1.2 and a modifier of 1 / 1.2.
                reaper._attackCooldownCurve = Curve.Linear((0f, 1f), (10f, 2f));
                // Each stack adds 0.05, so a stack of 4 gives a critical chance of 0.2.
                reaper._criticalChanceCurve = Curve.Linear((0f, 0f), (10f, 0.5f));
            })
            .With<BonetoothBehaviour>(necklace =>
            {
                necklace._killStats = _kills;
                necklace._damagePercentageCurve = Curve.Linear((0f, 0f), (10f, 1f));
            })
            .Spawn()
            .GetComponent<GrimReaperBehaviour>()!;
        _necklace = _reaper.GetComponent<BonetoothBehaviour>()!;
        // What the picks would have set.
        (_reaper.CanTriggerGrimReaperEvent, _reaper.ReaperLevel, _reaper.MaxCount) = (true, 2, 10);
        (_reaper.CanTriggerKrakenEyeEvent, _reaper.KrakenEyePerStackIncrease) = (true, 2);
        (_necklace.TeethPerKill, _necklace.Level) = (3, 1);
        _effects._attackComponent = Asleep<AttackComponent>();
        _effects._attackComponent._stats = _weapon;
        _effects.krakenEye.level = 1;
        Frames();
    }

    [Fact]
    public void SoulsArriveAFlightLaterAndSpeedUpAtTheStackBeforeTheKill()
    {
        Kill(Team.Enemy);
        Kill(Team.Enemy);
        // Half a second is still within the flight, so nothing may have been counted yet.
        Seconds(0.5f);
        Assert.Equal(0, _effects.grimReaper.level);

        Seconds(0.6f);

        Assert.Equal(
            (4, 2, 4),
            (_effects.grimReaper.level, _effects.grimReaper.damageCount, _effects.krakenEye.stackCount)
        );
        // The second kill's souls are scaled by the stack of 2 that the first had left.
        Assert.Equal(1f / 1.2f, _weapon.cooldownModifiers.grimReaper, 4);
        Assert.Equal(0.2f, _weapon.criticalChance.krakenEye, 4);
        // Two kills at 3 teeth each make 6, and the necklace's curve turns 6 of 10 into 0.6.
        Assert.Equal(6, _necklace.ToothCount);
        Assert.Equal(0.6f, Run.DamageSystem.playerDamageProfile.ExtraBonetoothDamagePercent, 4);
    }

    [Fact]
    public void ANeutralKillFeedsOnlyTheNecklace()
    {
        Kill(Team.Neutral);
        Seconds(1.1f);

        // The wait is long enough for souls to land, so the zeros mean that none were sent.
        Assert.Equal((0, 0, 3), (_effects.grimReaper.level, _effects.krakenEye.stackCount, _necklace.ToothCount));
    }

    [Fact]
    public void AResumeGivesBackTheStacksAndWhatTheyGive()
    {
        _reaper.RestoreLevelFromPause(reaperLevel: 6, krakenEyeLevel: 2, krakenEyeStackAmount: 4);

        // No time passes before this check: a restore sets the counts at once, without a flight.
        // The speed follows the stack of 4, giving 1.4, and not the reaper level of 6.
        Assert.Equal((6, 2, 4), (_effects.grimReaper.level, _effects.krakenEye.level, _effects.krakenEye.stackCount));
        Assert.Equal(1f / 1.4f, _weapon.cooldownModifiers.grimReaper, 4);
        Assert.Equal(0.2f, _weapon.criticalChance.krakenEye, 4);
    }

    [Fact]
    public void AResumeGivesBackTheTeethAndTheirDamage()
    {
        _necklace.RestoreFromPause(5);

        Assert.Equal(5, _necklace.ToothCount);
        // The restore must also work out the damage again: 5 teeth of 10 give 0.5.
        Assert.Equal(0.5f, Run.DamageSystem.playerDamageProfile.ExtraBonetoothDamagePercent, 4);
    }

    /// <summary>
    /// No damage is dealt; the listeners get a bare victim whose team is the one thing that differs
    /// between tests.
    /// </summary>
    private void Kill(Team team) =>
        _kills.onKillTarget.Dispatch(Template.Named("victim").With<TeamComponent>(side => side.team = team).Spawn());
}
