/*
 * Runs the survival mode from loading to the win. StartRoutine waits for the run and its room, has
 * SetUpArena gather the machines, spawn areas and health stations and draw the spawn and drop
 * times, then plays the intro and queues the first enemies. IntroSequence and opened crates share
 * ChoosePowerupsRoutine, which waits until the powerup selection closes. EndGameRoutine plays the
 * outro and ends the game as won. The order matters, since each step uses fields that the one
 * before has filled.
 */
namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeLootingGameplay
{
    private const float HudFadeSeconds = 0.3f;
    private const int OutroEnemies = 10; // for the machines' turrets to shoot at
    /// <summary>
    /// Holds just the renderers the intro itself turned off, so that those already off stay off
    /// when the hero is shown again.
    /// </summary>
    private readonly List<Renderer> _hiddenHeroRenderers = [];

    private static GameLooting Hud => GameManager.Instance.UI.GameLooting;

    private IEnumerator StartRoutine()
    {
        // The HUD stays invisible through loading and the intro, until the fade below brings it
        // back.
        Hud.HUDAlphaFade = 0f;
        while (SkillLooting.Instance.OrNull() is null)
            yield return null;
        _skillLooting = SkillLooting.Instance;
        // The arena is the run's one room, and its machines and areas come with it.
        while (_skillLooting.CurrentRoomInstance.OrNull() is null)
            yield return null;
        // Done as soon as the room exists, before it has started, so the machines, stations and
        // horde bar are set up by the time RoomStarted turns true.
        SetUpArena(_skillLooting);
        while (_skillLooting.CurrentRoomInstance.OrNull() is not { RoomStarted: true })
            yield return null;

        Room room = _skillLooting.CurrentRoomInstance!;
        room.RoomDoor.OrNull()?.GameObject.SetActive(false);
        room.Enabled = false;
        Hero.gameObject.GetComponentInChildren<SkinHeroConfigComponent>()?.EnableMessengerBag();
        // Added before the first enemies are requested, so that none of them appears unheard.
        EnemySpawn.onEnemySpawned.AddListener(_onEnemySpawned);

        yield return IntroSequence();
        Tween.Value(0f, 1f, HudFadeSeconds, alpha => Hud.HUDAlphaFade = alpha);
        // The tween runs beside this routine; waiting the same time keeps the start flag and the
        // first enemies back until the HUD is fully shown.
        yield return Wait.Seconds(HudFadeSeconds);
        LootingPauseState.waitingSurvivalModeStart = false;
        // These are only requests, stamped with the present _time; SpawnQueuedEnemies places them
        // under the enemy cap.
        for (int i = 0; i < Balance.numberOfStartingEnemies; i++)
            SpawnRegularEnemy();
    }

    private void SetUpArena(SkillLooting run)
    {
        _spawnContext = new()
        {
            enemyLibrary = run.EnemyLibrary,
            worldTheme = GameManager.Instance.SceneLoader.CurrentLootingLevelConfig?.metadata.worldTheme ?? default,
            poolingSystem = run.PoolingSystem,
            spawnParent = run.CurrentRoomInstance.OrNull()?.Transform ?? Transform,
            spawnQueue = new(8),
        };
        _enemySpawnAreas = GameObject.FindComponents<LootingEnemySpawnArea>();
        onScrapChangedEvent.AddListener(UpdateCarryBag);

        var balance = Balance;
        _scrapMachines =
        [
            .. GameObject
                .FindComponents<SurvivalModeScrapDepositArea>()
                .Select(machine => new ScrapMachineProgressVars
                {
                    scrapTarget = balance.scrapToCollectPerMachine,
                    machine = machine,
                }),
        ];
        // Each entry is a copy of a struct, but machine is a reference, so these calls reach the
        // real machine. A change to a counter here would be lost.
        foreach (ScrapMachineProgressVars entry in _scrapMachines)
        {
            // The machines come with the room, which is loaded apart from the level that holds the rules.
            entry.machine._survivalGameplayScript ??= this;
            entry.machine.UpdateProgress(0, entry.scrapTarget);
        }

        // Each miniboss gets one random time within its range, fixed for the run. The sort by time
        // matters later: OnEnemyKilled marks the first entry not yet dead, which is the earliest
        // only in this order.
        _minibossSpawnQueue =
        [
            .. balance
                .minibossSpawnConfig.spawns.Select(spawn => new MinibossSpawn
                {
                    spawnInfo = spawn,
                    spawnTime = Rng.Range(spawn.spawnTimeRange.X, spawn.spawnTimeRange.Y),
                })
                .OrderBy(spawn => spawn.spawnTime),
        ];
        _minibossStates = new MinibossState[_minibossSpawnQueue.Length];
        DrawDropTimes(balance.regularEnemiesSpawnConfig.powerupDropTimes);

        _healingStations = GameObject.FindComponents<SurvivalModeHealthMachine>(includeInactive: true);
        foreach (SurvivalModeHealthMachine station in _healingStations)
            station.Init(balance.healthStationHealAmount, balance.healthStationCooldownTime);

        // Has to come after the miniboss queue is built, because the bar receives its spawn times.
        Hud.InitSurvivalModeUI(
            this,
            _config.uiHordeBarMaxTimeInSeconds,
            [.. _minibossSpawnQueue.Select(spawn => spawn.spawnTime)]
        );
    }

    /// <summary>
    /// Gives each promised drop its own random moment in its window: a window of 60 to 120 with 2
    /// powerup drops adds two times between those bounds. Both lists are sorted because
    /// OnEnemyKilled looks only at the first entry.
    /// </summary>
    private void DrawDropTimes(SurvivalModeConfig.NormalEnemySpawnConfig.PowerupDropTime[] windows)
    {
        foreach (var window in windows)
        {
            for (int i = 0; i < window.numPowerupsDrops; i++)
                _powerupDropTimesQueue.Add(Rng.Range(window.timeRange.X, window.timeRange.Y));
        }
        _powerupDropTimesQueue.Sort();
        foreach (var window in windows)
        {
            for (int i = 0; i < window.numSpecialAbilityDrops; i++)
                _specialAbilityDropTimesQueue.Add(Rng.Range(window.timeRange.X, window.timeRange.Y));
        }
        _specialAbilityDropTimesQueue.Sort();
    }

    /// <summary>The van brings the hero in; the starting powerups are chosen before it drives off.</summary>
    private IEnumerator IntroSequence()
    {
        Hero.transform.Position = _introAnimation.HeroEndPosition.Position;
        _hiddenHeroRenderers.Clear();
        foreach (Renderer renderer in Hero.gameObject.GetComponentsInChildren<Renderer>())
        {
            if (!renderer.Enabled)
                continue;
            renderer.Enabled = false;
            _hiddenHeroRenderers.Add(renderer);
        }
        if (_introAnimation.SkinHeroConfigComponent is { } staged)
        {
            // The staged hero takes the skins of the real one, which is hidden during the
            // sequence, and an empty set if no skin component is found.
            staged.defaultSkins = Hero.gameObject.GetComponentInChildren<SkinHeroConfigComponent>()?.defaultSkins ?? [];
            staged.DefaultSkinsSetup();
        }
        while (LoadingScreen.InLoadingFirstLootingRoom)
            yield return null;
        yield return Wait.Seconds(1f);
        yield return _introAnimation.IntroInSequence();

        var dialogue = GameManager.Instance.UI.DialogPopup;
        dialogue.ShowDialog("survival_intro_dialog");
        while (dialogue.Visible)
            yield return null;
        // Sits between the two halves of the animation, so the van waits until the choice is made.
        // The hero's renderers come back after it, just before the van leaves.
        yield return ChoosePowerupsRoutine(Balance.startingMerchantPowerups, Balance.numStartingPowerups, true);

        foreach (Renderer renderer in _hiddenHeroRenderers)
            renderer.Enabled = true;
        yield return _introAnimation.IntroOutSequence();
    }

    /// <summary>A batch of picks from a table; a table of fewer than three powerups offers none.</summary>
    private static IEnumerator ChoosePowerupsRoutine(
        SurvivalModeConfig.PowerupDropTable table,
        int count,
        bool canOpenAnother
    )
    {
        if (count < 1 || table.powerups.Length < 3)
            yield break;
        // A selection already on screen is waited out first, so that this one does not replace it.
        while (LootingPauseState.isInPowerupSelection)
            yield return null;
        Hud.SurvivalModePowerupSelection.Show(table, count, canOpenAnother);
        while (LootingPauseState.isInPowerupSelection)
            yield return null;
    }

    /// <summary>The last machine is done: the turrets clear up during the outro, then the run is won.</summary>
    private IEnumerator EndGameRoutine()
    {
        // Set before anything is awaited, as is the hero's invincibility, so both hold for the
        // whole outro.
        _gameOver = true;
        Hero.health.invincibilityStats.betweenRooms = true;
        // Tops the regular enemies up to ten: with 7 alive it requests 3, with 10 or more none.
        // The requests go through the same queue as any other.
        for (int i = _numSpawnedEnemies; i < OutroEnemies; i++)
            SpawnRegularEnemy();
        yield return _outroAnimation.DoSequence([.. _scrapMachines.Select(entry => entry.machine)]);
        // The reward drop is reset before the game ends, while _skillLooting is still at hand.
        _skillLooting!.RewardDrop.Reset();
        GameManager.Instance.EndLootingGame(won: true, startedInFTUE: false);
    }
}
