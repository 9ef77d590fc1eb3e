namespace com.quorvane.KOVA;

/// <summary>Ages the run's entities and ends their lives.</summary>
public sealed class EntitySystem : Behaviour
{
    private const float GraceTime = 0.1f; // seconds before an entity can die of where it is

    [Authored]
    internal SkillLooting _skillLooting = null!;
    private readonly List<EntityComponent> _activeEntityComponents = new(256);
    private readonly List<EntityComponent> _toRemoveEntityComponents = new(64);

    /// <summary>The enabled entities, and those disabled since the last update, in the order of enabling.</summary>
    public List<EntityComponent> ActiveEntityComponents => _activeEntityComponents;

    /// <summary>Whatever leaves it dies. It is empty, and so kills nothing, until the first room is loaded.</summary>
    public Rect RoomBoundary { get; set; }

    public void AddToKill(GameObject? target, GameObject? trigger, bool preventLifeCycleEndSpawn = false)
    {
        if (!target.Exists() || !target.TryGetComponent<EntityComponent>(out var entity))
            return;
        entity.DeathTrigger = trigger;
        entity.PreventLifeCycleEndSpawning = preventLifeCycleEndSpawn;
        Queue(entity);
        entity.KillDependentLifeCycleComponents(this, trigger);
    }

    public void KillDependentLifeCycleComponents(GameObject? target, GameObject? trigger) =>
        target.OrNull()?.GetComponent<EntityComponent>()?.KillDependentLifeCycleComponents(this, trigger);

    public void DelayKill(GameObject? target, GameObject? trigger, float delay) =>
        StartRoutine(KillAfter(target, trigger, delay));

    public void DisableAllBullets()
    {
        foreach (var bullet in ProjectileMovementComponent.instances)
            AddToKill(bullet.GameObject, null);
    }

    /// <summary>Lists an entity once, however often it is switched off and on before the next update.</summary>
    internal void Track(EntityComponent entity)
    {
        // A pooled entity outlives the level, and so the system that listed it last.
        if (entity.ListedBy == this)
            return;
        _activeEntityComponents.Add(entity);
        entity.ListedBy = this;
    }

    protected override void Update()
    {
        bool anyRemoved = false;
        for (int index = _activeEntityComponents.Count - 1; index >= 0; index--)
        {
            // Hundreds of bullets and marks, read from the back: each entity, its object and its transform, a few turns ahead.
            if (index >= 8)
                Prefetch.Object(_activeEntityComponents[index - 8], lines: 2);
            if (index >= 4)
            {
                Prefetch.Object(_activeEntityComponents[index - 4].GameObject, lines: 1);
                Prefetch.Object(_activeEntityComponents[index - 4].Transform, lines: 2);
            }
            var entity = _activeEntityComponents[index];
            if (entity.NeedToRemoveFromList)
            {
                entity.ListedBy = null;
                anyRemoved = true;
                continue;
            }
            entity.AliveTime += Time.DeltaTime;
            if (
                entity.ForceToKill
                || (entity.LifeTime > 0f && entity.AliveTime > entity.LifeTime)
                || IsInDeadlyPlace(entity)
            )
                Queue(entity);
        }
        // Those dropped go in one pass, the rest keeping their order, rather than closing each gap as it is found.
        if (anyRemoved)
            _activeEntityComponents.RemoveAll(static entity => entity.NeedToRemoveFromList);

        // One death may queue more.
        for (int index = 0; index < _toRemoveEntityComponents.Count; index++)
            EndLife(_toRemoveEntityComponents[index]);
        _toRemoveEntityComponents.Clear();
    }

    protected override void OnDestroy()
    {
        _activeEntityComponents.Clear();
        _toRemoveEntityComponents.Clear();
    }

    private IEnumerator KillAfter(GameObject? target, GameObject? trigger, float delay)
    {
        for (float elapsed = 0f; elapsed < delay; )
        {
            elapsed += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        AddToKill(target, trigger);
    }

    private void Queue(EntityComponent entity)
    {
        if (entity.Stage != LifeStage.Alive)
            return;
        entity.Stage = LifeStage.Queued;
        _toRemoveEntityComponents.Add(entity);
    }

    private bool IsInDeadlyPlace(EntityComponent entity)
    {
        if (entity.AliveTime <= GraceTime || entity.IgnoreKillingZone || !entity.GameObject.ActiveInHierarchy)
            return false;
        var position = entity.Transform.Position;
        if (RoomBoundary.Size.LengthSquared() >= 1e-10f && !RoomBoundary.Contains(position.XY))
            return true;
        if (TeleporterActivator.InTeleport && entity == PlayerComponents.instance.entity)
            return false;
        foreach (var area in KillArea.instances)
            if (area.Contains(position))
                return true;
        return false;
    }

    private void EndLife(EntityComponent entity)
    {
        if (!entity.Exists() || entity.Stage != LifeStage.Queued)
            return;
        entity.AnnounceEnd();
        if (!entity.PreventLifeCycleEndSpawning)
            foreach (var spawn in entity.SpawnPoolingGameObjectsLifeCycleEnd)
                LeaveBehind(entity, spawn);
        if (entity.PoolingComponent.Exists())
            entity.PoolingComponent.Recycle();
        else
            entity.GameObject.Destroy();
    }

    private void LeaveBehind(EntityComponent entity, SpawnPoolingGameObject spawn)
    {
        var place = spawn.spawnTransform;
        if (!place.Exists() || !_skillLooting.PoolingSystem.TryGetByHash(spawn.spawnPoolingObjectHash, out var left))
            return;
        left.GameObject.SetActive(true);
        left.Transform.SetPositionAndRotation(place.Position, place.Rotation);
        if (!left.TryGetComponent<OwnerComponent>(out var owner))
            return;
        owner.Spawner = entity.GameObject;
        owner.Trigger = entity.DeathTrigger;
    }
}
