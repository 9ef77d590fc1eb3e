namespace com.quorvane.KOVA;

/// <summary>
/// Marks a string, or a result, that holds a text key. The build rejects a key written out there rather than named by its table's
/// constant, and the content check looks up an authored one.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter | AttributeTargets.ReturnValue
)]
public sealed class LocaliseKeyAttribute : Attribute;
