namespace com.quorvane.KOVA;

/// <summary>What a killer does to either kind of ragdoll.</summary>
internal static class Corpse
{
    /// <summary>Away from the killer and upwards, at a speed drawn from a range.</summary>
    public static Vector2 LaunchVelocity(Transform victim, GameObject killer, Vector2 speedRange) =>
        (victim.Position - killer.Transform.Position + Vector3.Up).Normalized.XY
        * Rng.Range(speedRange.X, speedRange.Y);

    /// <summary>Fills the pickup with a share of the killer's health, if the killer scavenges.</summary>
    public static void MakeBloodBag(LootingCollectableHealth pickup, AttackStatsComponent? killer)
    {
        if (killer is not { HealthScavengePercent: > 0f } || killer.GetComponent<HealthComponent>() is not { } health)
            return;
        pickup.AddHealthValue = Maths.CeilToInt(killer.HealthScavengePercent * health.MaxHealthValue);
        pickup.IsBloodBag = true;
    }

    /// <summary>Lets a touch of any part of the corpse reach its pickup, once for each part however often it is asked.</summary>
    public static void ForwardTouches(Component corpse, LootingCollectableHealth pickup)
    {
        foreach (var forwarder in corpse.GetComponentsInChildren<CollisionEventForwarding>(includeInactive: true))
        {
            forwarder.Event_Collision.RemoveListener(pickup.OnCollisionEnter);
            forwarder.Event_Collision.AddListener(pickup.OnCollisionEnter);
            forwarder.Event_Trigger.RemoveListener(pickup.OnTriggerEnter);
            forwarder.Event_Trigger.AddListener(pickup.OnTriggerEnter);
        }
    }
}
