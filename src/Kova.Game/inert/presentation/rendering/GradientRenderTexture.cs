namespace com.quorvane.KOVA;

/// <summary>
/// Previews the segmented round bar on the CPU: a ring cut into segments with gaps between them, red up to the fill
/// amount, drawn into a texture that a material can show.
/// </summary>
public sealed class GradientRenderTexture : Behaviour
{
    private const int Side = 256;

    [Authored]
    internal Material? _materialToApplyTexture;

    [Authored]
    internal Vector2 _FillCenter = new(0.5f, 0.5f);

    [Authored]
    internal int _NumSegments = 1;

    [Authored]
    internal float _FillAmount;

    [Authored]
    internal float _SegmentSpacing = 0.1f;

    [Authored]
    internal RenderTexture? _renderTexture;

    private Texture? _tempTexture;
    private float _min;
    private float _max;

    public Texture? Preview => _tempTexture;

    /// <summary>The range of the position inside a segment over the last pass.</summary>
    public (float Min, float Max) SegmentRange => (_min, _max);

    protected override void OnEnable()
    {
        _renderTexture ??= new RenderTexture(Side, Side) { Name = "Radial segments" };
        _tempTexture = new Texture(_renderTexture.Width, _renderTexture.Height) { Name = "Radial segments preview" };
        _materialToApplyTexture?.MainTexture = _renderTexture;
        UpdateGradient();
    }

    protected override void OnDisable()
    {
        _tempTexture.DestroyImmediate();
        _tempTexture = null;
    }

    public void UpdateGradient()
    {
        if (_renderTexture is null || _tempTexture is not { } pixels)
            return;
        (_min, _max) = (float.MaxValue, -float.MaxValue);
        var white = new v2f_uber
        {
            color = new() { rgb = Vector3.One, a = 1f },
        };
        for (int i = 0; i < pixels.Height; i++)
        for (int j = 0; j < pixels.Width; j++)
        {
            white.texcoord = new(j / (pixels.Width - 1f), i / (pixels.Height - 1f));
            var colour = frag(white);
            pixels.SetPixel(j, i, new(colour.rgb.X, colour.rgb.Y, colour.rgb.Z, colour.a));
        }
        // The preview is there to be read.
        pixels.Apply(keepPixels: true);
        _renderTexture.CopyFrom(pixels);
    }

    // Written as the bar's shader reads, so the preview shows what the shader will.
#pragma warning disable IDE1006
    public fixed4 frag(v2f_uber IN)
#pragma warning restore IDE1006
    {
        var d = IN.texcoord - _FillCenter;
        float c = _NumSegments < 1 ? 1f : 1f / _NumSegments;
        float s = Frac((MathF.Atan2(d.Y, d.X) + MathF.PI / 2f - c * MathF.PI) / (2f * MathF.PI));
        s = Frac(s / c);
        (_min, _max) = (MathF.Min(_min, s), MathF.Max(_max, s));
        float mask = MathF.Abs(s - 0.5f) > _SegmentSpacing / 2f ? IN.color.a : 0f;
        float f = (MathF.Atan2(d.X, d.Y) + MathF.PI) / (2f * MathF.PI);
        var colour = f <= _FillAmount ? new Vector3(1f, 0f, 0f) : IN.color.rgb;
        return new() { rgb = mask * colour, a = mask };
    }

    private static float Frac(float value) => value - MathF.Floor(value);

    /// <summary>What the shader's vertex stage hands its fragment stage.</summary>
    public struct v2f_uber
    {
        public Vector2 texcoord;
        public fixed4 color;
    }

    /// <summary>A colour as the shader holds it.</summary>
    public struct fixed4
    {
        public float a;
        public Vector3 rgb;
    }
}
