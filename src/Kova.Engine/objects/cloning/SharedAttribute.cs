namespace Kova.Engine;

/// <summary>Marks a plain class that clones share, as they share assets, instead of getting a copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
