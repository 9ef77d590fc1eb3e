/*
 * Places active children along local X, size apart, and overwrites their local Y and Z with 0.
 * Update compares the current count, size and alignment with those of the last layout and calls
 * RefreshLayout only when one differs.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Lines its active children up at equal distances.</summary>
public sealed class GridSpacer : Behaviour
{
    public enum Align
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    [Authored]
    public float size = 1;

    [Authored]
    internal Align _align = Align.Center;

    /// <summary>
    /// The count of -1 matches no real count, so the first comparison cannot pass by chance.
    /// </summary>
    private (int Count, float Size, Align Align) _arranged = (-1, 0, default);

    public static int GetActiveChildCount(Transform parent)
    {
        int count = 0;
        for (int i = 0; i < parent.Children.Count; i++)
            count += parent.Children[i].GameObject.ActiveSelf ? 1 : 0;
        return count;
    }

    public void RefreshLayout()
    {
        int count = GetActiveChildCount(Transform);
        _arranged = (count, size, _align);
        // The first child's X. Three children at size 2 start at 0 for Left, -2 for Center and -4
        // for Right, so Right ends at 0.
        float x =
            size
            * (1 - count)
            * _align switch
            {
                Align.Left => 0,
                Align.Center => 0.5f,
                _ => 1,
            };
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            // Skipped without advancing x, so an inactive child leaves no gap.
            if (!Transform.Children[i].GameObject.ActiveSelf)
                continue;
            Transform.Children[i].LocalPosition = new Vector3(x, 0, 0);
            x += size;
        }
    }

    protected override void OnEnable() => RefreshLayout();

    protected override void Update()
    {
        if (_arranged != (GetActiveChildCount(Transform), size, _align))
            RefreshLayout();
    }
}
