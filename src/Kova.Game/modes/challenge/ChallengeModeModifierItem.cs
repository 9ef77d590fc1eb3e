/*
 * Fills an icon, a name and a description for one stage modifier and runs its tooltip.
 * ChallengeModePanel creates its slots without a modifier and calls Init later, from
 * RefreshDifficulty. Opening and closing both go through the VisibleTooltip setter, which also
 * owns the coroutine that waits for the closing press.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The icon of a stage modifier; pressed, it shows its name and what it does until the next press.</summary>
public sealed partial class ChallengeModeModifierItem : IContext, IChallengeModeModifierItem
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _VisibleTooltip = new();
    private readonly ContextSetter<string> _TextTitle = new();
    private readonly ContextSetter<string> _TextDescription = new();
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly GameManager _gameManager;
    private Routine? _hideRoutine;

    public ChallengeModeModifierItem(GameManager gameManager, StageModifier? modifier = null)
    {
        _gameManager = gameManager;
        _VisibleTooltip.Value = false;
        if (modifier is { } kind)
            Init(kind);
    }

    public bool VisibleTooltip
    {
        set
        {
            _VisibleTooltip.Value = value;
            // The earlier wait is stopped on each change, so a second press restarts it instead of
            // leaving two coroutines to hide the same tooltip.
            _hideRoutine = CoroutineRunner.Stop(_hideRoutine);
            if (value)
                _hideRoutine = CoroutineRunner.Start(HideAtNextPress());
        }
    }

    public void Init(StageModifier modifier)
    {
        var texts = _gameManager.LocalizationManager;
        _TextTitle.Value = texts.GetStageModifierName(modifier);
        _TextDescription.Value = texts.GetStageModifierDescription(modifier);
        Icon = _gameManager.StageModificationManager.Library.modifierIcons.GetIcon(modifier);
    }

    public void OnPressed() => VisibleTooltip = true;

    public void HideTooltip() => VisibleTooltip = false;

    private IEnumerator HideAtNextPress()
    {
        // The press that opened the tooltip must not close it again.
        yield return YieldConsts.waitEndOfFrame;
        yield return null;
        // The callback sets VisibleTooltip to false, which also clears away this routine through
        // the setter.
        yield return GameManager.FireCallbackOnAnyInputRoutine(HideTooltip);
    }
}
