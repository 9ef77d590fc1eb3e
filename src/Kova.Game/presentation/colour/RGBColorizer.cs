namespace com.quorvane.KOVA;

/// <summary>
/// Grades one UI graphic through the colouring shader: each channel scaled and lifted, then contrast and brightness.
/// The values go into the graphic's own overrides, so that graphics sharing the material keep their own grades.
/// </summary>
public sealed class RGBColorizer : Behaviour
{
    /// <summary>
    /// The colouring shader's eight values, in the order of the fields below, each with the value that leaves colours as
    /// they are.
    /// </summary>
    public static readonly (string Name, float Neutral)[] Colouring =
    [
        ("_Red", 1f),
        ("_Green", 1f),
        ("_Blue", 1f),
        ("_AddRed", 0f),
        ("_AddGreen", 0f),
        ("_AddBlue", 0f),
        ("_Brightness", 1f),
        ("_Contrast", 1f),
    ];

    private static readonly PropertyId[] ColouringIds = [.. Colouring.Select(value => (PropertyId)value.Name)];

    [Authored]
    public float Red = 1f;

    [Authored]
    public float Green = 1f;

    [Authored]
    public float Blue = 1f;

    [Authored]
    public float AddRed;

    [Authored]
    public float AddGreen;

    [Authored]
    public float AddBlue;

    [Authored]
    public float Brightness = 1f;

    [Authored]
    public float Contrast = 1f;

    /// <summary>Its own graphic when not set.</summary>
    [Authored]
    internal Graphic? _graphic;

    public void UpdateProperties()
    {
        _graphic ??= GetComponent<Graphic>();
        if (_graphic?.Material is null)
            return;
        float[] grade = [Red, Green, Blue, AddRed, AddGreen, AddBlue, Brightness, Contrast];
        for (int i = 0; i < grade.Length; i++)
            _graphic.Properties.SetFloat(ColouringIds[i], grade[i]);
    }

    protected override void OnEnable() => UpdateProperties();
}
