namespace com.quorvane.KOVA;

/// <summary>Shows which bullets can still rebound from a wall.</summary>
public sealed class ProjectileSystem : Behaviour
{
    protected override void Update()
    {
        // The sign is looked for on the bullet itself, so that one without is read no further.
        foreach (var projectile in Projectile.instances)
            if (projectile is { ReboundIndicator: { } indicator, collisionReaction: { } reaction })
                indicator.SetActive(reaction.wallReactionState.remainingCollisions > 1);
    }
}
