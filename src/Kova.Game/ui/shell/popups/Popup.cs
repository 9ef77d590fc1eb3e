/*
 * Shows a message with either one confirm button or a yes/no pair, and hands the player's answer
 * to the caller's callbacks. Showing by id or by definition leads to the private Show, which
 * stores the callbacks and fills the bound fields; the button labels are set after it. A click
 * that closes the box ends in Dismiss, which hides it, forgets both callbacks and runs the chosen
 * one.
 */
using static com.quorvane.KOVA.ui.PopupDefinition;

namespace com.quorvane.KOVA.ui;

/// <summary>The one message box. It keeps no queue: a new message replaces the one shown, and drops its callbacks.</summary>
public sealed partial class Popup(GameManager gameManager) : IContext, IPopup
{
    public const int CONFIRM = 1;
    public const int YES_OR_NO = 2;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleTitle = new();
    private readonly ContextSetter<bool> _VisibleButtons = new();
    private readonly ContextSetter<int> _VisibleButtonType = new();
    private readonly ContextSetter<bool> _VisibleClose = new();
    private readonly ContextSetter<string> _TextTitle = new();
    private readonly ContextSetter<string> _TextDescription = new();
    private readonly ContextSetter<string> _TextButtonConfirm = new();
    private readonly ContextSetter<string> _TextButtonYes = new();
    private readonly ContextSetter<string> _TextButtonNo = new();
    private readonly ContextSetter<int> _IconType = new();
    private readonly ContextSetter<Sprite?> _CustomIcon = new();

    private PopupType _currentType;
    private Action? _onConfirm;
    private Action? _onClose;

    public void ShowStandard(string? popupID, Action? onConfirm = null)
    {
        // An unknown id is only logged: nothing is shown and onConfirm never runs, so a caller
        // must not wait for it.
        if (Find(popupID) is { } definition)
            ShowStandard(definition, onConfirm);
    }

    public void ShowStandard(PopupDefinition definition, Action? onConfirm = null)
    {
        // With no close callback, the close button and a background press dismiss the message
        // without telling the caller.
        Show(definition, PopupType.Standard, onConfirm, null);
        TextButtonConfirm = TextOf(definition, definition.confirmButton);
    }

    public void ShowYesNo(string? popupID, Action? onConfirm = null, Action? onClose = null)
    {
        // An unknown id counts as a refusal: onClose runs at once, so a caller that waits for an
        // answer still gets one.
        if (Find(popupID) is { } definition)
            ShowYesNo(definition, onConfirm, onClose);
        else
            onClose?.Invoke();
    }

    public void ShowYesNo(PopupDefinition definition, Action? onConfirm = null, Action? onClose = null)
    {
        Show(definition, PopupType.YesNo, onConfirm, onClose);
        // Custom labels are used only as a pair: a confirmButton with an empty cancelButton makes
        // both fall back to the generic yes and no.
        bool plain = string.IsNullOrEmpty(definition.confirmButton) || string.IsNullOrEmpty(definition.cancelButton);
        TextButtonYes = plain ? Localised(UI_Text.yes) : TextOf(definition, definition.confirmButton);
        TextButtonNo = plain ? Localised(UI_Text.no) : TextOf(definition, definition.cancelButton);
    }

    public void OnConfirm() => Dismiss(_onConfirm);

    public void OnClose()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
        Dismiss(_onClose);
    }

    public void OnPressBackground()
    {
        // A yes/no question ignores the background, so only its buttons can answer it.
        if (_currentType != PopupType.YesNo)
            OnClose();
    }

    private PopupDefinition? Find(string? popupID)
    {
        if (!gameManager.UI.UISettings.popupLibrary.TryGetPopup(popupID, out var definition))
            Log.Error($"Popup with ID \"{popupID}\" not found");
        return definition;
    }

    private void Show(PopupDefinition definition, PopupType type, Action? onConfirm, Action? onClose)
    {
        // A mismatch is logged but stops nothing: the type passed in, not the definition's,
        // decides the buttons.
        if (definition.type != type)
            Log.Error($"Popup \"{definition.id}\": Expected type {type} but was {definition.type}");
        (_currentType, _onConfirm, _onClose) = (type, onConfirm, onClose);

        Visible = true;
        VisibleClose = type == PopupType.Standard && definition.visibleCloseButton;
        VisibleButtonType = type == PopupType.Standard ? CONFIRM : YES_OR_NO;
        VisibleButtons = true;
        IconType = (int)definition.iconType;
        CustomIcon = definition.customIcon;

        // Without a title the previous text stays in its field, and only VisibleTitle hides it.
        bool titled = !string.IsNullOrEmpty(definition.title);
        if (titled)
            TextTitle = TextOf(definition, definition.title);
        VisibleTitle = titled;
        TextDescription = TextOf(definition, definition.message);
    }

    // The callback runs last, as it may well show the next message.
    private void Dismiss(Action? callback)
    {
        Visible = false;
        // The chosen callback is already held in the parameter, so clearing the fields here does
        // not lose it.
        _onConfirm = _onClose = null;
        callback?.Invoke();
    }

    private string TextOf(PopupDefinition definition, [LocaliseKey] string text) =>
        definition.alreadyLocalised ? text : Localised(text);

    private string Localised([LocaliseKey] string key) => gameManager.LocalizationManager.GetUILocalizedText(key);
}
