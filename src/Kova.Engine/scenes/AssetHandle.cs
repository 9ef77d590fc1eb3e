namespace Kova.Engine;

/// <summary>One user's hold on a loaded asset.</summary>
public sealed class AssetHandle<T> : Operation
    where T : class
{
    /// <summary>Set from a successful load until the release.</summary>
    public T? Result { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public void Release()
    {
        IsValid = false;
        Result = null;
    }

    internal void Deliver(T asset) => Result = IsValid ? asset : null;
}
