namespace Kova.Engine;

/// <summary>Marks running state in a plain class whose other fields are all copied by cloning.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
