namespace com.quorvane.KOVA;

/// <summary>Turns its object the way a character faces.</summary>
public sealed class MatchFacingRotation : Behaviour
{
    [Authored]
    public FacingComponent facingComponent = null!;

    protected override void LateUpdate()
    {
        if (facingComponent.Facing is Facing.Left or Facing.Right)
            Transform.EulerAngles = new(0f, facingComponent.Facing == Facing.Left ? 180f : 0f, 0f);
    }
}
