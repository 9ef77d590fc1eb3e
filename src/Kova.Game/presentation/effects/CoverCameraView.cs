namespace com.quorvane.KOVA;

/// <summary>Keeps its object over the main camera's view, and stretched to cover it, for full-screen overlays.</summary>
public sealed class CoverCameraView : Behaviour
{
    /// <summary>The world size of the object at scale 1.</summary>
    [Authored]
    internal Vector2 _size = Vector2.One;

    /// <summary>Off for emitters, which only move along.</summary>
    [Authored]
    internal bool _scaleToView;

    [Authored]
    internal float _margin = 1.1f; // so that camera shake shows no edge

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Rect view = camera.View;
        Transform.Position = new Vector3(view.Center, Transform.Position.Z);
        if (_scaleToView)
            Transform.LocalScale = new Vector3(view.Width * _margin / _size.X, view.Height * _margin / _size.Y, 1f);
    }
}
