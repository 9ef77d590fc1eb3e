/*
 * Starts a looting run straight from a test config. OnCreate begins loading the database, writes
 * the config into the shared SkillLooting.context and sets up the pools. Start then runs StartRun,
 * which waits for the database, loads the themeset if there is one and enters the room. Update
 * shows the boss's health and listens for R.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays one room without the hub, the menus or a save. R loads it again.</summary>
public sealed class SkillLootingEditor : Behaviour
{
    [Authored]
    internal SkillLootingTestConfig? _testConfig;

    [Authored]
    internal HeroCollectionData _heroCollectionData = null!;

    [Authored]
    internal EquipmentCollectionData _equipmentCollectionData = null!;

    [Authored]
    internal GameObject _bossHealthBar = null!;

    [Authored]
    internal Image _healthBarFill = null!;

    [Authored]
    internal AudioManager? _audioManager;

    [Authored]
    internal PoolingSystem _poolingSystem = null!;

    [Authored]
    internal ObjectPoolingLibraryCollection _objectPoolingLibraryCollection = null!;

    [Authored]
    internal DatabaseLoader _databaseLoader = null!;
    private SkillLooting _skillLooting = null!;

    /// <summary>Stands in for the choice panels, which a test scene lacks.</summary>
    public void ShowPowerupSelection() { }

    protected override void OnCreate()
    {
        // Runs on as a routine while OnCreate continues; StartRun waits for Loaded before it goes
        // further.
        StartRoutine(_databaseLoader.Load());
        _skillLooting = GameObject.FindComponent<SkillLooting>()!;
        // The config and its data can be used without a check in the else branch, because
        // FindProblem has ruled out null for both.
        if (FindProblem() is { } problem)
            Log.Error(problem);
        else
            FillContext(_testConfig!.data!);
        _poolingSystem.CreatePoolingInstances(_objectPoolingLibraryCollection);
        _skillLooting.PoolingSystem = _poolingSystem;
    }

    protected override void Start() => StartRoutine(StartRun());

    protected override void Update()
    {
        // Asked each frame, as a boss may appear at any time in the run.
        if (BossComponent.instance.OrNull() is { } boss)
        {
            _bossHealthBar.SetActive(true);
            _healthBarFill.FillAmount = boss.healthComponent.HealthPercentage;
        }
        // The routine is started on _skillLooting, so that object owns the loading and not this
        // one.
        if (Input.WasReleased(Key.R))
            _skillLooting.StartRoutine(_skillLooting.LoadNextRoom(waitForRoomStart: false));
    }

    /// <summary>
    /// The arms are tried from the top, and the order matters: the later messages read
    /// _testConfig.Name, which needs the null case caught first. Null means that nothing is wrong.
    /// </summary>
    private string? FindProblem() =>
        _testConfig switch
        {
            null => $"{nameof(SkillLootingTestConfig)} is null",
            { data: null } => $"{nameof(SkillLootingTestConfig)} \"{_testConfig.Name}\" has no data",
            { roomPrefab: null } =>
                $"{nameof(SkillLootingTestConfig)} \"{_testConfig.Name}\" has no {nameof(_testConfig.roomPrefab)} set",
            _ => null,
        };

    private void FillContext(TestSkillLootingContext data)
    {
        // All three panels get the same empty method, so a call to show one returns at once and
        // opens nothing.
        var panels = new SkillLootingContext.UIBindings
        {
            showLevelUpRewardSelection = ShowPowerupSelection,
            showMerchantRewardSelection = ShowPowerupSelection,
            showWorkbenchRewardSelection = ShowPowerupSelection,
        };
        SkillLootingTestConfig.WriteTo(
            SkillLooting.context,
            data,
            panels,
            _heroCollectionData,
            _equipmentCollectionData
        );
    }

    private IEnumerator StartRun()
    {
        while (!_databaseLoader.Loaded)
            yield return null;
        // Skipped when the config or its themeset is missing; the run then starts without theme
        // pools.
        if (_testConfig?.themeset is { } themeset)
        {
            // Waits for the themeset to finish loading before its pools are registered.
            yield return _skillLooting.LoadThemeset(themeset);
            _skillLooting.RegisterThemePools();
        }
        yield return _skillLooting.OnFinishTransitionToLooting(LootingGameMode.Standard);
        // Comes after the transition has been waited for, so the game does not count as in play
        // while the room is still being set up.
        TimeManager.SetInGame(true);
        // An authored manager is kept; otherwise the scene is searched, and if none is found the
        // listener is left alone.
        _audioManager ??= GameObject.FindComponent<AudioManager>();
        _audioManager?.SetListenerTarget(PlayerComponents.instance.transform);
    }
}
