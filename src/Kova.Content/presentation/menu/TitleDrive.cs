namespace Kova.Content;

/// <summary>Rolls the title's pickup along the road, with the camera beside it.</summary>
internal sealed class TitleDrive : Behaviour
{
    private const float Speed = 3f;
    private const float WheelRadius = 0.36f;
    private const float CameraLead = 2.2f;

    [Authored]
    internal Transform _view = null!;

    [Authored]
    internal Transform _rearWheel = null!;

    [Authored]
    internal Transform _frontWheel = null!;

    /// <summary>When set, it slides back as far as the view goes on, so that the view stays in place.</summary>
    [Authored]
    internal Transform? _scenery;

    /// <summary>The car on its wheels, and the worm with the car in its jaws, which takes its place after the first drive.</summary>
    [Authored]
    internal GameObject _whole = null!;

    [Authored]
    internal GameObject _eaten = null!;

    /// <summary>The worm rose under the car at the end of the first drive; a title shown without a game has it whole.</summary>
    internal static bool Eaten =>
        GameManager.Instance.Exists() && GameManager.Instance.MetaSaveData.initialDrivingSequenceFinished;

    protected override void Update()
    {
        bool eaten = Eaten;
        if (_eaten.ActiveSelf != eaten)
        {
            _eaten.SetActive(eaten);
            _whole.SetActive(!eaten);
        }
        float x = Speed * Time.SinceSceneLoad - CameraLead;
        float reach = _frontWheel.LocalPosition.X;
        var (rear, front) = (TitleScene.RoadHeight(x - reach), TitleScene.RoadHeight(x + reach));
        Transform.LocalPosition = new Vector3(x, (rear + front) / 2f + WheelRadius, 0f);
        Transform.Angle = float.RadiansToDegrees(MathF.Atan2(front - rear, 2f * reach));
        _rearWheel.LocalAngle = _frontWheel.LocalAngle = float.RadiansToDegrees(-x / WheelRadius);
        _view.LocalPosition = _view.LocalPosition with { X = x + CameraLead };
        _scenery?.LocalPosition = _scenery.LocalPosition with { X = -(x + CameraLead) };
    }
}
