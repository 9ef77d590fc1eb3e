using static com.quorvane.KOVA.LevelReskinnableTemplate;

namespace com.quorvane.KOVA;

/// <summary>A shape that brings its own look for each variation of a world.</summary>
public sealed class SpriteShapeSubWorldTheme : Behaviour
{
    [Authored]
    internal SpriteShapeRenderer _spriteShapeController = null!;

    [Authored]
    internal SpriteShapeSubThemeConfig[] _spriteShapeSubThemeConfigs = [];

    public void SetSubWorldTheme(SubWorldTheme subWorldTheme) =>
        SpriteShapeSubThemeConfig.Apply(_spriteShapeSubThemeConfigs, subWorldTheme, _spriteShapeController);
}
