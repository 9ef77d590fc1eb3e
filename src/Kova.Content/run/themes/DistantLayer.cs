namespace Kova.Content;

/// <summary>Keeps up with part of the camera's sideways travel, and so seems far away.</summary>
[ExecutionOrder(BackgroundRoot.AfterTheCamera)]
public sealed class DistantLayer : Behaviour
{
    [Authored]
    internal float _follow; // 1: as far as the sky

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position2D = Transform.Position2D with { X = camera.Transform.Position.X * _follow };
    }
}
