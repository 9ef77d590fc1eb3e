namespace com.quorvane.KOVA;

public sealed partial class CollisionDetectionSystem
{
    // TODO: bounce, pierce and burst bullets.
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
}
