/*
 * Takes a stage's localised name and its icon from the level config and shows them until the popup
 * is closed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Announces the stage that the last run opened.</summary>
public sealed partial class StageUnlockedPopup(GameManager gameManager) : IContext, IStageUnlockedPopup
{
    private readonly ContextSetter<string> _TextStageName = new();
    private readonly ContextSetter<Sprite?> _StageIcon = new();
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public void Show(LootingLevelConfig levelConfig)
    {
        // Both values are set before the popup turns visible, so it does not open on the previous
        // stage.
        _TextStageName.Value = gameManager.LocalizationManager.GetLevelDisplayName(levelConfig);
        _StageIcon.Value = levelConfig.uiData.levelIcon;
        _Visible.Value = true;
    }

    public void Close() => _Visible.Value = false;
}
