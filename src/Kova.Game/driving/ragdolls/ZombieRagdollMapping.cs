namespace com.quorvane.KOVA;

/// <summary>The ragdoll templates of a level. A template's position here is its pool's index.</summary>
public sealed class ZombieRagdollMapping : Asset
{
    [Authored]
    public ZombieRagdollBehaviour[] ragdollPrefabs = [];
}
