/*
 * Shows one stage with its name, icon, picture, arrows and progress, and keeps it in Level.
 * SetLevel puts everything up at once, while TransitionToLevel fades between two pictures over
 * several frames and ends in SetLevel, so both leave the panel in the same state. The arrows go
 * through Step to Select, which also stores the choice in the profile and in the level select's
 * index, from which MainMenu reads the stage to play.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The home page's panel of the selected stage, with arrows to the unlocked ones beside it.</summary>
public sealed partial class MainLevelPanel(GameManager gameManager) : IContext, IMainLevelPanel
{
    private readonly ContextSetterGetter<string> _LevelName = new();
    private readonly ContextSetter<Sprite?> _LevelIcon = new();
    private readonly ContextSetter<Sprite?> _LevelPreview = new();
    private readonly ContextSetter<float> _LevelPreviewAlpha = new();
    private readonly ContextSetter<Sprite?> _PreviousLevelPreview = new();
    private readonly ContextSetter<float> _PreviousLevelPreviewAlpha = new();
    private readonly ContextSetter<bool> _VisibleLeftArrow = new();
    private readonly ContextSetter<bool> _VisibleRightArrow = new();

    public LevelProgress LevelProgress { get; } = new();
    public LootingLevelConfig? Level { get; private set; }

    /// <summary>
    /// Only redraws the panel; the stored choice stays as it is unless Select is used.
    /// </summary>
    public void SetLevel(LootingLevelConfig level)
    {
        Level = level;
        // Gives the current picture full opacity, so a fade that was cut short leaves no trace of
        // the previous one.
        Blend(1f);
        _LevelName.Value = gameManager.LocalizationManager.GetLevelDisplayName(level);
        _LevelIcon.Value = level.uiData.levelIcon;
        _LevelPreview.Value = level.uiData.levelPreview;

        PlayerLevelSaveData levels = gameManager.PlayerLevelSaveData;
        int index = level.stageData.levelIndex;
        _VisibleLeftArrow.Value = index > 0;
        // Indices start at zero. With a highest index of 3 and 10 valid stages the limit is min(3,
        // 9) = 3, so stage index 2 shows the arrow and 3 does not.
        _VisibleRightArrow.Value = index < Math.Min(levels.HighestLootingLevelIndex, LevelUtils.VALID_LEVEL_COUNT - 1);
        LevelProgress.SetProgress(LevelUtils.GetRoomProgressPercentage(level, levels), showEffects: false);
    }

    /// <summary>Cross-fades the picture; the name, the arrows and the progress follow at the end.</summary>
    public IEnumerator TransitionToLevel(LootingLevelConfig level)
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UINewStageAppear);
        if (level == Level)
            yield break;
        if (Level is { } previous)
        {
            (_PreviousLevelPreview.Value, _LevelPreview.Value) = (
                previous.uiData.levelPreview,
                level.uiData.levelPreview
            );
            // Set before the first yield, so a second call for the same stage during the fade
            // stops at the check above.
            Level = level;
            Blend(0f);
            float duration = gameManager.UI.UISettings.enterMainMenuSequenceSettings.levelThumbnailTransitionDuration;
            // A duration of zero skips the loop, so the division below never meets it. The last
            // frame may overshoot, and the clamp holds it at 1.
            for (float elapsed = 0f; elapsed < duration; )
            {
                elapsed += Time.DeltaTime;
                Blend(Maths.Clamp01(elapsed / duration));
                yield return null;
            }
        }
        SetLevel(level);
    }

    public void OnLevelClick() => gameManager.UI.MenuState = MenuState.LevelSelect;

    public void OnLeftArrowPressed() => Step(-1);

    public void OnRightArrowPressed() => Step(1);

    /// <summary>Shows a stage and makes it the one that the play button starts.</summary>
    public void Select(LootingLevelConfig level)
    {
        SetLevel(level);
        gameManager.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.Standard, level.id);
        // MainMenu takes the stage to play from this index, so without it the play button would
        // start the earlier one.
        gameManager.UI.LevelSelect.SelectedIndex = level.stageData.levelIndex;
    }

    /// <summary>
    /// Does nothing when no stage is shown or the neighbouring index has none. The limit of reached
    /// stages is kept by the arrows' visibility, not here.
    /// </summary>
    private void Step(int direction)
    {
        if (
            Level is not null
            && gameManager.SceneLoader.SceneCollection.TryGetLevelConfigAt(
                Level.stageData.levelIndex + direction,
                out var next
            )
        )
            Select(next);
    }

    /// <summary>
    /// The two opacities add up to 1: a share of 0.25 leaves the old picture at 0.75.
    /// </summary>
    private void Blend(float share) =>
        (_PreviousLevelPreviewAlpha.Value, _LevelPreviewAlpha.Value) = (1f - share, share);
}
