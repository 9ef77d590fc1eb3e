namespace Kova.Engine;

/// <summary>Anything with an identity that the engine can destroy: objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; private protected set; }

    internal abstract void TearDown();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
