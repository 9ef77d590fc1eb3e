namespace com.quorvane.KOVA;

/// <summary>Spins its object.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>Degrees a second.</summary>
    [Authored]
    public float spinSpeed = 10f;

    protected override void Update() => Transform.Rotate(new(0f, 0f, spinSpeed * Time.DeltaTime));
}
