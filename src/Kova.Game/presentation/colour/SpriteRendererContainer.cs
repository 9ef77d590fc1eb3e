/*
 * Holds an actor's renderer lists and acts on them together. OnCreate builds three hidden outline
 * copies of each sprite, which ShowOutline switches on and off along with the skeleton's material
 * override. Fading works on the sprites and meshes themselves, not on the outline copies or the
 * shape renderers. OnDestroy removes the copies.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Lists an actor's renderers, so that they can be outlined, flashed or faded as one.</summary>
public sealed class SpriteRendererContainer : Behaviour
{
    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    /// <summary>Meshes and skeletons.</summary>
    [Authored]
    internal Renderer[] _meshRenderers = [];

    [Authored]
    internal SpriteShapeRenderer[] _spriteShapeRenderers = [];

    [Authored]
    internal SkeletonMaterialOverride? _skeletonRendererCustomMaterials;

    /// <summary>Outlines are whole copies of the sprites' objects, so that they deform with them.</summary>
    [Authored]
    internal bool _isSkinRender;

    [Authored]
    internal Material? _outlineMaterialStencil;

    [Authored]
    internal Material? _outlineMaterialStencilMask;

    [Authored]
    internal Material? _outlineMaterial;

    private readonly List<SpriteRenderer> _outlineRenderers = new(16);

    public SpriteRenderer[] SpriteRenderers => _spriteRenderers;
    public Renderer[] MeshRenderers => _meshRenderers;
    public SpriteShapeRenderer[] SpriteShapeRenderers => _spriteShapeRenderers;

    public void SwitchToOutline() => ShowOutline(true);

    public void SwitchToNormal() => ShowOutline(false);

    /// <summary>
    /// Reaches the outline copies and the meshes; the source sprites are not touched.
    /// </summary>
    public void SetOutlineColour(Color colour)
    {
        foreach (var outline in _outlineRenderers)
            outline.Properties.SetColor(CommonShaderIDs.OutlineColor, colour);
        foreach (var mesh in _meshRenderers)
            mesh.Properties.SetColor(CommonShaderIDs.OutlineColor, colour);
    }

    /// <summary>
    /// Puts a new, longer array in the caller's variable; other references to the old array do not
    /// see the added renderers.
    /// </summary>
    public void AppendToArray(ref SpriteRenderer[] renderers) => renderers = [.. renderers, .. _spriteRenderers];

    public void AppendToArray(ref Renderer[] renderers) => renderers = [.. renderers, .. _meshRenderers];

    public void DelayFadeOut(float time, float delay) => StartRoutine(FadeOut(time, delay));

    public IEnumerator FadeOut(float time, float delay)
    {
        for (float waited = 0f; waited < delay; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        // The clock advances before the write, so the last step lands on alpha 0: a time of 1 with
        // frames of 0.25 gives 0.75, 0.5, 0.25 and 0. With a time of zero the loop never runs and
        // alpha stays as it was.
        for (float clock = 0f; clock < time; )
        {
            clock += Time.DeltaTime;
            SetAlpha(1f - Maths.Clamp01(clock / time));
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreate()
    {
        // Without this material no copies are made, and ShowOutline then affects only the skeleton
        // override.
        if (_outlineMaterial is null)
            return;
        foreach (var sprite in _spriteRenderers)
        {
            // Within a sorting layer lower orders draw first, so the stencil copy at -30 comes
            // before the mask copy at -29.
            AddOutline(sprite, _outlineMaterialStencil, "Background", -30);
            AddOutline(sprite, _outlineMaterialStencilMask, "Background", -29);
            AddOutline(sprite, _outlineMaterial, "Foreground", 10);
        }
    }

    protected override void OnDestroy()
    {
        // Skin copies sit beside their sources rather than below them, so they are destroyed one
        // by one; those already gone are skipped.
        foreach (var outline in _outlineRenderers)
            outline.OrNull()?.GameObject.Destroy();
        _outlineRenderers.Clear();
    }

    private void AddOutline(SpriteRenderer source, Material? material, string layer, int order)
    {
        // A skin copy is a clone under the source's own parent and brings its SpriteRenderer
        // along. Otherwise an empty child takes the source's pose and gets a new renderer. Either
        // way it starts hidden.
        var holder = _isSkinRender ? source.GameObject.Clone(source.Transform.Parent) : new GameObject("Outline");
        if (!_isSkinRender)
            holder.Transform.SetParent(source.Transform, keepWorldPose: false);
        var outline = holder.GetOrAddComponent<SpriteRenderer>();
        (outline.Sprite, outline.Material, outline.Enabled) = (source.Sprite, material, false);
        (outline.SortingLayerName, outline.SortingOrder) = (layer, order);
        _outlineRenderers.Add(outline);
    }

    private void ShowOutline(bool shown)
    {
        foreach (var outline in _outlineRenderers)
            outline.Enabled = shown;
        _skeletonRendererCustomMaterials?.Enabled = shown;
    }

    /// <summary>
    /// Sprites keep their red, green and blue. Meshes get white with the new alpha, which replaces
    /// any tint in the same property, such as one written by SpineColor.
    /// </summary>
    private void SetAlpha(float alpha)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.Color = sprite.Color.WithAlpha(alpha);
        foreach (var mesh in _meshRenderers)
            mesh.Properties.SetColor(CommonShaderIDs.Color, Color.White.WithAlpha(alpha));
    }
}
