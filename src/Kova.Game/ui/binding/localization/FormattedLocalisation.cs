namespace com.quorvane.KOVA;

/// <summary>A text key with the arguments that its text is formatted with.</summary>
public struct FormattedLocalisation(string key, params string[] arguments)
{
    public string value = key;
    public bool isFormatted = arguments.Length > 0;
    public string[]? formatArgs = arguments;
}
