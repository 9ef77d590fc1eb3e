/*
 * Shows one stage in the carousel: its preview, tint, lock and progress. SetLevel works everything
 * out from the player's current state and remembers the stage, so that Refresh can repeat the work
 * after that state changes. A press is handed on to LevelSelect.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One stage of the level select's carousel.</summary>
public sealed partial class LevelPanelItem(GameManager gameManager) : IContext, ILevelPanelItem
{
    private readonly ContextSetter<Sprite?> _LevelPreview = new();
    private readonly ContextSetter<Color> _LevelPreviewColour = new();
    private readonly ContextSetter<bool> _VisibleLock = new();
    private LootingLevelConfig? _level;

    public LevelProgress LevelProgress { get; } = new();

    public void SetLevel(LootingLevelConfig level)
    {
        _level = level;
        LevelAccess access = LevelUtils.GetAccess(gameManager, level);
        bool comingSoon = LevelUtils.IsComingSoon(level);
        // NotDownloaded and DoesNotExistUnlocked are left out here, so they bring a lock only when
        // the stage is coming soon.
        _VisibleLock.Value =
            comingSoon || access is LevelAccess.CarLocked or LevelAccess.LevelLocked or LevelAccess.DoesNotExistLocked;
        _LevelPreview.Value = LevelUtils.GetLevelPreview(gameManager, level);
        LevelProgress.Visible = !comingSoon;
        // Opening the carousel is no advance in play, so the markers are set without their
        // effects.
        if (!comingSoon)
            LevelProgress.SetProgress(
                LevelUtils.GetRoomProgressPercentage(level, gameManager.PlayerLevelSaveData),
                showEffects: false
            );

        var colours = gameManager.UI.UISettings.levelSelectColours;
        // Tint and lock are decided apart: a stage that is NotDownloaded may have no lock, yet
        // falls to the last arm and gets the locked colour.
        _LevelPreviewColour.Value = access switch
        {
            LevelAccess.Accessible => colours.available,
            LevelAccess.DoesNotExistLocked or LevelAccess.DoesNotExistUnlocked => colours.unavailable,
            _ => colours.locked,
        };
    }

    /// <summary>
    /// Does nothing until SetLevel has been called once.
    /// </summary>
    public void Refresh()
    {
        if (_level is not null)
            SetLevel(_level);
    }

    /// <summary>Selects the stage in the middle, whichever was pressed.</summary>
    public void OnPressLevel() => gameManager.UI.LevelSelect.OnSelectButtonPressed();
}
