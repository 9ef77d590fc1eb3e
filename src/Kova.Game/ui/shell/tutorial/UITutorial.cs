using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The tutorial's overlay: a keyhole around the one control to press, with a line beside it, and the instruction cards
/// of a drive over a dimmed road.
/// </summary>
public sealed partial class UITutorial(GameManager gameManager) : IContext, IUITutorial
{
    private const float CardAlpha = 0.5f;
    private const float CardFadeSeconds = 0.5f;
    private const float LetsDriveSeconds = 3f;
    private const float FaintestAlpha = 0.05f;

    // How far past the control the keyhole's ring and arrow reach, in the canvas's units.
    private const float KeyholeReach = 96f;

    private readonly ContextSetterGetter<bool> _VisibleWeaponInstruction = new(false);
    private readonly ContextSetterGetter<bool> _VisibleBoostInstruction = new(false);
    private readonly ContextSetterGetter<int> _InstructionFadeAnim = new(0);
    private readonly ContextSetterGetter<float> _BackgroundAlpha = new(0f);
    private readonly ContextSetterGetter<RectTransform?> _KeyholeTarget = new();
    private readonly ContextSetterGetter<bool> _VisibleDrivingInstruction = new(false);
    private readonly ContextSetterGetter<bool> _VisibleScrapMetalInstruction = new(false);
    private readonly ContextSetterGetter<bool> _VisibleClickAnywhere = new(false);
    private readonly ContextGetter<RectTransform?> _Keyhole = new();

    private readonly GameManager _gameManager = gameManager;
    private RectTransform? _pointedAt;
    private Routine? _followRoutine;
    private bool _lineBeside;

    /// <summary>0 while a card shows, 1 while it fades out.</summary>
    public int InstructionFadeAnim
    {
        get => _InstructionFadeAnim.Value;
        set => _InstructionFadeAnim.Value = value;
    }

    /// <summary>What the keyhole frames; none hides it. Setting it frames the control where it stands now.</summary>
    public RectTransform? KeyholeTarget
    {
        get => _KeyholeTarget.Value;
        set
        {
            _pointedAt = value;
            Frame(value.Exists() && IsShown(value) ? value : null);
            _followRoutine = CoroutineRunner.Stop(_followRoutine);
            if (value.Exists())
                _followRoutine = CoroutineRunner.Start(Follow(value));
        }
    }

    /// <summary>The control that the tutorial points at, shown or not.</summary>
    public RectTransform? PointedAt => _pointedAt;

    /// <summary>The dimmed layer that closes off all but the hole.</summary>
    public RectTransform? Keyhole => _Keyhole.Value;

    private DialogPopup Dialog => _gameManager.UI.DialogPopup;

    /// <summary>Points at a control, with a line of <paramref name="dialogID"/> beside it that stays until cleared.</summary>
    public void ShowKeyholeTarget(RectTransform? target, string? dialogID = null, bool clickAnywhere = false)
    {
        if (target is null)
        {
            HideKeyholeTarget();
            return;
        }
        KeyholeTarget = target;
        VisibleClickAnywhere = clickAnywhere;
        _lineBeside = !string.IsNullOrEmpty(dialogID);
        if (!_lineBeside)
            Dialog.HideDialog();
        else
            Dialog.ShowDialog(dialogID, onComplete: null, autoClose: false, atTop: LineBelongsAtTop(target));
    }

    /// <summary>Also hides whatever dialogue is showing, whoever opened it.</summary>
    public void HideKeyholeTarget()
    {
        _lineBeside = false;
        KeyholeTarget = null;
        Dialog.HideDialog();
        VisibleClickAnywhere = false;
    }

    public void ShowDrivingInstruction()
    {
        ShowCard();
        VisibleDrivingInstruction = true;
    }

    public void ShowScrapMetalInstruction()
    {
        ShowCard();
        VisibleScrapMetalInstruction = true;
    }

    public void ShowBoostInstruction()
    {
        ShowCard();
        VisibleBoostInstruction = true;
    }

    public void ShowWeaponInstruction()
    {
        ShowCard();
        VisibleWeaponInstruction = true;
    }

