namespace com.quorvane.KOVA;

// The words that the tutorial's steps are written in.
public sealed partial class Tutorial
{
    private MainUIBinding UI => _gameManager.UI;
    private UITutorial Overlay => _gameManager.UI.Tutorial;

    private bool ScrollLocked
    {
        set => UI.ScrollEnabled = !value;
    }

    private static bool InputLocked
    {
        set => UIState.current.TutorialLockInput = value;
    }

    private bool BlockerOn
    {
        set => UI.FullScreenBlockerEnabled = value;
    }

    private void PointAt(RectTransform? target, string? line = null, bool clickAnywhere = false) =>
        Overlay.ShowKeyholeTarget(target, line, clickAnywhere);

    private void ClearPointer() => Overlay.HideKeyholeTarget();

    private void CountShown() => UIState.enterSequenceItemsShown++;

    /// <summary>Plays a dialogue to its end.</summary>
    private IEnumerator Dialogue(string id)
    {
        UI.DialogPopup.ShowDialog(id);
        yield return Wait.While(() => UI.DialogPopup.Visible);
    }

    private IEnumerator FeaturePopup(FeatureManager.Feature feature)
    {
        UI.FeatureUnlockedPopup.Show(_gameManager.FeatureManager[feature]);
        yield return Wait.While(() => UI.FeatureUnlockedPopup.Visible);
    }

    /// <summary>The step that waits reads the report's success flag once this ends.</summary>
    private Wait WaitForEvent(ExternalEventType awaited) => Wait.Until(() => _lastExternalEvent == awaited);

    private static Wait Tap() => Wait.Until(static () => Input.PointerWentDown);

    // Whatever a step may have locked, for a block's end and for a tutorial cut short.
    private void ReleaseLocks()
    {
        ScrollLocked = false;
        InputLocked = false;
        BlockerOn = UIState.current.IsAnyStateBlockingUI;
        UI.SkillTree.ScrollEnabled = true;
        UI.Shop.ScrollRectEnabled = true;
        UI.EquipmentMerge.ScrollEnabled = true;
        UI.HeroSelect.VisibleTutorialText = 0;
        UI.TechPartsLoadoutScreen.VisibleFTUEText = 0;
        ClearPointer();
    }
}
