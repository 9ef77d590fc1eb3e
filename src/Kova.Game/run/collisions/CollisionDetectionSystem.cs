namespace com.quorvane.KOVA;

/// <summary>Turns contacts into damage and into bullets' reactions.</summary>
public sealed partial class CollisionDetectionSystem : Behaviour
{
    internal static readonly RayHit[] _raycastHit2Ds = new RayHit[16];

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal DamageSystem _damageSystem = null!;

    [Authored]
    internal EntitySystem _entitySystem = null!;

    // TODO: dispatch contacts, and bounce, pierce and burst bullets.
    public void ProcessTriggerEnter(CollisionDetectionComponent receiver, Collider other) { }

    public void ProcessTriggerExit(CollisionDetectionComponent receiver, Collider other) { }

    public void ProcessCollisionEnter(CollisionDetectionComponent receiver, Collision collision) { }

    public void ProcessInteraction(
        CollisionDetectionComponent receiver,
        GameObject other,
        Vector2 point,
        Vector2 normal
    ) { }

    public void ProcessCollisionReaction(
        CollisionDetectionComponent receiver,
        GameObject other,
        Vector2 point,
        Vector2 normal
    ) { }

    public static bool DoBounce(
        CollisionType type,
        CollisionReactionComponent reaction,
        Vector2 point,
        Vector2 normal,
        GameObject? ignored
    ) => false;

    public void TrySpawn(
        CollisionReactionComponent reaction,
        CollisionReactionComponent.SpawnSettings settings,
        Vector2 point,
        Vector2 movingDirection
    ) { }

    /// <summary>What a bullet struck.</summary>
    public enum CollisionType
    {
        Enemy = 0,
        Wall = 1,
    }
}
