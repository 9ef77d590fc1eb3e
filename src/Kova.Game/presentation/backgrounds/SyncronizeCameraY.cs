namespace com.quorvane.KOVA;

/// <summary>Keeps an object's height within a band around the car camera's.</summary>
[ExecutionOrder(BackgroundRoot.AfterTheCamera)]
public sealed class SyncronizeCameraY : Behaviour
{
    /// <summary>The lowest and highest offset from the camera.</summary>
    [Authored]
    internal Vector2 _range;

    protected override void LateUpdate()
    {
        float cameraY = GameManager.Instance.CarCamera.Transform.Position.Y;
        var position = Transform.Position;
        Transform.Position = position.WithY(Maths.Clamp(position.Y, cameraY + _range.X, cameraY + _range.Y));
    }
}
