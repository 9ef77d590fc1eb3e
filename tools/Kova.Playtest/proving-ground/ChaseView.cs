namespace Kova.Playtest;

/// <summary>Keeps the camera a little ahead of something, and low enough to show the ground.</summary>
internal sealed class ChaseView : Behaviour
{
    [Authored]
    internal Transform _target = null!;

    protected override void LateUpdate() =>
        Transform.Position2D = new Vector2(_target.Position.X + 3.5f, 2f + _target.Position.Y * 0.3f);
}
