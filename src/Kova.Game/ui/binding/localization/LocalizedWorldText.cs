namespace com.quorvane.KOVA;

/// <summary>Writes a text of the interface's table into a text drawn in the world, whenever it is shown.</summary>
public sealed class LocalizedWorldText : Behaviour
{
    [Authored, LocaliseKey]
    internal string _key = "";

    [Authored]
    internal WorldText? _text;

    protected override void OnEnable()
    {
        if (GameManager.Instance.OrNull()?.LocalizationManager is { } texts)
            (_text ?? GetComponent<WorldText>())?.Value = texts.GetUILocalizedText(_key);
    }
}
