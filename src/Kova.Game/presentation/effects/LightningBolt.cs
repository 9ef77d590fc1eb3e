/*
 * Rebuilds the zigzag each frame in LateUpdate from whatever StartPoint and EndPoint hold by then,
 * and gives every line renderer the same points.
 */
namespace com.quorvane.KOVA;

/// <summary>Draws its lines as one flickering zigzag between two points.</summary>
public sealed class LightningBolt : Behaviour
{
    private const int MaxKinks = 144;

    [Authored]
    internal LineRenderer[] _lines = [];

    [Authored]
    internal float _kinkLength = 0.4f;

    [Authored]
    internal float _sway = 0.25f;

    public Vector2 StartPoint { get; set; }
    public Vector2 EndPoint { get; set; }

    protected override void LateUpdate()
    {
        var way = EndPoint - StartPoint;
        var across = way.Normalized.Rotated(90f);
        // A way of 5 units at 0.4 per kink gives 12 segments and 13 points. The lower bound of 2
        // leaves at least one inner point to sway.
        int last = Math.Clamp((int)(way.Length() / _kinkLength), 2, MaxKinks);
        Span<Vector3> points = stackalloc Vector3[last + 1];
        for (int index = 0; index <= last; index++)
        {
            float sway = index == 0 || index == last ? 0f : EffectsSystem.Scatter.Range(-_sway, _sway);
            points[index] = (StartPoint + way * index / last + across * sway).ToVector3();
        }
        foreach (var line in _lines)
            line.SetPositions(points);
    }
}
