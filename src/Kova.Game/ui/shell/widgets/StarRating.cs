/*
 * Shows a rating by giving each of five stars one of three states. SetStarCount writes all five
 * setters through an array that holds them from first to last, so nothing is left over from an
 * earlier call.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Up to five stars.</summary>
public sealed partial class StarRating : IContext
{
    public const int Hidden = 0;
    public const int Empty = 1;
    public const int Filled = 2;

    private readonly ContextSetter<int> _Star1Visibility = new();
    private readonly ContextSetter<int> _Star2Visibility = new();
    private readonly ContextSetter<int> _Star3Visibility = new();
    private readonly ContextSetter<int> _Star4Visibility = new();
    private readonly ContextSetter<int> _Star5Visibility = new();
    private readonly ContextSetter<int>[] _stars;

    public StarRating() =>
        _stars = [_Star1Visibility, _Star2Visibility, _Star3Visibility, _Star4Visibility, _Star5Visibility];

    public void SetStarCount(int starCount, bool showEmpty)
    {
        int rest = showEmpty ? Empty : Hidden;
        // A count of 3 with showEmpty gives 2, 2, 2, 1, 1. Counts below 0 act as 0 and counts
        // above 5 as 5.
        for (int i = 0; i < _stars.Length; i++)
            _stars[i].Value = i < starCount ? Filled : rest;
    }
}
