namespace Kova.Engine;

/// <summary>Behaviours with a lower order are created, started and ticked first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
