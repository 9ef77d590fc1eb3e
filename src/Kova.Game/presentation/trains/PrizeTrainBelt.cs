/*
 * Start gives the belt and the edges their own materials and fills the container with wheels;
 * Update then places everything from cycle and scroll. Cycle sets the angles and texture offsets
 * outright, while the wheels move sideways by the change in scroll since the last frame, kept in
 * previousScroll. While connected, the row overwrites cycle each frame, so code that sets cycle
 * itself must first clear connectScrollToTransform.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The prize train's conveyor: a scrolling belt, two edge strips running opposite ways and a row of turning wheels,
/// all driven by <see cref="cycle"/>, which follows the prize row's position unless the screen drives it itself.
/// </summary>
public sealed class PrizeTrainBelt : Behaviour
{
    private static readonly PropertyId MainTexST = "_MainTex_ST";

    [Authored]
    public RectTransform _wheel = null!;

    [Authored]
    public RectTransform _wheelContainer = null!;

    [Authored]
    public Material _beltMaterial = null!;

    [Authored]
    public SubdividedImage _subdividedImage = null!;

    [Authored]
    public Material _edgeMaterial = null!;

    [Authored]
    public Image _topEdge = null!;

    [Authored]
    public Image _botEdge = null!;

    /// <summary>The belt's position.</summary>
    public float cycle;

    /// <summary>An extra offset, for animations.</summary>
    public float scroll;

    /// <summary>Lets <see cref="cycle"/> follow the row.</summary>
    public bool connectScrollToTransform = true;

    [Authored]
    public RectTransform? _scrollTransform;

    [Authored]
    public float _scrollTransformMultiplyer = 1f;

    /// <summary>Degrees of wheel for one unit of cycle.</summary>
    [Authored]
    public float _wheelRotationMultiplyer = 1f;

    [Authored]
    public float _wheelScrollMultiplyer = 1f;

    [Authored]
    public float _edgeScrollMultiplyer = 1f;

    public float previousScroll;

    /// <summary>In UI units.</summary>
    [Authored]
    public float wheelsGap = 200f;

    public int wheelCount;

    private readonly List<RectTransform> _wheels = [];

    public float GetNumberOfWheels() => _wheelContainer.Rect.Width / wheelsGap;

    protected override void Start()
    {
        // Copies, so the offsets written each frame do not reach the authored materials; the two
        // edges need one each because their offsets differ.
        _beltMaterial = new Material(_beltMaterial);
        _subdividedImage.Material = _beltMaterial;
        _topEdge.Material = new Material(_edgeMaterial);
        _botEdge.Material = new Material(_edgeMaterial);

        // Walks a copy of the list because destroying a child changes it. The template is cloned
        // below, so it must not be one of these children.
        foreach (var child in _wheelContainer.Children.ToArray())
            child.GameObject.DestroyImmediate();
        // One wheel more than fits, rounded up: a width of 1000 with a gap of 200 gives 5 + 1 = 6.
        wheelCount = (int)MathF.Ceiling(GetNumberOfWheels() + 1);
        for (int i = 0; i < wheelCount; i++)
        {
            var wheel = _wheel.GameObject.Clone(_wheelContainer).GetComponent<RectTransform>()!;
            wheel.GameObject.SetActive(true);
            // Centres the row on 0: six wheels 200 apart run from -500 to 500.
            wheel.AnchoredPosition = new(wheelsGap * 0.5f + wheelsGap * i - wheelCount * 0.5f * wheelsGap, 0f);
            _wheels.Add(wheel);
        }
        _wheel.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (connectScrollToTransform && _scrollTransform is { } row)
            cycle = row.AnchoredPosition.X * _scrollTransformMultiplyer;
        _beltMaterial.Properties.SetVector(MainTexST, new(2f, 1f, cycle + scroll, 0f));
        // Scroll moves both edges the same way; cycle is added to one and subtracted from the
        // other, so it moves them in opposite ways.
        float edge = scroll * _edgeScrollMultiplyer;
        _topEdge.Material!.Properties.SetVector(MainTexST, new(1f, 1f, edge + cycle, 0f));
        _botEdge.Material!.Properties.SetVector(MainTexST, new(1f, 1f, edge - cycle, 0f));

        float span = wheelsGap * wheelCount;
        float shift = (previousScroll - scroll) * _wheelScrollMultiplyer;
        foreach (var wheel in _wheels)
        {
            wheel.LocalEulerAngles = new(0f, 0f, cycle * _wheelRotationMultiplyer);
            var place = wheel.AnchoredPosition + new Vector2(shift, 0f);
            // Wraps by a whole span to keep the gaps even: with a span of 1200, a wheel at -610
            // goes to 590. One wrap is enough while a frame's shift is no longer than the span.
            if (place.X < -span / 2f)
                place.X += span;
            else if (place.X > span / 2f)
                place.X -= span;
            wheel.AnchoredPosition = place;
        }
        previousScroll = scroll;
    }
}
