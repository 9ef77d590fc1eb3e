/*
 * Runs a room's seaweed plants, whose fruit is lit by random choice. Plants enter a static list
 * while enabled, and TryEnableRandomFruit picks an unlit one from it. A lit fruit goes out when it
 * is collected, when its time is up or when the room is cleared or gone; the first two ask the
 * run's powerup system for another. Start must have stored the room before a plant can light.
 */
namespace com.quorvane.KOVA;

/// <summary>A seaweed plant. When it is chosen, its fruit lights up for a while, and walking into it heals.</summary>
public sealed class SeaweedFruitBehaviour : Behaviour
{
    private static List<SeaweedFruitBehaviour>? _enabledInstances;
    /// <summary>
    /// Kept between calls to spare an allocation; TryEnableRandomFruit empties it before returning.
    /// </summary>
    private static List<SeaweedFruitBehaviour>? _candidateBuffer;

    [Authored]
    internal LootingCollectableHealth[] _collectableHealthComponents = [];

    [Authored]
    internal float _lifeTime = 5f; // seconds lit

    [Authored]
    public AuthoredEvent onHealthPickedEnabled = new();

    [Authored]
    public AuthoredEvent onTimeElapsed = new();

    [Authored]
    public AuthoredEvent onHealthCollected = new();

    [Authored]
    internal GameObject[] _childs = []; // looks, of which one shows

    private bool _isActive;
    private float _currentLifeTime;
    private Room? _currentRoomInstance;

    public bool IsActive => _isActive;

    public static int EnabledCount => _enabledInstances?.Count ?? 0;

    /// <summary>
    /// Counted afresh at each read, so there is no separate total to keep in step with the plants'
    /// flags.
    /// </summary>
    public static int ActiveCount
    {
        get
        {
            int lit = 0;
            foreach (SeaweedFruitBehaviour plant in _enabledInstances ?? [])
            {
                if (plant._isActive)
                    lit++;
            }
            return lit;
        }
    }

    protected override void OnEnable() => (_enabledInstances ??= []).Add(this);

    protected override void OnDisable()
    {
        _enabledInstances?.Remove(this);
        foreach (LootingCollectableHealth pickup in _collectableHealthComponents)
            pickup.OnCollect.RemoveListener(OnCollectHealth);
        SetPickupsEnabled(false);
    }

    protected override void Start()
    {
        SkillLooting? run = SkillLooting.Instance.OrNull();
        if (Owned(run) is { } seaweed)
        {
            foreach (LootingCollectableHealth pickup in _collectableHealthComponents)
                pickup.AddHealthPercentage = seaweed.CurrentHealthRestorePercent;
            GameObject.SetActive(true);
            // With no looks the index is -1 and the loop does nothing; otherwise exactly one look
            // is shown.
            int shown = _childs.Length > 0 ? Rng.Range(0, _childs.Length) : -1;
            for (int look = 0; look < _childs.Length; look++)
                _childs[look].SetActive(look == shown);
        }
        else
        {
            GameObject.SetActive(false);
        }
        foreach (LootingCollectableHealth pickup in _collectableHealthComponents)
            pickup.OnCollect.AddListener(OnCollectHealth);
        SetPickupsEnabled(false);
        // Read once; the plant keeps to this room for its later checks. Without a run it stays
        // null and the fruit cannot be lit.
        _currentRoomInstance = run?.CurrentRoomInstance;
    }

    protected override void Update()
    {
        if (!_isActive)
            return;
        _currentLifeTime += Time.DeltaTime;
        // Tested before the timer, because a cleared or vanished room puts the fruit out without
        // asking for another, while running out of time does ask.
        if (!_currentRoomInstance.Exists() || _currentRoomInstance!.Cleared)
            GoOut();
        else if (_currentLifeTime >= _lifeTime)
        {
            GoOut();
            SelectNextSeaweedSpawn();
        }
    }

    /// <summary>Lights one unlit plant, chosen at random.</summary>
    public static void TryEnableRandomFruit()
    {
        if (_enabledInstances is not { Count: > 0 } plants)
            return;
        var candidates = _candidateBuffer ??= [];
        foreach (SeaweedFruitBehaviour plant in plants)
        {
            if (!plant._isActive)
                candidates.Add(plant);
        }
        // With every plant lit there is nothing to choose from, and the call does nothing.
        if (candidates.Count > 0)
            candidates[Rng.Range(0, candidates.Count)].EnableHealthPickup();
        candidates.Clear();
    }

    public void EnableHealthPickup()
    {
        // Refuses to light in a cleared or missing room, so a selection that comes late has no
        // effect there.
        if (!_currentRoomInstance.Exists() || _currentRoomInstance!.Cleared)
            return;
        (_currentLifeTime, _isActive) = (0f, true);
        SetPickupsEnabled(true);
        onHealthPickedEnabled.Invoke();
    }

    public void OnCollectHealth()
    {
        // One plant can have several pickups; the first one collected clears the flag, and further
        // calls are ignored until the plant is lit again.
        if (!_isActive)
            return;
        (_isActive, _currentLifeTime) = (false, 0f);
        SetPickupsEnabled(false);
        onHealthCollected.Invoke();
        SelectNextSeaweedSpawn();
    }

    /// <summary>Asks the run for another fruit after the powerup's cooldown.</summary>
    public void SelectNextSeaweedSpawn()
    {
        if (SkillLooting.Instance.OrNull() is { } run)
            run.PowerupBehaviourSystem.StartRoutine(run.PowerupBehaviourSystem.SeaweedSelectionCoroutine());
    }

    private void GoOut()
    {
        _isActive = false;
        onTimeElapsed.Invoke();
        SetPickupsEnabled(false);
    }

    /// <summary>Contacts reach disabled parts too, so an unlit fruit's own object is put away as well.</summary>
    private void SetPickupsEnabled(bool enabled)
    {
        foreach (LootingCollectableHealth pickup in _collectableHealthComponents)
        {
            pickup.Enabled = enabled;
            // A pickup on the plant's own object is only disabled as a component; deactivating
            // that object would put the whole plant away and take it off the list.
            if (pickup.GameObject != GameObject)
                pickup.GameObject.SetActive(enabled);
        }
    }

    private static SeaweedFruit? Owned(SkillLooting? run)
    {
        // Without a run the loop goes over an empty list and the result is null, which Start
        // treats as not owning the powerup.
        foreach (BasePowerup powerup in run?.PlayerPowerup.EnabledPowerups ?? [])
        {
            if (powerup is SeaweedFruit { Level: > 0 } seaweed)
                return seaweed;
        }
        return null;
    }
}
