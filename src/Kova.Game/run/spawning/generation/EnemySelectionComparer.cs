namespace com.quorvane.KOVA;

/// <summary>Orders mixes of enemies best first.</summary>
public sealed class EnemySelectionComparer : IComparer<EnemySelection>
{
    public int Compare(EnemySelection? x, EnemySelection? y) => x!.SelectionScore.CompareTo(y!.SelectionScore);
}
