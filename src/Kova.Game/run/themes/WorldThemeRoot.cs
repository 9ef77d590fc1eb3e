namespace com.quorvane.KOVA;

/// <summary>Scenery that shows only in some themes.</summary>
public sealed class WorldThemeRoot : Behaviour
{
    [Authored]
    internal WorldTheme _worldTheme;

    [Authored]
    internal SubWorldThemeConfig[] _subWorldThemeConfigs = [];

    [Authored]
    internal bool _editorOnly; // shown while authoring only

    public WorldTheme WorldTheme => _worldTheme;
    public bool EditorOnly => _editorOnly;

    /// <summary>The position of the one set bit; 0 for anything else.</summary>
    public static int GetIndexFromSubWordTheme(SubWorldTheme subWorldTheme) =>
        int.IsPow2((int)subWorldTheme) ? int.Log2((int)subWorldTheme) : 0;

    public static SubWorldTheme GetSubWorldThemeFromIndex(int index) => (SubWorldTheme)(1 << index);

    public bool BelongsIn(WorldTheme worldTheme, SubWorldTheme subWorldTheme) =>
        _worldTheme.HasFlag(worldTheme) && IsActiveInSubWorldTheme(worldTheme, subWorldTheme);

    public bool IsActiveInSubWorldTheme(WorldTheme worldTheme, SubWorldTheme subWorldTheme) =>
        Array.Find(_subWorldThemeConfigs, config => config.worldTheme == worldTheme) is not { } own
        || own.subWorldThemeToEnable.HasFlag(subWorldTheme);

    /// <summary>The variations of one world in which the scenery shows.</summary>
    public sealed class SubWorldThemeConfig
    {
        public WorldTheme worldTheme;
        public SubWorldTheme subWorldThemeToEnable;
    }
}
