/*
 * Applies one alpha to sprites through their colour and to other renderers through a shader
 * property. Start adds the container's sprites to the list, so a SetAlpha before it does not reach
 * them.
 */
namespace com.quorvane.KOVA;

/// <summary>Fades a set of renderers together.</summary>
public sealed class SpriteAlpha : Behaviour
{
    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    [Authored]
    internal Renderer[] _meshRenderers = [];

    [Authored]
    internal SpriteRendererContainer? _spriteRendererContainer;

    public void SetAlpha(float alpha)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.Color = sprite.Color.WithAlpha(alpha);
        // Writes white with the alpha, whereas sprites keep their own red, green and blue.
        foreach (var mesh in _meshRenderers)
            mesh.Properties.SetColor(CommonShaderIDs.Color, Color.White.WithAlpha(alpha));
    }

    protected override void Start() => _spriteRendererContainer?.AppendToArray(ref _spriteRenderers);
}
