/*
 * Setup listens for the end of editing, taking the field from its own object when none is
 * assigned, and Cleanup stops listening.
 */
namespace com.quorvane.ui;

/// <summary>Calls a context method with a field's text when its editing ends.</summary>
public sealed class UIInputFieldEndEditBinding : UIBaseBinding
{
    [Authored]
    internal InputField? _inputField;

    [Authored]
    internal bool _clearOnSubmit;

    [UIBindableMethod]
    public void OnEndEdit(string text)
    {
        InvokeCallback(text);
        // Emptied after the callback, so the context method runs while the field still holds its
        // text.
        if (_clearOnSubmit)
            _inputField?.Value = "";
    }

    protected override void Setup()
    {
        _inputField ??= GetComponent<InputField>();
        _inputField?.EditEnded.AddListener(OnEndEdit);
    }

    protected override void Cleanup() => _inputField?.EditEnded.RemoveListener(OnEndEdit);
}
