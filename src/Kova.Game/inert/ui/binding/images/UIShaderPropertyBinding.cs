/*
 * Setup turns the property names into ids, and the colour, float and texture setters then write
 * through TryWrite, which merges the value into each target's property block. If a single renderer
 * is wanted and none is found, the value is queued, and OnEnable sends it through the same setter
 * again. One block serves all the writes, so the float and texture getters return what the last
 * write left in it.
 */
namespace com.quorvane.KOVA;

/// <summary>Writes a bound colour, float or texture into renderers' own overrides, leaving their materials alone.</summary>
public sealed class UIShaderPropertyBinding : ChildRendererBinding<Renderer>
{
    /// <summary>When not set, the first one beneath.</summary>
    [Authored]
    internal Renderer? _renderer;

    /// <summary>Writes to every renderer beneath.</summary>
    [Authored]
    internal bool _multiple;

    [Authored]
    internal string _propertyNameColor = "_Color";

    [Authored]
    internal string _propertyNameTexture = "_MainTex";

    [Authored]
    internal string _propertyNameFloat = "_Property";

    private readonly PropertyBlock _propertyBlock = new();
    private Color _cachedColor = Color.White;
    private PropertyId _colorShaderID;
    private PropertyId _textureShaderID;
    private PropertyId _floatShaderID;

    // Written while there was no renderer, and applied when next enabled.
    private Color? _queuedColor;
    private float? _queuedFloat;
    private Texture? _queuedTexture;
    /// <summary>
    /// A separate flag, because null is itself a texture value that can be queued, so
    /// _queuedTexture alone cannot tell whether one is waiting.
    /// </summary>
    private bool _textureQueued;

    /// <summary>Reads the colour that the material had when the renderer was found.</summary>
    [UIBindableProperty]
    public Color Color
    {
        get => _cachedColor;
        set =>
            _queuedColor = TryWrite(_colorShaderID, value, static (block, id, color) => block.SetColor(id, color))
                ? null
                : value;
    }

    [UIBindableProperty]
    public float Float
    {
        get => _propertyBlock.GetFloat(_floatShaderID);
        set =>
            _queuedFloat = TryWrite(_floatShaderID, value, static (block, id, number) => block.SetFloat(id, number))
                ? null
                : value;
    }

    [UIBindableProperty]
    public Texture? Texture
    {
        get => _propertyBlock.GetTexture(_textureShaderID);
        set =>
            (_queuedTexture, _textureQueued) = (
                value,
                !TryWrite(_textureShaderID, value, static (block, id, texture) => block.SetTexture(id, texture))
            );
    }

    protected override void Setup() =>
        (_colorShaderID, _textureShaderID, _floatShaderID) = (
            _propertyNameColor,
            _propertyNameTexture,
            _propertyNameFloat
        );

    protected override void OnEnable()
    {
        // Going through the setters empties the queue when the write succeeds, and queues the
        // value again when there is still no renderer.
        if (_queuedColor is { } color)
            Color = color;
        if (_textureQueued)
            Texture = _queuedTexture;
        if (_queuedFloat is { } number)
            Float = number;
    }

    /// <summary>
    /// Returns false only when a single target is wanted and none can be found, which tells the
    /// setter to queue its value.
    /// </summary>
    private bool TryWrite<TValue>(PropertyId id, TValue value, Action<PropertyBlock, PropertyId, TValue> set)
    {
        if (!_multiple && !FindRenderer())
            return false;
        ReadOnlySpan<Renderer> targets = _multiple ? Renderers : [_renderer!];
        foreach (var renderer in targets)
        {
            // Loads this renderer's present overrides into the shared block first, so that writing
            // the block back keeps its other properties.
            renderer.GetProperties(_propertyBlock);
            set(_propertyBlock, id, value);
            renderer.SetProperties(_propertyBlock);
        }
        return true;
    }

    private bool FindRenderer()
    {
        if (_renderer.Exists())
            return true;
        _renderer = GetComponentInChildren<Renderer>();
        // Runs during the lookup, before TryWrite applies its override, and reads the material
        // itself. A material without the property leaves the cached colour as it was.
        if (_renderer?.Material?.Properties is { } values && values.Has(_colorShaderID))
            _cachedColor = values.GetColor(_colorShaderID);
        return _renderer is not null;
    }
}
