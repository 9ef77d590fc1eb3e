namespace com.quorvane.KOVA;

/// <summary>The camera that follows the car.</summary>
// TODO: follow the car.
public sealed partial class CarCamera : Behaviour
{
    [Authored]
    internal Camera _camera = null!;

    [Authored]
    internal PostEffect _postEffect = null!;

    public Camera Camera => _camera;
    public PostEffect PostEffect => _postEffect;

    public void ResetPosition() { }
}
