/*
 * Sits on an art prefab, exposes its authored settings and colours its sprites. SetSubWorldTheme
 * looks up a tint by type and sends it through TintColor to the listed renderers.
 */
namespace com.quorvane.KOVA;

/// <summary>One art piece of a theme.</summary>
public sealed class LevelReskinnableReplacement : Behaviour
{
    [Authored]
    internal string _typeID = "Type";

    [Authored]
    internal Collider[] _internalColliders = [];

    [Authored]
    internal SpriteRenderer[] _tintSpriteRenderers = [];

    [Authored]
    internal bool _needRebuildSingleSprite;

    [Authored]
    internal bool _ignoreRemoveSortingGroup;

    [Authored]
    internal bool _disablePooling;

    public string TypeID => _typeID;
    public Collider[] InternalColliders => _internalColliders;
    public bool NeedRebuildSingleSprite => _needRebuildSingleSprite;
    public bool IgnoreRemoveSortingGroup => _ignoreRemoveSortingGroup;
    public bool DisablePooling => _disablePooling;

    /// <summary>
    /// Reading takes the first renderer's colour, or white with none listed; writing paints the
    /// whole list and passes over missing renderers.
    /// </summary>
    public Color TintColor
    {
        get => _tintSpriteRenderers.Length > 0 ? _tintSpriteRenderers[0].Color : Color.White;
        set
        {
            foreach (var renderer in _tintSpriteRenderers)
                renderer.OrNull()?.Color = value;
        }
    }

    public void SetSubWorldTheme(in StageConfig stageConfig)
    {
        // Without a collection the present colours stay, but a collection that lacks this type
        // turns the piece white.
        if (stageConfig.reskinnableTintProfileCollection is { } tints)
            TintColor = tints.GetSubWorldThemeTintColor(_typeID, stageConfig.subWorldTheme);
    }
}
