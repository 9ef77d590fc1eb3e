namespace com.quorvane.KOVA;

/// <summary>Lends the targets that pass a test. Scopes share one list, so they cannot nest.</summary>
public struct FilterTargetScope : IDisposable
{
    public readonly List<TargetableComponent> buffer => Found;

    private static readonly List<TargetableComponent> Found = new(128);

    public FilterTargetScope(Team team) { }

    public FilterTargetScope(Predicate<TargetableComponent> isValid, TargetableComponent? ignore) { }

    // TODO: collect the targets, and let go of them.
    public void Dispose() { }
}
