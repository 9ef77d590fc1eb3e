namespace com.quorvane.KOVA;

/// <summary>Keeps a text showing a table's entry in the player's language.</summary>
public sealed class LocalizedTMProTextComponent : LocalizedComponent, IValidatedComponent
{
    [Authored]
    public Text? text;

    [Authored]
    public LocalizedString stringReference = null!;

    public void Validate() => text ??= GetComponent<Text>();

    public void UpdateString(string value) => text?.Value = value;

    protected override void OnCreate() => Validate();

    protected override void Localize() => UpdateString(stringReference.Value);
}