    /// <summary>When the root hides every panel. The fade state is left for the next card to set.</summary>
    public void ClearAll()
    {
        BackgroundAlpha = 0f;
        HideKeyholeTarget();
        HideCards();
    }

    public void OnWeaponInstuctionClosed() => CloseCard();

    public void OnBoostInstructionClosed() => CloseCard();

    public void OnDrivingInstructionClosed() => CloseCard();

    public void OnArmorInstructionClosed() => CloseCard();

    /// <summary>After the scrap-metal card the car itself says that it is time to go.</summary>
    public void OnScrapMetalInstructionClosed()
    {
        CloseCard();
        var car = DrivingLevelState.currentLevel?.CarInstance;
        if (car?.GetComponentInChildren<VehicleOverheadText>(includeInactive: true) is not { } bubble)
            return;
        bubble.GameObject.SetActive(true);
        bubble.ShowText(_gameManager.LocalizationManager.GetUILocalizedText(UI_Text.lets_drive), LetsDriveSeconds);
    }

    public void OnClickAnywhere() => _gameManager.Tutorial.HandleEvent(ExternalEventType.TutorialWindowPressed, true);

    private void ShowCard()
    {
        BackgroundAlpha = CardAlpha;
        InstructionFadeAnim = 0;
    }

    private void CloseCard() => CoroutineRunner.Start(CloseRoutine());

    private IEnumerator CloseRoutine()
    {
        InstructionFadeAnim = 1;
        yield return Wait.RealSeconds(CardFadeSeconds);
        HideCards();
        BackgroundAlpha = 0f;
        _gameManager.Tutorial.OnTutorialDialogueClosed();
    }

    private void HideCards() =>
        VisibleDrivingInstruction =
            VisibleScrapMetalInstruction =
            VisibleBoostInstruction =
            VisibleWeaponInstruction =
                false;

    private void Frame(RectTransform? target) => _KeyholeTarget.Value = target;

    // The keyhole frames the control where it stands, and only while it is shown: a control that a closed panel or
    // another page hides, that lies outside the window, or that another screen lies over (an item's popup opened
    // before the tutorial pointed, which only a press outside the hole would close) leaves the screen free, so that
    // the player can always find the way back to it.
    private IEnumerator Follow(RectTransform target)
    {
        Rect? framed = IsShown(target) ? target.ScreenRect : null;
        while (target.Exists())
        {
            yield return null;
            Rect? now = IsShown(target) ? target.ScreenRect : null;
            if (now == framed)
                continue;
            framed = now;
            Frame(now is null ? null : target);
            if (now is not null && _lineBeside && Dialog.Visible)
                Dialog.AtTop = LineBelongsAtTop(target);
        }
        _followRoutine = null;
        Frame(null);
    }

    /// <summary>
    /// The line stands at the bottom of the screen, unless there it would hide the control, its ring or its arrow;
    /// then at the top, unless it would hide more of them there.
    /// </summary>
    private bool LineBelongsAtTop(RectTransform target)
    {
        if (Dialog.Room is not { } room || room.Rect.Height <= 0)
            return false;
        var keyhole = target.ScreenRect.Grown(KeyholeReach * room.ScreenRect.Height / room.Rect.Height);
        var here = room.ScreenRect;
        var mirrored = here with { Y = Screen.Height - here.YMax };
        var (bottom, top) = Dialog.AtTop ? (mirrored, here) : (here, mirrored);
        return Covered(bottom, keyhole) > Covered(top, keyhole);
    }

    private static float Covered(Rect line, Rect keyhole)
    {
        var both = line.Intersection(keyhole);
        return both.Width * both.Height;
    }

    private bool IsShown(RectTransform target)
    {
        if (!target.GameObject.ActiveInHierarchy)
            return false;
        var group = CanvasGroup.Around(target);
        if (group.Alpha < FaintestAlpha || !group.BlocksRaycasts)
            return false;
        for (Transform? at = target; at is not null; at = at.Parent)
        {
            if (at.GetComponent<Canvas>() is { Enabled: false })
                return false;
        }
        // Scrolled out of the window, it cannot be seen either.
        return new Rect(Vector2.Zero, Screen.Size).Contains(target.ScreenRect.Center)
            && !(Keyhole is { } layer && EventSystem.IsCovered(target, layer));
    }
}
