/*
 * Scales a sprite, taken from the renderer or else from the mask, to cover the camera's view plus
 * a vertical spacing. MainMenuBackground calls ResizeSpriteToFillScreen when the screen size
 * changes, and the method looks up its components itself, so it need not wait for Start.
 */
namespace com.quorvane.KOVA;

/// <summary>Stretches the sprite of a menu screen over the whole view, perhaps twice as high to reach past its edge.</summary>
public sealed class FillSpriteToScreen : Behaviour
{
    [Authored]
    internal SpriteRenderer? spriteRenderer;

    [Authored]
    internal bool extendTop;

    [Authored]
    internal bool extendBottom;

    /// <summary>The camera that the screen fills; the main one unless set.</summary>
    [Authored]
    internal Camera? viewCamera;

    private SpriteMask? spriteMask;

    public void ResizeSpriteToFillScreen(float spacing)
    {
        if ((viewCamera ?? Camera.Main) is not { } camera)
            return;
        float height = 2f * camera.Size;
        float aspect = camera.Aspect;
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        spriteMask ??= GetComponent<SpriteMask>();
        if ((spriteRenderer?.Sprite ?? spriteMask?.Sprite) is not { } sprite)
        {
            Log.Warning($"{GameObject.Name} has neither a sprite renderer nor a sprite mask", this);
            return;
        }

        var half = sprite.Rect.Size / 2f;
        // With camera size 5, aspect 1.6, spacing 2 and a sprite 4 by 3, both scales are 4;
        // extending doubles scaleY to 8.
        float scaleY = (height + spacing) / (2f * half.Y) * (extendTop || extendBottom ? 2f : 1f);
        float scaleX = height * aspect / (2f * half.X);
        Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        // Moving by half the unextended height keeps a centred sprite's opposite edge in place;
        // extendTop wins if both are set.
        if (extendTop)
            Transform.LocalPosition = new Vector3(0f, (height + spacing) * 0.5f, 1f);
        else if (extendBottom)
            Transform.LocalPosition = new Vector3(0f, -(height + spacing) * 0.5f, 1f);
    }

    protected override void Start()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        spriteMask = GetComponent<SpriteMask>();
    }
}
