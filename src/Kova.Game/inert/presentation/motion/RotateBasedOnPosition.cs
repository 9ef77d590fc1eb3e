/*
 * Derives the rotation from the present position each frame instead of adding to it, so returning
 * to a place restores its angle.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns its object by where it is, so that it seems to roll.</summary>
public sealed class RotateBasedOnPosition : Behaviour
{
    public enum RotationMode
    {
        PositionX,
        PositionY,
        PositionXY,
    }

    [Authored]
    internal RotationMode _rotationMode;

    [Authored]
    internal float _multiply = 100f;

    protected override void Update()
    {
        var position = Transform.Position;
        float travel = _rotationMode switch
        {
            RotationMode.PositionX => position.X,
            RotationMode.PositionY => position.Y,
            _ => position.X + MathF.Abs(position.Y),
        };
        // Minus makes growing travel turn clockwise for a positive _multiply: travel 0.5 at 100
        // gives -50.
        Transform.Rotation = Quaternion.AboutZ(-_multiply * travel);
    }
}
