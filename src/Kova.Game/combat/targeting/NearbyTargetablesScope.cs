/*
 * Copies the enabled targets of one team whose distance lies within the given bounds into a static
 * array, of which only the first count entries belong to this scope.
 */
namespace com.quorvane.KOVA;

/// <summary>Lends the targets within a ring. Scopes share one array, so they cannot nest.</summary>
public readonly struct NearbyTargetablesScope : IDisposable
{
    private static readonly TargetableComponent[] Found = new TargetableComponent[128];

    public readonly int count;

    public NearbyTargetablesScope(Vector3 position, float minDistance, float maxDistance, Team team)
    {
        foreach (var target in TargetableComponent.instances)
        {
            if (!target.Enabled || target.Team != team)
                continue;
            float distance = Vector3.Distance(target.TargetPosition, position);
            // The last test drops a target at the position itself, even when minDistance is 0.
            if (distance >= minDistance && distance <= maxDistance && distance >= 1e-5f)
                Found[count++] = target;
            // Stops before index 128 overflows; whoever comes later in the list is left out,
            // however near.
            if (count == Found.Length)
                break;
        }
    }

    public TargetableComponent[] targetables => Found;

    public void Dispose() => Array.Clear(Found, 0, count);
}
