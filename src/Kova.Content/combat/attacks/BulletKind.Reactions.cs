namespace Kova.Content;

public sealed partial class BulletKind
{
    /// <summary>Goes through so many characters and stops in the next.</summary>
    public BulletKind Piercing(int characters) =>
        Reaction(reaction =>
            (reaction._canPassThroughEnemies, reaction._defaultEnemyCollisionCount) = (true, characters + 1)
        );

    public BulletKind ThroughWalls() => Reaction(reaction => reaction._canPassThroughWalls = true);

    /// <summary>Bounces off so many walls.</summary>
    public BulletKind Rebounding(int walls) =>
        Reaction(reaction => (reaction._defaultCanBounceWall, reaction._defaultWallCollisionCount) = (true, walls + 1));

    /// <summary>Bounces from so many enemies on to the nearest other one.</summary>
    public BulletKind Ricocheting(int enemies) =>
        Seeking()
            .Reaction(reaction =>
                (reaction._defaultCanBounceEnemy, reaction._defaultEnemyCollisionCount) = (true, enemies + 1)
            );

    /// <summary>Any bounce, also one that a powerup grants, turns towards the nearest enemy.</summary>
    public BulletKind Seeking() => Reaction(reaction => reaction._bounceType = ProjectileBounceType.TargetNextEnemy);

    /// <summary>The pooled effect and the sound of each hit on a wall.</summary>
    public BulletKind MarkingWalls(string effect, FMODEventCache sound = default) =>
        Reaction(reaction =>
            (reaction._spawnOnHitWall.poolingObject, reaction._bulletWallCollisionEvent) = (
                effect.GetHashCodeEquivalent(),
                sound
            )
        );

    /// <summary>A ricochet's sparks and a clink of metal on each wall it hits.</summary>
    public BulletKind ClinkingOffWalls() => MarkingWalls(Impacts.Ricochet, SoundLibrary.BulletHitMetal);

    /// <summary>Leaves a pooled effect or explosion at its last hit.</summary>
    public BulletKind EndingIn(string effect) =>
        Reaction(reaction => reaction._spawnOnFinalCollision.poolingObject = effect.GetHashCodeEquivalent());

    /// <summary>Throws a fan of other bullets back from its last hit. They keep the team of their own template.</summary>
    public BulletKind Bursting(BulletKind fragment, int count, float degreesApart = 45f) =>
        Reaction(reaction =>
            reaction._spawnOnFinalCollision = new()
            {
                poolingObject = fragment.Key,
                count = count,
                angleBetween = degreesApart,
            }
        );

    /// <summary>For a fragment, which no gun gives a team and which starts inside what its parent struck.</summary>
    public BulletKind FragmentOf(Team team) =>
        Edit<TeamComponent>(side => side.team = team).Reaction(reaction => reaction._ignoreAfterSpawnTime = 0.1f);

    private BulletKind Reaction(Action<CollisionReactionComponent> change) => Edit(change);
}
