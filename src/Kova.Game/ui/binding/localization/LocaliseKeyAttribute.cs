namespace com.quorvane.KOVA;

/// <summary>Marks an authored string that holds a text key, so that the content check looks it up.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaliseKeyAttribute : Attribute;
