namespace com.quorvane.KOVA;

/// <summary>Hides a drawing that only marks a place or a size for whoever lays out the scene.</summary>
public sealed class AutoDisableSpriteRenderer : Behaviour
{
    [Authored]
    internal SpriteRenderer? spriteRenderer;

    protected override void Start() => (spriteRenderer ?? GetComponent<SpriteRenderer>())?.Enabled = false;
}
