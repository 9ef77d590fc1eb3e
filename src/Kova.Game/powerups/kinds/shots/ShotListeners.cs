namespace com.quorvane.KOVA;

/// <summary>What the powerups that change each bullet share.</summary>
internal static class ShotListeners
{
    /// <summary>Listens to the bullets of the chosen shooters. A listener already there is not added again.</summary>
    public static void Subscribe(
        PlayerComponents player,
        PlayerShootingComponents.ComponentType types,
        Action<ShootingComponent, BulletsBehaviour, AttackContext> listener
    )
    {
        using var scope = new PlayerShootingComponents.ComponentScope(player.shootingComponents, types);
        foreach (ShootingComponent shooter in scope.ShootingComponents)
            shooter.onShootBulletEffect.AddListener(listener);
    }

    /// <summary>Makes the first level's count and each later level's gain the arguments of the descriptions.</summary>
    public static bool DescribeWithCount(PowerupLibrary.PowerupDefinition definition, int first, int perLevel)
    {
        definition.baseDescription = new(definition.baseDescription.value, first.ToString());
        definition.levelUpDescription = new(definition.levelUpDescription.value, perLevel.ToString());
        return true;
    }
}
