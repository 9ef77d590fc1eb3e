namespace Kova.Engine;

/// <summary>Authored data that lives outside any scene. Clones share it instead of copying it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Frees whatever the asset holds outside managed memory.</summary>
    protected virtual void OnDestroy() { }

    internal sealed override void TearDown()
    {
        OnDestroy();
        IsDestroyed = true;
    }
}
