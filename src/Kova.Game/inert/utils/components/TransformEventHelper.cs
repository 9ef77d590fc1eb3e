namespace com.quorvane.KOVA;

/// <summary>Lets an authored event move its object along one axis.</summary>
public sealed class TransformEventHelper : Behaviour
{
    public void SetLocalPositionX(float localPostionX) =>
        Transform.LocalPosition = Transform.LocalPosition with { X = localPostionX };

    public void SetLocalPositionY(float localPostionY) =>
        Transform.LocalPosition = Transform.LocalPosition with { Y = localPostionY };
}
