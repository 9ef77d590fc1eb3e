namespace com.quorvane.KOVA;

/// <summary>A tint for each variation of a world.</summary>
public sealed class LevelReskinnableTintColorProfile : Asset
{
    [Authored]
    public Color SubWorldTheme1Tint = Color.White;

    [Authored]
    public Color SubWorldTheme2Tint = Color.White;

    [Authored]
    public Color SubWorldTheme3Tint = Color.White;

    [Authored]
    public Color SubWorldTheme4Tint = Color.White;

    [Authored]
    public Color SubWorldTheme5Tint = Color.White;

    [Authored]
    public Color SubWorldTheme6Tint = Color.White;

    /// <summary>Raised by the authoring tools when they change a tint, so that what shows it can repaint.</summary>
    public Action? onColorChange;

    public Color GetSubWorldThemeTintColor(SubWorldTheme subWorldTheme) =>
        subWorldTheme switch
        {
            SubWorldTheme.SubWorldTheme2 => SubWorldTheme2Tint,
            SubWorldTheme.SubWorldTheme3 => SubWorldTheme3Tint,
            SubWorldTheme.SubWorldTheme4 => SubWorldTheme4Tint,
            SubWorldTheme.SubWorldTheme5 => SubWorldTheme5Tint,
            SubWorldTheme.SubWorldTheme6 => SubWorldTheme6Tint,
            _ => SubWorldTheme1Tint,
        };
}
