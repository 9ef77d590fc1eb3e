namespace com.quorvane.ui;

/// <summary>Writes bound strings, numbers, arrays and time spans into a text or an input field.</summary>
public sealed class UIBindText : UIBaseBinding
{
    [Authored]
    internal InputField? _inputField;

    [Authored]
    internal Text? _text;

    [Authored]
    internal AuthoredEvent _onApply = new();

    [Authored]
    internal bool _showZero = true;

    /// <summary>A composite format; for a time span, a time-span format.</summary>
    [Authored]
    internal string _format = "";

    /// <summary>A composite format in the player's language, used in place of <see cref="_format"/>.</summary>
    [Authored]
    internal LocalizedString? _localisedFormat;

    /// <summary>An integer equal to the last one is not written again.</summary>
    [Authored]
    internal bool _cachedNumberChanged = true;

    [Authored]
    internal bool _autoAssignedComponents;

    private int? _cachedNumber;
    private object?[]? _localisedArguments;
    private Locale? _shownIn; // the language that the localised text was last written in

    [UIBindableProperty]
    public string? StringValue
    {
        get
        {
            AutoAssignComponentRefs();
            return _text?.Value ?? _inputField?.Value ?? "";
        }
        set => Show(value);
    }

    [UIBindableProperty]
    public int IntValue
    {
        set
        {
            if (_cachedNumberChanged)
            {
                if (_cachedNumber == value)
                    return;
                _cachedNumber = value;
            }
            ShowNumber(value);
        }
    }

    [UIBindableProperty]
    public string[] StringArrayValue
    {
        set => Show(value);
    }

    [UIBindableProperty]
    public int[] IntArrayValue
    {
        set => Show(Array.ConvertAll(value, static number => number.ToString()));
    }

    [UIBindableProperty]
    public float FloatValue
    {
        set => Show(value);
    }

    [UIBindableProperty]
    public float[] FloatArrayValue
    {
        set => Show(Array.ConvertAll(value, static number => number.ToString()));
    }

    [UIBindableProperty]
    public TweenBind<string> TweenBindStringValue
    {
        set => Show(value.value);
    }

    [UIBindableProperty]
    public TweenBind<int> TweenBindIntValue
    {
        set => ShowNumber(value.value);
    }

    [UIBindableProperty]
    public TimeSpan TimeSpanValue
    {
        set => Write(value.ToString(_format));
    }

    public void AutoAssignComponentRefs()
    {
        if (_autoAssignedComponents)
            return;
        _autoAssignedComponents = true;
        _text ??= GetComponent<Text>();
        _inputField ??= GetComponent<InputField>();
    }

    protected override void Setup() => AutoAssignComponentRefs();

    // A text hears of a new language only while it is shown, and catches up when it is shown again: one set up under an
    // object never shown, a row or a card under a hidden parent, is never told of its destruction, and so stayed among
    // the listeners, with all that it belonged to, for the rest of the session.
    protected override void OnEnable()
    {
        if (_localisedFormat is null)
            return;
        Locales.Changed += ShowAgain;
        if (_shownIn != Locales.Selected)
            ShowAgain(Locales.Selected);
    }

    protected override void OnDisable() => Locales.Changed -= ShowAgain;

    private void ShowAgain(Locale locale)
    {
        if (_localisedArguments is not null && this.Exists())
            Show(_localisedArguments);
    }

    private void ShowNumber(int number) => Show(number == 0 && !_showZero ? "" : number.ToString());

    private void Show(params ReadOnlySpan<object?> arguments)
    {
        if (_localisedFormat is not null)
            (_localisedArguments, _shownIn) = ([.. arguments], Locales.Selected);
        Write(Format(_localisedFormat?.Value ?? _format, arguments));
    }

    private static string Format(string format, ReadOnlySpan<object?> arguments)
    {
        try
        {
            return format.Length > 0 ? string.Format(format, arguments) : string.Concat(arguments);
        }
        catch (FormatException)
        {
            return string.Concat(arguments);
        }
    }

    private void Write(string text)
    {
        AutoAssignComponentRefs();
        _inputField?.Value = text;
        _text?.Value = text;
        _onApply.Invoke();
    }
}
