/*
 * Gathers enabled targets, by team or by predicate, into a static list that buffer exposes until
 * Dispose empties it. The constructors append without clearing, so each relies on the previous
 * scope having been disposed. Callers must not keep the list afterwards.
 */
namespace com.quorvane.KOVA;

/// <summary>Lends the targets that pass a test. Scopes share one list, so they cannot nest.</summary>
public readonly struct FilterTargetScope : IDisposable
{
    private static readonly List<TargetableComponent> Found = new(128);

    public FilterTargetScope(Team team)
    {
        foreach (var target in TargetableComponent.instances)
            if (target.Enabled && target.Team == team)
                Found.Add(target);
    }

    public FilterTargetScope(Predicate<TargetableComponent> isValid, TargetableComponent? ignore)
    {
        foreach (var target in TargetableComponent.instances)
            if (target.Enabled && target != ignore && isValid(target))
                Found.Add(target);
    }

    public List<TargetableComponent> buffer => Found;

    public void Dispose() => Found.Clear();
}
