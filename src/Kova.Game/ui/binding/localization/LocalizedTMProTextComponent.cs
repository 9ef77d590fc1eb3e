namespace com.quorvane.KOVA;

/// <summary>Keeps a text showing a table's entry in the player's language.</summary>
public sealed class LocalizedTMProTextComponent : Behaviour
{
    [Authored]
    public Text? text;

    [Authored]
    public LocalizedString stringReference = null!;

    public void Validate() => text ??= GetComponent<Text>();

    public void UpdateString(string value) => text?.Value = value;

    protected override void OnCreate() => Validate();

    protected override void OnEnable()
    {
        Locales.Changed += OnLocaleChanged;
        OnLocaleChanged(Locales.Selected);
    }

    protected override void OnDisable() => Locales.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => UpdateString(stringReference.Value);
}
