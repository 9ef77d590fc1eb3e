namespace com.quorvane.KOVA;

/// <summary>The stage modifiers of a run, at most one of each type.</summary>
public sealed partial class StageModCollection
{
    // TODO: hold the modifiers.
    public void Clear() { }
}
