namespace com.quorvane.KOVA;

/// <summary>
/// Grades one UI graphic through the colouring shader: each channel scaled and lifted, then contrast and brightness.
/// The values go into the graphic's own overrides, so that graphics sharing the material keep their own grades.
/// </summary>
public sealed class RGBColorizer : Behaviour
{
    public static readonly PropertyId RedId = "_Red";
    public static readonly PropertyId GreenId = "_Green";
    public static readonly PropertyId BlueId = "_Blue";
    public static readonly PropertyId AddRedId = "_AddRed";
    public static readonly PropertyId AddGreenId = "_AddGreen";
    public static readonly PropertyId AddBlueId = "_AddBlue";
    public static readonly PropertyId BrightnessId = "_Brightness";
    public static readonly PropertyId ContrastId = "_Contrast";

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
        var values = _graphic.Properties;
        values.SetFloat(RedId, Red);
        values.SetFloat(GreenId, Green);
        values.SetFloat(BlueId, Blue);
        values.SetFloat(AddRedId, AddRed);
        values.SetFloat(AddGreenId, AddGreen);
        values.SetFloat(AddBlueId, AddBlue);
        values.SetFloat(BrightnessId, Brightness);
        values.SetFloat(ContrastId, Contrast);
    }

    protected override void OnEnable() => UpdateProperties();
}
