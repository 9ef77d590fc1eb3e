/*
 * Moves its object in front of the car camera in each late update and scales the sprite to fill
 * the view.
 */
namespace com.quorvane.KOVA;

/// <summary>Stretches a square sprite over all that the car camera sees.</summary>
[ExecutionOrder(BackgroundRoot.AfterTheCamera + 1)]
public sealed class Fog : Behaviour
{
    private const float Distance = 10f;

    [Authored]
    internal SpriteRenderer _spriteRenderer = null!;

    protected override void LateUpdate()
    {
        var camera = GameManager.Instance.CarCamera.Camera;
        Transform.Position = camera.Transform.Position + Vector3.Forward * Distance;
        // The view is twice Size high: with Size 5, aspect 2 and a square sprite of side 2, scale
        // is 5, and the sprite is stretched 10 by 5.
        float scale = 2f * camera.Size / _spriteRenderer.Sprite!.Size.Y;
        _spriteRenderer.Transform.LocalScale = new Vector3(scale * camera.Aspect, scale, 1f);
    }
}
