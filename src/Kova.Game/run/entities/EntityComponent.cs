using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The root of a hero, enemy, bullet or pickup: registers its parts while it is enabled.</summary>
public sealed class EntityComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal PoolingComponent? _poolingComponent; // when set, the entity is recycled instead of destroyed

    [Authored]
    internal float _lifeTime = -1f; // seconds, or 0 and below for no limit

    [Authored]
    internal SpawnPoolingGameObject[] _spawnPoolingGameObjectsLifeCycleEnd = [];

    [Authored]
    internal bool _ignoreKillingZone;

    [Authored]
    public AuthoredEvent onLifeCycleStart = new();

    [Authored]
    public AuthoredEvent onLifeCycleEnd = new();

    [Authored]
    public FMODEventCache lifeStartEvent;

    [Authored]
    public FMODEventCache lifeEndEvent;

    [Authored]
    public FMODEventCache lifeLoopingEvent;
    public IGameplayComponent[] gameplayComponents = [];
    public SoundInstance lifeLoopingEventInstance;
    public readonly Relay<GameObject> onLifeCycleEndAction = new();

    public PoolingComponent? PoolingComponent => _poolingComponent;
    public float LifeTime
    {
        get => _lifeTime;
        set => _lifeTime = value;
    }
    public SpawnPoolingGameObject[] SpawnPoolingGameObjectsLifeCycleEnd => _spawnPoolingGameObjectsLifeCycleEnd;
    public bool IgnoreKillingZone
    {
        get => _ignoreKillingZone;
        set => _ignoreKillingZone = value;
    }
    public float AliveTime { get; set; }

    /// <summary>
    /// What caused the last kill, kept from one life of a pooled entity to the next; once destroyed, no one. It is held
    /// weakly: a pooled bullet lies in its pool for many rooms, and held as it was it kept the enemy it last hit, with
    /// all of that enemy's parts, long after the corpse had gone.
    /// </summary>
    public GameObject? DeathTrigger
    {
        get => _deathTrigger.TryGetTarget(out var trigger) && trigger.Exists() ? trigger : null;
        set => _deathTrigger.SetTarget(value);
    }

    public bool ForceToKill { get; set; }
    public bool NeedToRemoveFromList { get; set; }
    public bool PreventLifeCycleEndSpawning { get; set; }

    private readonly WeakReference<GameObject?> _deathTrigger = new(null);
    private readonly List<EntityComponent> _dependentEntityComponents = [];
    private EntityComponent? _dependsOn;

    public IReadOnlyList<EntityComponent> DependentEntityComponents => _dependentEntityComponents;

    internal LifeStage Stage { get; set; }
    internal EntitySystem? ListedBy { get; set; } // the system whose list holds this entity

    public T? GetGameplayComponent<T>() => TryGetGameplayComponent<T>(out var found) ? found : default;

    public bool TryGetGameplayComponent<T>([NotNullWhen(true)] out T? found)
    {
        foreach (var component in gameplayComponents)
        {
            if (component is not T match)
                continue;
            found = match;
            return true;
        }
        found = default;
        return false;
    }

    /// <summary>Makes another entity, for the rest of its present life, die when this one is killed.</summary>
    public void AddDependent(EntityComponent dependent)
    {
        dependent.StopDepending();
        dependent._dependsOn = this;
        _dependentEntityComponents.Add(dependent);
    }

    public void KillDependentLifeCycleComponents(EntitySystem entitySystem, GameObject? trigger)
    {
        StopLoopingSound();
        while (_dependentEntityComponents is [var dependent, ..])
        {
            dependent.StopDepending();
            if (dependent.Exists())
                entitySystem.AddToKill(dependent.GameObject, trigger, preventLifeCycleEndSpawn: false);
        }
    }

    public void Validate()
    {
        this.Fill(ref _poolingComponent);
    }

    /// <summary>Tells everyone who listens that this life is over.</summary>
    internal void AnnounceEnd()
    {
        Stage = LifeStage.Ended;
        StopDepending();
        onLifeCycleEnd.Invoke();
        onLifeCycleEndAction.Dispatch(GameObject);
        AudioManager.Instance?.PlayOneShot(lifeEndEvent.Guid, Transform.Position);
        StopLoopingSound();
    }

    protected override void OnCreate()
    {
        gameplayComponents = GetComponentsInChildren<IGameplayComponent>(includeInactive: true);
        foreach (var component in gameplayComponents)
            component.EntityComponent = this;
    }

    protected override void OnEnable()
    {
        // A pooled entity starts a new life here; any other cannot slip out of the queue by being switched off and on.
        if (Stage == LifeStage.Ended || _poolingComponent.Exists())
            Stage = LifeStage.Alive;
        SkillLooting.Instance.OrNull()?.EntitySystem.Track(this);
        onLifeCycleStart.Invoke();
        StartSounds();
        AliveTime = 0f;
        ForceToKill = NeedToRemoveFromList = PreventLifeCycleEndSpawning = false;
        foreach (var component in gameplayComponents)
            component.Register();
    }

    protected override void OnDisable()
    {
        foreach (var component in gameplayComponents)
            component.Unregister();
        StopLoopingSound();
        NeedToRemoveFromList = true;
        StopDepending();
        foreach (var dependent in _dependentEntityComponents)
            dependent._dependsOn = null;
        _dependentEntityComponents.Clear();
    }

    private void StopDepending()
    {
        _dependsOn?._dependentEntityComponents.Remove(this);
        _dependsOn = null;
    }

    private void StartSounds()
    {
        if (AudioManager.Instance is not { } audio)
            return;
        audio.PlayOneShot(lifeStartEvent.Guid, GameObject);
        if (!lifeLoopingEvent.IsValid)
            return;
        lifeLoopingEventInstance = audio.CreateLoop(lifeLoopingEvent.Guid, GameObject);
        lifeLoopingEventInstance.Start();
    }

    private void StopLoopingSound()
    {
        AudioManager.Instance?.StopLoop(lifeLoopingEventInstance);
        lifeLoopingEventInstance = default;
    }
}
