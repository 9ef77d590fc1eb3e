namespace com.quorvane.KOVA;

/// <summary>
/// Sweeps float and colour properties of one renderer back and forth over a duration, through the renderer's own
/// overrides, so the shared material is left alone. A property that does not loop sweeps once and then holds.
/// </summary>
public sealed class MaterialPropertyManipulator : Behaviour
{
    /// <summary>Numbered the other way round from <see cref="UIMaterialAnimator.PropertyType"/>.</summary>
    public enum PropertyType
    {
        Color = 0,
        Float = 1,
    }

    public sealed class MaterialProperty
    {
        public string propertyName = "";
        public PropertyType type;
        public bool isAnimated;
        public bool loop;

        /// <summary>From sweep position to blend; a straight line when unset.</summary>
        public Curve? curve;

        public Color colorStart;
        public Color colorEnd;
        public Color colorReset;
        public float floatStart;
        public float floatEnd;
        public float floatReset;
    }

    [Authored]
    public Renderer? targetRenderer;

    [Authored]
    internal float _duration = 1f; // seconds

    [Authored]
    public MaterialProperty[] properties = [];

    private float _elapsedTime;
    private PropertyBlock? _mpb;

    public void Reset() => _elapsedTime = 0f;

    protected override void Start()
    {
        _mpb = new PropertyBlock();
        Read();
        foreach (var property in properties)
        {
            if (!property.isAnimated)
                Write(property, property.floatStart, property.colorStart);
        }
        Apply();
    }

    protected override void OnEnable() => _elapsedTime = 0f;

    protected override void OnDisable()
    {
        if (_mpb is null)
            return;
        Read();
        foreach (var property in properties)
            Write(property, property.floatReset, property.colorReset);
        Apply();
    }

    protected override void Update()
    {
        if (_mpb is null)
            return;
        _elapsedTime += Time.DeltaTime;
        float t = Maths.PingPong(_elapsedTime / _duration, 1f);
        Read();
        foreach (var property in properties)
        {
            if (!property.isAnimated)
                continue;
            if (!property.loop && _elapsedTime >= _duration)
                break;
            float w = Maths.Clamp01(property.curve?.Evaluate(t) ?? t);
            Write(
                property,
                property.floatStart + (property.floatEnd - property.floatStart) * w,
                Color.FromVector4(Vector4.Lerp(property.colorStart.ToVector4(), property.colorEnd.ToVector4(), w))
            );
        }
        Apply();
    }

    private void Write(MaterialProperty property, float value, Color colour)
    {
        if (property.type == PropertyType.Float)
            _mpb!.SetFloat(property.propertyName, value);
        else
            _mpb!.SetColor(property.propertyName, colour);
    }

    // The block is read afresh before each write, so that what others write meanwhile (a hit flash) survives.
    private void Read()
    {
        if (targetRenderer.Exists())
            targetRenderer.GetProperties(_mpb!);
    }

    private void Apply()
    {
        if (targetRenderer.Exists())
            targetRenderer.SetProperties(_mpb);
    }
}
