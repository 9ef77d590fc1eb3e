namespace com.quorvane.KOVA;

/// <summary>Marks a number as the id of a bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetBundleIDAttribute : Attribute;
