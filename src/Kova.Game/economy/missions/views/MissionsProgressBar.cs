namespace com.quorvane.KOVA.ui;

/// <summary>The star bar: the current star level and the stars gathered towards the next.</summary>
public sealed partial class MissionsProgressBar : IContext, IMissionsProgressBar
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _StarLevel = new();
    private readonly ContextSetter<string> _StarCount = new();
    private readonly ContextSetter<float> _Progress = new();
    private readonly ContextGetter<RectTransform?> _StarTweenTarget = new();
    private readonly ContextSetter<bool> _VisibleLevelUp = new();
    private readonly ContextSetterGetter<bool> _VisibleGetMoreScrapTooltip = new();
    private readonly GameManager _gameManager;
    private readonly Context _context;

    public MissionsProgressBar(GameManager gameManager, Context context)
    {
        (_gameManager, _context) = (gameManager, context);
        VisibleGetMoreScrapTooltip = false;
    }

    public enum Context
    {
        MenuBar = 0,
        MissionsPanel = 1,
        EndGame = 2,
        LevelUp = 3,
    }

    /// <summary>The star level's text, set directly by the star level-up's rising bar.</summary>
    public string StarLevel
    {
        set => _StarLevel.Value = value;
    }

    /// <summary>Where flying stars land.</summary>
    public RectTransform? StarTweenTarget => _StarTweenTarget.Value;

    public void Refresh(int stars, MissionStarLevelDefinition? current, MissionStarLevelDefinition? next)
    {
        bool levelUp = false;
        if (current is null)
            Show("0", "0/0", 0f);
        else if (next is null)
            Show(current.displayLevel.ToString(), "MAX", 1f);
        else
        {
            int have = Math.Max(0, stars - current.starsRequired);
            int need = next.starsRequired - current.starsRequired;
            // Stars paid past the next level wait on a full bar for the level-up, which counts them on.
            Show(
                current.displayLevel.ToString(),
                $"{Math.Min(have, need)}/{need}",
                need < 1 ? 1f : Math.Min((float)have / need, 1f)
            );
            levelUp = have >= 1 && need > 0 && have >= need;
        }
        _VisibleLevelUp.Value = levelUp;
        RefreshGetMoreScrapTooltipVisibility();
    }

    /// <summary>Only the menu bar's, on the garage page, until the player has opened the missions once.</summary>
    public void RefreshGetMoreScrapTooltipVisibility()
    {
        MainUIBinding ui = _gameManager.UI;
        MetaSaveData meta = _gameManager.MetaSaveData;
        VisibleGetMoreScrapTooltip =
            _context == Context.MenuBar
            && _gameManager.MissionSystem.IsUnlocked
            && ui.MainMenuScrollPosition == MainMenuScrollPosition.Garage
            && !ui.MissionsPanel.Visible
            && meta.showMissionBarScrapTooltip
            && !meta.seenMissionBarScrapTooltip;
    }

    public void OnPress()
    {
        if (_context != Context.MenuBar || !_gameManager.MissionSystem.IsUnlocked)
            return;
        _gameManager.UI.EnterMenuSequence.OnMissionProgressBarPressed();
        VisibleGetMoreScrapTooltip = false;
    }

    private void Show(string level, string count, float progress)
    {
        _StarLevel.Value = level;
        _StarCount.Value = count;
        _Progress.Value = progress;
    }
}
