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

    // TODO: fade.
    public void SetAlpha(float alpha) { }
}
