using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Jitters its object or, on a camera, the view, so that whatever steers the camera is not disturbed.</summary>
public sealed class Wiggle : Shaker
{
    private Vector2 _viewOffset;
    private TransformOffset? _offset;

    protected override void Displace(Vector2 offset)
    {
        if (GetComponent<Camera>() is { } camera)
            (camera.ViewOffset, _viewOffset) = (camera.ViewOffset - _viewOffset + offset, offset);
        else
            (_offset ??= new TransformOffset(Transform)).Set(offset);
    }
}
