/*
 * Stops and scales time by multiplying gameplay's scale with a pause factor of 0 or 1. The setters
 * for the run and for the views change the shared static state, then UpdatePauseState works out
 * the pause factors and UpdateTimeScale sends the products to the engine and the audio.
 * GameLoop.OnReset puts the state back to its starting values.
 */
namespace com.quorvane.KOVA;

/// <summary>Sets the time scale of the engine and of the audio from gameplay's wishes and the views that pause a run.</summary>
public static class TimeManager
{
    private static float _globalTimeScale = 1f;
    private static float _gameplayTimeScale = 1f;
    private static float _audioTimeScale = 1f;
    private static bool _inGame;
    private static PausingViews _visible;

    static TimeManager() => GameLoop.OnReset += Reset;

    /// <summary>
    /// Each view needs a power of two of its own, because SetVisible adds and removes single bits.
    /// </summary>
    [Flags]
    private enum PausingViews
    {
        None = 0,
        PauseMenu = 1,
        MissionsPanel = 2,
        SettingsMenu = 4,
        DebugMenu = 8,
        LootingDebugger = 16,
        PowerupSelection = 32,
    }

    /// <summary>Slow motion or a speed-up.</summary>
    public static float GameplayTimeScale
    {
        get => _gameplayTimeScale;
        set
        {
            _gameplayTimeScale = value;
            UpdateTimeScale();
        }
    }

    /// <summary>
    /// With gameplay at 0.5 and only the missions panel open in a run, the engine's scale is 0 but
    /// this stays 0.5.
    /// </summary>
    public static float AudioTimeScale => _audioTimeScale * _gameplayTimeScale;

    public static void SetInGame(bool inGame)
    {
        _inGame = inGame;
        UpdatePauseState();
    }

    public static void SetPauseMenuVisible(bool visible) => SetVisible(PausingViews.PauseMenu, visible);

    public static void SetMissionsPanelVisible(bool visible) => SetVisible(PausingViews.MissionsPanel, visible);

    public static void SetSettingsMenuVisible(bool visible) => SetVisible(PausingViews.SettingsMenu, visible);

    public static void SetDebugMenuVisible(bool visible) => SetVisible(PausingViews.DebugMenu, visible);

    public static void SetLootingDebuggerVisible(bool visible) => SetVisible(PausingViews.LootingDebugger, visible);

    public static void SetPowerupSelectionVisible(bool visible) => SetVisible(PausingViews.PowerupSelection, visible);

    public static void UpdatePauseState()
    {
        // Outside a run an open view does not stop time.
        _globalTimeScale = _inGame && _visible != PausingViews.None ? 0f : 1f;

        // Only the pause menu stops the sound; after quitting from it, sound stays stopped until the menu is gone.
        if (!_visible.HasFlag(PausingViews.PauseMenu))
            _audioTimeScale = 1f;
        else if (_inGame)
            _audioTimeScale = 0f;
        UpdateTimeScale();
    }

    public static void UpdateTimeScale()
    {
        Time.Scale = _gameplayTimeScale * _globalTimeScale;
        AudioManager.Instance?.SetTimeScale(AudioTimeScale);
    }

    private static void SetVisible(PausingViews view, bool visible)
    {
        // Views can overlap: pause menu and settings make 1 | 4 = 5, and closing the pause menu
        // leaves 4, so a run stays stopped while the sound resumes.
        _visible = visible ? _visible | view : _visible & ~view;
        UpdatePauseState();
    }

    private static void Reset()
    {
        _globalTimeScale = _gameplayTimeScale = _audioTimeScale = 1f;
        (_inGame, _visible) = (false, PausingViews.None);
    }
}
