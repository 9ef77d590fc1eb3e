namespace Kova.Content;

/// <summary>Stretches a spring, drawn hanging down, from its place on the chassis to a wheel's hub.</summary>
internal sealed class SuspensionStrut : Behaviour
{
    private const float DrawnLength = 0.5f;

    [Authored]
    internal Transform _wheel = null!;

    protected override void LateUpdate()
    {
        var reach = _wheel.Position2D - Transform.Position2D;
        Transform.Angle = reach.Heading + 90f;
        Transform.LocalScale = new Vector3(1f, reach.Length() / DrawnLength, 1f);
    }
}
