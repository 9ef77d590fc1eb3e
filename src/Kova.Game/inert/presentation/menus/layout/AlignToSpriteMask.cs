/*
 * Moves its own object every frame to the mask's position, with Y lowered by half the sprite's
 * height from the mask's lower edge: an edge at 2 and an extent of 0.5 give 1.5. If a reference is
 * missing, Start logs it and Update does nothing.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Hangs a sprite just below the lower edge of a mask.</summary>
public sealed class AlignToSpriteMask : Behaviour
{
    [Authored]
    public SpriteMask? targetMask;

    [Authored]
    public SpriteRenderer? spriteRenderer;

    protected override void Start()
    {
        if (targetMask is null || spriteRenderer is null)
            Log.Error($"{Transform.Path}: the target mask or the sprite renderer is missing.");
        Update();
    }

    protected override void Update()
    {
        if (targetMask is not null && spriteRenderer is not null)
            Transform.Position = targetMask.Transform.Position with
            {
                Y = targetMask.Bounds.Min.Y - spriteRenderer.Bounds.Extents.Y,
            };
    }
}
