namespace com.quorvane.KOVA.ui;

/// <summary>The one to three stars that a mission is worth. Won stars fly from where they stand.</summary>
public sealed partial class MissionStars : IContext
{
    private readonly ContextSetterGetter<int> _VisibleCount = new();
    private readonly ContextSetterGetter<float> _StarAlpha = new(1f);
    private readonly ContextGetter<RectTransform?> _Star11 = new();
    private readonly ContextGetter<RectTransform?> _Star21 = new();
    private readonly ContextGetter<RectTransform?> _Star22 = new();
    private readonly ContextGetter<RectTransform?> _Star31 = new();
    private readonly ContextGetter<RectTransform?> _Star32 = new();
    private readonly ContextGetter<RectTransform?> _Star33 = new();

    /// <summary>Where the stars of a mission worth this many stand; none for any other count.</summary>
    public RectTransform?[] StarsOf(int stars) =>
        stars switch
        {
            1 => [Star11],
            2 => [Star21, Star22],
            3 => [Star31, Star32, Star33],
            _ => [],
        };
}
