namespace com.quorvane.KOVA;

/// <summary>An authored text with a production and a development value.</summary>
public struct EnvironmentSpecificString
{
    [Authored]
    internal string? _productionValue;

    [Authored]
    internal string? _developmentValue;

    public readonly string Value => _productionValue ?? "";
}
