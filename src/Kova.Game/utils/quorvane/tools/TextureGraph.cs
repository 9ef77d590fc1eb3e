/*
 * CreateGraph attaches a graph to the main camera's object and registers one series per colour;
 * Start then creates the square texture. AddDataPoint queues values and widens the vertical range
 * that all series share. Update repaints the whole texture from the queues, OnGui shows it at
 * twice its size, and OnDestroy releases it.
 */
namespace com.quorvane.utils;

/// <summary>Plots the latest values of a few series, each known by its colour, in a corner of the screen.</summary>
public sealed class TextureGraph : GuiBehaviour
{
    private readonly Dictionary<Color, Queue<float>> _dataPoints = [];
    private int _resolution = 128;
    private bool _showXAxis;
    /// <summary>
    /// Both limits start at 0 and move apart as values arrive; values that leave the queues don't
    /// narrow them again.
    /// </summary>
    private float _minY;
    private float _maxY;
    private float _fixedMin = float.NegativeInfinity;
    private float _fixedMax = float.PositiveInfinity;
    private Texture? _graphTexture;

    /// <summary>
    /// Takes effect with the next data point, when the range is worked out again.
    /// </summary>
    public float FixedMin
    {
        set => _fixedMin = value;
    }

    public float FixedMax
    {
        set => _fixedMax = value;
    }

    /// <summary>Null until the graph has started.</summary>
    public Texture? Texture => _graphTexture;

    public static TextureGraph CreateGraph(int resolution, bool showXAxis, params Color[] colors)
    {
        TextureGraph graph = Camera.Main!.GameObject.AddComponent<TextureGraph>();
        (graph._resolution, graph._showXAxis) = (resolution, showXAxis);
        foreach (Color color in colors)
            graph._dataPoints[color] = [];
        return graph;
    }

    public void AddDataPoint(Color color, float value)
    {
        // The fixed limits have the last word: with a fixed maximum of 10, a value of 25 leaves
        // the top at 10.
        _minY = MathF.Max(_fixedMin, MathF.Min(_minY, value));
        _maxY = MathF.Min(_fixedMax, MathF.Max(_maxY, value));

        // A colour that wasn't given to CreateGraph has no series, and the lookup throws.
        Queue<float> series = _dataPoints[color];
        series.Enqueue(value);
        // Keeps at most one value fewer than the texture has columns: at 128, columns 0 to 126 are
        // used, so the drawing loop never runs past the edge.
        if (series.Count >= _resolution)
            series.Dequeue();
    }

    protected override void Start() => _graphTexture = new Texture(_resolution, _resolution);

    protected override void Update()
    {
        if (_graphTexture == null)
            return;
        // The background must come first, since it overwrites the last frame's curves; where
        // series meet, the one drawn later shows.
        DrawBackground(_graphTexture);
        foreach ((Color color, Queue<float> series) in _dataPoints)
        {
            int column = 0;
            foreach (float value in series)
                _graphTexture.SetPixel(column++, RowOf(value), color);
        }
        // Every pixel is set again each frame, so the same pixels serve.
        _graphTexture.Apply(keepPixels: true);
    }

    protected override void OnGui() => Gui.Picture(_graphTexture, 2 * _resolution, 2 * _resolution);

    protected override void OnDestroy() => _graphTexture?.Destroy();

    private void DrawBackground(Texture texture)
    {
        // No row is -1, so that value hides the axis. The row of 0 shifts as the range grows, so
        // it is looked up each frame.
        int axisRow = _showXAxis ? RowOf(0f) : -1;
        for (int row = 0; row < _resolution; row++)
        {
            for (int column = 0; column < _resolution; column++)
                texture.SetPixel(column, row, row == axisRow ? Colors.Black : default);
        }
    }

    /// <summary>
    /// Scaling by the resolution less one puts the top of the range in the last row: in a range of
    /// 0 to 10 at 128, 5 lands in row 63.
    /// </summary>
    private int RowOf(float value) => Maths.FloorToInt(Maths.InverseLerp(_minY, _maxY, value) * (_resolution - 1));
}
