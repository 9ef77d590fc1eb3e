namespace com.quorvane.KOVA;

/// <summary>Marks an int as the pool id of a level piece.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LevelPoolableIDAttribute : Attribute;
