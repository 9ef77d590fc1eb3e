namespace com.quorvane.KOVA;

/// <summary>Shows which bullets can still rebound from a wall.</summary>
public sealed class ProjectileSystem : Behaviour
{
    protected override void Update()
    {
        foreach (var projectile in Projectile.instances)
            if (projectile.collisionReaction is { CanReboundIndicator: { } indicator } reaction)
                indicator.SetActive(reaction.wallReactionState.remainingCollisions > 1);
    }
}
