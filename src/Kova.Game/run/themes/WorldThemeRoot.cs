namespace com.quorvane.KOVA;

/// <summary>Scenery that shows only in some worlds.</summary>
// TODO: its themes.
public sealed class WorldThemeRoot : Behaviour
{
    public bool IsActiveInSubWorldTheme(WorldTheme worldTheme, SubWorldTheme subWorldTheme) => true;
}
