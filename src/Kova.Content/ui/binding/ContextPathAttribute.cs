namespace Kova.Content;

/// <summary>
/// The parameter takes a path into a view context, or a handler's name: a member's constant such as
/// <c>View.Paths.Name</c>, or <c>nameof</c>. The build rejects a string written out.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class ContextPathAttribute : Attribute;
