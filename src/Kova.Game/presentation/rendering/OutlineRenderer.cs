namespace com.quorvane.KOVA;

/// <summary>
/// Draws outlines around chosen sprites from the camera beside it: every sprite's first pass, then every sprite's second,
/// before the scene's renderers, and every sprite's third after them.
/// </summary>
public sealed class OutlineRenderer : Behaviour
{
    [Authored]
    internal Camera? _camera;

    [Authored]
    internal List<OutlineItem> _outlineItems = [];

    private readonly CommandBuffer _beforeTransparent = new() { Name = "Outline before transparent" };
    private readonly CommandBuffer _afterTransparent = new() { Name = "Outline after transparent" };

    public CommandBuffer BeforeTransparent => _beforeTransparent;
    public CommandBuffer AfterTransparent => _afterTransparent;

    public void AddOutlineItem(SpriteRenderer spriteRenderer, Material material) =>
        _outlineItems.Add(new() { spriteRenderer = spriteRenderer, material = material });

    public void RemoveOutlineItem(SpriteRenderer spriteRenderer) =>
        _outlineItems.RemoveAll(item => item.spriteRenderer == spriteRenderer);

    protected override void OnEnable()
    {
        _camera ??= GetComponent<Camera>();
        if (_camera is null)
            return;
        _camera.BeforeRenderers += OnBeforeRenderers;
        _camera.AfterRenderers += _afterTransparent.Execute;
    }

    protected override void OnDisable()
    {
        if (_camera is null)
            return;
        _camera.BeforeRenderers -= OnBeforeRenderers;
        _camera.AfterRenderers -= _afterTransparent.Execute;
    }

    private void OnBeforeRenderers(DrawList list)
    {
        Record();
        _beforeTransparent.Execute(list);
    }

    /// <summary>Fills both buffers afresh; the camera does this before each of its renders.</summary>
    public void Record()
    {
        _beforeTransparent.Clear();
        _afterTransparent.Clear();
        foreach (var item in _outlineItems)
            _beforeTransparent.DrawRenderer(item.spriteRenderer, item.material, 0);
        foreach (var item in _outlineItems)
        {
            _beforeTransparent.DrawRenderer(item.spriteRenderer, item.material, 1);
            _afterTransparent.DrawRenderer(item.spriteRenderer, item.material, 2);
        }
    }

    /// <summary>A sprite to outline, and the material whose three passes draw its outline.</summary>
    public sealed class OutlineItem
    {
        public SpriteRenderer spriteRenderer = null!;
        public Material material = null!;
    }
}
