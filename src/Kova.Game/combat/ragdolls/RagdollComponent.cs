namespace com.quorvane.KOVA;

/// <summary>The pooled ragdoll of an enemy that is built from sprites.</summary>
public sealed class RagdollComponent : Behaviour
{
    [Authored]
    internal List<ZombieBodyPart> _zombieBodyParts = [];

    [Authored]
    internal LootingCollectableHealth? _collectableHealth;

    public List<ZombieBodyPart> ZombieBodyParts => _zombieBodyParts;
    public LootingCollectableHealth? CollectableHealth => _collectableHealth;

    public void OnRagdollShoot(Vector2 velocity) => Limbs.Throw(_zombieBodyParts, velocity);

    /// <summary>Takes the limbs from the object's children; for use while authoring.</summary>
    public void SetupBodyPart() =>
        _zombieBodyParts = [.. GetComponentsInChildren<ZombieBodyPart>(includeInactive: true)];
}
