namespace com.quorvane.KOVA;

/// <summary>Says which side an object is on. A bullet takes its shooter's until it goes back to its pool.</summary>
public sealed class TeamComponent : Behaviour
{
    [Authored]
    public Team team;

    [Authored]
    public CharacterType characterType;

    [Authored]
    public EnemyBossType bossType;

    [Authored]
    public bool ignoreProcessingCollision; // bullets do not react to this object

    private Team _originalTeam;

    public static bool AreSameTeam(TeamComponent? receiver, TeamComponent? attacker) =>
        receiver.Exists() && attacker.Exists() && receiver.team == attacker.team;

    public static bool TryGetOpposingTeam(Team team, out Team opposingTeam)
    {
        opposingTeam = team switch
        {
            Team.Enemy => Team.Player,
            Team.Player => Team.Enemy,
            _ => Team.Neutral,
        };
        return opposingTeam != Team.Neutral;
    }

    public void OnReturnToPool() => team = _originalTeam;

    protected override void OnAfterLoad() => _originalTeam = team;
}
