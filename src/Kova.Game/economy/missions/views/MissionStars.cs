namespace com.quorvane.KOVA.ui;

/// <summary>The one to three stars that a mission is worth. Won stars fly from where they stand.</summary>
public sealed class MissionStars : IContext
{
    private readonly ContextSetterGetter<int> _VisibleCount = new();
    private readonly ContextSetterGetter<float> _StarAlpha = new(1f);
    private readonly ContextGetter<RectTransform?> _Star11 = new();
    private readonly ContextGetter<RectTransform?> _Star21 = new();
    private readonly ContextGetter<RectTransform?> _Star22 = new();
    private readonly ContextGetter<RectTransform?> _Star31 = new();
    private readonly ContextGetter<RectTransform?> _Star32 = new();
    private readonly ContextGetter<RectTransform?> _Star33 = new();

    public int VisibleCount
    {
        get => _VisibleCount.Value;
        set => _VisibleCount.Value = value;
    }

    public float StarAlpha
    {
        get => _StarAlpha.Value;
        set => _StarAlpha.Value = value;
    }

    public RectTransform? Star11 => _Star11.Value;
    public RectTransform? Star21 => _Star21.Value;
    public RectTransform? Star22 => _Star22.Value;
    public RectTransform? Star31 => _Star31.Value;
    public RectTransform? Star32 => _Star32.Value;
    public RectTransform? Star33 => _Star33.Value;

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
