/*
 * Static calls go to the instance created last, which keeps one texture for each id. Rendering
 * arranges the text in that texture's size and paints it through DrawText, first as shifted copies
 * for the outline and then once in place. The textures belong to this component: they live until
 * their id is released, all are released, or it is destroyed.
 */
namespace com.quorvane.ui;

/// <summary>Draws outlined one-line texts into textures, which callers keep apart by ids of their own.</summary>
public sealed class RenderUGUIText : Component
{
    private const int WidthToHeight = 8;

    /// <summary>
    /// Eight shifts, twice as long sideways; an amount of 0.1 turns (2, 1) into 0.2 by 0.1 pixels.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(2, 0),
        new(-2, 0),
        new(0, 1),
        new(0, -1),
        new(2, 1),
        new(-2, -1),
        new(2, -1),
        new(-2, 1),
    ];
    private static RenderUGUIText? _instance;

    /// <summary>The textures' width in pixels.</summary>
    [Authored]
    internal int _res = 128;

    [Authored]
    internal Text _sourceText = null!;

    [Authored]
    internal Material? _material;

    /// <summary>In pixels; twice as much sideways.</summary>
    [Authored]
    internal float _outLineAmount = 0.1f;

    [Authored]
    internal Color _outlineColor = Color.Black;

    /// <summary>Pixels added after each drawn letter; spaces add none.</summary>
    [Authored]
    internal float _characterSpacing;

    [Authored]
    internal float _scaleFactor = 0.8f;

    private readonly TextLayout _layout = new();
    private readonly Dictionary<int, RenderTexture> _textureCached = [];

    /// <summary>
    /// Gives null when there is no instance to draw with.
    /// </summary>
    public static RenderTexture? RenderText(string value, int id) => _instance.OrNull()?.RenderTextInternal(value, id);

    public static void ReleaseText(int id) => _instance.OrNull()?.ReleaseTextureInternal(id);

    public static void ReleaseAll() => _instance.OrNull()?.ReleaseTextures();

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => ReleaseTextures();

    private RenderTexture RenderTextInternal(string value, int id)
    {
        // An id seen before gets its old texture back with the new text painted into it, so
        // earlier users of that id see the change. A width of 128 gives a height of 16.
        if (!_textureCached.TryGetValue(id, out var texture))
            _textureCached[id] = texture = new RenderTexture(_res, _res / WidthToHeight);
        float size = _sourceText.FontSize * _scaleFactor;
        // The style's own outline and shadow are turned off because DrawText makes the outline
        // itself.
        _layout.Read(value, _sourceText.Style with { Size = size, Outline = 0, Shadow = 0 });
        _layout.Arrange(new Rect(0, 0, texture.Width, texture.Height));
        _layout.Spread(_characterSpacing);
        texture.Paint(DrawText);
        return texture;
    }

    private void DrawText(DrawList list)
    {
        list.SetMaterial(_material);
        foreach (var direction in OutlineDirections)
        {
            list.Matrix = Matrix3x2.CreateTranslation(direction * _outLineAmount);
            TextPainter.Draw(list, _layout, _sourceText.Color, _outlineColor);
        }
        // Without this the final text would keep the last outline shift; it is drawn last so that
        // it lies on top.
        list.Matrix = Matrix3x2.Identity;
        TextPainter.Draw(list, _layout, _sourceText.Color, Color.White);
    }

    private void ReleaseTextureInternal(int id)
    {
        // An unknown id is ignored, so releasing twice does no harm.
        if (_textureCached.Remove(id, out var texture))
            texture.Destroy();
    }

    private void ReleaseTextures()
    {
        foreach (var texture in _textureCached.Values)
            texture.Destroy();
        // Later requests must make new textures, not get destroyed ones.
        _textureCached.Clear();
    }
}
