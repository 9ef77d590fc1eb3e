namespace com.quorvane.KOVA.ui;

/// <summary>The one to three stars that a mission is worth.</summary>
// TODO: the six star objects, from which won stars fly.
public sealed class MissionStars : IContext
{
    private readonly ContextSetterGetter<int> _VisibleCount = new();
    private readonly ContextSetterGetter<float> _StarAlpha = new();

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
}
