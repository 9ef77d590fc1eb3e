/*
 * Start measures the child renderers, moves them to a layer of their own, has a camera draw that
 * layer into a texture, and puts the texture on a new sprite before hiding this object.
 * ResetSprite brings the children back and frees the results, as does OnDestroy for the latter.
 */
namespace com.quorvane.KOVA;

/// <summary>Bakes all the sprites below it into one picture, and shows that in their place.</summary>
public sealed class BlitBackground : Behaviour
{
    private const float DepthMargin = 10f;

    [Authored]
    internal float _downScale = 0.75f;

    [Authored]
    internal Camera? _renderCamera;

    private RenderTexture? _finalTexture;
    private SpriteRenderer? _spriteRenderer;

    private Renderer[] Renderers =>
        [.. GetComponentsInChildren<SpriteRenderer>(), .. GetComponentsInChildren<SpriteShapeRenderer>()];

    /// <summary>
    /// Aggregate throws on an empty sequence, so with no renderers a default Rect stands in.
    /// </summary>
    public Rect CalculateBounds() =>
        Renderers.Select(renderer => renderer.WorldRect).DefaultIfEmpty().Aggregate((all, one) => all.Union(one));

    /// <summary>Undoes the bake.</summary>
    public void ResetSprite()
    {
        GameObject.SetActive(true);
        MoveToLayer("Default");
        DestroyResults();
    }

    protected override void Start()
    {
        // With nothing to draw or no main camera, the children simply stay visible.
        if (Renderers is not [.., var last] renderers || Camera.Main is not { } main)
            return;
        var bounds = CalculateBounds();
        // A width of 40, camera size 10, 1000 pixels and a scale of 0.75 give 750 pixels. The
        // floor of 1 keeps a tiny area from asking for an empty texture.
        _finalTexture = new RenderTexture(
            Math.Max(1, (int)(_downScale * bounds.Width * 0.25f / main.Size * main.PixelWidth)),
            Math.Max(1, (int)(_downScale * bounds.Height * 0.25f / (main.Size / main.Aspect) * main.PixelHeight))
        );
        MoveToLayer("PostProcessing");
        Photograph(bounds);

        _spriteRenderer = new GameObject("sprite").AddComponent<SpriteRenderer>();
        _spriteRenderer.Transform.Position = bounds.Center.ToVector3(Transform.Position.Z);
        // Makes the sprite as wide as the bounds: 750 pixels over 40 units is 18.75 per unit.
        _spriteRenderer.Sprite = Sprite.FromTexture(_finalTexture, pixelsPerUnit: _finalTexture.Width / bounds.Width);
        _spriteRenderer.SortingLayer = last.SortingLayer;
        // The lowest order of the children, so things that drew above them all still do.
        _spriteRenderer.SortingOrder = renderers.Min(renderer => renderer.SortingOrder);
        // The new sprite is not a child of this object, so it stays visible.
        GameObject.SetActive(false);
    }

    protected override void OnDestroy() => DestroyResults();

    // The engine draws with premultiplied alpha, so one pass over a clear background keeps the transparency.
    private void Photograph(Rect bounds)
    {
        // An authored camera keeps its own background and culling mask; these are set just on one
        // created here.
        _renderCamera ??= new GameObject("background BG camera blitter").AddComponent<Camera>(static camera =>
            (camera.Background, camera.CullingMask) = (Color.Clear, LayerMask.Named("PostProcessing"))
        );
        _renderCamera.Transform.Position = bounds.Center.ToVector3(Transform.Position.Z - DepthMargin);
        // Size is half the visible height, so the picture spans the bounds from bottom to top.
        _renderCamera.Size = bounds.Height / 2f;
        _renderCamera.TargetTexture = _finalTexture;
        _renderCamera.Render();
        _renderCamera.Enabled = false;
    }

    private void MoveToLayer(string name)
    {
        // Inactive children move too, and ResetSprite puts them all on Default, whatever layer
        // they had before.
        foreach (var part in GetComponentsInChildren<Transform>(includeInactive: true))
            part.GameObject.Layer = Layers.IndexOf(name);
    }

    /// <summary>
    /// Destroys an authored camera's object as well. Clearing the fields lets OnDestroy follow
    /// ResetSprite without destroying anything twice.
    /// </summary>
    private void DestroyResults()
    {
        _renderCamera.OrNull()?.GameObject.Destroy();
        _spriteRenderer.OrNull()?.GameObject.Destroy();
        _finalTexture?.Destroy();
        (_renderCamera, _spriteRenderer, _finalTexture) = (null, null, null);
    }
}
