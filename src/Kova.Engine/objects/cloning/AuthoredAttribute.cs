namespace Kova.Engine;

/// <summary>Marks a field or auto-property that content sets and that cloning copies. All others start fresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
