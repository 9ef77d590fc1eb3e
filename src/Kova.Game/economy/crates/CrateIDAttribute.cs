namespace com.quorvane.KOVA;

/// <summary>Marks an int that names a crate of the crate library, so that the content check can follow it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CrateIDAttribute : Attribute;
