namespace com.quorvane.KOVA;

/// <summary>
/// Depth by three cameras: a far perspective camera draws what lies beyond the main camera's plane, the main camera
/// draws over it orthographically, and a near perspective camera draws what lies in front of that plane last. Their
/// fields of view match the main camera's view at its distance from the plane, so that plane looks the same through all.
/// </summary>
public sealed class CameraParallax : Behaviour
{
    private const int FarDepth = -2;
    private const int MainDepth = -1;
    private const int NearDepth = 0;

    [Authored]
    internal Camera? _mainCamera;

    [Authored]
    internal Camera? _farCamera;

    [Authored]
    internal Camera? _nearCamera;

    protected override void OnEnable() => InitCameras();

    protected override void LateUpdate() => UpdateCameras();

    public void InitCameras()
    {
        if (_farCamera is not null)
        {
            Perspective(_farCamera, CameraClear.Color, FarDepth);
        }
        if (_mainCamera is not null)
        {
            (_mainCamera.Orthographic, _mainCamera.Clear, _mainCamera.Order) = (true, CameraClear.Nothing, MainDepth);
        }
        if (_nearCamera is not null)
        {
            Perspective(_nearCamera, CameraClear.Depth, NearDepth);
        }
    }

    public void UpdateCameras()
    {
        if (_mainCamera is null || _farCamera is null || _nearCamera is null)
            return;
        float distance = MathF.Abs(_mainCamera.Transform.Position.Z);
        (_farCamera.NearClip, _farCamera.FarClip) = (distance, _mainCamera.FarClip);
        (_nearCamera.NearClip, _nearCamera.FarClip) = (_mainCamera.NearClip, distance);
        float fieldOfView = 2f * MathF.Atan(_mainCamera.Size / distance) * 180f / MathF.PI;
        _farCamera.FieldOfView = _nearCamera.FieldOfView = fieldOfView;
    }

    private static void Perspective(Camera camera, CameraClear clear, int depth)
    {
        var transform = camera.Transform;
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        (camera.Orthographic, camera.Clear, camera.Order) = (false, clear, depth);
        camera.TransparencySort = TransparencySort.Orthographic;
    }
}
