namespace com.quorvane.KOVA;

/// <summary>Dims the whole picture of the camera beside it. Cave volumes tween it; the main menu puts it back to 1.</summary>
public sealed class PostEffect : Behaviour
{
    private Material? _material;
    private PropertyId _BrightnessPropertyID;

    [Authored]
    internal float _brightness = 1f;

    public float Brightness
    {
        get => _brightness;
        set
        {
            _brightness = value;
            _material?.Properties.SetFloat(_BrightnessPropertyID, value);
            GetComponent<Camera>()?.Brightness = value;
        }
    }

    protected override void Start()
    {
        _material = new Material(PostEffectShader) { Name = "PostEffect" };
        _BrightnessPropertyID = "_Brightness";
        Brightness = 1f;
        if (PerformanceOption.QualitySetting == QualitySetting.Low)
            Enabled = false;
    }

    // How the camera applies the brightness is its own; the shader scales the picture by it.
    private static Shader PostEffectShader =>
        field ??= new(
            "Hidden/PostEffect",
            """
            uniform float _Brightness;
            vec4 shade() { vec4 c = texture(_MainTex, uv); return vec4(c.rgb * _Brightness, c.a); }
            """
        );
}
